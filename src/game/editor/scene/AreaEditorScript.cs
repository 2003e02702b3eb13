/*
 * Runs a camera and a key-driven area mover once per frame. Scrolling and zoom each keep a current
 * and a wanted value: input or CenterTo changes the wanted one, and EditorCameraMotion brings the
 * current one towards it before it is written to the camera. The arrow keys work apart from this,
 * on the children of ActiveArea.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// A plain editor of one area: the camera scrolls and zooms as in the adventure editor, and the arrow keys move the
/// whole area cell by cell.
/// </summary>
public sealed class AreaEditorScript : Component
{
    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = EditorCameraMotion.DragScrollingSpeed;
    public SceneObject? Map;
    public Camera? WorldCamera;

    /// <summary>The area that the arrow keys move.</summary>
    public SceneObject? ActiveArea;
    public int AreaCounter;

    public void CenterTo(SceneObject target)
    {
        // Only the goal is set, so the camera glides there over the next frames. The goal keeps
        // its own Z, because the target's would change the camera's depth.
        newScrollingPosition = new Vector3(target.Position.X, target.Position.Y, newScrollingPosition.Z);
        ScrollingSpeed = EditorCameraMotion.CentringSpeed;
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
        // Current and wanted values start equal, so that the camera rests where the scene put it
        // instead of gliding off on the first frame.
        CameraZoomNow = CameraZoomNext = EditorCameraMotion.NaturalZoom;
        newScrollingPosition = currentScrollingPosition = SceneObject.Position;
    }

    protected override void OnFrame()
    {
        // Scrolling comes before the wheel, so a drag is measured with the zoom that was last
        // applied to the camera.
        UpdateScrolling();
        UpdateMouseWheel();
        MoveAreaByKeys();
    }

    private void UpdateScrolling()
    {
        EditorCameraMotion.Drag(
            ref wasScrollButtonDownLastFrame, ref scrolledWhileButtonWasDown, ref lastSampledMousePosition,
            ref newScrollingPosition, ref ScrollingSpeed, CameraZoomNow);
        currentScrollingPosition = EditorCameraMotion.Glide(
            currentScrollingPosition, newScrollingPosition, ScrollingSpeed);
        WorldCamera?.SceneObject.Position = currentScrollingPosition;
    }

    private void UpdateMouseWheel()
    {
        CameraZoomNext = EditorCameraMotion.ZoomAskedByWheel(CameraZoomNext);
        CameraZoomNow = EditorCameraMotion.GlideZoom(CameraZoomNow, CameraZoomNext);
        WorldCamera?.Size = CameraZoomNow;
    }

    // Right wins over Left, and Down over Up.
    private void MoveAreaByKeys()
    {
        // Later checks overwrite earlier ones: with Left and Right both held x ends as 1. Held
        // keys count in each frame, so the area goes on moving until they are released.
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

        // Children without a WorldObjectScript have no cell to move from and are passed over.
        foreach (var child in ActiveArea.Children.Where(child => child.Get<WorldObjectScript>() is not null))
        {
            var view = child.Require<WorldObjectScript>();
            Helpers.SetObjectPosition(view.X + x, view.Y + y, view.Z, child);
        }
    }
}
