namespace UIFramework;

// What the scene builders use to give a control its states.
public sealed partial class UIStateManager
{
    /// <summary>Adds a state whose variables all follow the default state. Null if the name is taken.</summary>
    public UIMasterState? CreateStateForSelfAndStateManaged(string newName)
    {
        if (States.Contains(newName))
        {
            Log.Warning("State '" + newName + "' already exists, aborting creation");
            return null;
        }

        var master = AddMasterState(newName);
        States.Add(newName);
        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
            owner.CreateState(newName);
        foreach (var managed in LiveManagedControls())
            managed.CreateStateForSelfAndStateManaged(newName);
        return master;
    }

    /// <summary>False, with nothing changed, if the new name is taken.</summary>
    public bool RenameStateTo(string currentStateName, string newStateName)
    {
        if (States.Contains(newStateName))
            return false;

        if (IsStateActive(currentStateName))
            ActiveState = newStateName;
        GetState(currentStateName)?.StateName = newStateName;
        foreach (var part in SceneObject.GetAll<UIBaseState>().Where(part => part.StateName == currentStateName))
            part.StateName = newStateName;

        var index = States.IndexOf(currentStateName);
        if (index < 0)
            return true;

        States[index] = newStateName;
        if (IsControllerOfSelf())
        {
            foreach (var managed in LiveManagedControls())
                managed.RenameStateTo(currentStateName, newStateName);
        }

        return true;
    }

    /// <summary>
    /// Makes the control follow another manager and take over its states, or, given null or itself, control itself.
    /// This wipes the control's states, triggers and actions, so call it before adding any.
    /// </summary>
    public void ChangeStateManagerTo(UIStateManager? newStateManager)
    {
        if (newStateManager == Controller)
            return;

        SceneObject.DestroyAll<UIEventBaseTrigger>();
        SceneObject.DestroyAll<UIEventBaseAction>();
        ReleaseManagedControls();

        var leader = newStateManager == this ? null : newStateManager;
        Controller?.StateManagedObjects.Remove(this);
        leader?.StateManagedObjects.Add(this);
        Controller = newStateManager;

        ReplaceStates(leader?.States ?? [UIHelpers.DefaultStateName]);
        SetActiveState(leader?.ActiveState ?? DefaultState, true);
    }

    internal UIMasterState AddMasterState(string name)
    {
        var master = SceneObject.AddHidden<UIMasterState>();
        master.StateName = name;
        return master;
    }

    private void ReleaseManagedControls()
    {
        foreach (var managed in StateManagedObjects)
            managed.Controller = managed;
        StateManagedObjects.Clear();
    }

    private void ReplaceStates(List<string> names)
    {
        SceneObject.DestroyAll<UIMasterState>();
        ActiveState = null;
        States = [names[0]];
        AddMasterState(DefaultState);
        foreach (var owner in SceneObject.GetAll<UIBaseStateOwner>())
        {
            owner.ClearAllStatesExceptDefault();
            owner.RenameDefaultStateTo(DefaultState);
        }

        foreach (var name in names.Skip(1))
            CreateStateForSelfAndStateManaged(name);
    }
}
