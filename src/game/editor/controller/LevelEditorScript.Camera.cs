namespace RavenmoorSilverlight;

// The editor looks at the map through one orthographic camera: dragged with the right or the middle button, zoomed
// with the wheel.
public sealed partial class LevelEditorScript
{
    private const float DragScrollingSpeed = 20;
    private const float CentringSpeed = 5;
    private const float ZoomGlide = 6;
    private const float ZoomSteps = 6;
    private const float ClosestZoomShare = 0.5f;

    [Wired] public Camera WorldCamera = null!;
    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;

    /// <summary>The pointer moved while a scroll button was held, so its release picks nothing.</summary>
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = DragScrollingSpeed;

    /// <summary>The orthographic size at which the screen shows the map at its own scale.</summary>
    private static float NaturalZoom => Screen.Height / 100f;

    public void CenterTo(SceneObject target)
    {
        newScrollingPosition = new Vector3(target.Position.X, target.Position.Y, newScrollingPosition.Z);
        ScrollingSpeed = CentringSpeed;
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
        {
            var wheel = Input.Axis(Input.WheelAxis);
            var step = wheel > 0 ? -1 : wheel < 0 ? 1 : 0;
            CameraZoomNext = MathF.Max(CameraZoomNext + step * (NaturalZoom / ZoomSteps), NaturalZoom * ClosestZoomShare);
        }

        CameraZoomNow = float.Lerp(CameraZoomNow, CameraZoomNext, MathF.Min(GameTime.Delta * ZoomGlide, 1));
        WorldCamera.Size = CameraZoomNow;
    }

    public void UpdateScrolling()
    {
        if (Input.Mouse(1).Held || Input.Mouse(2).Held)
        {
            var pointer = PointerAt;
            if (!wasScrollButtonDownLastFrame)
                lastSampledMousePosition = pointer;
            if (pointer != lastSampledMousePosition)
                scrolledWhileButtonWasDown = true;

            newScrollingPosition -= (pointer - lastSampledMousePosition) * (CameraZoomNow / (Screen.Height / 2));
            lastSampledMousePosition = pointer;
            wasScrollButtonDownLastFrame = true;
            ScrollingSpeed = DragScrollingSpeed;
        }
        else
        {
            (wasScrollButtonDownLastFrame, scrolledWhileButtonWasDown) = (false, false);
        }

        currentScrollingPosition = Vector3.Lerp(
            currentScrollingPosition, newScrollingPosition, MathF.Min(GameTime.Delta * ScrollingSpeed, 1));
        WorldCamera.SceneObject.Position = currentScrollingPosition;
    }

    private void StartCamera()
    {
        CameraZoomNow = CameraZoomNext = NaturalZoom;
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
