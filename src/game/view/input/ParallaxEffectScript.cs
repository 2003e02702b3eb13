namespace RavenmoorSilverlight;

/// <summary>Tells whatever scrolls a panorama how strongly this layer follows.</summary>
public sealed class ParallaxEffectScript : Component
{
    public float HorizontalStrength = 1;
    public float HorizontalOffset;
}
