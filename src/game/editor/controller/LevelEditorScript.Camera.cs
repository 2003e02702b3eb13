namespace RavenmoorSilverlight;

// The editor looks at the map through one orthographic camera: dragged with the right or the middle button, zoomed
// with the wheel.
public sealed partial class LevelEditorScript
{
    [Wired] public Camera WorldCamera = null!;
    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;

    /// <summary>The pointer moved while a scroll button was held, so its release picks nothing.</summary>
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = EditorCameraMotion.DragScrollingSpeed;

    public void CenterTo(SceneObject target)
    {
        newScrollingPosition = new Vector3(target.Position.X, target.Position.Y, newScrollingPosition.Z);
        ScrollingSpeed = EditorCameraMotion.CentringSpeed;
    }

    /// <summary>The cell under the pointer at height 0; the editing height stays as it is.</summary>
    public void GetGridCoordinates()
    {
        var world = WorldCamera.ScreenToWorld(Input.PointerPosition);
        var across = world.X / (Helpers.GridWidth / 2);
        var along = world.Y / (Helpers.GridHeight / 2);
        GridPosition = new GridCell(Nearest((across + along) / 2), Nearest((across - along) / 2), GridPosition.Z);
    }

    public void UpdateMouseWheel()
    {
        if (!Pointers.IsOverUI)
            CameraZoomNext = EditorCameraMotion.ZoomAskedByWheel(CameraZoomNext);
        CameraZoomNow = EditorCameraMotion.GlideZoom(CameraZoomNow, CameraZoomNext);
        WorldCamera.Size = CameraZoomNow;
    }

    public void UpdateScrolling()
    {
        EditorCameraMotion.Drag(
            ref wasScrollButtonDownLastFrame, ref scrolledWhileButtonWasDown, ref lastSampledMousePosition,
            ref newScrollingPosition, ref ScrollingSpeed, CameraZoomNow);
        currentScrollingPosition = EditorCameraMotion.Glide(
            currentScrollingPosition, newScrollingPosition, ScrollingSpeed);
        WorldCamera.SceneObject.Position = currentScrollingPosition;
    }

    private void StartCamera()
    {
        CameraZoomNow = CameraZoomNext = EditorCameraMotion.NaturalZoom;
        WorldCamera.Size = CameraZoomNow;
        newScrollingPosition = currentScrollingPosition = WorldCamera.SceneObject.Position;
    }

    /// <summary>Moves the camera at once to look at this point.</summary>
    private void PlaceCamera(Vector2 point)
    {
        newScrollingPosition = currentScrollingPosition = new Vector3(point, WorldCamera.SceneObject.Position.Z);
        WorldCamera.SceneObject.Position = currentScrollingPosition;
    }

    private static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);
}
