namespace RavenmoorSilverlight;

/// <summary>An effect that stays as it is until its owner destroys it.</summary>
public sealed class SkullFateEffect : EffectBase
{
    public override void UpdateAnimation()
    {
    }
}
