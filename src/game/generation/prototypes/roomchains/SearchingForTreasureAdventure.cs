namespace RavenmoorSilverlight;

using Facing = WorldObjectFacingOrientationId;
using Kind = RNGMapObject.RNGMapObjectId;

/// <summary>
/// A sample dungeon of twelve rooms laid by hand in the room-chain model, without a single draw: a starting room with a
/// treasure map, a fenced hall of goblins, passages and stairs that climb from level -3 to 4, a ledge held by two
/// archers and a last chamber. Its rooms are never placed; every cell is given in the world.
/// </summary>
public static partial class SearchingForTreasureAdventure
{
    public static RNGDungeon? newDungeon;

    /// <summary>The floor under the gap that leads on from each room, by room.</summary>
    public static RNGMapObject?[] FloorConnectingRoom = new RNGMapObject?[15];

    /// <summary>The seed only seeds the dungeon's dice, which are never drawn.</summary>
    public static RNGDungeon Build(int seed)
    {
        newDungeon = new RNGDungeon(seed);
        var area = new RNGArea(newDungeon);
        newDungeon.Areas.Add(area);
        Action<RNGArea>[] rooms =
        [
            BuildRoom1, BuildRoom2, BuildRoom3, BuildRoom4, BuildRoom5, BuildRoom6, BuildRoom7, BuildRoom8, BuildRoom9,
            BuildRoom10, BuildRoom11, BuildRoom12,
        ];
        foreach (var buildRoom in rooms)
            buildRoom(area);
        if (!RandomDungeonToMapConverter.ISCREATEDFROMEDITO)
            LinkConnectingFloors(area.FinalRooms);
        return newDungeon;
    }

    /// <summary>A chest in the first room that reveals a secret door, paired with another in the second.</summary>
    public static void BuildChestAndPassage()
    {
        var rooms = newDungeon!.Areas[0].FinalRooms;
        var (first, second) = (rooms[0], rooms[1]);
        var chest = first.AddRNGMapObject(first.Position + new GridCell(2, 1, 2), Kind.Chest, 1, Facing.None);
        var door = new RNGMapObject { Position = first.Position + new GridCell(3, 0, 2), Prefab = Kind.SecretDoor, Height = 1 };
        var otherDoor = new RNGMapObject { Position = second.Position + new GridCell(1, 0, 1), Prefab = Kind.SecretDoor, Height = 1 };
        (door.LinkTo, otherDoor.LinkTo) = (otherDoor.UniqueName, door.UniqueName);
        chest.MapObjectsToRevealOnTrigger = [door.UniqueName];
        first.MapObjects.Add(door);
        second.MapObjects.Add(otherDoor);
    }

    /// <summary>Cells from the smaller of x and x + size up to, not including, the larger; X outer, Z inner.</summary>
    public static void AddFloor(RNGRoom room, int x, int z, int xSize, int zSize, int heightLevel) =>
        AddFloorWithSize(room, x, heightLevel, z, xSize, zSize);

    public static void AddFloorWithSize(RNGRoom room, int x, int y, int z, int xSize, int zSize)
    {
        foreach (var column in Span(x, xSize))
        {
            foreach (var row in Span(z, zSize))
                room.AddRNGMapObject(new GridCell(column, y, row), Kind.Floor, 1, Facing.None);
        }
    }

    /// <summary>One wall per level and cell, each as high as the whole range of levels.</summary>
    public static void AddWall(RNGRoom room, int fromX, int xSize, int fromZ, int zSize, int heightLevel, int heightSize) =>
        AddWallWithSize(room, fromX, heightLevel, fromZ, xSize, heightSize, zSize);

    public static void AddWallWithSize(RNGRoom room, int fromX, int fromY, int fromZ, int xSize, int ySize, int zSize)
    {
        var levels = Span(fromY, ySize).ToList();
        foreach (var level in levels)
        {
            foreach (var column in Span(fromX, xSize))
            {
                foreach (var row in Span(fromZ, zSize))
                    room.AddRNGMapObject(new GridCell(column, level, row), Kind.Wall, levels.Count, Facing.None);
            }
        }
    }

    public static RNGMapObject AddObject(RNGRoom room, int x, int z, int heightLevel, Kind kind, bool startsVisible,
        Facing direction)
    {
        var placed = room.AddRNGMapObject(new GridCell(x, heightLevel, z), kind, 1, direction);
        placed.StartsVisible = startsVisible;
        return placed;
    }

    public static void AddStartingLocation(RNGRoom room, int x, int z, int heightLevel) =>
        room.AddRNGMapObject(new GridCell(x, heightLevel, z), Kind.StartLocation, 1, Facing.None);

    private static IEnumerable<int> Span(int start, int length) =>
        Enumerable.Range(Math.Min(start, start + length), Math.Abs(length));

    private static RNGRoom NewRoom(RNGArea area)
    {
        var room = new RNGRoom(area);
        area.FinalRooms.Add(room);
        return room;
    }

    /// <summary>Floors over X from x to lastX and Z from z to lastZ, both ends included.</summary>
    private static void Floors(RNGRoom room, int x, int lastX, int z, int lastZ, int level) =>
        AddFloor(room, x, z, lastX - x + 1, lastZ - z + 1, level);

    /// <summary>Walls over inclusive ranges of X, Z and levels.</summary>
    private static void Walls(RNGRoom room, int x, int lastX, int z, int lastZ, int level, int lastLevel) =>
        AddWall(room, x, lastX - x + 1, z, lastZ - z + 1, level, lastLevel - level + 1);

    private static void Connecting(int index, RNGRoom room, int x, int z, int level) =>
        FloorConnectingRoom[index] = AddObject(room, x, z, level, Kind.Floor, false, Facing.None);

    private static RNGMapObject Put(RNGRoom room, int x, int z, int level, Kind kind, Facing facing = Facing.None) =>
        AddObject(room, x, z, level, kind, false, facing);

    /// <summary>Which room, counted from 1, each connecting floor opens onto.</summary>
    private static readonly int[] RevealedRooms = [2, 3, 4, 5, 6, 7, 8, 8, 9, 9, 10, 11, 12];

    private static void LinkConnectingFloors(List<RNGRoom> rooms)
    {
        for (var index = 0; index < RevealedRooms.Length; index++)
            FloorConnectingRoom[index]!.RevealsRoom = rooms[RevealedRooms[index] - 1];
    }
}
