namespace RavenmoorSilverlight;

/// <summary>Lets Escape close a popup whose close button only hides it, as players expect of any window.</summary>
public sealed class CloseOnEscape : Component
{
    protected override void OnFrame()
    {
        if (Input.Of(Key.Escape).Pressed && SceneObject.IsInState(PopupStates.Visible))
            SceneObject.TransitionTo(PopupStates.Hiding);
    }
}
