namespace UIFramework;

/// <summary>
/// A control's transition player. Where a <see cref="UIStateTransition"/> exists for a pair of states, it switches
/// the state and lets every owner tween from what is shown to the new values.
/// </summary>
public sealed class UITransitions : Component
{
    /// <summary>A start so long ago that every tween has reached its end.</summary>
    private const float InterruptedStart = -100;

    public float TimeStarted;
    public float TimeLength;
    public float TimeDelay;
    public UIMasterState? fromState;
    public UIMasterState? toState;
    public UITransitionTypeId TransitionType;
    public UIStateTransition? EditorSelectedTransitionTo;

    /// <summary>The running record; null while idle.</summary>
    public UIStateTransition? ActiveTransition;

    public UIStateManager StateManager => Require<UIStateManager>();

    public bool IsFinished => GameTime.Now - TimeStarted >= TimeLength + TimeDelay;

    public float TimeElapsedSinceStart => GameTime.Now - (TimeStarted + TimeDelay);

    /// <summary>Goes to the state: timed where a record exists, else at once. Does nothing if already there.</summary>
    public void TransitionToState(string newState)
    {
        if (!StateManager.IsStateActive(newState))
            TransitionBetweenStates(StateManager.ActiveState, newState);
    }

    public void TransitionToStateIfActiveStateIs(string newState, string requiredActiveState)
    {
        if (StateManager.IsStateActive(requiredActiveState))
            TransitionToState(newState);
    }

    /// <summary>Starts the pair's record. A running transition is replaced and never reports completion.</summary>
    public void TransitionBetweenStates(string? fromStateName, string toStateName)
    {
        var manager = StateManager;
        if (GetTransitionBetweenStates(fromStateName, toStateName) is not { } record)
        {
            if (manager.IsControllerOfSelf())
                manager.SetActiveState(toStateName, true);
            return;
        }

        if (record == ActiveTransition)
            return;

        Begin(record);
        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
            owner.RecordCurrentStateValues();

        if (manager.IsControllerOfSelf())
        {
            StartOnManagedControls(fromStateName, toStateName);
            manager.SetActiveState(toStateName, false);
        }

        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
            owner.OnTransitionStarted();
        Get<UIEvents>()?.RaiseActions<UIEventTriggerTransitionStarted>(UIEventArgs.None);
    }

    /// <summary>Lands a running transition on its end values, without reporting completion.</summary>
    public void Interrupt()
    {
        TimeStarted = InterruptedStart;
        if (ActiveTransition is not null)
            StepOwners();
        ActiveTransition = null;
    }

    public UIStateTransition? GetTransitionBetweenStates(string? from, string toNewActiveState) =>
        SceneObject.GetAll<UIStateTransition>().FirstOrDefault(
            record => record.From.StateName == from && record.To.StateName == toNewActiveState);

    public bool HasTransitionBetweenStates(string? from, string toNewActiveState) =>
        GetTransitionBetweenStates(from, toNewActiveState) is not null;

    public UIStateTransition CreateTransitionsForState(UIMasterState fromState, UIMasterState toState)
    {
        var record = SceneObject.AddHidden<UIStateTransition>();
        record.From = fromState;
        record.To = toState;
        record.CreateStateVariables();
        return record;
    }

    /// <summary>Removes every record that leaves the one state, and every record that enters the other.</summary>
    public void RemoveTransitionsForState(UIMasterState fromState, UIMasterState toState) =>
        SceneObject.DestroyAll<UIStateTransition>(record => record.From == fromState || record.To == toState);

    public void ClearAllTransitions() => SceneObject.DestroyAll<UIStateTransition>();

    /// <summary>Destroys the player together with its records and their variables.</summary>
    public void RemoveComponent()
    {
        foreach (var record in SceneObject.GetAll<UIStateTransition>())
            record.RemoveComponent();
        DestroyNow();
    }

    protected override void OnReset() => ClearAllTransitions();

    protected override void OnFrame()
    {
        if (ActiveTransition is null)
            return;

        StepOwners();
        if (!IsFinished)
            return;

        ActiveTransition = null;
        Get<UIEvents>()?.RaiseActions<UIEventTriggerTransitionCompleted>(UIEventArgs.None);
    }

    private void Begin(UIStateTransition record)
    {
        ActiveTransition = record;
        TimeStarted = GameTime.Now;
        TimeDelay = record.Delay.Value;
        TimeLength = record.Length.Value;
        TransitionType = record.TransitionStyle.As<UITransitionTypeId>();
        fromState = record.From;
        toState = record.To;
    }

    private void StartOnManagedControls(string? fromStateName, string toStateName)
    {
        foreach (var managed in StateManager.LiveManagedControls())
        {
            if (managed.Get<UITransitions>() is { } player)
                player.TransitionBetweenStates(fromStateName, toStateName);
            else
                Log.Info("No transition manager on object " + managed.Name);
        }
    }

    private void StepOwners()
    {
        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
            owner.UpdateStateTransition(TimeStarted, TimeLength, TransitionType);
    }
}
