using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>
/// Lays out a chain of rooms joined by doors, leading away from a fixed starting area, adds rooms beside them,
/// furnishes and populates them. The order of the draws is the dungeon: the same seed gives the same one.
/// </summary>
public sealed partial class DungeonGeneratorLinkedRooms(CustomRandom randomizer, RandomGeneratorSettings settings)
    : RandomDungeonGeneratorBase(randomizer, settings)
{
    /// <summary>The floor of the next room, from the last test of the space behind a door.</summary>
    public int NextEnclosedSpaceX;

    public int NextEnclosedSpaceY;
    public int NextEnclosedSpaceWidth;
    public int NextEnclosedSpaceHeight;

    /// <summary>The directions in which the chain left its rooms, oldest first.</summary>
    public List<DungeonGeneratorDirectionId> OrderOfExitDirections = [];

    /// <returns>False when the chain ran into a dead end; call again, the dice go on.</returns>
    public override bool BuildRandomDungeon()
    {
        Reset();
        if (!BuildMainChain())
            return false;

        GenerateSecretDoorToBigBossRoom();
        GenerateAttachedRooms();
        ClearFloorsUnderWalls();
        RemoveUnncesaryWalls();
        GenerateDoorTriggers();
        GenerateLinkesBetweenAdjacentRooms();
        GenerateFurniture();
        GenerateTreasures();
        GenerateMonsters();
        GenerateTraps();
        GenerateScripts();
        GenerateDebris();
        RemoveBadDoors();
        return true;
    }

    private void Reset()
    {
        MapMapobjectCounter = 1;
        OrderOfExitDirections.Clear();
        AreaBoundingBoxes.Clear();
        SingleTiles.Clear();
        TilesPerCell.Clear();
    }

    /// <summary>The starting area, then one room per depth down to 0.</summary>
    private bool BuildMainChain()
    {
        var depth = Settings.DungeonLength;
        var point = BuildStartingRoom();
        point.DungeonDepth = 0;

        // The space right of the starting area is always free.
        GenerateNextEnclosedSpace(point, depth, hasExit: true, isAttachedRoom: false);
        while (depth >= 0)
        {
            var exit = BuildEnclosedSpace(point, NextEnclosedSpaceX, NextEnclosedSpaceY, NextEnclosedSpaceWidth,
                NextEnclosedSpaceHeight, depth, hasExit: true, isAttachedRoom: false);
            if (exit is null)
                return depth == 0;

            point = exit;
            depth--;
        }
        return true;
    }

    private void AddBox(int x, int y, int width, int height, RandomDungeonAreaTypeId type, int depth,
        bool isAttachedRoom = false) => AreaBoundingBoxes.Add(new RandomDungeonAreaBoundingBox
        {
            X = x,
            Y = y,
            Width = width,
            Height = height,
            TypeId = type,
            DungeonDepth = depth,
            IsAttachedRoom = isAttachedRoom,
        });

    /// <summary>A ring of walls round a floor of dungeon tiles.</summary>
    private void BuildWalledFloor(int x, int y, int width, int height)
    {
        SetTilesAt(x, y, width, height, RandomFamilyTileId.Wall, outLineOnly: true);
        SetTilesAt(x + 1, y + 1, width - 2, height - 2, RandomFamilyTileId.Floor, RandomSpecificTileId.DungeonFloor,
            outLineOnly: false);
    }

    /// <summary>Clears an opening and lays door floors and one door over it, all facing out of the room.</summary>
    private void BuildDoor(int x, int y, int width, int height, DungeonGeneratorDirectionId facing,
        RandomDungeonLinkedRoomConnectionPoint? connectionPoint = null)
    {
        ClearTilesAt(x, y, width, height);
        SetTilesAt(x, y, width, height, 1, 1, RandomFamilyTileId.Floor, RandomSpecificTileId.DoorFloor, facing,
            outLineOnly: false, connectionPoint);
        SetTilesAt(x, y, 1, 1, width, height, RandomFamilyTileId.Door, RandomSpecificTileId.None, facing,
            outLineOnly: false, connectionPoint);
    }

    private void ReplaceWithFloor(int x, int y, int width, int height, RandomSpecificTileId floor,
        DungeonGeneratorDirectionId facing = DungeonGeneratorDirectionId.Unknown)
    {
        ClearTilesAt(x, y, width, height);
        SetTilesAt(x, y, width, height, 1, 1, RandomFamilyTileId.Floor, floor, facing, outLineOnly: false);
    }

    private RandomDungeonTileObject Place(int x, int y, RandomFamilyTileId id,
        RandomSpecificTileId specificId = RandomSpecificTileId.None, int width = 1, int height = 1,
        DungeonGeneratorDirectionId facing = DungeonGeneratorDirectionId.Unknown) =>
        SetTilesAt(x, y, 1, 1, width, height, id, specificId, facing, outLineOnly: false, null)!;

    private List<(int X, int Y)> CellsWhere(RandomDungeonAreaBoundingBox box, Func<int, int, bool> test) =>
        [.. box.Cells().Where(cell => test(cell.X, cell.Y))];

    private static (int X, int Y) Step(DungeonGeneratorDirectionId direction) => direction switch
    {
        DungeonGeneratorDirectionId.Top => (0, -1),
        DungeonGeneratorDirectionId.Bottom => (0, 1),
        DungeonGeneratorDirectionId.Left => (-1, 0),
        DungeonGeneratorDirectionId.Right => (1, 0),
        _ => (0, 0),
    };
}
