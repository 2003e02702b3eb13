/*
 * Moves and zooms the dungeon's camera by easing it towards a target. Drags, keys, CenterTo and
 * ScrollTo only change the target in NewScrollingPosition, except for an instant CenterTo, which
 * places the camera at once. UpdateScrolling then caps that target to the shown area and moves
 * currentScrollingPosition part of the way there. UpdateMouseWheel does the same for the zoom and
 * writes WorldCamera.Size, which the capping reads. ScrollingSpeed is shared, so the last one to
 * set it decides how fast the camera follows.
 */
namespace RavenmoorSilverlight;

public sealed partial class InputScript
{
    private const float PlayerScrollSpeed = 20;
    private const float CentringSpeed = 5;
    private const float ZoomSpeed = 6;
    private const float RoomArrivalDistance = 0.5f;

    /// <summary>Half the visible height. It starts at 0, so a dungeon opens by zooming out.</summary>
    public float CameraZoomNow;
    /// <summary>
    /// UpdateMouseWheel sets it anew from the options at each call, so a value written elsewhere
    /// holds only until then.
    /// </summary>
    public float CameraZoomNext;

    /// <summary>Where the camera is heading.</summary>
    public Vector3 NewScrollingPosition;

    /// <summary>The camera is gliding into a new room, and the player cannot scroll.</summary>
    public bool IsCameraScrollRoomTransition;
    public Vector3 currentScrollingPosition;

    /// <summary>The current press has become a drag, so its release is no tap.</summary>
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = PlayerScrollSpeed;
    public float WorldPaddingTop;
    public float WorldPaddingBottom;
    public float WorldPaddingLeft;
    public float WorldPaddingRight;
    public Vector2? SampledMousePositionAtMouseButtonDown;
    /// <summary>
    /// These four limits are worked out again whenever a position is capped to an area with bounds,
    /// so values set from outside do not last.
    /// </summary>
    public float AbsoluteCameraLimitLeftX;
    public float AbsoluteCameraLimitRightX;
    public float AbsoluteCameraLimitTopY;
    public float AbsoluteCameraLimitBottomY;
    public float MaximumZoom = 8;
    public float MinimumZoom = 4;
    public float CloseZoomMultiplier = 5.26f;
    public float DefaultZoomMultiplier = 6.26f;
    public float FarZoomMultiplier = 7.26f;

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public float MinMouseMovementForScroll => Screen.Height * 0.03f + 10;

    // The loader takes an area's bounds from its floors; without any, they are left inside out.
    private MapArea? BoundedArea => ShownArea is { } area && area.MinPosition.X <= area.MaxPosition.X ? area : null;

    /// <summary>Sends the camera to an object, aiming at the middle of a character's body.</summary>
    public void CenterTo(SceneObject target, bool instant, bool isRoomTransition, float scrollSpeed)
    {
        // A target without a view or a collider counts as 0 high, so the camera aims at its
        // position.
        var height = target.Get<WorldObjectScript>()?.Active?.Get<BoxCollider>()?.Size.Y ?? 0;
        var point = new Vector3(target.Position.X, target.Position.Y + height / 2, NewScrollingPosition.Z);
        CenterTo(point, instant, isRoomTransition, scrollSpeed);
    }

    public void CenterTo(Vector3 point, bool instant, bool isRoomTransition, float scrollSpeed)
    {
        IsCameraScrollRoomTransition = isRoomTransition;
        // Other points stay uncapped until the next UpdateScrolling, so an instant move may lie
        // outside the limits until then.
        NewScrollingPosition = isRoomTransition ? CapScrollingPosition(point) : point;
        ScrollingSpeed = scrollSpeed;
        if (instant)
            PlaceCamera(NewScrollingPosition);
    }

    public void ScrollTo(Vector2? position, float? zoom)
    {
        // Takes over from a room transition, which would otherwise keep the player from scrolling.
        // ScrollingSpeed is left as it was last set.
        IsCameraScrollRoomTransition = false;
        CameraZoomNext = zoom ?? CameraZoomNext;
        if (position is { } point)
            NewScrollingPosition = new Vector3(point, NewScrollingPosition.Z);
    }

    /// <summary>The nearest camera position whose view stays within the shown area and its margins.</summary>
    public Vector3 CapScrollingPosition(Vector3 position) =>
        ApplyCameraLimitsVertical(ApplyCameraLimitsHorizontal(position));

    public Vector3 ApplyCameraLimitsHorizontal(Vector3 position)
    {
        if (BoundedArea is not { } area)
            return position;

        AbsoluteCameraLimitLeftX = RoundBound(area.MinPosition.X) - WorldPaddingLeft;
        AbsoluteCameraLimitRightX = RoundBound(area.MaxPosition.X) + WorldPaddingRight;
        // Size is half the visible height, and the aspect turns it into half the width.
        var halfWidth = WorldCamera.Size * Screen.Aspect;
        var x = KeepViewWithin(position.X, halfWidth, AbsoluteCameraLimitLeftX, AbsoluteCameraLimitRightX);
        return position with { X = (float)Math.Round(x, 2, MidpointRounding.AwayFromZero) };
    }

