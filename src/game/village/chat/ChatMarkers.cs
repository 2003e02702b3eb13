namespace RavenmoorSilverlight;

/// <summary>One entry in the chat's list of users.</summary>
public sealed class UIChatUser : Component
{
    public long Id;
    public SteamUserDatabase.SteamUserData? UserData;
    public SceneObject? IconUI;
    public SceneObject? PlayerNameUI;
    public SceneObject? RichPressenceUI;
}

/// <summary>Marks the chat in the village.</summary>
public sealed class ChatInVillage : Component;

/// <summary>Marks the chat in the dungeon.</summary>
public sealed class UIChatAdventure : Component;

/// <summary>Marks the button that opens and closes the chat.</summary>
public sealed class OpenCloseChatButtonScript : Component;
