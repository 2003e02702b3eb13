/*
 * Keeps one pointer's state between calls and reports its changes to listeners. Move refreshes the
 * hovered object, and Press, Release and Scroll work from that result, so they rely on an earlier
 * Move. Press chooses the targets for the press, click and drag, which then hold wherever the
 * pointer goes, until Release or the start of a drag lets go of them.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>Turns what the mouse or one finger does into events. It follows one press at a time.</summary>
internal sealed class PointerTracker(int id)
{
    private const float DragThreshold = 10;

    /// <summary>The objects that the pointer has entered and not yet left.</summary>
    private readonly List<SceneObject> entered = [];

    private SceneObject? pressTarget;
    private SceneObject? clickTarget;
    private bool pressBeganOnUI;

    public PointerEvent Event { get; } = new() { PointerId = id };

    public bool IsPressed { get; private set; }

    /// <summary>Over a graphic, or in a press that began on one. It holds until the next frame's move.</summary>
    public bool IsOverUI { get; private set; }

    public void Move(Vector2 position, Vector2 delta)
    {
        (Event.Position, Event.Delta) = (position, delta);
        Hover(HitTest.At(position));
        IsOverUI = Event.Hovered is not null || (IsPressed && pressBeganOnUI);
        if (IsPressed && Event.Dragged is not null && delta != Vector2.Zero)
            Drag();
    }

    /// <summary>The pointer is gone from the screen.</summary>
    public void Withdraw()
    {
        // Hovering ends before the release, so a withdrawn pointer causes no click or drop, though
        // the press and drag targets still hear the end.
        Hover(null);
        if (IsPressed)
            Release();
        IsOverUI = false;
    }

    public void Press(int button)
    {
        var hit = Event.Hovered;
        (IsPressed, pressBeganOnUI) = (true, hit is not null);
        (Event.Button, Event.PressPosition, Event.PressCamera) = (button, Event.Position, Canvas.Of(hit)?.Camera);
        // Each search climbs from the hit by itself, so a button can take the press and click
        // while the list around it takes the drag.
        pressTarget = Dispatch.Nearest<IPressListener>(hit);
        clickTarget = Dispatch.Nearest<IClickListener>(hit);
        Event.Dragged = Dispatch.Nearest<IDragListener>(hit);

        Pointers.Selected = Dispatch.Nearest<ISelectionListener>(hit);
        Send<IPressListener>(pressTarget, static (listener, pointer) => listener.OnPressed(pointer));
        Send<IDragListener>(Event.Dragged, static (listener, pointer) => listener.OnDragPossible(pointer));
    }

    public void Release()
    {
        IsPressed = false;
        // Decided before any listener hears of the release, since listeners may change the tree.
        var isClick = clickTarget is not null && Event.Hovered?.IsWithin(clickTarget) == true;
        ReleasePressTarget();
        if (isClick)
            Send<IClickListener>(clickTarget, static (listener, pointer) => listener.OnClicked(pointer));

        if (Event.IsDragging)
        {
            // The drop comes before the end of the drag, and the drag state is cleared after both,
            // so both listeners can still read Event.Dragged.
            var dropTarget = Dispatch.Nearest<IDropListener>(Event.Hovered);
            Send<IDropListener>(dropTarget, static (listener, pointer) => listener.OnDropped(pointer));
            Send<IDragListener>(Event.Dragged, static (listener, pointer) => listener.OnDragEnded(pointer));
        }

        (clickTarget, Event.Dragged, Event.IsDragging) = (null, null, false);
    }

    public void Scroll(float notches)
    {
        // Stored even when zero, so that the last turn does not linger in the event.
        Event.Scroll = notches;
        if (notches == 0)
            return;

        var target = Dispatch.Nearest<IScrollListener>(Event.Hovered);
        Send<IScrollListener>(target, static (listener, pointer) => listener.OnScrolled(pointer));
    }

    private void Hover(SceneObject? hit)
    {
        Event.Hovered = hit;
        for (var i = 0; i < entered.Count;)
        {
            // Removal moves the next entry into this index, so the index advances only past
            // objects that are kept.
            var node = entered[i];
            if (hit?.IsWithin(node) == true)
            {
                i++;
                continue;
            }

            entered.RemoveAt(i);
            Send<IHoverListener>(node, static (listener, pointer) => listener.OnPointerLeft(pointer));
        }

        // Inserted in front, so that the list stays ordered from the hit to the root.
        var place = 0;
        for (var node = hit; node is not null; node = node.Parent)
        {
            // Shared ancestors hear nothing: moving from A to its sibling B under P turns [A, P]
            // into [P] and then [B, P].
            if (entered.Contains(node))
                continue;

            entered.Insert(place++, node);
            Send<IHoverListener>(node, static (listener, pointer) => listener.OnPointerEntered(pointer));
        }
    }

    private void Drag()
    {
        // Measured from the press, so slow movement adds up: in steps of 3 pixels along a line,
        // the drag starts at 12, and OnDragged follows OnDragStarted in the same move.
        if (!Event.IsDragging && Vector2.Distance(Event.Position, Event.PressPosition) >= DragThreshold)
            StartDrag();
        if (Event.IsDragging)
            Send<IDragListener>(Event.Dragged, static (listener, pointer) => listener.OnDragged(pointer));
    }

    private void StartDrag()
    {
        Event.IsDragging = true;
        Send<IDragListener>(Event.Dragged, static (listener, pointer) => listener.OnDragStarted(pointer));

        // A drag that belongs to something else, such as the list round a button, takes the press away.
        if (pressTarget != Event.Dragged)
            ReleasePressTarget();
        // Without a click target, the later release cannot count as a click on the button that was
        // dragged away from.
        if (clickTarget != Event.Dragged)
            clickTarget = null;
    }

    private void ReleasePressTarget()
    {
        // The target is cleared after the call, so a press released early by a drag does not hear
        // of it again in Release.
        Send<IPressListener>(pressTarget, static (listener, pointer) => listener.OnReleased(pointer));
        pressTarget = null;
    }

    private void Send<TListener>(SceneObject? target, Action<TListener, PointerEvent> call) =>
        Dispatch.Send(target, Event, call);
}
