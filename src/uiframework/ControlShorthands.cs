namespace UIFramework;

/// <summary>What a screen's script does with its controls all the time.</summary>
public static class ControlShorthands
{
    /// <summary>Switches the state at once.</summary>
    public static void SetState(this SceneObject control, string state) =>
        control.Require<UIStateManager>().SetActiveState(state);

    /// <summary>Goes to the state: timed where the control has a record for it, else at once.</summary>
    public static void TransitionTo(this SceneObject control, string state) =>
        control.Require<UITransitions>().TransitionToState(state);

    /// <summary>Writes the visibility of the active state.</summary>
    public static void SetVisible(this SceneObject control, bool isVisible) =>
        control.Require<UIAppearence>().GetActiveState().Visibility.Value =
            isVisible ? UIVisibility.Visible : UIVisibility.Hidden;

    /// <summary>The place, size and scale of the active state.</summary>
    public static UITransformationState Placement(this SceneObject control) =>
        control.Require<UITransformation>().GetActiveState();
}
