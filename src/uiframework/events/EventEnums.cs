namespace UIFramework;

/// <summary>Whether a control takes the pointer, and whether it also hears its descendants' events.</summary>
public enum UIHitTestType
{
    No,
    Yes,
    YesIncludingChildren,
}

/// <summary>The axes along which a drag moves a control.</summary>
public enum UIDragAxisId
{
    Both,
    X,
    Y,
}

/// <summary>Where a release must happen for a trigger to fire.</summary>
public enum UIMouseLocationId
{
    Inside,
    Outside,
    Either,
}

/// <summary>Whether the pointer must have moved since its press for a trigger to fire.</summary>
public enum UIMouseMoveStatus
{
    Either,
    HasMoved,
    HasNotMoved,
}
