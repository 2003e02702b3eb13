namespace UIFramework;

/// <summary>
/// A control's gradient in one state: the first colour where the direction says, the second opposite.
/// </summary>
public sealed class UIGradientEffectState : UIBaseState
{
    public UIStateBool EffectEnabled => Variable(ref field, false);
    public UIStateEnumeration Direction => Choice(ref field, UIGradientDirection.Vertical);
    public UIStateColor ColorA => Variable(ref field, Color.White);
    public UIStateColor ColorB => Variable(ref field, new Color(1, 1, 1, 0.5f));

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
    [
        (EffectEnabled, OnModifiedGradient),
        (ColorA, OnModifiedGradient),
        (ColorB, OnModifiedGradient),
        (Direction, OnModifiedGradient),
    ];

    public override void ApplyState() => OnModifiedGradient();

    public void OnModifiedGradient() => Get<Graphic>()?.MarkDirty();
}
