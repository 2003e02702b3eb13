namespace RavenmoorSilverlight;

/// <summary>One line in the lobby's chat.</summary>
public sealed class UIChatline : Component
{
    public SceneObject? Icon;
    public SceneObject? Username;
    [Wired] public SceneObject Text = null!;
    public float DefaultHeightWithNoLine;
    public SteamUserDatabase.SteamUserData? UserData;
    public bool DidSizeUpdate;

    /// <summary>Without a store there is no name or picture to show.</summary>
    public void UpdateValues() { }
}
