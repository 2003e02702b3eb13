namespace RavenmoorSilverlight;

// These mark the places in a scene that a store's screens would take. None does anything without a store.

/// <summary>The lobby screen.</summary>
public sealed class SteamUI : Component;

/// <summary>The editor's tools for publishing a map.</summary>
public sealed class SteamEditTools : Component;

/// <summary>A map that the player has published.</summary>
public sealed class SteamPublishedEditorMap : Component;

/// <summary>The list of maps that other players have published.</summary>
public sealed class SteamWorkshop : Component;

/// <summary>The player's card.</summary>
public sealed class VO2SteamPlayerProfile : Component
{
    public void OnClick() { }
}

/// <summary>The button that invites a player.</summary>
public sealed class InvitePlayerButtonScript : Component;

/// <summary>An invitation from another player.</summary>
public sealed class PlayerInvitationDataScript : Component;

/// <summary>The lamp that shows whether the connection is alive.</summary>
public sealed class NetworkConnectionAliveIndicatorScript : Component
{
    public Texture? Alive;
    public Texture? Dead;
}
