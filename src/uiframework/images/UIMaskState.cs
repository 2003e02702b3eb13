namespace UIFramework;

/// <summary>A mask control's state part. Its one flag only asks for the mesh to be rebuilt.</summary>
public sealed class UIMaskState : UIBaseState
{
    public UIStateBool GradientEffectEnabled => Variable(ref field, false);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
        [(GradientEffectEnabled, OnModifiedGradient)];

    public override void ApplyState() => OnModifiedGradient();

    public void OnModifiedGradient() => Get<Graphic>()?.MarkDirty();
}
