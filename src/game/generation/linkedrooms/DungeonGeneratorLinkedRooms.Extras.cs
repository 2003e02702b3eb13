/*
 * Reworks tiles that are already placed, and lays one large hall from fixed coordinates. The door
 * pass adds jammed doors, and the link pass looks for doors next to thin walls, so it has to come
 * after it. The wall passes collect their cells first and change them afterwards. BuildBigBossRoom
 * finds the right edge of the existing boxes and hands it to its helpers as a, from which they
 * count their columns; rows are absolute. Its steps run from floors to doors, furniture, exit,
 * guards and traps, since later steps replace or build on what earlier ones laid.
 */
using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

// Passes that the build does not run: jammed doors, chamfered corners, a wall fix-up, a choice between corridor and
// room, and a hand-laid hall for a big boss.
public sealed partial class DungeonGeneratorLinkedRooms
{
    private static readonly (int X, int Y)[] Diagonals = [(-1, 1), (1, 1), (1, -1), (-1, -1)];
    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private void GenerateStuckDoors()
    {
        foreach (var box in AreaBoundingBoxes.Where(box => box.TypeId is not (RandomDungeonAreaTypeId.ExitRoom
            or RandomDungeonAreaTypeId.ManualRoom or RandomDungeonAreaTypeId.StartRoom)))
        {
            var first = Randomizer.Next(1, 5);
            var second = Randomizer.Next(1, 9);
            var doors = (first == 1 ? 1 : 0) + (second == 1 ? 1 : 0);
            if (doors == 0)
                continue;

            var places = CellsWhere(box, IsValidPositionForDoor);
            // The tuple pattern does not match null, so the loop also ends when no place is left.
            // The chance of one or two doors is the same as that of chests in GenerateTreasures.
            for (var door = 0; door < doors && PickPlaceAwayFromDoors(places) is var (x, y); door++)
                Place(x, y, RandomFamilyTileId.Door, RandomSpecificTileId.DoorJammed);
        }
    }

    private (int X, int Y)? PickPlaceAwayFromDoors(List<(int X, int Y)> places)
    {
        while (places.Count > 0)
        {
            var (x, y) = Pick(places);
            // Checked at the moment of picking, not when the list was made, so the second door
            // sees the first and is kept away from it. Rejected places are not offered again.
            if (!HasDoorAround(x, y))
                return (x, y);
        }
        return null;
    }

    /// <summary>Opens the single wall cell between a door and an empty floor beyond it.</summary>
    private void GenerateLinkesBetweenStuckDoorAnd1TileAwayRooms()
    {
        // Takes in each door, jammed or not. The copy keeps the loop steady while walls are being
        // replaced with floor.
        foreach (var tile in SingleTiles.Where(tile => tile.Id == RandomFamilyTileId.Door
            || tile.SpecificId == RandomSpecificTileId.DoorJammed).ToList())
        {
            foreach (var (dx, dy) in Sides)
            {
                // For a door at (10, 5), a wall at (11, 5) and an empty floor at (12, 5) open (11,
                // 5), and the door stops being jammed. The other sides are still tried, so one
                // door may open several walls.
                if (!Wall(tile.X + dx, tile.Y + dy) || !HasEmptyFloorAt(tile.X + 2 * dx, tile.Y + 2 * dy))
                    continue;

                tile.SpecificId = RandomSpecificTileId.None;
                ReplaceWithFloor(tile.X + dx, tile.Y + dy, 1, 1, RandomSpecificTileId.None);
            }
        }
    }

    // Corridors that would lead on from jammed doors, and corridors open at both ends. Neither lays anything, and
    // the build does not call them.
    private void GenerateLinkedCorridorsFromStuckDoors()
    {
    }

    private void GenerateCorridorsWithoutDoors()
    {
    }

