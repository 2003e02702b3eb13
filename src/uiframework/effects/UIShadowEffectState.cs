/*
 * Holds the switch, colour and offset that UIShadowEffect reads from the active state. Changing
 * one, or applying the state, marks the control's graphic dirty; without a graphic nothing
 * happens.
 */
namespace UIFramework;

/// <summary>A control's drop shadow in one state.</summary>
public sealed class UIShadowEffectState : UIBaseState
{
    public UIStateBool EffectEnabled => Variable(ref field, false);
    public UIStateColor Color => Variable(ref field, new Color(0, 0, 0, 0.7f));

    /// <summary>The shadow's offset, with y up.</summary>
    public UIStateVector2 Distance => Variable(ref field, new Vector2(1.3f, -1.8f));

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
        [(EffectEnabled, OnModifiedShadow), (Color, OnModifiedShadow), (Distance, OnModifiedShadow)];

    public override void ApplyState() => OnModifiedShadow();

    public void OnModifiedShadow() => Get<Graphic>()?.MarkDirty();
}