    public Vector3 ApplyCameraLimitsVertical(Vector3 position)
    {
        if (BoundedArea is not { } area)
            return position;

        AbsoluteCameraLimitTopY = RoundBound(area.MaxPosition.Y) + WorldPaddingTop;
        AbsoluteCameraLimitBottomY = RoundBound(area.MinPosition.Y) - WorldPaddingBottom;
        var y = KeepViewWithin(position.Y, WorldCamera.Size, AbsoluteCameraLimitBottomY, AbsoluteCameraLimitTopY);
        return position with { Y = y };
    }

    private static float RoundBound(float bound) => (float)Math.Round(bound, 3);

    /// <summary>Clamps the centre of a view to a span; a span smaller than the view is centred.</summary>
    private static float KeepViewWithin(float centre, float halfView, float low, float high)
    {
        var (first, last) = (low + halfView, high - halfView);
        // For a span from 0 to 20 and a half view of 6, the centre stays between 6 and 14. With a
        // half view of 12 the ends cross, at 12 and 8, and the middle, 10, is taken; Math.Clamp
        // would throw on such bounds.
        return first < last ? Math.Clamp(centre, first, last) : (first + last) / 2;
    }

    /// <summary>Eases the zoom towards the level chosen in the options.</summary>
    private void UpdateMouseWheel()
    {
        CameraZoomNext = GameHardwareSettingsDedicated.Instance.CameraZoomLevel switch
        {
            0 => CloseZoomMultiplier,
            1 => DefaultZoomMultiplier,
            _ => FarZoomMultiplier,
        };
        // At 60 frames a second this closes a tenth of the gap per frame: from 0 towards 6.26, the
        // first step is about 0.63.
        CameraZoomNow = Lerp.Between(CameraZoomNow, CameraZoomNext, GameTime.Delta * ZoomSpeed);
        WorldCamera.Size = CameraZoomNow;
    }

    private void UpdateScrolling()
    {
        if (IsCameraScrollRoomTransition)
        {
            var distance = Vector3.Distance(currentScrollingPosition, NewScrollingPosition);
            // The distance is taken before this frame's move, so the player gets the camera back
            // on the next call. Ending the drag meanwhile makes a button held through the glide
            // start afresh.
            IsCameraScrollRoomTransition = distance >= RoomArrivalDistance;
            EndDrag();
        }
        else if (GameUI.IsChatting())
        {
            EndDrag();
        }
        else
        {
            UpdateDrag();
            UpdateKeys();
        }

        // Capped on each call, even without input, because the limits shift with the zoom and the
        // shown area.
        NewScrollingPosition = CapScrollingPosition(NewScrollingPosition);
        PlaceCamera(Lerp.Between(currentScrollingPosition, NewScrollingPosition, GameTime.Delta * ScrollingSpeed));
    }

    private void UpdateDrag()
    {
        if (!PointerDrag.IsAnyButtonHeld || ActiveCutscene is not null || IsPointerOverUI)
        {
            // On the first call after a release this clears scrolledWhileButtonWasDown, so code
            // that tells a tap from a drag has to read the flag before that.
            EndDrag();
            return;
        }

        var pointer = Input.PointerPosition;
        // The first call of a press stores the pointer, so the distance moved starts at 0.
        var moved = pointer - (SampledMousePositionAtMouseButtonDown ??= pointer);
        if (scrolledWhileButtonWasDown)
        {
            // The target moves against the pointer, so the ground seems to be pulled along with
            // it.
            NewScrollingPosition -= PointerDrag.ToWorld(moved, CameraZoomNow);
            ScrollingSpeed = PlayerScrollSpeed;
            SampledMousePositionAtMouseButtonDown = pointer;
        }
        else if (moved.Length() >= MinMouseMovementForScroll)
        {
            Log.Info($"Scroll Snap Detected at: {moved.Length()}, {MinMouseMovementForScroll}");
            scrolledWhileButtonWasDown = true;
            // Sampling again drops the distance covered so far, or the view would jump by it on
            // the next call. On a screen 1080 pixels high, a drag starts at 42.4 pixels.
            SampledMousePositionAtMouseButtonDown = pointer;
        }
    }

    private void EndDrag()
    {
        scrolledWhileButtonWasDown = false;
        SampledMousePositionAtMouseButtonDown = null;
    }

    private void UpdateKeys()
    {
        if (KeyBindings.ScrollStep() is { } step)
        {
            NewScrollingPosition += step;
            ScrollingSpeed = PlayerScrollSpeed;
        }

        if (SelectedHero is not { } hero)
            return;

        if (KeyBindings.WasPressed(KeyBindId.CenterCamera))
        {
            // Takes over the camera's own depth, since the hero's would move the camera along Z.
            NewScrollingPosition = hero.PrefabInstanceRef.Position with { Z = currentScrollingPosition.Z };
            ScrollingSpeed = CentringSpeed;
        }

        if (KeyBindings.WasPressed(KeyBindId.ChangeCharacter))
        {
            StopSpellTarget();
            AppFunctionsManager.ChangeToNextHero(hero);
        }
    }

    /// <summary>
    /// Sets the camera and the field together, because UpdateScrolling eases from the field and
    /// does not read the camera's position back.
    /// </summary>
    private void PlaceCamera(Vector3 position) =>
        WorldCamera.SceneObject.LocalPosition = currentScrollingPosition = position;
}