    /// <summary>Moves inner wall corners one cell diagonally into the room.</summary>
    private void GenerateExtraWalls()
    {
        List<(int X, int Y)> corners = [];
        foreach (var box in AreaBoundingBoxes)
        {
            // The last test keeps out a corner found before, as when two boxes share a wall cell.
            corners.AddRange(box.Cells().Where(cell => Wall(cell.X, cell.Y)
                && Array.Exists(Diagonals, diagonal => IsInnerCorner(cell.X, cell.Y, diagonal))
                && !corners.Contains(cell)));
        }

        if (AppHelpers.Percent(corners.Count, Randomizer.Next(15, 41)) <= 0)
            return;

        while (corners.Count > 0)
        {
            var (x, y) = Pick(corners);
            foreach (var (dx, dy) in Diagonals)
            {
                // Tested again here, because corners moved earlier may have changed the walls and
                // floors around this one.
                if (!IsInnerCorner(x, y, (dx, dy)))
                    continue;

                // Both cells are emptied before the new wall is placed, so nothing from before
                // shares its cell.
                ClearTilesAt(x, y, 1, 1);
                ClearTilesAt(x + dx, y + dy, 1, 1);
                Place(x + dx, y + dy, RandomFamilyTileId.Wall);
            }
        }
    }

    private bool IsInnerCorner(int x, int y, (int X, int Y) diagonal)
    {
        var (dx, dy) = diagonal;
        // For a corner at (0, 0) and the diagonal (1, 1): (1, 0) and (0, 1) must be walls without
        // doors, and (1, 1) and (2, 2) empty floor. The wall moved to (1, 1) then touches both
        // neighbours, so the ring stays closed, and there is still floor beyond it.
        return HasEmptyFloorAt(x + dx, y + dy) && Wall(x + dx, y) && !Door(x + dx, y) && Wall(x, y + dy)
            && !Door(x, y + dy) && HasEmptyFloorAt(x + 2 * dx, y + 2 * dy);
    }

    /// <summary>A wall with no wall or void on either side along a line is only a sliver, and becomes floor.</summary>
    private void RemoveInvalidObjects()
    {
        // Either line is enough: a wall at (5, 5) between walls at (4, 5) and (6, 5) still goes if
        // neither (5, 4) nor (5, 6) is wall or void. The whole list is made first, so that
        // removing one wall does not condemn the next.
        List<RandomDungeonTileObject> slivers = [.. SingleTiles.Where(tile => tile.Id == RandomFamilyTileId.Wall
            && (!HasWallOrVoidAt(tile.X - 1, tile.Y) && !HasWallOrVoidAt(tile.X + 1, tile.Y)
                || !HasWallOrVoidAt(tile.X, tile.Y - 1) && !HasWallOrVoidAt(tile.X, tile.Y + 1)))];
        slivers.ForEach(wall => ReplaceWithFloor(wall.X, wall.Y, 1, 1, RandomSpecificTileId.None));
    }

    /// <summary>A room becomes likelier the longer the run of corridors before it.</summary>
    private RandomDungeonAreaTypeId CalculateNextRoomType()
    {
        if (AreaBoundingBoxes.Count == 0)
            return RandomDungeonAreaTypeId.Corridor;
        if (AreaBoundingBoxes[^1].TypeId == RandomDungeonAreaTypeId.Room)
            return Randomizer.Next(1, 101) <= 15 ? RandomDungeonAreaTypeId.Room : RandomDungeonAreaTypeId.Corridor;
        if (AreaBoundingBoxes[^1].TypeId != RandomDungeonAreaTypeId.Corridor)
            return RandomDungeonAreaTypeId.Corridor;

        // AsEnumerable selects the LINQ Reverse, which reads from the end and leaves the order of
        // the boxes alone.
        var corridors = AreaBoundingBoxes.AsEnumerable().Reverse()
            .TakeWhile(box => box.TypeId == RandomDungeonAreaTypeId.Corridor).Count();
        var chance = 10;
        for (var k = 1; k <= corridors; k++)
        {
            // The chance goes 10, 35, 85, 160, with a new draw at each step. A room thus follows
            // one corridor in 10 percent of cases, two in 1 - 0.9 * 0.65 = 41.5 percent, three in
            // about 91 percent, and four for certain.
            chance += 25 * (k - 1);
            if (Randomizer.Next(1, 101) <= chance)
                return RandomDungeonAreaTypeId.Room;
        }
        return RandomDungeonAreaTypeId.Corridor;
    }

