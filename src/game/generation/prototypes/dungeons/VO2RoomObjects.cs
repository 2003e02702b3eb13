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

/// <summary>The templates that a generated room's objects are built from, and the level each stands on.</summary>
internal static class VO2RoomTemplates
{
    public const string LargeBlackBottomWall = "Prefabs/Tilesets/OldRuins/BlackWalls/LargeBlackBottomWall";

    /// <returns>The template's path and level, or none for an object that builds nothing.</returns>
    public static (string Path, int Z, bool Turns, bool Faces)? For(VO2RoomObjectId id) => id switch
    {
        VO2RoomObjectId.WalkableFloor => ("Prefabs/Tilesets/OldRuins/Floor", -1, false, false),
        VO2RoomObjectId.UnwalkableFloor => ("Prefabs/Tilesets/OldRuins/FloorNoGrid", -1, false, false),
        VO2RoomObjectId.Wall => ("Prefabs/Tilesets/OldRuins/Walls/HighWall1", 0, true, true),
        VO2RoomObjectId.FloorCliff => ("Prefabs/Tilesets/OldRuins/Cliffs/FloorCliff3", -7, true, false),
        VO2RoomObjectId.FloorArrow => ("Prefabs/Tilesets/General/FloorArrow", 0, true, true),
        VO2RoomObjectId.StartLocation => ("Prefabs/Editor/StartLocation", 0, true, true),
        _ => null,
    };

    /// <summary>Turns a built object's view as its room object says, then rebuilds its meshes.</summary>
    public static void Dress(SceneObject built, VO2RoomObject roomObject, bool turns, bool faces)
    {
        if (built.Get<WorldObjectScript>() is { } view)
        {
            if (turns)
                view.ChangeGeneralDirection(roomObject.Direction);
            if (faces && roomObject.Orientation != WorldObjectFacingOrientationId.None)
                view.ChangeFacingDirection(roomObject.Orientation);
        }

        RegenerateMeshes(built);
    }

    public static void RegenerateMeshes(SceneObject built) =>
        Helpers.HelpersRegenerateMeshes(built, flipped: false, height: 0, startHeight: 0);
}

/// <summary>Builds nothing yet: a place for a helper of map paths.</summary>
public sealed class VO2MapPathBuilderHelper : Component;
