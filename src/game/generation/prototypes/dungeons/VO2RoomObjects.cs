namespace RavenmoorSilverlight;

public enum VO2RoomObjectId
{
    WalkableFloor,
    UnwalkableFloor,
    Wall,
    WallCliff,
    FloorCliff,
    FloorArrow,
    SpearTrap,
    SearchableCorpse,
    CoinsOnFloor,
    MagicPot,
    Chest,
    StartLocation,
    BlackWall,
}

public enum VO2RoomSpecificObjectId
{
    Random,
    LargeBlackBottomWall,
    Count,
}

public enum VO2RoomTypeId
{
    Normal,
    Entrance,
    Exit,
    ManyDoorsTrapForExit,
}

public enum VO2RoomThemeId
{
    Caves,
    OldPalace,
    Dungeon,
    Castle,
}

/// <summary>One object of a generated room, on a cell round the room's origin.</summary>
public sealed class VO2RoomObject(VO2RoomObjectId id = VO2RoomObjectId.WalkableFloor)
{
    public VO2RoomObjectId Id = id;

    /// <summary><see cref="VO2RoomSpecificObjectId.Random"/> for none.</summary>
    public VO2RoomSpecificObjectId SpecificId;

    public int X;
    public int Y;
    public VO2Direction Direction;
    public WorldObjectFacingOrientationId Orientation;
    public VO2RoomObject? ConnectWithRoomObject;
}

public sealed class VO2DungeonProperties
{
    public VO2RoomThemeId Theme;
    public int MinRooms;
    public int MaxRooms;
    public int MaxPlayers;
}

public sealed class VO2RoomProperties
{
    public int MinSize;
    public int MaxSize;
}

/// <summary>A place for a helper of map paths. It builds nothing.</summary>
public sealed class VO2MapPathBuilderHelper : Component;
