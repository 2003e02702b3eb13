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
