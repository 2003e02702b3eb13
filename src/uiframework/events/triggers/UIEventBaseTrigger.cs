namespace UIFramework;

/// <summary>One kind of occurrence on a control, the state in which it counts, and what to do about it.</summary>
public abstract class UIEventBaseTrigger : Component, IHideableComponent
{
    /// <summary>The state in which the trigger is live. It counts only if the control has a controller set.</summary>
    public UIMasterState? TriggerState;

    public List<UIEventBaseAction> Actions = [];
    public bool FoldoutTriggerStatesExpanded;
    public bool FoldoutActionsExpanded;
    public bool FoldoutExpanded;
    public int CreationOrderId;

    public bool IsInTriggerState() =>
        Get<UIStateManager>() is not { Controller.IsDestroyed: false } manager
        || (TriggerState is not null && manager.IsStateActive(TriggerState.StateName));

    public void RaiseActions(UIEventArgs eventArgs)
    {
        // By index: an action may add to this list.
        for (var index = 0; index < Actions.Count; index++)
            Actions[index].Raise(eventArgs);
    }

    /// <summary>Adds an action to the control, to run after this trigger's others.</summary>
    public TAction AddAction<TAction>()
        where TAction : UIEventBaseAction, new()
    {
        var action = SceneObject.AddHidden<TAction>();
        action.TriggerOwner = this;
        Actions.Add(action);
        return action;
    }
}
