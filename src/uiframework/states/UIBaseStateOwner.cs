namespace UIFramework;

/// <summary>
/// One aspect of a control, such as its placement or its text. It keeps a <see cref="UIBaseState"/> for each named
/// state and, where the aspect can be animated, tweens between them.
/// </summary>
public abstract class UIBaseStateOwner : Component
{
    public abstract void CreateState(string exactName);

    public abstract void ClearAllStatesExceptDefault();

    public abstract void RenameDefaultStateTo(string newName);

    public abstract Component? GetStateComponent(string stateName);

    public abstract Component? GetActiveStateComponent();

    /// <summary>A transition is about to start: note what is shown now, as the start of the tween.</summary>
    public virtual void RecordCurrentStateValues() { }

    /// <summary>A transition has started: apply what is not tweened.</summary>
    public virtual void OnTransitionStarted() { }

    /// <summary>The opacity that the control inherits has changed.</summary>
    public virtual void OnApplyLayerAlphaToSelf(float myLayerAlpha) { }

    /// <summary>One frame of a transition: show the tweened values.</summary>
    public virtual void UpdateStateTransition(float timeStarted, float timeLength, UITransitionTypeId transitionType)
    {
    }
}
