namespace UIFramework;

/// <summary>
/// Turns the toolkit's events into triggers. It listens to every kind, and so swallows them all, but hands presses,
/// releases, clicks and drags on to the ancestors that ask for their children's events.
/// </summary>
public sealed class UIInteractiveEvents : UIEvents, IHoverListener, IPressListener, IClickListener, IDragListener,
    IDropListener, IScrollListener, ISelectionListener, INavigationListener
{
    public void OnPointerEntered(PointerEvent? pointer) => Raise<UIEventTriggerPointerEnter>(pointer);

    public void OnPointerLeft(PointerEvent? pointer) => Raise<UIEventTriggerPointerExit>(pointer);

    public void OnPressed(PointerEvent pointer)
    {
        PositionAtMouseDown = pointer.Position;
        Raise<UIEventTriggerPointerDown>(pointer);
        ListeningAncestor()?.OnPressed(pointer);
    }

    public void OnReleased(PointerEvent pointer)
    {
        var isInside = SceneObject.Rect.Contains(pointer.Position, pointer.PressCamera);
        var hasMoved = Vector2.Distance(pointer.Position, PositionAtMouseDown) > DeadZoneDistance;
        foreach (var trigger in CreateEvents<UIEventTriggerPointerUp>())
        {
            if (trigger.Accepts(isInside, hasMoved))
                trigger.RaiseActions(new UIPointerEventArgs(pointer));
        }

        ListeningAncestor()?.OnReleased(pointer);
    }

    public void OnClicked(PointerEvent pointer)
    {
        Raise<UIEventTriggerPointerClick>(pointer);
        ListeningAncestor()?.OnClicked(pointer);
    }

    public void OnDragStarted(PointerEvent pointer)
    {
        Raise<UIEventTriggerDragBegin>(pointer);
        ListeningAncestor()?.OnDragStarted(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (IsMovingControlAround)
            MoveBy(pointer.Delta);
        Raise<UIEventTriggerDragDragged>(pointer);
        ListeningAncestor()?.OnDragged(pointer);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        Raise<UIEventTriggerDragEnd>(pointer);
        ListeningAncestor()?.OnDragEnded(pointer);
    }

    public void OnSelected() => RaiseActions<UIEventTriggerControlSelected>(UIEventArgs.None);

    public void OnDeselected() => RaiseActions<UIEventTriggerControlDeselected>(UIEventArgs.None);

    public void OnSelectedFrame(PointerEvent mouse)
    {
        // Asked first, so that a selected control allocates nothing from frame to frame.
        if (Get<UIEventTriggerControlUpdateSelected>() is not null)
            RaiseActions<UIEventTriggerControlUpdateSelected>(new UIBaseDataEventArgs(mouse));
    }

    public void OnDropped(PointerEvent pointer) { }

    public void OnScrolled(PointerEvent pointer) { }

    public void OnNavigated(Vector2 direction) { }

    public void OnSubmitted() { }

    public void OnCancelled() { }

    private void Raise<TTrigger>(PointerEvent? pointer)
        where TTrigger : UIEventBaseTrigger => RaiseActions<TTrigger>(new UIPointerEventArgs(pointer));

    /// <summary>The nearest ancestor that wants its children's events and has not been switched off.</summary>
    private UIInteractiveEvents? ListeningAncestor()
    {
        for (var node = SceneObject.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<UIInteractiveEvents>() is { IsEnabled: true, IsDestroyed: false } events
                && events.ActiveStateIfAny?.HitTest.Value is UIHitTestType.YesIncludingChildren)
                return events;
        }

        return null;
    }

    private void MoveBy(Vector2 delta)
    {
        var rect = SceneObject.Rect;
        var wanted = rect.AnchoredPosition + delta;

        // The upper limit comes last, so a control larger than its region ends at a negative position.
        if (MoveBoundingRegion is { } region)
            wanted = Vector2.Min(Vector2.Max(wanted, Vector2.Zero), region.Size - rect.SizeOffset);

        rect.AnchoredPosition = Axis switch
        {
            UIDragAxisId.X => rect.AnchoredPosition with { X = wanted.X },
            UIDragAxisId.Y => rect.AnchoredPosition with { Y = wanted.Y },
            _ => wanted,
        };

        if (Get<UITransformation>()?.GetActiveState() is not { } placement)
            return;

        placement.X.SetValueOnly(rect.AnchoredPosition.X);
        placement.Y.SetValueOnly(-rect.AnchoredPosition.Y);
    }
}
