namespace Ravenmoor.Content;

/// <summary>Greys a button out while pressing it would do nothing, which no script reports.</summary>
internal sealed class LiveState : Component
{
    public Func<bool> IsUsable = () => true;

    protected override void OnLateFrame()
    {
        if (PlayerProfileData.ActiveProfile is null)
            return;

        var state = IsUsable() ? ControlStates.Normal : ControlStates.Disabled;
        if (!SceneObject.IsInState(state))
            SceneObject.SetState(state);
    }
}
