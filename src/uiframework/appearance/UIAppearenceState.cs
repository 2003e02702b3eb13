namespace UIFramework;

/// <summary>A control's visibility and opacity in one state.</summary>
public sealed class UIAppearenceState : UIBaseState
{
    private const float NothingPushed = -1;

    /// <summary>The aggregated alpha last pushed. The push stops at a control for which it has not changed.</summary>
    public float lastSetLayerAlpha = NothingPushed;

    public UIStateEnumeration Visibility => Choice(ref field, UIVisibility.Visible);

    public UIStateFloat Alpha => Variable(ref field, 1f);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
        [(Visibility, OnModifiedVisibility), (Alpha, OnModifiedAlpha)];

    public void OnModifiedVisibility() => ApplyModifiedVisibility(Visibility.As<UIVisibility>());

    public void ApplyModifiedVisibility(UIVisibility finalVisiblity) =>
        SceneObject.IsActive = finalVisiblity != UIVisibility.Hidden;

    public void OnModifiedAlpha()
    {
        ((UIAppearence)ManagedBy).SelfUntransformedLayerAlpha = Alpha.Value;
        if (!SceneObject.IsActive)
            return;

        var layerAlpha = UIHelpers.LayerAlphaOf(SceneObject);
        if (layerAlpha == lastSetLayerAlpha)
            return;

        lastSetLayerAlpha = layerAlpha;
        ApplyModifiedAlpha(layerAlpha);
    }

    /// <summary>Tells the control's owners, and those of its children that can take it, of a new opacity.</summary>
    public void ApplyModifiedAlpha(float myLayerAlpha)
    {
        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
            owner.OnApplyLayerAlphaToSelf(myLayerAlpha);

        foreach (var child in SceneObject.Children)
        {
            if (child.Get<UIAppearence>() is { } appearance)
                appearance.GetActiveState().OnModifiedAlpha();
            else
                child.Get<UIToolkitLayerAlpha>()?.UpdateLayerAlpha();
        }
    }

    /// <summary>Something else has had the screen since the last push, so the next one must not be skipped.</summary>
    internal void ForgetPushedAlpha() => lastSetLayerAlpha = NothingPushed;

    internal override void OnStateEntered() => ForgetPushedAlpha();
}
