namespace Ravenmoor.Content;

/// <summary>Keeps a label up to date with something that no script reports.</summary>
internal sealed class LiveText : Component
{
    public Func<string> Read = () => "";

    protected override void OnLateFrame()
    {
        // A popup that is fading out may outlast the visit.
        if (PlayerProfileData.ActiveProfile is not null)
            SceneObject.SetText(Read());
    }
}
