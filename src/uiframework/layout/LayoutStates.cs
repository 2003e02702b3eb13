namespace UIFramework;

/// <summary>The settings of a layout in one state.</summary>
public abstract class UILayoutState : UIBaseState
{
    /// <summary>Nothing needs pushing: the layout reads its settings anew in every frame.</summary>
    public void OnModifiedState() { }
}

/// <summary>The settings of a row or a column in one state.</summary>
public abstract class UILineLayoutState : UILayoutState
{
    /// <summary>The gap between one child, with its margins, and the next.</summary>
    public UIStateFloat DistanceBetween => Variable(ref field, 10f);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables => [(DistanceBetween, OnModifiedState)];
}

/// <summary>The settings of a row in one state.</summary>
public sealed class UIHorizontalLayoutState : UILineLayoutState;

/// <summary>The settings of a column in one state.</summary>
public sealed class UIVerticalLayoutState : UILineLayoutState;
