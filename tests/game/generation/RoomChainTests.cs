/*
 * Checks how dungeons are laid out of rooms: by seed, by the linker alone, and by hand in the
 * treasure adventure, which is then turned into map cells. Generator positions hold height in Y
 * and depth in Z, while the converted map has them the other way round. The treasure adventure
 * keeps its latest dungeon and its connecting floors in static fields that the next build
 * replaces, so its tests read them only after a build of their own.
 */
using Kind = RavenmoorSilverlight.RNGMapObject.RNGMapObjectId;

namespace Ravenmoor.Game.Tests;

public sealed class RoomChainTests
{
    [Fact]
    public void Every_seed_chains_separate_rooms_each_joined_by_a_doorway_to_the_one_before()
    {
        for (var seed = 0; seed < 500; seed++)
        {
            var dungeon = RNGDungeon.BuildTest(seed);
            dungeon.Build();
            var rooms = dungeon.Areas[0].FinalRooms;

            Assert.Equal(rooms, dungeon.Rooms);
            Assert.InRange(rooms.Count, 1, dungeon.Areas[0].MaxRooms);
            // Rooms are tested pairwise, each against the others but not against itself.
            Assert.All(rooms, room => Assert.DoesNotContain(rooms, other => other != room
                && room.IntersectsWithContents(other)));
            Assert.All(rooms, room => Assert.All(room.MapObjects, mapObject => Assert.True(
                RNGDungeon.IsPointInsideBox(room.Position, room.Position + room.Size, mapObject.Position),
                $"seed {seed}: {mapObject.Prefab} at {mapObject.Position} lies outside its room")));
            for (var index = 1; index < rooms.Count; index++)
            {
                // The link is kept in the earlier room: exactly one of its portcullises reveals
                // the room after it.
                var portcullis = Assert.Single(rooms[index - 1].MapObjects, mapObject => mapObject.Prefab == Kind.Portcullis
                    && mapObject.RevealsRoom == rooms[index]);
                // The portcullis hangs one above the doorway's floor, so one at (4, 1, 6) marks a
                // doorway at (4, 0, 6). The next room must have a floor one step from there, such
                // as (5, 0, 6).
                var doorway = portcullis.Position - new GridCell(0, 1, 0);
                Assert.Contains(rooms[index].MapObjects, mapObject => mapObject.Prefab == Kind.Floor
                    && GridCell.DistanceXY(Flat(mapObject.Position), Flat(doorway)) == 1);
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_rooms_and_contents()
    {
        // UniqueName is left out of the description, so the comparison rests on places, sizes,
        // kinds and heights.
        static List<string> Describe(RNGDungeon dungeon) =>
        [
            .. dungeon.Rooms.SelectMany(room => room.MapObjects.Select(mapObject =>
                $"{room.Position} {room.Size} {mapObject.Prefab} {mapObject.Position} {mapObject.Height}")),
        ];

        for (var seed = 0; seed < 50; seed++)
        {
            // Both dungeons exist before either is built. If they drew on one shared random
            // source, the second would carry on where the first stopped and the descriptions would
            // differ.
            var (first, second) = (RNGDungeon.BuildTest(seed), RNGDungeon.BuildTest(seed));
            first.Build();
            second.Build();
            Assert.Equal(Describe(first), Describe(second));
        }
    }

    [Fact]
    public void A_room_that_fits_nowhere_is_left_out_and_the_next_joins_the_last_placed()
    {
        var dungeon = new RNGDungeon(1);
        var area = new RNGArea(dungeon);

        // Rooms a little way off on every side leave room for a small room beside the first, not for a huge one.
        foreach (var offset in (GridCell[])[new(20, 0, 0), new(-20, 0, 0), new(0, 0, 20), new(0, 0, -20)])
        {
            // A blocker of 7 set at x = 20 covers 20 to 27, and the one at -20 ends at -13. A
            // first room over 0 to 7 then has 13 cells free on either side, enough for 5 but not
            // for 30.
            var blocker = Room(area, 7);
            blocker.SetPosition(offset);
            area.FinalRooms.Add(blocker);
        }
        var (first, huge, next) = (Room(area, 7), Room(area, 30), Room(area, 5));
        // The huge room stands between the other two, so leaving it out must not break the chain
        // from the first to the last.
        area.UnplacedRooms.AddRange([first, huge, next]);
        new RNGRoomLinker().Link(area);

        Assert.DoesNotContain(huge, area.FinalRooms);
        // A room that was left out keeps no trace of the attempts: its position is zero again and
        // it holds no portcullis.
        Assert.Equal(GridCell.Zero, huge.Position);
        Assert.DoesNotContain(huge.MapObjects, mapObject => mapObject.Prefab == Kind.Portcullis);
        Assert.Equal(next, area.FinalRooms[^1]);
        Assert.Contains(first.MapObjects, mapObject => mapObject.Prefab == Kind.Portcullis && mapObject.RevealsRoom == next);
    }

    [Fact]
    public void The_treasure_adventure_is_laid_by_hand_with_its_links()
    {
        var dungeon = SearchingForTreasureAdventure.Build(5);
        var rooms = dungeon.Areas[0].FinalRooms;

        Assert.Equal(12, rooms.Count);
        // The hand-laid rooms stand only in the area's FinalRooms. Their own positions and sizes
        // stay zero, since their objects carry dungeon-wide cells, such as (32, 4, -2) in the
        // tenth room.
        Assert.Empty(dungeon.Rooms);
        Assert.All(rooms, room => Assert.Equal((GridCell.Zero, GridCell.Zero), (room.Position, room.Size)));
        Assert.Equal([new(2, 1, 0), new(3, 1, 0), new(2, 1, 1)],
            rooms[0].MapObjects.Where(mapObject => mapObject.Prefab == Kind.StartLocation).Select(mapObject => mapObject.Position));
        var secret = Assert.Single(rooms[0].MapObjects, mapObject => mapObject.Prefab == Kind.SecretDoor);
        Assert.True(secret.StartsVisible);
        // The index of a connecting floor is not simply one less than its room's: entry 6 leads to
        // room 7, but entry 12 leads to room 11. Entry 13 exists and is null.
        Assert.Equal(rooms[7], SearchingForTreasureAdventure.FloorConnectingRoom[6]!.RevealsRoom);
        Assert.Equal(rooms[11], SearchingForTreasureAdventure.FloorConnectingRoom[12]!.RevealsRoom);
        Assert.Null(SearchingForTreasureAdventure.FloorConnectingRoom[13]);
        Assert.DoesNotContain(rooms[11].MapObjects, mapObject => SearchingForTreasureAdventure.FloorConnectingRoom.Contains(mapObject));

        // One column may hold several walls, which differ only in Y here; the conversion test
        // relies on the same column.
        var walls = rooms[0].MapObjects.Where(mapObject => mapObject is { Prefab: Kind.Wall, Position: { X: 3, Z: 3 } }).ToList();
        Assert.Equal(6, walls.Count);
        Assert.All(walls, wall => Assert.Equal(6, wall.Height));
    }

    [Fact]
    public void Each_treasure_adventure_lays_the_same_cells_under_new_names()
    {
        static List<RNGMapObject> Objects(RNGDungeon dungeon) =>
            [.. dungeon.Areas[0].FinalRooms.SelectMany(room => room.MapObjects)];
        // Takes in what must repeat from build to build and leaves out UniqueName, which must not.
        static List<string> Cells(RNGDungeon dungeon) => [.. Objects(dungeon).Select(mapObject =>
            $"{mapObject.Prefab} {mapObject.Position} {mapObject.Height} {mapObject.Orientation} {mapObject.StartsVisible}")];

        var first = SearchingForTreasureAdventure.Build(1);
        // Both lists are filled before the second build, which replaces the static state the first
        // one left.
        var (cells, names) = (Cells(first), Objects(first).Select(mapObject => mapObject.UniqueName).ToList());
        var second = SearchingForTreasureAdventure.Build(2);

        Assert.Same(second, SearchingForTreasureAdventure.newDungeon);
        Assert.Equal(cells, Cells(second));
        Assert.Empty(names.Intersect(Objects(second).Select(mapObject => mapObject.UniqueName)));
        Assert.Equal(second.Areas[0].FinalRooms[1], SearchingForTreasureAdventure.FloorConnectingRoom[0]!.RevealsRoom);

        // The tenth room begins with a plain floor, not the one that leads on.
        var plain = second.Areas[0].FinalRooms[9].MapObjects[0];
        Assert.Equal((Kind.Floor, new GridCell(32, 4, -2)), (plain.Prefab, plain.Position));
        Assert.DoesNotContain(plain, SearchingForTreasureAdventure.FloorConnectingRoom);
    }

    [Fact]
    public void A_treasure_adventure_built_for_the_editor_links_no_connecting_floor()
    {
        // The flag is static, so it must be put back even when an assertion fails, or later builds
        // in the same process would lose their links too.
        RandomDungeonToMapConverter.ISCREATEDFROMEDITO = true;
        try
        {
            SearchingForTreasureAdventure.Build(1);
            // Only entries 0 to 12 hold floors; the next one is null and would throw here.
            Assert.All(SearchingForTreasureAdventure.FloorConnectingRoom.Take(13),
                floor => Assert.Null(floor!.RevealsRoom));
        }
        finally
        {
            RandomDungeonToMapConverter.ISCREATEDFROMEDITO = false;
        }
    }

    [Fact]
    public void The_treasure_chest_reveals_a_secret_door_paired_with_one_in_the_hall()
    {
        var rooms = SearchingForTreasureAdventure.Build(1).Areas[0].FinalRooms;
        // The call below takes no dungeon and adds to the one built last, so the counts must be
        // read between the two calls.
        var before = (rooms[0].MapObjects.Count, rooms[1].MapObjects.Count);
        SearchingForTreasureAdventure.BuildChestAndPassage();

        Assert.Equal((before.Item1 + 2, before.Item2 + 1), (rooms[0].MapObjects.Count, rooms[1].MapObjects.Count));
        // New objects go to the end of a room's list: the chest and then its door in the first
        // room, the other door in the second.
        var (chest, door, otherDoor) = (rooms[0].MapObjects[^2], rooms[0].MapObjects[^1], rooms[1].MapObjects[^1]);
        Assert.Equal((Kind.Chest, new GridCell(2, 1, 2), 1), (chest.Prefab, chest.Position, chest.Height));
        Assert.Equal((Kind.SecretDoor, new GridCell(3, 0, 2), 1), (door.Prefab, door.Position, door.Height));
        Assert.Equal((Kind.SecretDoor, new GridCell(1, 0, 1), 1), (otherDoor.Prefab, otherDoor.Position, otherDoor.Height));
        // The doors name each other, so that either leads to its partner, while the chest reveals
        // only the door in its own room.
        Assert.Equal((otherDoor.UniqueName, door.UniqueName), (door.LinkTo, otherDoor.LinkTo));
        Assert.Equal([door.UniqueName], chest.MapObjectsToRevealOnTrigger);

        // The number is what follows "MapObject" in the name, so MapObject57 gives 57. The three
        // must run on without a gap, in the order chest, door, other door.
        var numbers = new[] { chest, door, otherDoor }.Select(mapObject => int.Parse(mapObject.UniqueName["MapObject".Length..]));
        Assert.Equal([numbers.First(), numbers.First() + 1, numbers.First() + 2], numbers);
    }

    [Fact]
    public void Converting_swaps_height_into_z_and_keeps_the_first_object_of_a_kind_in_a_cell()
    {
        var converter = new RandomDungeonToMapConverter();
        converter.CreateNewRngDungeon();
        var records = converter.IndexDungeon(new MapArea());

        // One record for each of the adventure's twelve rooms.
        Assert.Equal(12, records.Count);
        Assert.Single(converter.DefeatConditions);
        // The start location laid at (2, 1, 0) is found at (2, 0, 1), with Y and Z swapped.
        Assert.True(converter.ContainsAt(2, 0, 1, Kind.StartLocation));
        Assert.True(converter.HasTileTypeAtZColumn(3, 3, 0, Kind.Wall));
        // The column at X 3, Z 3 holds six walls in the generator, yet a single cell of the map
        // keeps just one of them.
        var stacked = converter.MapObjectsPerCell[new GridCell(3, 3, -4)];
        Assert.Single(stacked, mapObject => mapObject.Prefab == Kind.Wall);
        Assert.Equal(new GridCell(-8, -7, -8), converter.gridCellsMin);
    }

    /// <summary>
    /// Makes a room with floor on its inner cells only, leaving a border one cell wide: size 5
    /// gives x and z from 1 to 3, nine floors in all.
    /// </summary>
    private static RNGRoom Room(RNGArea area, int size)
    {
        var room = new RNGRoom(area) { Size = new GridCell(size, 8, size) };
        for (var x = 1; x < size - 1; x++)
        {
            for (var z = 1; z < size - 1; z++)
                room.AddRNGMapObject(new GridCell(x, 0, z), Kind.Floor, 1, WorldObjectFacingOrientationId.None);
        }
        return room;
    }

    /// <summary>
    /// Drops the height and moves depth into Y, because DistanceXY compares X and Y.
    /// </summary>
    private static GridCell Flat(GridCell cell) => new(cell.X, cell.Z);
}
