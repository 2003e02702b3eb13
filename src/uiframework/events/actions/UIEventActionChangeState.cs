namespace UIFramework;

/// <summary>Takes a control to a state, with a transition where it has one.</summary>
public sealed class UIEventActionChangeState : UIEventBaseAction
{
    public UIStateManager? StateObject;
    public UIMasterState? NewState;

    public override void Raise(UIEventArgs eventArgs)
    {
        if (!StateObject.Exists())
            Log.Warning("UIEventActionTransitionToState: StateObject is null");
        else if (NewState is null)
            Log.Warning("UIEventActionTransitionToState: NewState is null");
        else
            StateObject.SetActiveStateWithTransitionIfAny(NewState.StateName, true);
    }
}
