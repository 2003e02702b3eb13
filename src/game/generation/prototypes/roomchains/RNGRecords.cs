namespace RavenmoorSilverlight;

public enum DirectionID
{
    Any,
    PositiveX,
    PositiveY,
    PositiveZ,
    NegativeX,
    NegativeY,
    NegativeZ,
}

public enum RNGRoomLinkStyle
{
    Linear,
    Chaotic,
    RandomAdjacentRooms,
}

public sealed class RNGRoomSettings
{
    public RNGDungeon? Dungeon;

    /// <summary>Inclusive bounds of each component of a room's size.</summary>
    public GridCell MinSize;

    public GridCell MaxSize;
}

/// <summary>Every style builds the same chain.</summary>
public sealed class RNGRoomLinkerSettings
{
    public RNGRoomLinkStyle Style;
}
