namespace RavenmoorSilverlight;

/// <summary>
/// A chain of rooms laid one after another. Its cells read X and Z across the floor and Y upwards, until a converter
/// swaps Y and Z.
/// </summary>
public sealed class RNGDungeon(int seed)
{
    public List<RNGRoom> Rooms = [];
    public CustomRandom Randomizer = new(seed);
    public List<RNGArea> Areas = [];

    /// <summary>The test configuration: one area of 2 to 13 rooms, each 8 high.</summary>
    public static RNGDungeon BuildTest(int seed)
    {
        var dungeon = new RNGDungeon(seed);
        var area = new RNGArea(dungeon);
        area.MinRooms = dungeon.Randomizer.Next(2, 4);
        area.MaxRooms = dungeon.Randomizer.Next(6, 14);
        var widest = dungeon.Randomizer.Next(3, 7);
        area.RoomSettings = new RNGRoomSettings
        {
            Dungeon = dungeon,
            MinSize = new GridCell(3, 8, 3),
            MaxSize = new GridCell(widest, 8, dungeon.Randomizer.Next(3, 7)),
        };
        area.LinkerSettings = new RNGRoomLinkerSettings { Style = RNGRoomLinkStyle.Linear };
        dungeon.Areas.Add(area);
        return dungeon;
    }

    public void Build()
    {
        foreach (var area in Areas)
        {
            area.Generate();
            Rooms.AddRange(area.FinalRooms);
        }
    }

    /// <summary>Each operation before its own instructions, depth first.</summary>
    public void RunRecursively(List<RNGOperation> operations)
    {
        foreach (var operation in operations)
        {
            operation.Run();
            RunRecursively(operation.Instructions);
        }
    }

    /// <summary>Start inclusive, end exclusive, on every axis.</summary>
    public static bool IsPointInsideBox(GridCell boxStart, GridCell boxEnd, GridCell pointToCheck) =>
        pointToCheck >= boxStart && pointToCheck.X < boxEnd.X && pointToCheck.Y < boxEnd.Y && pointToCheck.Z < boxEnd.Z;

    /// <summary>Whether the boxes overlap, despite the name.</summary>
    public static bool IsBoxBInsideBoxA(GridCell boxAStart, GridCell boxAEnd, GridCell boxBStart, GridCell boxBEnd) =>
        boxBStart.X < boxAEnd.X && boxBEnd.X >= boxAStart.X && boxBStart.Y < boxAEnd.Y && boxBEnd.Y >= boxAStart.Y
        && boxBStart.Z < boxAEnd.Z && boxBEnd.Z >= boxAStart.Z;
}

/// <summary>One stretch of a dungeon: its rooms, generated and then linked into a chain.</summary>
public sealed class RNGArea(RNGDungeon dungeonOwner)
{
    public RNGDungeon DungeonOwner = dungeonOwner;

    /// <summary>The rooms that were placed, in placement order.</summary>
    public List<RNGRoom> FinalRooms = [];

    /// <summary>Every generated room, placed or not, in generation order.</summary>
    public List<RNGRoom> UnplacedRooms = [];

    public int MinRooms;
    public int MaxRooms;
    public RNGRoomSettings RoomSettings = new();
    public RNGRoomLinkerSettings LinkerSettings = new();

    public void Generate()
    {
        var count = DungeonOwner.Randomizer.Next(MinRooms, MaxRooms + 1);
        for (var index = 0; index < count; index++)
        {
            var room = new RNGRoom(this);
            room.Generate(RoomSettings);
            UnplacedRooms.Add(room);
        }

        var linker = new RNGRoomLinker { Settings = LinkerSettings };
        linker.Link(this);
        linker.PlaceMonsters(this);
        linker.PlaceTraps(this);
        linker.PlaceFurniture(this);
    }

    public bool RoomInterestsWithOthers(RNGRoom room, out RNGRoom? intersectingRoom, RNGRoom? excluded)
    {
        intersectingRoom = FinalRooms.Find(other => other != excluded && room.Intersects(other));
        return intersectingRoom is not null;
    }

    public bool RoomInterestsWithOthers(RNGRoom room) => RoomInterestsWithOthers(room, out _, null);
}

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

/// <summary>A step of a generation script, with the steps that follow from it.</summary>
public abstract class RNGOperation(RNGDungeon dungeon)
{
    public RNGDungeon RNGDungeonRef = dungeon;
    public List<RNGOperation> Instructions = [];

    public abstract void Run();
}
