/*
 * Scrolls and zooms the camera by easing it towards a target. Each frame the wheel, keys and
 * pointer move only the targets, CameraZoomNext and newScrollingPosition, and the values on
 * display then close part of the gap. CenterTo sets the same scrolling target from outside.
 * OnStart must have run first, as it finds the camera and fills the key table.
 */
namespace RavenmoorSilverlight;

/// <summary>The camera of the linked-rooms scene: drag or arrow keys to scroll, wheel or keypad to zoom.</summary>
public sealed class RandomDungeonGeneratorFPSCameraScript : Component
{
    /// <summary>
    /// The rate at which the camera closes in on its target, not a distance: at 0.02 seconds a
    /// frame, 20 covers 0.4 of the remaining gap.
    /// </summary>
    private const float DragScrollSpeed = 20;
    private const float KeyScrollPerSecond = 10;
    private const float ZoomSpeed = 6;

    public Camera? WorldCamera;
    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;
    public float ScrollingSpeed = DragScrollSpeed;

    /// <summary>Set by a press of the primary button, which clicks and never drags, for as long as it lasts.</summary>
    public bool HadUIWhileTryingToScroll;

    /// <summary>
    /// The methods look keys up by fixed index: 1 to 4 scroll up, right, left and down, 9 and 10
    /// zoom in and out.
    /// </summary>
    public Key[] KeyBindings = new Key[24];
    public MapScript? MapRef;

    private static float ScreenHeightInUnits => Screen.Height / Sprite.PixelsPerUnit;

    /// <summary>
    /// Moves only the target, keeping its Z, so the camera glides there. The given speed lasts
    /// until a drag or a scroll key sets the usual one again.
    /// </summary>
    public void CenterTo(SceneObject target, float scrollSpeed)
    {
        (newScrollingPosition.X, newScrollingPosition.Y) = (target.Position.X, target.Position.Y);
        ScrollingSpeed = scrollSpeed;
    }

    protected override void OnStart()
    {
        (KeyBindings[1], KeyBindings[2], KeyBindings[3], KeyBindings[4]) = (Key.Up, Key.Right, Key.Left, Key.Down);
        (KeyBindings[9], KeyBindings[10], KeyBindings[11]) = (Key.KeypadPlus, Key.KeypadMinus, Key.Space);
        WorldCamera = Require<Camera>();
        // Both values start equal, so the scene does not open with a zoom in motion.
        CameraZoomNow = CameraZoomNext = ScreenHeightInUnits * 0.75f;
        WorldCamera.Size = CameraZoomNow;
        newScrollingPosition = currentScrollingPosition = SceneObject.Position;
    }

    protected override void OnFrame()
    {
        // Zoom comes first because the drag converts pointer movement with the zoom of this frame.
        UpdateZoom();
        UpdateDrag();
        UpdateKeys();
        currentScrollingPosition =
            Lerp.Between(currentScrollingPosition, newScrollingPosition, GameTime.Delta * ScrollingSpeed);
        SceneObject.Position = currentScrollingPosition;
        // Cleared after UpdateDrag has run, so the frame in which the button is released still
        // counts as part of the click.
        if (!Input.Button(Input.PrimaryButton).Held)
            HadUIWhileTryingToScroll = false;
    }

    private void UpdateZoom()
    {
        // Zooming in wins when both directions are asked for at once.
        var direction = Input.Axis(Input.WheelAxis) > 0 || Input.Of(KeyBindings[9]).Held ? -1
            : Input.Axis(Input.WheelAxis) < 0 || Input.Of(KeyBindings[10]).Held ? 1
            : 0;
        // With a screen 12 units high, a step is 2 and the size stays between 3 and 96. The limits
        // are taken anew each frame and so follow a change of the screen's height.
        CameraZoomNext = Math.Clamp(CameraZoomNext + direction * ScreenHeightInUnits / 6,
            ScreenHeightInUnits * 0.25f, ScreenHeightInUnits * 8);
        CameraZoomNow = Lerp.Between(CameraZoomNow, CameraZoomNext, GameTime.Delta * ZoomSpeed);
        WorldCamera!.Size = CameraZoomNow;
    }

    private void UpdateDrag()
    {
        if (Input.Button(Input.PrimaryButton).Pressed)
        {
            HadUIWhileTryingToScroll = true;
            wasScrollButtonDownLastFrame = false;
            return;
        }
        // Forgetting the drag here makes the next one start from a fresh sample.
        if (HadUIWhileTryingToScroll || !PointerDrag.IsAnyButtonHeld)
        {
            wasScrollButtonDownLastFrame = false;
            return;
        }

        var pointer = new Vector3(Input.PointerPosition, 0);
        // On the first frame of a drag the sample is the pointer itself, so the movement is zero
        // and the view does not jump.
        if (!wasScrollButtonDownLastFrame)
            lastSampledMousePosition = pointer;
        // Subtracted, so that the scene moves along with the pointer.
        newScrollingPosition -= PointerDrag.ToWorld((pointer - lastSampledMousePosition).XY(), CameraZoomNow);
        lastSampledMousePosition = pointer;
        wasScrollButtonDownLastFrame = true;
        ScrollingSpeed = DragScrollSpeed;
    }

    private void UpdateKeys()
    {
        var step = KeyScrollPerSecond * GameTime.Delta;
        (int Index, Vector3 Direction)[] keys = [(4, -Vector3.UnitY), (2, Vector3.UnitX), (3, -Vector3.UnitX), (1, Vector3.UnitY)];
        // The keys are tested independently: opposite ones cancel out, and two at right angles
        // scroll diagonally.
        foreach (var (index, direction) in keys)
        {
            if (!Input.Of(KeyBindings[index]).Held)
                continue;

            newScrollingPosition += direction * step;
            ScrollingSpeed = DragScrollSpeed;
        }
    }
}
