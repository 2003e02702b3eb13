namespace UIFramework;

/// <summary>How a control takes part in hit testing in one state.</summary>
public sealed class UIEventsState : UIBaseState
{
    public UIStateEnumeration HitTest => Choice(ref field, UIHitTestType.Yes);

    /// <summary>Whether the pointer passes through texels below <see cref="HitMinimumAlpha"/>.</summary>
    public UIStateBool HitAlphaTest => Variable(ref field, false);

    public UIStateFloat HitMinimumAlpha => Variable(ref field, 0.2f);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
        [(HitTest, OnModifiedHitTest), (HitAlphaTest, OnModifiedHitTest), (HitMinimumAlpha, OnModifiedHitTest)];

    /// <summary>Nothing needs pushing: the values are read when the toolkit asks.</summary>
    public void OnModifiedHitTest() { }
}
