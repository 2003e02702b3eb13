/*
 * Hides the scene's views at the start and, once F2 is released, fades them in on staggered delays
 * while the camera can be zoomed, dragged and moved by keys. OnCreated sets up the camera state
 * and the hero, then queues the views in Blenders. Each frame, OnFrame advances the fades and lets
 * the zoom, drag and key steps change target values. The camera then eases from its current
 * position towards the target, at a speed set by whichever input moved it last.
 */
namespace RavenmoorSilverlight;

/// <summary>On F2, fades a scene's views in one by one, floors first, under a camera that roams freely.</summary>
public sealed class ExperimentBastionScript : Component
{
    private const float SecondsBetweenViews = 0.03f;
    private const float AlphaPerSecond = 3;
    private const float PlayerScrollSpeed = 20;
    private const float CentringSpeed = 5;
    private const float ZoomSpeed = 6;

    /// <summary>The views in the order in which they appear.</summary>
    public List<BlendHandler> Blenders = [];
    public SceneObject? SelectedCharacter;
    public float CameraZoomNow;
    /// <summary>
    /// The size the camera is heading for; CameraZoomNow trails it and is what the camera gets.
    /// </summary>
    public float CameraZoomNext;
    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    /// <summary>
    /// The target of the camera's movement. Input changes only this, and currentScrollingPosition
    /// follows it.
    /// </summary>
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = PlayerScrollSpeed;
    public SceneObject? LastHighlightedObject;
    public SceneObject? LastTopMostObject;
    public Key[] KeyBindings = [];
    public MapScript? Map;

    /// <summary>The fade-in has started.</summary>
    public bool beginUpdate;

    private static float ScreenHeightInUnits => Screen.Height / Sprite.PixelsPerUnit;

    public SceneObject? GetTopMostObjectAtPointer() => PrototypePicking.TopMostAtPointer(Require<Camera>());

    protected override void OnCreated()
    {
        KeyBindings = KeyBindingTable.ForCamera();
        CameraZoomNow = CameraZoomNext = ScreenHeightInUnits * 0.85f;
        newScrollingPosition = currentScrollingPosition = SceneObject.Position;

        SelectedCharacter = ResourceLibrary.Require<SceneObject>(ResourcePaths.Characters + "HealerKnight").Clone();
        Helpers.SetObjectPosition(1, -2, 0, SelectedCharacter);
        SelectedCharacter.Require<WorldObjectScript>()
            .ChangeFacingDirection(WorldObjectFacingOrientationId.BottomRight);
        QueueAllViews();
    }

    protected override void OnFrame()
    {
        // Stays true after the first release of F2, so the fade-in cannot be started twice or
        // stopped.
        beginUpdate |= Input.Of(Key.F2).Released;
        if (beginUpdate)
            Blenders.ForEach(FadeIn);

        UpdateZoom();
        UpdateDrag();
        UpdateKeys();
        // Runs after the input steps, so this frame's new target already counts.
        SceneObject.Position = currentScrollingPosition =
            Lerp.Between(currentScrollingPosition, newScrollingPosition, GameTime.Delta * ScrollingSpeed);
    }

    /// <summary>
    /// Runs each frame for each view, even after its fade is done; the cap at 1 then keeps the
    /// alpha steady. At 0.02 seconds a frame the alpha grows by 0.06, so a view is opaque after 17
    /// frames.
    /// </summary>
    private static void FadeIn(BlendHandler blender)
    {
        blender.Delay -= GameTime.Delta;
        if (blender.Delay > 0)
            return;

        blender.Unit.Show();
        if (blender.Unit.Active?.Get<Renderer>()?.Material is { } material)
            material.Color = Color.White.WithAlpha(MathF.Min(material.Alpha + AlphaPerSecond * GameTime.Delta, 1));
    }

