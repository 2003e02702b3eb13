namespace RavenmoorSilverlight;

/// <summary>Marks the tile at a room's edge that leads to the next room. The link itself is kept on the view.</summary>
[UIMapObjectScript]
public sealed class rvScriptConnectRooms : rvScript
{
    /// <summary>The editor's handle for picking the partner tile; the game never reads it.</summary>
    [UIMapObjectScript, SelectObjectAndArea] public string ConnectWith = "";
}
