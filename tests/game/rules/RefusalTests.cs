/*
 * Checks that impossible orders are turned down without moving the hero, and that awkward turns
 * and double hits still come to an end. What a hero says is read from the presentation queue, so
 * those tests hold the queue with a pause, give the order, read the lines and only then let the
 * dungeon settle. The others play a turn or deal damage directly and look at the events shown or
 * the host's log.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>What the rules refuse, and the states that could once stop a game for good.</summary>
public sealed class RefusalTests
{
    private const string BlockedLine = "My path is blocked!";

    /// <summary>
    /// The chasm spans columns 2 to 4 of row 2. The hero starts just below its middle, at (3, 3).
    /// </summary>
    private const string Yard = """
        rooms:
          Yard:
            grid: |
              ..11...
              .......
              ..___..
              ...@...
              .....o.
            legend:
              o: { is: OrcWarrior, name: Brute }
          Hall:
            grid: |
              ..E....
              .......
              ..11...
            legend:
              E: DungeonExitDoor1
        """;

    [Fact]
    public void AHeroRefusesToStepIntoAChasmBesideHim()
    {
        using var dungeon = Dungeon.Play(Yard);
        var start = dungeon.Hero.Position;

        // The chasm cell touches the hero, so there is no step he could take first: he speaks and
        // stays.
        Assert.Equal([BlockedLine], TapAndListen(dungeon, new GridCell(3, 2)));
        Assert.Equal(start, dungeon.Hero.Position);
    }

    [Fact]
    public void AHeroSentIntoAChasmStopsAtItsEdge()
    {
        using var dungeon = Dungeon.Play(Yard);

        // This chasm cell isn't straight ahead, so he can walk one cell to (2, 3) and must stop
        // there, on firm floor.
        dungeon.Act(2, 2);

        Assert.Equal(new GridCell(2, 3), dungeon.Hero.Position with { Z = 0 });
        Assert.True(AppSupportFunctions.HasWalkableFloorUnderneath(dungeon.Hero.Position, dungeon.Area));
    }

    [Fact]
    public void AnExitThatLeadsNowhereIsRefusedBeforeTheHeroWaitsAtIt()
    {
        // The orc is taken off the map, and then each exit is pointed at a room that doesn't
        // exist.
        using var dungeon = Dungeon.Play(Yard.Replace(".....o.", "......."));
        foreach (var exit in dungeon.Area.MapObjects.Where(tile => tile.View.ConnectingSceneName.Length > 0))
            exit.View.ConnectingSceneName = "Nowhere";

        Assert.Equal([BlockedLine], TapAndListen(dungeon, new GridCell(3, 0)));
        Assert.Equal("Yard", dungeon.Area.Id);
        // The refusal must come before any waiting is recorded, or the hero would stay stuck at an
        // exit that can't open.
        Assert.False(dungeon.Hero.IsWaitingToEnterNextRoom);
        Assert.Empty(dungeon.Session.HeroesWaitingToChangeScene);
        Assert.True(AppSupportFunctions.HasWalkableFloorUnderneath(dungeon.Hero.Position, dungeon.Area));
        // The broken connection is also logged, so a faulty map can be traced.
        Assert.Contains(dungeon.Host.Lines, line => line.Text.StartsWith("room connection is broken:"));
    }

    [Fact]
    public void ATrapThatNoPathReachesIsOutOfReach()
    {
        // The orc's sign becomes a visible trap, and its legend goes in above the rooms because
        // the Yard's own legend doesn't know that sign.
        using var dungeon = Dungeon.Play(Yard.Replace(".....o.", ".....^.").Replace("rooms:", "legend: { ^: SpearTrapVisible }\nrooms:"));
        var trap = dungeon.Area.MapObjects.Single(AppSupportFunctions.IsTrapAndCanBeDisarmed);
        // Blocking the floor next to the trap cuts off every approach while the trap itself stays
        // a valid target.
        foreach (var floor in dungeon.Area.MapObjects.Where(tile =>
            tile.Type == MapObjectType.Floor && GridCell.DistanceXY(tile.Position, trap.Position) == 1))
            floor.IsPathBlocker = true;
        var start = dungeon.Hero.Position;

        HoldTheSequence();
        Assert.False(AppSupportFunctions.DisarmTrap(dungeon.Hero, trap.Position, successChance: 10, out var disarmed));
        // Read before Settle, which plays the queue out and would leave no line to find.
        Assert.Equal([AppSupportFunctions.TrapOutOfReachLine], Spoken());
        dungeon.Settle();

        Assert.False(disarmed);
        Assert.False(trap.IsDisarmed);
        Assert.Equal(start, dungeon.Hero.Position);
    }

    [Fact]
    public void AUnitHitTwiceInOneGroupHitDiesOnce()
    {
        using var dungeon = Dungeon.Play(Yard);
        var (hero, brute) = (dungeon.Hero, dungeon["Brute"]);
        var experience = hero.ExperienceGainedThisAdventure;

        // Each of the two hits alone is enough to kill. The second one meets a dead unit and must
        // bring neither experience nor another death.
        AppSupportFunctions.ReceiveGroupDamage(
            hero, [brute, brute], DamageType.Physical, [brute.Health, brute.Health], allowSaveVsDeath: false);
        dungeon.Settle();

        Assert.True(brute.IsDead);
        Assert.Equal(experience + 1, hero.ExperienceGainedThisAdventure);
        Assert.Single(dungeon.Shown, shown => shown is DeathCharacterEvent);
    }

    [Fact]
    public void AnAmbushWithNobodyLeftToStrikeDoesNotKeepTheMonstersOut()
    {
        using var dungeon = Dungeon.Play(Yard);
        // The flag announces a monsters' turn that interrupts the heroes, but nobody is in a
        // position to use it.
        dungeon.Session.PlayMonstersTurnAndAdavance = true;

        dungeon.Pass();
        // The first pass has to clear the flag; if it stayed set, the regular monsters' turn
        // expected from the second pass would not come.
        Assert.False(dungeon.Session.PlayMonstersTurnAndAdavance);

        dungeon.Pass();
        Assert.Contains(dungeon.Shown, shown => shown is BeginMonsterTurnEvent);
    }

    [Fact]
    public void ATurnThatNoHeroCanTakeStopsInsteadOfLettingTheMonstersPlayForever()
    {
        using var dungeon = Dungeon.Play(Yard);
        var turn = dungeon.Session.Turn;
        // Hidden and exhausted, the only hero can't be chosen to act, so the search for the next
        // one finds nobody.
        dungeon.Hero.IsHidden = true;
        dungeon.Hero.Exhaust();

        AppSupportFunctions.AdvanceTurn(0);

        // One turn further and no more: the search gives up and logs it instead of handing turn
        // after turn to the monsters.
        Assert.Equal(turn + 1, dungeon.Session.Turn);
        Assert.Contains(dungeon.Host.Lines, line => line.Text.StartsWith("Failed to find hero to play this turn"));
    }

    /// <summary>Taps the cell and pumps the queue once, and tells what the hero is about to say.</summary>
    private static List<string?> TapAndListen(Dungeon dungeon, GridCell cell)
    {
        // The order matters: the pause goes in first so that the line waits behind it, one update
        // carries out the tap, and the lines are copied before Settle empties the queue.
        HoldTheSequence();
        AppFunctionsManager.PerformActionOnTile(dungeon.Hero, dungeon.Area, cell, true);
        AppFunctionsManager.Update(0, GameTime.Now);
        var spoken = Spoken();
        dungeon.Settle();
        return spoken;
    }

    // A line queued behind nothing is shown and gone at once.
    private static void HoldTheSequence() => new PauseTimeEvent(1).Queue();

    /// <summary>
    /// Reads the lines still waiting in the queue, in order, without removing them.
    /// </summary>
    private static List<string?> Spoken() =>
        [.. PresentationEventSystem.Singleton.Sequences.OfType<CharacterTalkEvent>().Select(talk => talk.Text)];
}
