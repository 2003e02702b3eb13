/*
 * Tests how VO2AdventureCreator joins room templates into one adventure map. Generate reseeds the
 * builder's static random source and returns the map as XML, which the tests judge in two ways:
 * AssertLinkedFromStartToExit walks the arrows from room to room, and Filling works out afresh
 * which floors were free and what was put on them. Some tests replace AllRoomsFromDisk with
 * altered or too few rooms, to force failed attempts. The host's log lines show how the building
 * went.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.VO2AdventureCreator.ExitDirectionId;

namespace Ravenmoor.Game.Tests;

public sealed class AdventureTests : IDisposable
{
    private const string ArrowId = "Prefabs/Tilesets/General/FloorArrow";
    /// <summary>
    /// Free floors are counted by this exact id, so renaming a floor to FloorNoSpawn takes it out
    /// of the count.
    /// </summary>
    private const string FloorId = "Prefabs/Tilesets/OldRuins/Floor";
    private const string ExitId = "Prefabs/Tilesets/OldRuins/Gates/DungeonExitDoor1";
    private const string StartId = "Prefabs/Editor/StartLocation";
    private const string ProfilePath = "Saves/profiles.vo2";

    /// <summary>
    /// xUnit makes a new instance for each test, and field initializers run in the order written,
    /// so the game is up before the builder is added.
    /// </summary>
    private readonly HeadlessHost host = HeadlessGame.Start();
    private readonly VO2AdventureCreator builder = new SceneObject().Add<VO2AdventureCreator>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryAdventureIsLinkedBothWaysFromItsStartToItsExit()
    {
        for (var seed = 0; seed < 200; seed++)
            AssertLinkedFromStartToExit(Generate(seed));

        // Checked once for all 200 seeds: a single line of another kind, from whichever adventure,
        // fails the test.
        Assert.DoesNotContain(host.Lines, line => !line.Text.StartsWith("dungeon complete"));
    }

    [Fact]
    public void AThousandAdventuresAreEachBuiltWithinTheirTime()
    {
        // An untimed first run keeps one-time costs such as JIT compilation out of the measured
        // times.
        Generate(-1);
        var times = new List<double>();
        for (var seed = 0; seed < 1000; seed++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var map = Generate(seed);
            // Read before the links are checked, so that the check does not count as building
            // time.
            times.Add(clock.Elapsed.TotalMilliseconds);
            AssertLinkedFromStartToExit(map);
        }

        Console.WriteLine($"1000 adventures: mean {times.Average():F1} ms, slowest {times.Max():F1} ms");
        // The limit of 200 ms holds for each adventure; a good mean cannot make up for a slow one.
        Assert.All(times, time => Assert.InRange(time, 0, 200));
    }

    [Fact]
    public void TheSameSeedGivesTheSameAdventure()
    {
        // Both runs with seed 7 use the same builder, so this also shows that nothing carried over
        // from the first run alters the second. Seed 8 guards against a description that is the
        // same for every map.
        Assert.Equal(Describe(Generate(7)), Describe(Generate(7)));
        Assert.NotEqual(Describe(Generate(7)), Describe(Generate(8)));

        static string Describe(XmlData map) =>
            string.Join(' ', map.Descendants().Select(element => element.GetValue("Id") + element.GetValue("Position")));
    }

    [Fact]
    public void EachRoomIsFilledFromItsFreeFloorsAndTheLastOneWithAFloorLeftTakesTheWayOut()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var rooms = Generate(seed).Children.Select(Filling.Of).ToList();
            var start = Assert.Single(rooms, room => room.Added.Exists(added => added.Id == StartId));
            // The start must be the first room, in map order, with 6 to 23 free floors. It holds
            // the four start places and nothing else that the builder added.
            Assert.Same(rooms.Find(room => room.Free.Count is >= 6 and <= 23), start);
            Assert.Equal(4, start.Added.Count);
            Assert.All(start.Added, added => Assert.Equal(StartId, added.Id));

            foreach (var room in rooms.Where(room => room != start))
            {
                // Under 6 free floors a room stays without monsters. Otherwise their number is a
                // quarter or a fifth of the free floors, rounded down: 23 floors allow 5 or 4, and
                // 6 floors allow 1. One room never mixes orcs and goblins.
                var monsters = room.Added.FindAll(added => added.Id.StartsWith(ResourcePaths.Characters)).ConvertAll(added => added.Id);
                if (room.Free.Count < 6)
                    Assert.Empty(monsters);
                else
                    Assert.Contains(monsters.Count, (int[])[room.Free.Count / 4, room.Free.Count / 5]);
                Assert.True(monsters.TrueForAll(id => id.Contains("/Orc")) || monsters.TrueForAll(id => id.Contains("/Goblin")));
            }

            // The door goes to the last room, other than the start, that still has a free floor,
            // and there onto the last such floor in document order.
            var wayOut = rooms.Last(room => room != start && room.Left.Count > 0);
            var door = Assert.Single(rooms.SelectMany(room => room.Added), added => added.Id == ExitId);
            Assert.Equal((wayOut.Left[^1].ToString(), "0"), (door.Element.GetValue("Position"), door.Element.GetValue("PrefabIndex")));
            Assert.Contains(door, wayOut.Added);

            var names = rooms.SelectMany(room => room.Added).Select(added => added.Element.GetValue("Name")).Order();
            // The numbers must run from 0 without gaps or repeats over the whole map. Both sides
            // are sorted as text, so dynamicObject10 coming before dynamicObject2 does no harm.
            Assert.Equal(Enumerable.Range(0, names.Count()).Select(n => $"dynamicObject{n}").Order(), names);
        }
    }

    [Theory]
    [InlineData(nameof(FloorsInFewRooms))]
    [InlineData(nameof(CrowdedRoomsButOne))]
    public void AnAttemptThatLeavesNoStartOrNoWayOutIsDroppedAndTheRoomsAreReadAfresh(string rooms)
    {
        // The attribute can only carry constants, so it passes a method's name and the rooms are
        // built here. In the crowded set, 24 extra floors far from the rest lift every room but
        // Camp0 over the 23 that a start may have.
        builder.AllRoomsFromDisk = rooms == nameof(FloorsInFewRooms) ? FloorsInFewRooms() : CrowdedRoomsButOne();
        for (var seed = 0; seed < 30; seed++)
        {
            var map = Generate(seed);
            AssertLinkedFromStartToExit(map);
            var added = map.Descendants().Where(element => element.GetValue("Name")?.StartsWith("dynamicObject") == true).ToList();
            // Had a dropped attempt left its additions in the rooms, the next attempt would number
            // from 0 again and names would appear twice.
            Assert.Equal(added.Count, added.DistinctBy(element => element.GetValue("Name")).Count());
        }

        // Proves that the retry was really put to the test: at least one adventure must report a
        // number of fails other than 0.
        Assert.Contains(host.Lines, line => line.Text.StartsWith("dungeon complete: fails=") && !line.Text.Contains("fails=0,"));
    }

    [Fact]
    public void LinksWrittenIntoATemplateNeverReachTheAdventure()
    {
        // Gives every arrow a link to a room that does not exist. One that the builder failed to
        // overwrite would already break the walk in AssertLinkedFromStartToExit.
        builder.AllRoomsFromDisk = Rooms((text, _) => text.Replace($"Id=\"{ArrowId}\"", $"Id=\"{ArrowId}\" ConnectingScene=\"Nowhere\" ConnectSceneTileName=\"Nothing\""));

        var map = Generate(3);

        AssertLinkedFromStartToExit(map);
        Assert.DoesNotContain(map.Descendants(), element => element.GetValue("ConnectingScene") == "Nowhere");
    }

    [Fact]
    public void ARoomIsReadIntoItsExitsInTheOrderTheyFirstAppearAndItsWalkableFloors()
    {
        // Each odd line is a case of its own: an attribute name in lower case, an arrow without an
        // index, a floor without a position, a floor nested in another, an id in lower case and a
        // position parted by spaces.
        var room = new VO2AdventureCreator.RoomData(Helpers.LoadMapFromBytes("""
            <Area Id="x">
              <MapObjects>
                <MapObject Id="Prefabs/Tilesets/General/FloorArrow" PrefabIndex="3" Name="a" />
                <MapObject Id="Prefabs/Tilesets/General/FloorArrow" prefabindex="1" Name="b" />
                <MapObject Id="Prefabs/Tilesets/OldRuins/Floor" Position="3,4" />
                <MapObject Id="Prefabs/Tilesets/General/FloorArrow" PrefabIndex="3" Name="c" />
                <MapObject Id="Prefabs/Tilesets/General/FloorArrow" PrefabIndex="7" Name="d" />
                <MapObject Id="Prefabs/Tilesets/General/FloorArrow" Name="e" />
                <MapObject Id="Prefabs/Tilesets/OldRuins/Gates/DungeonExitDoor1" Name="f" />
                <MapObject Id="Prefabs/Tilesets/OldRuins/Gates/SecretDoorOldRuins" Name="g" />
                <MapObject Id="Prefabs/Tilesets/OldRuins/Floor">
                  <MapObject Id="Prefabs/Tilesets/OldRuins/Floor" Position="9,9,9" />
                </MapObject>
                <MapObject Id="prefabs/tilesets/oldruins/floor" Position="5,5,-1" />
                <MapObject Id="Prefabs/Tilesets/OldRuins/Floor" Position="2 -3 -1" />
              </MapObjects>
            </Area>
            """u8.ToArray())!);

        room.Analyze();

        // Arrow c joins the exit that a opened, so BottomRight stays first. The lower-case
        // attribute name is understood, and e, without an index, falls in with d under TopRight.
        Assert.Equal(
            [(BottomRight, "a c"), (TopLeft, "b"), (TopRight, "d e"), (DungeonExit, "f"), (SecretDoor, "g")],
            room.Exits.Select(exit => (exit.Direction, string.Join(' ', exit.Arrows.Select(arrow => arrow.GetValue("Name"))))));
        // The floor without a position counts as zero and a missing height as 0. The nested floor
        // at 9,9,9 and the one whose id is in lower case are left out, so ids, unlike attribute
        // names, must match in case.
        Assert.Equal([new GridCell(3, 4, 0), GridCell.Zero, new GridCell(2, -3, -1)], room.WalkableFloors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void RoomsThatCannotFillALayoutSendThePartyHomeUntouched(int rooms)
    {
        Dungeon.HandOver("", Party.Hero("Barbarian", "PotionLife"));
        PlayerProfileData.ActiveProfile.Gold = 120;
        PlayerProfileData.ActiveProfile.SaveToDisk();
        // Taken after the gold is saved, so that the comparison at the end covers a profile with
        // something to lose.
        var saved = UserFiles.Read(ProfilePath);
        LoadingGameScript.GameMode = GameTypeToPlayId.Adventure;
        host.Open(SceneNames.Game);
        // The creator can be found only once the scene is open, and its rooms must be cut down
        // before the host runs on. With 0 the slice is an empty array.
        Scenes.Find<VO2AdventureCreator>()!.AllRoomsFromDisk = ResourceLibrary.LoadFolder<TextResource>("Rooms")[..rooms];

        host.RunUntil(() => Scenes.ActiveName == SceneNames.Village, withinSeconds: 60);
        // Runs on for a while in the village, so that a save made on arrival would also show in
        // the comparison.
        host.RunFor(5);

        Assert.Contains(host.Lines, line => line.Text.Contains("10000 attempts"));
        Assert.True(VillageUIScript.IsComingFromGame);
        Assert.Equal(saved, UserFiles.Read(ProfilePath));
    }

    /// <summary>Every arrow leads to its partner and back, first with first, and every room is reached from the start.</summary>
    private static void AssertLinkedFromStartToExit(XmlData map)
    {
        // Maps each room's id to its objects, which lie under the area's first child; two rooms
        // with the same id would throw here.
        var areas = map.Children.ToDictionary(area => area.GetValue("Id")!, area => area.Children[0].Children);
        var start = Assert.Single(areas, area => area.Value.Count(element => element.GetValue("Id") == StartId) == 4);
        var exit = Assert.Single(areas, area => area.Value.Exists(element => element.GetValue("Id") == ExitId));
        Assert.NotEqual(start.Key, exit.Key);
        Assert.DoesNotContain(start.Value, element => element.GetValue("Id")!.StartsWith(ResourcePaths.Characters));
        Assert.All(areas.Keys, id => Assert.EndsWith(",0", id));

        // The list is both the record of visited rooms and the queue: rooms found on the way are
        // added at its end while the index moves on. This takes a for loop, as foreach would throw
        // when the list grows. Adding a room just once makes the walk end.
        List<string> reached = [start.Key];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var arrow in areas[reached[i]].Where(element => element.GetValue("Id") == ArrowId))
            {
                var next = arrow.GetValue("ConnectingScene")!;
                // Single demands exactly one object of that name in the next room, so neither a
                // missing nor an ambiguous partner gets through.
                var partner = areas[next].Single(element => element.GetValue("Name") == arrow.GetValue("ConnectSceneTileName"));
                Assert.Equal((reached[i], arrow.GetValue("Name")), (partner.GetValue("ConnectingScene"), partner.GetValue("ConnectSceneTileName")));
                Assert.Equal(PlaceInExit(areas[reached[i]], arrow), PlaceInExit(areas[next], partner));
                if (!reached.Contains(next))
                    reached.Add(next);
            }
        }

        // A room that was not reached would be cut off; equal counts therefore also prove that the
        // exit can be reached.
        Assert.Equal(areas.Count, reached.Count);

        // Counts an arrow's place among those of its room with the same PrefabIndex. Of two arrows
        // in one exit the first has 0 and the second 1, and each must lead to the arrow with the
        // same place on the other side.
        static int PlaceInExit(List<XmlData> objects, XmlData arrow) => objects
            .FindAll(element => element.GetValue("Id") == ArrowId && element.GetValue("PrefabIndex") == arrow.GetValue("PrefabIndex"))
            .IndexOf(arrow);
    }

    /// <summary>
    /// Loads the game's rooms anew and passes each one's text through the change. The name only
    /// helps to choose the rooms to alter; the new resource is made from the text alone.
    /// </summary>
    private static TextResource[] Rooms(Func<string, string, string> change) =>
        [.. ResourceLibrary.LoadFolder<TextResource>("Rooms").Select(room => new TextResource(change(room.Text, room.Name)))];

    // Most rooms lose their counted floors, so that many attempts find no start, or no second room for the way out.
    private static TextResource[] FloorsInFewRooms() => Rooms((text, name) =>
        name is "Camp0" or "Chapel2" or "Crossroads0" or "Graveyard1" or "Pools1" or "Sinkhole0"
            ? text
            : text.Replace($"Id=\"{FloorId}\"", "Id=\"Prefabs/Tilesets/OldRuins/FloorNoSpawn\""));

    // All rooms but one get too many free floors to be the start.
    private static TextResource[] CrowdedRoomsButOne() => Rooms((text, name) => name == "Camp0"
        ? text
        : text.Replace("</MapObjects>", string.Concat(Enumerable.Range(0, 24).Select(n => $"<MapObject Id=\"{FloorId}\" Position=\"{40 + n},40,-1\" />")) + "</MapObjects>"));

    /// <summary>
    /// The random source is static and moves on with each draw, so it is replaced before every
    /// build; otherwise a map would depend on those built before it.
    /// </summary>
    private XmlData Generate(int seed)
    {
        VO2AdventureCreator.RNGESUS = new CustomRandom(seed);
        return builder.Generate();
    }

    /// <summary>What the builder put into one room, and which of the room's free floors it left.</summary>
    private sealed record Filling(List<GridCell> Free, List<(string Id, XmlData Element)> Added, List<GridCell> Left)
    {
        /// <summary>
        /// Recomputes the free floors from the finished room instead of asking the builder, so that
        /// the two can be compared.
        /// </summary>
        public static Filling Of(XmlData area)
        {
            var objects = area.Children[0].Children;
            var arrows = objects.FindAll(element => element.GetValue("Id") == ArrowId).ConvertAll(arrow => new GridCell(arrow.GetValue("Position")));
            // A floor counts as free only if it is more than 3 away from every arrow. Its cell is
            // raised by one, because things are placed a level above their floor: a floor at
            // height -1 gives a cell at 0.
            var free = objects
                .Where(element => element.GetValue("Id") == FloorId)
                .Select(floor => new GridCell(floor.GetValue("Position")))
                .Where(floor => arrows.TrueForAll(arrow => GridCell.DistanceXY(floor, arrow) > 3))
                .Select(floor => floor with { Z = floor.Z + 1 })
                .ToList();
            var added = objects
                .Where(element => element.GetValue("Name")?.StartsWith("dynamicObject") == true)
                .Select(element => (Id: element.GetValue("Id")!, Element: element))
                .ToList();
            // The door is not counted as taking its cell. The free floors left are thus those the
            // builder could choose from when it placed the door, and the door's own cell is among
            // them.
            var taken = added.Where(item => item.Id != ExitId).Select(item => new GridCell(item.Element.GetValue("Position"))).ToHashSet();
            return new Filling(free, added, free.FindAll(cell => !taken.Contains(cell)));
        }
    }
}