    /// <summary>
    /// The last parameter is the number of traps, whatever its name says; fewer are placed when the
    /// free cells run out.
    /// </summary>
    private void GenerateTrapsInArea(RandomDungeonAreaBoundingBox area, int totalExtraRoomsToGenerate)
    {
        var free = CellsWhere(area, HasEmptyFloorAt);
        for (var trap = 0; trap < totalExtraRoomsToGenerate && free.Count > 0; trap++)
        {
            var (x, y) = Pick(free);
            Place(x, y, RandomFamilyTileId.SpearTrap);
        }
    }

    /// <summary>A hall with tables, chairs, a torture chamber and its guards, east of everything, and an exit room.</summary>
    private void BuildBigBossRoom()
    {
        // The right edge of the furthest box. At least one box must exist, since the start value
        // of the search would otherwise be used as a column.
        var a = AreaBoundingBoxes.Aggregate(int.MinValue, (most, box) => Math.Max(most, box.X + box.Width));
        BuildWalledFloor(a + 4, 60, 6, 6);
        AddBox(a + 4, 60, 12, 28, RandomDungeonAreaTypeId.ManualRoom, 0);
        var exitDoor = Place(a + 5, 61, RandomFamilyTileId.SecretDoor);
        exitDoor.Name = "bigBossRoomExitDoor";
        exitDoor.LinkToObject = "bigBossMultiplayerDoor";
        // The main floor, at rows 66 to 85, lies against two small ones side by side at rows 60 to
        // 65. Each has walls of its own, so passages between them go through two layers.
        BuildWalledFloor(a + 4, 66, 12, 20);
        BuildWalledFloor(a + 10, 60, 6, 6);
        BuildHallDoors(a);
        FurnishHall(a);
        BuildHallExit(a);
        GuardHall(a);
        // Comes last because traps only go on empty floor, so furniture and guards must already
        // stand. The strip is the aisle between the tables, columns a + 9 and a + 10.
        GenerateTrapsInArea(new RandomDungeonAreaBoundingBox
        {
            X = a + 9,
            Y = 67,
            Width = 2,
            Height = 18,
            TypeId = RandomDungeonAreaTypeId.ManualRoom,
        }, 3);
    }

    private void BuildHallDoors(int a)
    {
        // Each doorway is cleared, given door floor and then its door, in that order. The
        // replacements further down open the second wall behind each door, and a passage 4 wide
        // without a door between the other small floor and the hall.
        ClearTilesAt(a + 9, 62, 1, 2);
        ClearTilesAt(a + 6, 65, 2, 1);
        SetTilesAt(a + 9, 62, 1, 2, 1, 1, RandomFamilyTileId.Floor, RandomSpecificTileId.DoorFloor,
            DungeonGeneratorDirectionId.Right, outLineOnly: false);
        SetTilesAt(a + 6, 65, 2, 1, 1, 1, RandomFamilyTileId.Floor, RandomSpecificTileId.DoorFloor,
            DungeonGeneratorDirectionId.Bottom, outLineOnly: false);
        Place(a + 9, 62, RandomFamilyTileId.Door, width: 1, height: 2, facing: DungeonGeneratorDirectionId.Right);
        Place(a + 6, 65, RandomFamilyTileId.Door, width: 2, height: 1, facing: DungeonGeneratorDirectionId.Bottom);
        ReplaceWithFloor(a + 10, 62, 1, 2, RandomSpecificTileId.DungeonFloor);
        ReplaceWithFloor(a + 6, 66, 2, 1, RandomSpecificTileId.DungeonFloor);
        ReplaceWithFloor(a + 11, 65, 4, 2, RandomSpecificTileId.DungeonFloor);
        // Two wall stubs jut in from either side and narrow the hall to the six columns a + 7 to a
        // + 12.
        foreach (var column in (int[])[a + 4, a + 13])
        {
            ClearTilesAt(column, 69, 3, 2);
            SetTilesAt(column, 69, 3, 2, RandomFamilyTileId.Wall, outLineOnly: true);
        }
    }

