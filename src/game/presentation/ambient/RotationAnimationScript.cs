namespace RavenmoorSilverlight;

/// <summary>Spins an object by winding its angles on.</summary>
public sealed class RotationAnimationScript : Component
{
    /// <summary>In degrees per second.</summary>
    public Vector3 RotationAngle;

    protected override void OnFrame() => SceneObject.LocalAngles += RotationAngle * GameTime.Delta;
}
