/*
 * Shifts its object each frame in proportion to the camera's distance from the middle of the
 * camera limits, and leaves it alone while no dungeon input exists.
 */
namespace RavenmoorSilverlight;

/// <summary>Lets a backdrop drift with the camera, so that it seems to lie far behind the room.</summary>
public sealed class ParallaxBlackWalls : Component
{
    public float ScaleFactor;
    public float ScaleFactorY;
    public Vector3 StoredLocalPosition;

    protected override void OnStart() => StoredLocalPosition = SceneObject.LocalPosition;

    protected override void OnFrame()
    {
        if (InputScript.Singleton is not { } input)
            return;

        var camera = input.IsCameraScrollRoomTransition
            ? input.NewScrollingPosition
            : input.WorldCamera.SceneObject.Position;
        var middleX = (input.AbsoluteCameraLimitLeftX + input.AbsoluteCameraLimitRightX) / 2;
        var middleY = (input.AbsoluteCameraLimitBottomY + input.AbsoluteCameraLimitTopY) / 2;

        // Starts from the stored position so that shifts don't add up. With limits 0 and 20 and a
        // factor of 0.5, a camera at 14 shifts it by 2.
        SceneObject.LocalPosition = StoredLocalPosition
            + new Vector3(ScaleFactor * (camera.X - middleX), ScaleFactorY * (camera.Y - middleY), 0);
    }
}