    private void FurnishHall(int a)
    {
        // The tables cover columns a + 6 to a + 8 and a + 11 to a + 13, so the aisle between them
        // stays free. The side chairs stand on the outer edges and face inwards.
        foreach (var offset in (int[])[6, 11])
        {
            foreach (var row in (int[])[73, 79])
            {
                Place(a + offset, row, RandomFamilyTileId.BigTable);
                Place(a + offset, row, RandomFamilyTileId.BigTable, width: 3, height: 3);
                if (offset == 6)
                    Place(a + 5, row + 1, RandomFamilyTileId.Chair, facing: DungeonGeneratorDirectionId.Right);
                else
                    Place(a + 14, row + 1, RandomFamilyTileId.Chair, facing: DungeonGeneratorDirectionId.Left);
                Place(a + offset + 1, row + 3, RandomFamilyTileId.Chair, facing: DungeonGeneratorDirectionId.Top);
            }
        }
        Place(a + 5, 68, RandomFamilyTileId.Chair, facing: DungeonGeneratorDirectionId.Right);
        Place(a + 12, 63, RandomFamilyTileId.TortureChamber, width: 3, height: 4);
        Place(a + 5, 84, RandomFamilyTileId.Bookshelf, width: 4, height: 1);
        Place(a + 11, 84, RandomFamilyTileId.Bookshelf, width: 4, height: 1);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(7, 61), (8, 61), (8, 64), (14, 61), (14, 62)])
            Place(a + x, y, RandomFamilyTileId.Barrel);
    }

    private void BuildHallExit(int a)
    {
        BuildDoor(a + 9, 85, 2, 1, DungeonGeneratorDirectionId.Bottom);
        BuildWalledFloor(a + 7, 86, 6, 6);
        // Opens the new room's own wall behind the door. Without this the way from the hall would
        // stop at row 86.
        ReplaceWithFloor(a + 9, 86, 2, 1, RandomSpecificTileId.DungeonFloor);
        ClearTilesAt(a + 8, 89, 2, 2);
        Place(a + 8, 89, RandomFamilyTileId.StairsExit, width: 2, height: 2);
        AddBox(a + 7, 86, 6, 6, RandomDungeonAreaTypeId.ExitRoom, 0);
    }

    private void GuardHall(int a)
    {
        (int X, int Y, RandomSpecificTileId Kind, int Size)[] guards =
        [
            (9, 82, RandomSpecificTileId.GoblinWarlock, 1), (10, 82, RandomSpecificTileId.OrcDrums, 1),
            (9, 77, RandomSpecificTileId.OrcKrusher, 2), (8, 76, RandomSpecificTileId.OrcDrums, 1),
            (11, 76, RandomSpecificTileId.OrcDrums, 1), (10, 74, RandomSpecificTileId.GoblinWarrior, 1),
            (5, 73, RandomSpecificTileId.GoblinWarlock, 1), (14, 73, RandomSpecificTileId.GoblinWarlock, 1),
            (8, 69, RandomSpecificTileId.OrcKrusher, 1), (7, 69, RandomSpecificTileId.OrcKrusher, 1),
            (11, 69, RandomSpecificTileId.OrcKrusher, 1), (12, 69, RandomSpecificTileId.OrcKrusher, 1),
            (11, 70, RandomSpecificTileId.GoblinWarlock, 1), (10, 67, RandomSpecificTileId.OrcKrusher, 1),
            (12, 61, RandomSpecificTileId.OrcKrusher, 1), (11, 63, RandomSpecificTileId.OrcWarBanner, 1),
        ];
        // The spots are fixed and not tested for being empty, so moving a table or wall means
        // checking this list too. Size serves as both width and height: the krusher at (9, 77)
        // covers columns a + 9 and a + 10 at rows 77 and 78.
        foreach (var (x, y, kind, size) in guards)
            Place(a + x, y, RandomFamilyTileId.Monster, kind, size, size);
    }
}
