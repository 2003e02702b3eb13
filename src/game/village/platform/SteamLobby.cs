namespace RavenmoorSilverlight;

/// <summary>The lobby of a shared game. Every game is played alone.</summary>
public static class SteamLobby
{
    public static bool IsMultiplayer() => false;
}