    private void QueueAllViews()
    {
        var views = Scenes.FindAll<WorldObjectScript>()
            .OrderBy(view => view.Get<MapObjectDataScript>()?.Type != MapObjectType.Floor)
            .ThenBy(view => view.X);

        foreach (var view in views)
        {
            view.Hide();
            view.Active?.Get<Renderer>()?.Material.Color = Color.White.WithAlpha(0);
            // The count is read before the entry is added, so the delays run 0, 0.03, 0.06 and so
            // on.
            Blenders.Add(new BlendHandler { Unit = view, Delay = Blenders.Count * SecondsBetweenViews });
        }
    }

    private void UpdateZoom()
    {
        // Zooming in wins if both directions are asked for at once. A smaller size shows less of
        // the world, hence -1 for in.
        var step = Input.Wheel > 0 || KeyBindings.IsHeld(KeyBindId.ZoomIn) ? -1
            : Input.Wheel < 0 || KeyBindings.IsHeld(KeyBindId.ZoomOut) ? 1
            : 0;
        // A step is a sixth of the screen height in units: a height of 12 moves the target by 2. A
        // held key adds one step per frame.
        CameraZoomNext += step * ScreenHeightInUnits / 6;
        CameraZoomNow = Lerp.Between(CameraZoomNow, CameraZoomNext, ZoomSpeed * GameTime.Delta);
        Require<Camera>().Size = CameraZoomNow;
    }

    // The left button is kept for clicks; the other two drag.
    private void UpdateDrag()
    {
        if (Input.Button(Input.PrimaryButton) is { Held: true } or { Released: true } || !PointerDrag.IsAnyButtonHeld)
        {
            // Clearing the flags makes the next drag start from a fresh pointer sample.
            wasScrollButtonDownLastFrame = scrolledWhileButtonWasDown = false;
            return;
        }

        var pointer = Input.PointerPosition.WithZ(0);
        // The first frame of a drag counts as no movement, because the last sample may come from
        // an earlier drag and would make the camera jump.
        var moved = wasScrollButtonDownLastFrame ? (pointer - lastSampledMousePosition).XY() : Vector2.Zero;
        scrolledWhileButtonWasDown |= moved != Vector2.Zero;
        // Subtracting moves the camera against the pointer, so the scene follows the hand. The
        // zoom was updated earlier in the frame, so the conversion uses the size now shown.
        newScrollingPosition -= PointerDrag.ToWorld(moved, CameraZoomNow);
        lastSampledMousePosition = pointer;
        wasScrollButtonDownLastFrame = true;
        ScrollingSpeed = PlayerScrollSpeed;
    }

    private void UpdateKeys()
    {
        if (ScrollStep() is { } step)
        {
            newScrollingPosition += step;
            ScrollingSpeed = PlayerScrollSpeed;
        }

        if (KeyBindings.WasPressed(KeyBindId.CenterCamera) && SelectedCharacter.Exists())
        {
            // Keeps the camera's own depth and takes only X and Y from the hero.
            newScrollingPosition = SelectedCharacter.Position with { Z = currentScrollingPosition.Z };
            // The slower speed lasts until a drag or a scroll key sets the faster one again.
            ScrollingSpeed = CentringSpeed;
        }
    }

    // Unlike the dungeon's, this camera knows only its bound keys.
    private Vector3? ScrollStep() => KeyBindingTable.ScrollStep(
        up: KeyBindings.IsHeld(KeyBindId.ScrollUp) || KeyBindings.IsHeld(KeyBindId.AlternativeScrollUp),
        down: KeyBindings.IsHeld(KeyBindId.ScrollDown) || KeyBindings.IsHeld(KeyBindId.AlternativeScrollDown),
        left: KeyBindings.IsHeld(KeyBindId.ScrollLeft) || KeyBindings.IsHeld(KeyBindId.AlternativeScrollLeft),
        right: KeyBindings.IsHeld(KeyBindId.ScrollRight) || KeyBindings.IsHeld(KeyBindId.AlternativeScrollRight));

    /// <summary>A view and the seconds until it starts to appear.</summary>
    public sealed class BlendHandler
    {
        public required WorldObjectScript Unit;
        /// <summary>
        /// Counts down only once the fade-in has started, and goes on below zero afterwards.
        /// </summary>
        public float Delay;
    }
}
