using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

public sealed partial class DungeonGeneratorLinkedRooms
{
    /// <summary>Out of 100: a draw at least this high puts a pressure plate in a room.</summary>
    private const int PlateDraw = 61;

    /// <summary>
    /// Takes floors that lie under walls out of the tile list. The per-cell index keeps them, so later queries still
    /// see a floor there.
    /// </summary>
    private void ClearFloorsUnderWalls()
    {
        HashSet<(int, int)> walls = [.. SingleTiles.Where(tile => tile.Id == RandomFamilyTileId.Wall)
            .Select(tile => (tile.X, tile.Y))];
        SingleTiles.RemoveAll(tile => tile.Id == RandomFamilyTileId.Floor && walls.Contains((tile.X, tile.Y)));
    }

    /// <summary>Walls that touch no floor, such as the outer half of two rings side by side.</summary>
    private void RemoveUnncesaryWalls()
    {
        List<(int X, int Y)> enclosed = [.. AreaBoundingBoxes
            .Where(box => box.TypeId != RandomDungeonAreaTypeId.BlockingRoom)
            .SelectMany(box => CellsWhere(box, IsSuroundedByWallOrVoid))];
        enclosed.ForEach(cell => ClearTilesAt(cell.X, cell.Y, 1, 1));
    }

    /// <summary>Some rooms get a pressure plate in an attached room that opens one of their wide doors.</summary>
    private void GenerateDoorTriggers()
    {
        foreach (var box in AreaBoundingBoxes)
        {
            List<RandomDungeonTileObject> wideDoors = [], attachedDoors = [];
            foreach (var (x, y) in box.Cells())
            {
                foreach (var tile in TilesPerCell.GetValueOrDefault(new GridCell(x, y)) ?? [])
                {
                    if (tile.Id != RandomFamilyTileId.Door)
                        continue;
                    if (tile.XSize == 2 || tile.YSize == 2)
                        wideDoors.Add(tile);
                    else if (tile is { XSize: 1, YSize: 1, ConnectionPoint.LeadsToAttachedRoom: true })
                        attachedDoors.Add(tile);
                }
            }

            if (wideDoors.Count > 0 && attachedDoors.Count > 0 && Randomizer.Next(1, 101) >= PlateDraw)
                PlacePressurePlate(wideDoors, AnyOf(attachedDoors));
        }
    }

    private void PlacePressurePlate(List<RandomDungeonTileObject> wideDoors, RandomDungeonTileObject attachedDoor)
    {
        var (dx, dy) = Step(attachedDoor.RoomDirection);
        var room = GetBoundingBoxForLocation(attachedDoor.X + dx, attachedDoor.Y + dy);
        if (room is null || CellsWhere(room, HasEmptyFloorAt) is not { Count: > 0 } emptyFloors)
            return;

        var wide = AnyOf(wideDoors);
        wide.ScriptRefs = ["DoorTrigger"];
        var (x, y) = AnyOf(emptyFloors);
        ClearTilesAt(x, y, 1, 1);
        Place(x, y, RandomFamilyTileId.Floor, RandomSpecificTileId.FloorPush1);
        foreach (var plate in TilesPerCell[new GridCell(x, y)].Where(tile =>
            tile is { Id: RandomFamilyTileId.Floor, SpecificId: RandomSpecificTileId.FloorPush1 }))
        {
            plate.ScriptRefs = ["OpenDoorByTrigger"];
            plate.DynamicVariables = [new XmlNameValuePair("triggerDoorName", wide.Name)];
        }
    }

