namespace RavenmoorSilverlight;

/// <summary>One exit of a room: a group of arrow tiles that lie next to each other.</summary>
public sealed class GameMapUniqueExit
{
    public WorldObjectFacingOrientationId Direction;
    public List<rvScriptConnectRooms> Arrows = [];

    /// <summary>The exit's place among those on its side of the room.</summary>
    public int OrderIndex;
    public MapRoomData? NeighbourRoom;

    /// <summary>The arrow that speaks for the group.</summary>
    internal WorldObjectScript Reference => Arrows[0].Require<WorldObjectScript>();

    internal bool IsSecret => Reference.Get<rvScriptSecretDoor>() is not null;
}
