namespace RavenmoorSilverlight;

/// <summary>Tumbles an object about its own axes. The speeds are in degrees per second.</summary>
public sealed class RotationController : Component
{
    public float speedX = 20;
    public float speedY = 40;
    public float speedZ = 80;

    protected override void OnFrame() => SceneObject.Rotate(new Vector3(speedX, speedY, speedZ) * GameTime.Delta);
}