    /// <summary>Knocks a two-cell gap through a double wall between rooms that stand side by side without a door.</summary>
    private void GenerateLinkesBetweenAdjacentRooms()
    {
        foreach (var box in AreaBoundingBoxes.Where(box => box.TypeId is not (RandomDungeonAreaTypeId.ExitRoom
            or RandomDungeonAreaTypeId.StartRoom or RandomDungeonAreaTypeId.ManualRoom)))
        {
            List<(int X, int Y)> across = [], along = [];
            foreach (var (x, y) in box.Cells())
            {
                if (IsDoubleWallAcross(x, y))
                {
                    if (!IsWallAcrossOpenAlong(x, y, -1) && !IsWallAcrossOpenAlong(x, y, 1))
                        across.Add((x, y));
                }
                else if (IsDoubleWallAlong(x, y) && Wall(x + 1, y + 1) && Wall(x + 1, y + 2)
                    && !IsWallAlongOpenBeside(x, y, -1) && !IsWallAlongOpenBeside(x, y, 1))
                {
                    along.Add((x, y));
                }
            }

            if (across.Count > 0)
            {
                var (x, y) = AnyOf(across);
                ReplaceWithFloor(x + 1, y, 2, 1, RandomSpecificTileId.None, DungeonGeneratorDirectionId.Right);
            }
            else if (along.Count > 0)
            {
                var (x, y) = AnyOf(along);
                ReplaceWithFloor(x, y + 1, 1, 2, RandomSpecificTileId.None, DungeonGeneratorDirectionId.Bottom);
            }
        }
    }

    /// <summary>Floors at x and x + 3 with two cells of wall between, walled above and below as well.</summary>
    private bool IsDoubleWallAcross(int x, int y) => HasEmptyFloorAt(x, y) && HasEmptyFloorAt(x + 3, y)
        && Wall(x + 1, y) && Wall(x + 2, y) && Wall(x + 1, y - 1) && Wall(x + 2, y - 1)
        && Wall(x + 1, y + 1) && Wall(x + 2, y + 1);

    private bool IsDoubleWallAlong(int x, int y) => HasEmptyFloorAt(x, y) && HasEmptyFloorAt(x, y + 3)
        && Wall(x, y + 1) && Wall(x, y + 2) && Wall(x - 1, y + 1) && Wall(x - 1, y + 2);

    /// <summary>
    /// Follows the double wall up or down while both rooms have floor along it: a gap or a door on that stretch
    /// already joins them.
    /// </summary>
    private bool IsWallAcrossOpenAlong(int x, int y, int step)
    {
        for (var row = y + step; ; row += step)
        {
            if (Floor(x, row) && Floor(x + 1, row) && Floor(x + 2, row) && Floor(x + 3, row))
                return true;
            if (!Floor(x, row) || !Floor(x + 3, row))
                return false;
            if (Door(x + 1, row) || Door(x + 2, row))
                return true;
        }
    }

    private bool IsWallAlongOpenBeside(int x, int y, int step)
    {
        for (var column = x + step; ; column += step)
        {
            if (Floor(column, y) && Floor(column, y + 1) && Floor(column, y + 2) && Floor(column, y + 3))
                return true;
            if (!(Floor(column, y) && Floor(column, y + 3)))
                return false;
            if (Door(column, y + 1) || Door(column, y + 2))
                return true;
        }
    }

    /// <summary>A narrow door whose opening has no wall on either side of it is only a floor.</summary>
    private void RemoveBadDoors()
    {
        List<RandomDungeonTileObject> bad = [.. SingleTiles.Where(tile =>
            tile is { Id: RandomFamilyTileId.Door, XSize: 1, YSize: 1 } && !AreJambsWalls(tile))];
        bad.ForEach(door => ReplaceWithFloor(door.X, door.Y, 1, 1, RandomSpecificTileId.None));
    }

    private bool AreJambsWalls(RandomDungeonTileObject door)
    {
        var (x, y) = (door.X, door.Y);
        return door.RoomDirection switch
        {
            DungeonGeneratorDirectionId.Right => Wall(x + 1, y - 1) && Wall(x + 1, y + 1),
            DungeonGeneratorDirectionId.Left => Wall(x - 1, y - 1) && Wall(x - 1, y + 1),
            DungeonGeneratorDirectionId.Bottom => Wall(x + 1, y + 1) && Wall(x - 1, y + 1),
            DungeonGeneratorDirectionId.Top => Wall(x + 1, y - 1) && Wall(x - 1, y - 1),
            _ => true,
        };
    }
}
