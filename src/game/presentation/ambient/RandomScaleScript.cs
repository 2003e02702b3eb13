namespace RavenmoorSilverlight;

/// <summary>Gives each instance of a decoration a size of its own.</summary>
public sealed class RandomScaleScript : Component
{
    public float MinScale = 1;
    public float MaxScale = 1;

    protected override void OnCreated() => SceneObject.LocalScale = new Vector3(Chance.Between(MinScale, MaxScale));
}
