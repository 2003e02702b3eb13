/*
 * Checks how a plan written as text is turned into a mission, a sketch or a set of adventure
 * rooms. Most tests swap a piece of a small plan for another and convert the result. They then
 * play it in a headless dungeon, read the XML that came out, or compare the wording and line of
 * the refusal. The fault tests swap text within a line, so that the expected line numbers keep
 * their meaning.
 */
using System.Xml.Linq;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

public sealed class MapPlanTests : IDisposable
{
    private const string TwoRooms = """
        Title: Rock & "Roll"
        rooms:
          Yard:
            grid: |
              ..11.
              .@..L
              .....
            legend:
              L: { is: Lever, MapObjectName: Way }
          Hall:
            grid: |
              ..E..
              ...g.
              .11..
            legend:
              E: { is: DungeonExitDoor1, name: Way }
              g: { is: GoblinWarrior, Health: 4 }
        """;

    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APlanIsPlayedFromItsStartThroughItsLinksToVictory()
    {
        var dungeon = new Dungeon(host);
        // The goblin's row becomes plain floor, so no monster stands in the Hall when the hero
        // goes for the door.
        dungeon.Load(new MapPlan(TwoRooms.Replace("...g.", ".....")).ToMission(), Party.Hero("Barbarian"));
        Assert.Equal("Rock & \"Roll\"", dungeon.Session.Map.Settings.Title);

        // Counted from 0, column 2 of row 0 is the first cell of the Yard's exit 1.
        dungeon.Act(2, 0);
        Assert.Equal("Hall", dungeon.Area.Id);
        dungeon.Act(dungeon["Way"]);
        dungeon.Act(dungeon["Way"]);

        Assert.True(dungeon.HasWon);
    }

    [Fact]
    public void TheAutomapFollowsTheExits()
    {
        var boxes = XElement.Parse(new MapPlan(TwoRooms).ToMission()).Descendants("Room");

        // The Hall joins the Yard's top row, so its box lies one step up, at Y -1.
        Assert.Equal([(0, 0), (0, -1)], boxes.Select(box => ((int)box.Attribute("LocationX")!, (int)box.Attribute("LocationY")!)));
    }

    [Fact]
    public void AWallIsLoweredWhereItWouldHideFloor()
    {
        // Row 0 has four cells and rows 1 to 4 have one, so a wall along column 1 could cover the
        // floor of row 0. A sketch needs neither the start nor the way to win that a mission is
        // refused without.
        var map = XElement.Parse(new MapPlan("rooms: { Nook: { grid: \"....\\n.\\n.\\n.\\n.\\n\" } }").ToSketch());

        var innerWall =
            from wall in map.Descendants("MapObject")
            where wall.Attribute("Id")!.Value.EndsWith("/BackWall") && wall.Attribute("Position")!.Value.StartsWith("1,")
                && !(bool)wall.Attribute("WallFlipped")!
            select (wall.Attribute("Position")!.Value, (int)wall.Attribute("WallHeight")!);
        // The height grows by one with each row away from the floor in row 0: 1 in row 2, 2 in row
        // 3, 3 in row 4. Row 1 has no such wall.
        Assert.Equal([("1,2,0", 1), ("1,3,0", 2), ("1,4,0", 3)], innerWall);
    }

    [Theory]
    [InlineData("is: Lever", "is: Leaver", 9, "no map object named 'Leaver'")]
    [InlineData("Health: 4", "Helth: 4", 17, "has a setting 'Helth'")]
    [InlineData("Health: 4", "Health: lots", 17, "not a whole number")]
    [InlineData("MapObjectName: Way", "MapObjectName: Nowhere", 9, "nothing is named 'Nowhere'")]
    [InlineData(".@..L", ".@..L .", 6, "cannot be reached")]
    [InlineData(".@..L", ".@.?L", 6, "the legend has no '?'")]
    [InlineData(".@..L", "....L", 1, "start locations")]
    [InlineData("is: DungeonExitDoor1", "is: Chest", 1, "no way to win")]
    [InlineData(" .11..", " .....", 5, "leads nowhere")]
    [InlineData("Title:", "Tittle:", 1, "means nothing here")]
    public void AFaultIsRefusedWithItsLine(string sound, string faulty, int line, string problem)
    {
        var fault = Assert.Throws<PlanException>(() => new MapPlan(TwoRooms.Replace(sound, faulty)).ToMission());

        Assert.Contains(problem, fault.Problem);
        Assert.Equal(line, fault.Line);
    }

