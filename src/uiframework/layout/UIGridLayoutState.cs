namespace UIFramework;

/// <summary>The settings of a grid in one state.</summary>
public sealed class UIGridLayoutState : UILayoutState
{
    // The steps from one item's corner to the next, whatever the items' size.
    public UIStateFloat XDistanceBetween => Variable(ref field, 120f);
    public UIStateFloat YDistanceBetween => Variable(ref field, 120f);

    public UIStateBool ForceWidth => Variable(ref field, false);
    public UIStateBool ForceHeight => Variable(ref field, false);
    public UIStateFloat ForcedWidthSize => Variable(ref field, 100f);
    public UIStateFloat ForcedHeightSize => Variable(ref field, 100f);
    public UIStateInt MaxStackItems => Variable(ref field, 3);

    /// <summary>True fills rows, false fills columns.</summary>
    public UIStateBool HorizontalOrVerticalStack => Variable(ref field, true);

    /// <summary>True wraps when the container is used up, false after <see cref="MaxStackItems"/>.</summary>
    public UIStateBool FitSizeOrStack => Variable(ref field, false);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
    [
        (XDistanceBetween, OnModifiedState),
        (YDistanceBetween, OnModifiedState),
        (ForceWidth, OnModifiedState),
        (ForceHeight, OnModifiedState),
        (ForcedWidthSize, OnModifiedState),
        (ForcedHeightSize, OnModifiedState),
        (FitSizeOrStack, OnModifiedState),
        (HorizontalOrVerticalStack, OnModifiedState),
        (MaxStackItems, OnModifiedState),
    ];
}
