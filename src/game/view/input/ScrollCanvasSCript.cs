/*
 * Keeps a target position that arrow keys and middle-button drags push along, and each frame moves
 * the object part of the way there. Input only ever changes the target, through ScrollBy, so both
 * kinds add up within a frame. OnStart sets target and current position alike, so nothing moves
 * before the first input.
 */
namespace RavenmoorSilverlight;

/// <summary>Scrolls its own object with the arrow keys, or by dragging with the middle button.</summary>
public sealed class ScrollCanvasSCript : Component
{
    private const float PlayerScrollSpeed = 20;

    public bool wasScrollButtonDownLastFrame;
    public Vector3 lastSampledMousePosition;
    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;
    public bool scrolledWhileButtonWasDown;
    public float ScrollingSpeed = PlayerScrollSpeed;

    protected override void OnStart() => newScrollingPosition = currentScrollingPosition = SceneObject.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.Mouse(2).Held)
            FollowPointer();
        else
            wasScrollButtonDownLastFrame = scrolledWhileButtonWasDown = false;

        var keys = KeyBindingTable.ScrollStep(
            Input.Of(Key.Up).Held, Input.Of(Key.Down).Held, Input.Of(Key.Left).Held, Input.Of(Key.Right).Held);
        if (keys is { } step)
            ScrollBy(step);

        // At 60 frames a second the factor is 20 / 60, so a third of the remaining gap closes per
        // frame.
        SceneObject.LocalPosition = currentScrollingPosition =
            Lerp.Between(currentScrollingPosition, newScrollingPosition, GameTime.Delta * ScrollingSpeed);
    }

    private void FollowPointer()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        // The first frame of a press only records the pointer; a stale sample would make the
        // object jump.
        if (wasScrollButtonDownLastFrame && pointer != lastSampledMousePosition)
        {
            scrolledWhileButtonWasDown = true;
            ScrollBy(pointer - lastSampledMousePosition);
        }

        lastSampledMousePosition = pointer;
        wasScrollButtonDownLastFrame = true;
    }

    private void ScrollBy(Vector3 step)
    {
        // Undoes any other speed set from outside.
        newScrollingPosition += step;
        ScrollingSpeed = PlayerScrollSpeed;
    }
}
