namespace UIFramework;

/// <summary>
/// Makes its scene object a control: it holds the named states and switches between them. It may drive other
/// controls, which then carry the same states and follow every switch.
/// </summary>
public sealed partial class UIStateManager : Component
{
    public uint StateReferenceCounter = 1;

    /// <summary>The manager this control follows. Null, or this manager, means that it controls itself.</summary>
    public UIStateManager? Controller;

    public List<UIStateManager> StateManagedObjects = [];

    /// <summary>The state names. The first is the default state.</summary>
    public List<string> States = [UIHelpers.DefaultStateName];

    public string? ActiveState { get; private set; } = UIHelpers.DefaultStateName;

    public string DefaultState => States[0];

    public int StateCount => States.Count;

    /// <summary>Switches at once. A name that no state has is accepted, and leaves every part inactive.</summary>
    /// <param name="applyStateTransform">False only for a transition, which tweens to the new values itself.</param>
    public void SetActiveState(string newState, bool applyStateTransform = true)
    {
        if (applyStateTransform && IsControllerOfSelf())
            InterruptTransitions();

        ActivateParts(newState);
        foreach (var managed in LiveManagedControls())
            managed.SetActiveState(newState, true);

        if (applyStateTransform)
            ApplyCurrentState();
    }

    public void SetActiveStateIfNotActive(string newState, bool applyStateTransform = true)
    {
        if (!IsStateActive(newState))
            SetActiveState(newState, applyStateTransform);
    }

    public void SetActiveStateIfStateIsActive(
        string newState, string requiredStateToBeActive, bool applyStateTransform = true)
    {
        if (IsStateActive(requiredStateToBeActive))
            SetActiveState(newState, applyStateTransform);
    }

    public void SetActiveStateWithTransitionIfAny(string newState, bool applyStateTransform = true)
    {
        if (Get<UITransitions>() is { } player && player.HasTransitionBetweenStates(ActiveState, newState))
            player.TransitionBetweenStates(ActiveState, newState);
        else
            SetActiveState(newState, applyStateTransform);
    }

    public bool IsStateActive(string exactName) => ActiveState == exactName;

    public void ApplyCurrentState() => UIHelpers.TransformAllStateVariables(SceneObject, false);

    /// <summary>Leaves this control and those it drives without an active state.</summary>
    public void ResetStatesToNothing()
    {
        foreach (var part in SceneObject.GetAll<UIBaseState>())
            part.Deactivate();
        foreach (var managed in LiveManagedControls())
            managed.ResetStatesToNothing();
        ActiveState = null;
    }

    /// <param name="removeStates">Not used.</param>
    public string[] GetAllStates(bool showFirstAsDefault, string[]? removeStates)
    {
        var names = States.ToArray();
        if (showFirstAsDefault)
            names[0] += " (Default)";
        return names;
    }

    public UIMasterState? GetState(string exactName) =>
        SceneObject.Find<UIMasterState>(state => state.StateName == exactName);

    public bool IsControllerOfSelf() => !Controller.Exists() || Controller == this;

    /// <summary>The controls this one drives. Destroyed ones are dropped from the list on the way.</summary>
    internal IEnumerable<UIStateManager> LiveManagedControls()
    {
        // By index: switching a control runs its triggers, which may destroy the next one.
        for (var index = 0; index < StateManagedObjects.Count;)
        {
            if (StateManagedObjects[index].Exists())
                yield return StateManagedObjects[index++];
            else
                StateManagedObjects.RemoveAt(index);
        }
    }

    private void InterruptTransitions()
    {
        Get<UITransitions>()?.Interrupt();
        foreach (var managed in LiveManagedControls())
            managed.Get<UITransitions>()?.Interrupt();
    }

    private void ActivateParts(string newState)
    {
        var parts = SceneObject.GetAll<UIBaseState>();
        foreach (var part in parts.Where(part => part.IsActive))
            part.Deactivate();

        var isChange = !IsStateActive(newState);
        ActiveState = newState;
        foreach (var part in parts.Where(part => part.StateName == newState))
        {
            part.Activate();
            if (isChange)
                part.OnStateEntered();
        }
    }
}
