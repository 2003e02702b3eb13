namespace RavenmoorSilverlight;

/// <summary>
/// A plain editor of one area: the camera scrolls and zooms as in the adventure editor, and the arrow keys move the
/// whole area cell by cell.
/// </summary>
public sealed class AreaEditorScript : Component
{
    private const float DragScrollingSpeed = 20;
    private const float CentringSpeed = 5;
    private const float ZoomGlide = 6;
    private const float ZoomSteps = 6;
    private const float ClosestZoomShare = 0.5f;

    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = DragScrollingSpeed;
    public SceneObject? Map;
    public Camera? WorldCamera;

    /// <summary>The area that the arrow keys move.</summary>
    public SceneObject? ActiveArea;
    public int AreaCounter;

    private static float NaturalZoom => Screen.Height / 100f;

    public void CenterTo(SceneObject target)
    {
        newScrollingPosition = new Vector3(target.Position.X, target.Position.Y, newScrollingPosition.Z);
        ScrollingSpeed = CentringSpeed;
    }

    public void OnLoad()
    {
    }

    public void OnSave()
    {
    }

    protected override void OnStart()
    {
        WorldCamera ??= Get<Camera>();
        CameraZoomNow = CameraZoomNext = NaturalZoom;
        newScrollingPosition = currentScrollingPosition = SceneObject.Position;
    }

    protected override void OnFrame()
    {
        UpdateScrolling();
        UpdateMouseWheel();
        MoveAreaByKeys();
    }

    private void UpdateScrolling()
    {
        if (Input.Mouse(1).Held || Input.Mouse(2).Held)
        {
            var pointer = new Vector3(Input.PointerPosition, 0);
            if (!wasScrollButtonDownLastFrame)
                lastSampledMousePosition = pointer;
            if (pointer != lastSampledMousePosition)
                scrolledWhileButtonWasDown = true;

            newScrollingPosition -= (pointer - lastSampledMousePosition) * (CameraZoomNow / (Screen.Height / 2));
            (lastSampledMousePosition, wasScrollButtonDownLastFrame, ScrollingSpeed) = (pointer, true, DragScrollingSpeed);
        }
        else
        {
            (wasScrollButtonDownLastFrame, scrolledWhileButtonWasDown) = (false, false);
        }

        currentScrollingPosition = Vector3.Lerp(
            currentScrollingPosition, newScrollingPosition, MathF.Min(GameTime.Delta * ScrollingSpeed, 1));
        WorldCamera?.SceneObject.Position = currentScrollingPosition;
    }

    private void UpdateMouseWheel()
    {
        var wheel = Input.Axis(Input.WheelAxis);
        var step = wheel > 0 ? -1 : wheel < 0 ? 1 : 0;
        CameraZoomNext = MathF.Max(CameraZoomNext + step * (NaturalZoom / ZoomSteps), NaturalZoom * ClosestZoomShare);
        CameraZoomNow = float.Lerp(CameraZoomNow, CameraZoomNext, MathF.Min(GameTime.Delta * ZoomGlide, 1));
        WorldCamera?.Size = CameraZoomNow;
    }

    // Right wins over Left, and Down over Up.
    private void MoveAreaByKeys()
    {
        var (x, y) = (0, 0);
        if (Input.Of(Key.Left).Held)
            x = -1;
        if (Input.Of(Key.Right).Held)
            x = 1;
        if (Input.Of(Key.Up).Held)
            y = -1;
        if (Input.Of(Key.Down).Held)
            y = 1;
        if ((x, y) == (0, 0) || ActiveArea is null)
            return;

        foreach (var child in ActiveArea.Children.Where(child => child.Get<WorldObjectScript>() is not null))
        {
            var view = child.Require<WorldObjectScript>();
            Helpers.SetObjectPosition(view.X + x, view.Y + y, view.Z, child);
        }
    }
}
