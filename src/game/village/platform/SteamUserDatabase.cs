namespace RavenmoorSilverlight;

/// <summary>The store's users that the game has heard of.</summary>
public sealed class SteamUserDatabase : Component
{
    public static SteamUserDatabase Instance =>
        field ??= PlatformService.Create<SteamUserDatabase>("STEAM - User Database");

    /// <summary>What is known of one user.</summary>
    public sealed class SteamUserData
    {
        public string PersonaName = "";
        public Texture? SmallAvatar;
        public Texture? MediumAvatar;
        public bool IsFriend;
        public ulong Id;
        public string LastKnownRichPresence = "Main Menu";
        public bool IsOnline;
    }
}
