namespace UIFramework;

/// <summary>
/// Decides for each state whether a control is shown, and how opaque. Opacity multiplies down the hierarchy; a
/// transition fades it, but switches the visibility at its start.
/// </summary>
public sealed class UIAppearence : UIStateOwner<UIAppearenceState>
{
    /// <summary>The control's own opacity factor as it is shown now.</summary>
    public float SelfUntransformedLayerAlpha = 1;

    public float StartingAlphaValue;

    public override void RecordCurrentStateValues() => StartingAlphaValue = SelfUntransformedLayerAlpha;

    public override void OnTransitionStarted() => GetActiveState().OnModifiedVisibility();

    public override void UpdateStateTransition(float timeStarted, float timeLength, UITransitionTypeId transitionType)
    {
        var state = GetActiveState();
        var target = state.Alpha.Value;
        if (StartingAlphaValue != target)
        {
            SelfUntransformedLayerAlpha =
                UITweening.GetValue(StartingAlphaValue, target, transitionType, timeStarted, timeLength);
        }

        state.ForgetPushedAlpha();
        state.ApplyModifiedAlpha(1);
    }

    protected override void OnEnabled()
    {
        ActiveStateIfAny?.ForgetPushedAlpha();
        Get<UIEvents>()?.RaiseActions<UIEventTriggerControlEnabled>(UIEventArgs.None);
        if (SceneObject.IsActive)
            RecordVisibility(UIVisibility.Visible);
    }

    protected override void OnDisabled()
    {
        Get<UIEvents>()?.RaiseActions<UIEventTriggerControlDisabled>(UIEventArgs.None);
        if (!SceneObject.IsActive)
            RecordVisibility(UIVisibility.Hidden);
    }

    /// <summary>Keeps the active state true to the screen when the object was switched by hand.</summary>
    private void RecordVisibility(UIVisibility shown)
    {
        if (ActiveStateIfAny?.Visibility is { } visibility && visibility.As<UIVisibility>() != shown)
            visibility.SetValueOnly(shown);
    }
}
