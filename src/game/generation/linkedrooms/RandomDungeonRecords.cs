using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>What a tile of a generated dungeon is.</summary>
public enum RandomFamilyTileId
{
    Void,
    Wall,
    Floor,
    Door,
    StairsEntrance,
    StairsExit,
    Monster,
    StartLocation,
    ExpansionPoint,
    Debris,
    Torch,
    LuckyStar,
    Chest,
    Chair,
    Barrel,
    TortureChamber,
    BigTable,
    SmallTable,
    SkeletonCorpse,
    WoodenChair,
    Bookshelf,
    SpearTrap,
    SecretDoor,
    Ceiling,
    Stairs,
    Firewall,
}

/// <summary>The variant of a tile: its floor, its picture of debris, its monster.</summary>
public enum RandomSpecificTileId
{
    None,
    DungeonFloor,
    DoorFloor,
    Debris1,
    Debris2,
    Debris3,
    Debris4,
    Debris5,
    Debris6,
    Debris7,
    Debris8,
    Debris9,
    Debris10,
    OrcDrums,
    GoblinArcher,
    GoblinWarlock,
    GoblinWarrior,
    GoblinAssasin,
    OrcKrusher,
    OrcWarBanner,
    DoorJammed,
    FloorPush1,
}

/// <summary>Top is towards smaller Y, Left towards smaller X.</summary>
public enum DungeonGeneratorDirectionId
{
    Unknown,
    Top,
    Right,
    Left,
    Bottom,
}

public enum RandomDungeonAreaTypeId
{
    Corridor,
    StartRoom,
    ExitRoom,
    Room,
    BigBossRoom,
    ManualRoom,
    BlockingRoom,
}

/// <summary>One placed object, anchored at the top left cell of its footprint.</summary>
public sealed class RandomDungeonTileObject
{
    public DungeonGeneratorDirectionId RoomDirection;
    public RandomFamilyTileId Id;
    public RandomSpecificTileId SpecificId;
    public int X;
    public int Y;
    public int Z;
    public int XSize;
    public int YSize;
    public int ZSize;
    public List<string>? ScriptRefs;
    public List<XmlNameValuePair>? DynamicVariables;

    /// <summary>The opening that an attached room's door and its floor belong to.</summary>
    public RandomDungeonLinkedRoomConnectionPoint? ConnectionPoint;

    public string Name = "";
    public string? LinkToObject;
    public int ZHeight;

    public RandomDungeonTileObject()
    {
    }

    public RandomDungeonTileObject(RandomFamilyTileId id, int x, int y) => (Id, X, Y) = (id, x, y);

    public RandomDungeonTileObject(RandomFamilyTileId id, int x, int y, int z) => (Id, X, Y, Z) = (id, x, y, z);
}

/// <summary>A room with its ring of walls, or a strip kept free of rooms.</summary>
public sealed class RandomDungeonAreaBoundingBox
{
    public int X;
    public int Y;
    public int Width;
    public int Height;
    public RandomDungeonAreaTypeId TypeId;

    /// <summary>0 for the starting area and the hand-laid rooms, -1 for the strips.</summary>
    public int DungeonDepth;

    public bool IsAttachedRoom;

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    /// <summary>The cells row by row from the top, each row from the left.</summary>
    public IEnumerable<(int X, int Y)> Cells()
    {
        for (var y = Y; y < Y + Height; y++)
        {
            for (var x = X; x < X + Width; x++)
                yield return (x, y);
        }
    }
}

/// <summary>A door's opening in a wall, and what is to be built behind it.</summary>
public sealed class RandomDungeonLinkedRoomConnectionPoint
{
    public int X;
    public int Y;
    public int Width;
    public int Height;

    /// <summary>The side of the room that the opening leaves through.</summary>
    public DungeonGeneratorDirectionId Direction;

    public RandomDungeonAreaTypeId AreaId;
    public int DungeonDepth;
    public bool LeadsToAttachedRoom;
    public int NextEnclosedSpaceX;
    public int NextEnclosedSpaceY;
    public int NextEnclosedSpaceWidth;
    public int NextEnclosedSpaceHeight;
}

public sealed class RandomDungeonRoomDimensions
{
    public int Width;
    public int Height;
    public int Chance;

    public RandomDungeonRoomDimensions(int width, int height) => (Width, Height) = (width, height);

    public RandomDungeonRoomDimensions(int width, int height, int chance) : this(width, height) => Chance = chance;
}

public sealed class RandomDungeonRoomData(int x, int y, int width, int height)
{
    public DungeonGeneratorDirectionId PointofEntry;
    public int X = x;
    public int Y = y;
    public int Width = width;
    public int Height = height;
}

public sealed class RandomDungeonLinkedTileData
{
    public List<RandomDungeonTileMapObjectData> MapObjects = [];
    public RandomDungeonLinkedTileData?[] AdjacentTiles = new RandomDungeonLinkedTileData?[4];
}

public sealed class RandomDungeonTileMapObjectData
{
    public MapObjectType Type;
    public List<string> ScriptRefs = [];
}
