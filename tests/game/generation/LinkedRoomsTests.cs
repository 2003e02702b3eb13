/*
 * Builds whole linked rooms dungeons from fixed seeds and checks their layout, their tiles and the
 * XML elements made from them. Most tests go through Build, which repeats BuildRandomDungeon until
 * it succeeds, since one attempt may fail. They then read AreaBoundingBoxes for the rooms and
 * SingleTiles for the contents, or convert the result with ConvertToXmlDungeon. A flood fill over
 * the floor cells proves that the rooms are connected, and recording dice show which draws were
 * made.
 */
using AdventureEditor.RandomDungeonGenerators;

namespace Ravenmoor.Game.Tests;

public sealed class LinkedRoomsTests
{
    private const int Seeds = 500;
    /// <summary>
    /// Both the cap in Build and the limit in the seed test. A count that reaches it fails the
    /// test, even if that last attempt succeeded.
    /// </summary>
    private const int AttemptsAllowed = 200;

    public static TheoryData<string> Shapes => ["default", "boss and exit", "tiny rooms"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_seed_ends_in_a_dungeon_of_separate_connected_rooms(string shape)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var generator = Build(seed, SettingsFor(shape), out var attempts);

            Assert.True(attempts < AttemptsAllowed, $"seed {seed} took {attempts} attempts");
            // Blocking boxes are left out, so a tile that lies only in one of them fails the
            // containment check below.
            var rooms = generator.AreaBoundingBoxes.Where(box => box.TypeId != RandomDungeonAreaTypeId.BlockingRoom)
                .ToList();
            // Compares each room with all others by reference. The boxes include the walls, so two
            // rooms may not even share a wall line.
            Assert.All(rooms, room => Assert.DoesNotContain(rooms, other => other != room && Overlap(room, other)));
            Assert.All(generator.SingleTiles, tile => Assert.Contains(rooms, room => room.Contains(tile.X, tile.Y)));
            Assert.Empty(UnreachableFloors(generator));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_dungeon_and_its_elements()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var (first, second) = (Build(seed, new(), out _), Build(seed, new(), out _));

            Assert.Equal(Describe(first), Describe(second));
            // Each generator is converted once, so both conversions start from the same state of
            // their dice.
            Assert.Equal(ToText(first.ConvertToXmlDungeon()), ToText(second.ConvertToXmlDungeon()));
        }
    }

    [Fact]
    public void A_default_chain_has_six_rooms_after_the_starting_area_and_a_small_last_one()
    {
        var generator = Build(7, new(), out _);
        var boxes = generator.AreaBoundingBoxes;

        // The list opens with 1 start room, 3 manual rooms and 7 blocking rooms, 11 boxes in all.
        // The six rooms of the chain follow at indexes 11 to 16, and attached rooms come from 17
        // on.
        Assert.Equal(
            [RandomDungeonAreaTypeId.StartRoom, .. Enumerable.Repeat(RandomDungeonAreaTypeId.ManualRoom, 3),
                .. Enumerable.Repeat(RandomDungeonAreaTypeId.BlockingRoom, 7)],
            boxes.Take(11).Select(box => box.TypeId));
        // Depth counts down towards the end of the chain, so the last room has depth 0.
        Assert.Equal([5, 4, 3, 2, 1, 0], boxes.Skip(11).Take(6).Select(box => box.DungeonDepth));
        Assert.Equal(66, boxes[11].X);
        // A box counts the wall on either side, so taking off 2 leaves the floor: 3 or 4 cells
        // each way.
        Assert.InRange(boxes[16].Width - 2, 3, 4);
        Assert.InRange(boxes[16].Height - 2, 3, 4);
        Assert.All(boxes.Skip(17), box => Assert.True(box.IsAttachedRoom));
    }

    [Fact]
    public void A_big_boss_hall_is_entered_through_a_wide_door_and_left_straight_on()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var generator = Build(seed, new() { HasFinalBigBoss = true }, out _);
            var hall = generator.AreaBoundingBoxes.Single(box => box.TypeId == RandomDungeonAreaTypeId.BigBossRoom);

            // Depth 1 puts the hall one room before the end of the chain, so a room still follows
            // it.
            Assert.Equal(1, hall.DungeonDepth);
            Assert.InRange(hall.Width - 2, 7, 8);
            Assert.InRange(hall.Height - 2, 7, 8);
            Assert.Contains(generator.SingleTiles, tile => tile is { Id: RandomFamilyTileId.BigTable, XSize: 3 });
        }
    }

    [Fact]
    public void Each_build_names_its_tiles_from_one_and_marks_a_secret_door()
    {
        var generator = new DungeonGeneratorLinkedRooms(new CustomRandom(3), new());
        // One generator builds twice, so that anything left over from the first dungeon would
        // show.
        for (var builds = 0; builds < 2; builds++)
        {
            while (!generator.BuildRandomDungeon())
            {
            }
        }

        // The numbering must start again with each build. Likewise, a single secret door below
        // means that the tiles of the first build are gone.
        Assert.Equal("Mapobject_1", generator.SingleTiles[0].Name);
        var door = Assert.Single(generator.SingleTiles, tile => tile.Id == RandomFamilyTileId.SecretDoor);
        Assert.Equal(("bigBossMultiplayerDoor", "bigBossRoomExitDoor"), (door.Name, door.LinkToObject));
    }

    [Fact]
    public void Elements_carry_their_picture_facing_scripts_and_trigger()
    {
        var generator = Build(11, new(), out _);
        var elements = generator.ConvertToXmlDungeon().Children;

        var doorFloor = generator.SingleTiles.First(tile => tile.SpecificId == RandomSpecificTileId.DoorFloor
            && tile.RoomDirection == DungeonGeneratorDirectionId.Right);
        // The tile's name is carried into its element, which makes it the key for matching the
        // two.
        var element = elements.Single(element => element.GetValue("Name") == doorFloor.Name);
        // The order of the attributes is checked as well as their names.
        Assert.Equal(["RenderAngle", "Name", "Id", "Position", "TileIndex"], element.NameValues.Select(pair => pair.Name));
        Assert.Equal(("90", "DoorFloor", $"{doorFloor.X},{doorFloor.Y}"),
            (element.GetValue("RenderAngle"), element.GetValue("Id"), element.GetValue("Position")));
        Assert.Matches("^[0-3],[0-3]$", element.GetValue("TileIndex"));

        var secret = elements.Single(element => element.GetValue("Id") == "Teleporter");
        // The same target that the secret door tile holds in SingleTiles, so the link survives the
        // conversion.
        Assert.Equal("bigBossRoomExitDoor", secret.GetValue("LinkToObject"));
        Assert.Contains(elements, element => element.GetValue("Id") == "Barrel"
            && element.GetValue("ScriptRefs")!.StartsWith("BreakBarrelEmpty, RevealBigBossSecretRoomMultiplayer"));
        // The script list is ordered: the opening script, then three or four chest drops, then at
        // most one lucky star.
        Assert.All(elements.Where(element => element.GetValue("Id") == "Chest2Tiles"), chest =>
            Assert.Matches("^OpenChestManualDrops(, DropMultiplayerChest){3,4}(, DropLuckyStar)?$",
                chest.GetValue("ScriptRefs")));
        Assert.DoesNotContain(elements, element => element.GetValue("Id") is null or "");
    }

    [Fact]
    public void A_pressure_plate_names_the_wide_door_that_it_opens()
    {
        // The query is lazy: Take(5) stops it at the fifth plate, so seeds after that are not
        // built. The generator is kept beside each plate because the door has to be looked up in
        // the same dungeon.
        var plates = Enumerable.Range(0, 200)
            .Select(seed => Build(seed, new(), out _))
            .SelectMany(generator => generator.ConvertToXmlDungeon().Children
                .Where(element => element.GetValue("Id") == "FloorPush1")
                .Select(plate => (generator, plate)))
            .Take(5)
            .ToList();

        Assert.NotEmpty(plates);
        foreach (var (generator, plate) in plates)
        {
            Assert.Equal("OpenDoorByTrigger", plate.GetValue("ScriptRefs"));
            // The plate has one child with one value, and that value is the name of the door tile.
            var doorName = Assert.Single(Assert.Single(plate.Children).NameValues).Value;
            var door = Assert.Single(generator.SingleTiles, tile => tile.Name == doorName);
            Assert.Equal((RandomFamilyTileId.Door, "DoorTrigger"), (door.Id, Assert.Single(door.ScriptRefs!)));
        }
    }

    [Fact]
    public void A_room_left_without_a_free_cell_places_none_of_its_monsters()
    {
        // In this small dungeon a skeleton covers the 2 by 1 room and the two cells of its entrance, and the room
        // then draws band 3 and one monster.
        var random = new RecordingRandom(156);
        // The dice are passed in as a variable so that their draws can be read after the build.
        var generator = new DungeonGeneratorLinkedRooms(random,
            new() { DungeonLength = 2, MaxroomSize = 2, AttachedRoomRatio = 0 });

        // The seed has to succeed at the first attempt, as draws of a failed one would also stand
        // in the record.
        Assert.True(generator.BuildRandomDungeon());
        var room = generator.AreaBoundingBoxes[12];
        // A box of 4 by 3 with its walls leaves a room of 2 by 1.
        Assert.Equal((RandomDungeonAreaTypeId.Room, 4, 3), (room.TypeId, room.Width, room.Height));
        var skeleton = Assert.Single(generator.SingleTiles, tile => tile.Id == RandomFamilyTileId.SkeletonCorpse
            && room.Contains(tile.X, tile.Y));
        // From the room's first floor cell, the 2 by 2 skeleton covers the single floor row and
        // the two cells below it, which lie on the wall line where the entrance is.
        Assert.Equal((room.X + 1, room.Y + 1, 2, 2), (skeleton.X, skeleton.Y, skeleton.XSize, skeleton.YSize));
        Assert.DoesNotContain(generator.SingleTiles, tile => tile.Id == RandomFamilyTileId.Monster
            && room.Contains(tile.X, tile.Y));

        // Neither a place nor a kind is drawn for the monster: the next draw is already the last room's band.
        Assert.Contains("(1, 3, 2) (0, 2, 1) (1, 8, 1)", string.Join(" ", random.Draws));
        // Picking from an empty list of cells would show up as a draw with an empty range, such as
        // 0 to 0.
        Assert.DoesNotContain(random.Draws, draw => draw.Max <= draw.Min);
    }

    /// <summary>
    /// Tries again on the same generator, whose dice run on, so each attempt differs while the seed
    /// still fixes the outcome. Attempts counts the calls made: 1 if the first one succeeds.
    /// </summary>
    internal static DungeonGeneratorLinkedRooms Build(int seed, RandomGeneratorSettings settings, out int attempts)
    {
        var generator = new DungeonGeneratorLinkedRooms(new CustomRandom(seed), settings);
        for (attempts = 1; !generator.BuildRandomDungeon() && attempts < AttemptsAllowed; attempts++)
        {
        }
        return generator;
    }

    /// <summary>
    /// Any name without a case of its own, "default" included, gets the default settings.
    /// </summary>
    private static RandomGeneratorSettings SettingsFor(string shape) => shape switch
    {
        "boss and exit" => new() { HasFinalBigBoss = true, HasExitRoom = true, DungeonLength = 8 },
        "tiny rooms" => new() { MaxroomSize = 1, MinAttachedRoomSize = 1, MaxAttachedRoomSize = 1, AttachedRoomRatio = 100 },
        _ => new(),
    };

    /// <summary>
    /// Boxes that only touch do not overlap: with X 0 and width 4, a neighbour at X 4 fails the
    /// test 4 &lt; 4.
    /// </summary>
    private static bool Overlap(RandomDungeonAreaBoundingBox a, RandomDungeonAreaBoundingBox b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Floors that cannot be walked to from the starting room's floor.</summary>
    private static List<(int, int)> UnreachableFloors(DungeonGeneratorLinkedRooms generator)
    {
        var walls = generator.SingleTiles.Where(tile => tile.Id == RandomFamilyTileId.Wall)
            .Select(tile => (tile.X, tile.Y)).ToHashSet();
        // A floor cell that also holds a wall cannot be walked on, so it is taken out before the
        // search.
        var floors = generator.SingleTiles.Where(tile => tile.Id == RandomFamilyTileId.Floor)
            .Select(tile => (tile.X, tile.Y)).Where(cell => !walls.Contains(cell)).ToHashSet();
        // The search starts from this fixed cell of the starting room and spreads in the four
        // straight directions.
        HashSet<(int, int)> reached = [(61, 61)];
        Queue<(int X, int Y)> open = new(reached);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in (ReadOnlySpan<(int, int)>)[(cell.X + 1, cell.Y), (cell.X - 1, cell.Y),
                (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)])
            {
                // Add returns false for a cell already reached, so no cell is queued twice and the
                // search ends.
                if (floors.Contains(next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }
        return [.. floors.Except(reached)];
    }

    private static List<string> Describe(DungeonGeneratorLinkedRooms generator) =>
    [
        .. generator.SingleTiles.Select(tile =>
            $"{tile.Name} {tile.Id} {tile.SpecificId} {tile.X},{tile.Y} {tile.XSize}x{tile.YSize} {tile.RoomDirection} "
            + string.Join("+", tile.ScriptRefs ?? [])),
    ];

    private static List<string> ToText(XmlData root) =>
        [.. root.SelfAndDescendants().Select(element => element.Type + string.Join(" ", element.NameValues))];

    /// <summary>Dice that remember the bounds and the result of every draw.</summary>
    private sealed class RecordingRandom(int seed) : CustomRandom(seed)
    {
        public readonly List<(int Min, int Max, int Result)> Draws = [];

        /// <summary>
        /// Passes the result on unchanged, so the dungeon is the one that plain dice with the same
        /// seed would give.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            var result = base.Next(minValue, maxValue);
            Draws.Add((minValue, maxValue, result));
            return result;
        }
    }
}