    /// <summary>
    /// A tall prop hides the cell right behind it on screen. Two cells behind, only a pillar hides what lies flat; a
    /// door shows above them all.
    /// </summary>
    [Theory]
    [InlineData("......", "..P...", 4, "exit 1 in column 4 is hidden from the camera by the Pillar in column 3 of line 5")]
    [InlineData("......", "..S...", 4, "exit 1 in column 4 is hidden from the camera by the Statue in column 3 of line 5")]
    [InlineData(".@..L.", ".@P.L.", 4, "exit 1 in column 5 is hidden from the camera by the Pillar in column 3 of line 6")]
    [InlineData(".@..L.", ".@S.L.", 0, null)]
    [InlineData("~.....", "...S..", 6, "Lever in column 5 is hidden from the camera by the Statue in column 4 of line 7")]
    [InlineData(".~...", ".P...", 0, null)]
    public void AWayOnMustNotStandBehindATallProp(string sound, string faulty, int line, string? problem)
    {
        const string Plan = """
            rooms:
              Yard:
                grid: |
                  ...11.
                  ......
                  .@..L.
                  ~.....
                legend:
                  P: Pillar
                  S: Statue
                  L: { is: Lever, MapObjectName: Way }
              Hall:
                grid: |
                  ..E..
                  .~...
                  .11..
                legend:
                  E: { is: DungeonExitDoor1, name: Way }
                  P: Pillar
            """;
        var plan = new MapPlan(Plan.Replace(sound, faulty));

        if (problem is null)
        {
            plan.ToMission();
            return;
        }

        var fault = Assert.Throws<PlanException>(plan.ToMission);
        Assert.Equal($"in Yard, {problem}", fault.Problem);
        Assert.Equal(line, fault.Line);
    }

    [Fact]
    public void ANameSharedWithADevelopersStandInMeansWhatTheDungeonsAreBuiltOf()
    {
        var map = XElement.Parse(new MapPlan(TwoRooms.Replace("is: Lever, MapObjectName: Way", "is: coinsFloor")
            .Replace("  Yard:\n", "  Yard:\n    tileset: DarkCastle\n")).ToMission());

        // The Yard asks for the DarkCastle tileset, yet the prefab must come from OldRuins, so the
        // room's tileset does not decide what this name means.
        Assert.Contains(map.Descendants("MapObject"),
            element => element.Attribute("Id")!.Value == "Prefabs/Tilesets/OldRuins/Interactable/coinsFloor");
    }

    [Fact]
    public void AnAdventureRoomTurnsToEverySideAndKeepsFewFreeFloors()
    {
        var rooms = new MapPlan("""
            rooms:
              Cell:
                turns: [0, 1, 2, 3]
                freeFloors: 7
                grid: |
                  .........
                  ........1
                  ........1
                  .........
            """).ToAdventureRooms();

        // The turns are listed from 0 to 3, so a room's index is also its turn, and both arrows of
        // the two-cell exit must carry it.
        foreach (var (side, room) in rooms.Index())
        {
            var objects = XElement.Parse(room.Text).Descendants("MapObject").ToLookup(element => element.Attribute("Id")!.Value);
            Assert.Equal([side, side], objects["Prefabs/Tilesets/General/FloorArrow"].Select(arrow => (int)arrow.Attribute("PrefabIndex")!));
            Assert.Equal(7, objects["Prefabs/Tilesets/OldRuins/Floor"].Count());
        }
    }
}
