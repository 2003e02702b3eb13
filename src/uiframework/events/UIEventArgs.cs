namespace UIFramework;

/// <summary>What a trigger passes to its actions.</summary>
public abstract class UIEventArgs
{
    public static readonly UIEventArgs None = new UINoEventArgs();
}

/// <summary>The arguments of an occurrence that has nothing to tell.</summary>
public sealed class UINoEventArgs : UIEventArgs;

/// <summary>The arguments of a pointer or drag trigger. Code may raise enter and exit without a pointer.</summary>
public sealed class UIPointerEventArgs(PointerEvent? pointer) : UIEventArgs
{
    public PointerEvent? Pointer = pointer;
}

/// <summary>The arguments of the trigger that fires in every frame while its control is selected.</summary>
public sealed class UIBaseDataEventArgs(PointerEvent eventData) : UIEventArgs
{
    public PointerEvent EventData = eventData;
}

/// <summary>The arguments of a drop on a control.</summary>
public sealed class UIDropEvent(LayoutRect dropOverControl, float startX, float startY) : UIEventArgs
{
    public LayoutRect DropOverControl = dropOverControl;
    public float StartX = startX;
    public float StartY = startY;
}
