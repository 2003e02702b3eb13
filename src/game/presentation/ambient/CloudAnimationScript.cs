namespace RavenmoorSilverlight;

/// <summary>A cloud that drifts leftwards, and comes back in on the right of the screen.</summary>
public sealed class CloudAnimationScript : Component
{
    public float SpeedMin = 9;
    public float SpeedMax = 12;
    public float FinalSpeed;

    protected override void OnCreated() => FinalSpeed = Chance.Between(SpeedMin, SpeedMax);

    protected override void OnFrame()
    {
        var x = SceneObject.LocalPosition.X - FinalSpeed * GameTime.Delta;
        var width = SceneObject.LocalScale.X;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { X = x + width < 0 ? Screen.Width + width : x };
    }
}
