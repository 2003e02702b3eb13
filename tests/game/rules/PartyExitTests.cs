/*
 * Plays small two-room maps to check when a party changes rooms and what state it arrives in. Each
 * test starts a Dungeon, sends heroes to the cells given by ExitCells, and then looks at the
 * current area, the waiting heroes and the doors. A hero who reaches an exit may have to wait
 * there for the others, so the tests differ in what ends that wait.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>How the party leaves a room together, whoever falls on the way and whatever stands by the way in.</summary>
public sealed class PartyExitTests
{
    private const string TunnelPath = "Prefabs/Tilesets/General/Tunnel";

    /// <summary>
    /// Both rooms carry a pair of exits marked 1, at columns 2 and 3. Those in the Yard lead to the
    /// Hall.
    /// </summary>
    private const string Yard = """
        rooms:
          Yard:
            grid: |
              ..11...
              .......
              ...@...
          Hall:
            grid: |
              .......
              .......
              ..11...
        """;

    [Fact]
    public void WhenTheOnlyHeroLeftToActFallsTheOneWaitingAtTheExitTakesThePartyOn()
    {
        using var dungeon = Dungeon.Play(Yard, TwoHeroes);
        var leader = dungeon.Hero;
        var follower = dungeon.Heroes.Single(hero => hero != leader);

        dungeon.Act(ExitCells(dungeon)[0]);
        Assert.True(leader.IsWaitingToEnterNextRoom);
        // The saving throw is off so that the follower surely dies. The one hero left is then
        // already waiting, and nobody remains whose move could complete the exit.
        AppSupportFunctions.KillCharacter(follower, null, playDeathAnimation: true, allowSaveVsDeath: false);
        AppSupportFunctions.AdvanceTurn(0);
        dungeon.Settle();

        Assert.Equal("Hall", dungeon.Area.Id);
        Assert.Same(dungeon.Area, leader.MapAreaRef);
        Assert.False(leader.IsWaitingToEnterNextRoom);
        Assert.Same(leader, dungeon.Hero);
    }

    [Fact]
    public void OnAMapOfRandomRoomsThePartyFollowsTheFirstHeroThroughAnExitThatNamesItsWay()
    {
        using var dungeon = Dungeon.Play("GenerationId: RandomRooms\n" + Yard, TwoHeroes);
        var exits = ExitCells(dungeon);

        dungeon.Act(exits[0]);
        // One hero at the exit isn't enough to move the party; it leaves only after the second
        // order.
        Assert.Equal("Yard", dungeon.Area.Id);
        dungeon.Act(exits[1]);

        Assert.Equal("Hall", dungeon.Area.Id);
        Assert.All(dungeon.Heroes, hero => Assert.Same(dungeon.Area, hero.MapAreaRef));
        Assert.Empty(dungeon.Session.HeroesWaitingToChangeScene);
    }

    [Fact]
    public void APassageWithoutADoorsWorkingsBesideTheWayInStaysShutAsThePartyArrives()
    {
        using var dungeon = Dungeon.Play(Yard);
        var hall = dungeon.Session.Map.Areas.Single(area => area.Id == "Hall");
        var waysIn = hall.MapObjects.FindAll(tile => tile.Carries<rvScriptConnectRooms>());
        // Each tunnel stands one row further into the Hall than its way in, right beside the cells
        // where the party arrives.
        var tunnels = waysIn.ConvertAll(
            wayIn => AppSupportFunctions.CreateMapObject(TunnelPath, hall, wayIn.Position + new GridCell(0, -1))!);
        // The tunnels must count as doors, or finding them shut at the end would prove nothing.
        Assert.All(tunnels, tunnel => Assert.Equal(MapObjectType.Door, tunnel.Type));

        dungeon.Act(ExitCells(dungeon)[0]);

        Assert.Equal("Hall", dungeon.Area.Id);
        Assert.Empty(dungeon.Session.HeroesWaitingToChangeScene);
        Assert.All(tunnels, tunnel => Assert.False(tunnel.IsOpen));
    }

    private static PlayerProfileData.CheckpointHeroData[] TwoHeroes() => [Party.Hero("Barbarian"), Party.Hero("Dwarf")];

    /// <summary>
    /// Cells come back at floor height and sorted by X, so index 0 is the left exit and index 1 the
    /// right one, whatever order the map objects are stored in.
    /// </summary>
    private static List<GridCell> ExitCells(Dungeon dungeon) =>
    [
        .. dungeon.Area.MapObjects.Where(tile => tile.Carries<rvScriptConnectRooms>())
            .Select(exit => exit.Position with { Z = 0 })
            .OrderBy(cell => cell.X),
    ];
}
