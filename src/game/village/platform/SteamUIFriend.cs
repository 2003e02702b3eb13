namespace RavenmoorSilverlight;

/// <summary>A friend in the list of players who can be invited.</summary>
public sealed class SteamUIFriend : Component
{
    public SteamUserDatabase.SteamUserData? UserData;
    public SteamUI? SteamUIRef;
    public RawPicture? Icon;
    public Label? DisplayNameUI;

    public void OnClick() { }
}
