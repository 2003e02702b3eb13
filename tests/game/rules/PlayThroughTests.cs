/*
 * Plays whole missions from a text map to a win or a loss, and checks the state after each order.
 * Orders go through Dungeon.Act and Dungeon.EndTurn, while dungeon.Shown keeps the events
 * presented so far, which lets a test count game endings. Fights depend on dice, so their loops
 * are bounded by LongestFight and the outcome is asserted afterwards. Record turns a seeded game
 * into a list of lines, so that two runs can be compared.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>A mission played through the real loader and the real command queue, order by order.</summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// Upper limit of turns in every fight loop, so a fight that never ends fails an assertion
    /// instead of hanging the test.
    /// </summary>
    private const int LongestFight = 20;

    /// <summary>
    /// The row of ~ leaves only columns 0 and 6 open, which forces a detour. Grub has 2 health,
    /// which keeps the fight short.
    /// </summary>
    private const string TwoRooms = """
        Title: Through the yard
        rooms:
          Yard:
            grid: |
              ..11...
              ....t..
              .~~~~~.
              ...@...
            legend:
              t: SpearTrap
          Hall:
            grid: |
              ..E....
              .......
              ...g...
              .......
              ..11...
            legend:
              E: { is: DungeonExitDoor1, name: Way }
              g: { is: GoblinWarrior, name: Grub, Health: 2 }
        """;

    [Fact]
    public void AHeroWalksRoundSpringsATrapChangesRoomFightsAndWins()
    {
        using var dungeon = Dungeon.Play(TwoRooms, seed: 3);
        var hero = dungeon.Hero;
        var yard = dungeon.Area;

        dungeon.Act(Cell(3, 1));
        Assert.Equal(Cell(3, 1), hero.Position with { Z = 0 });
        // The path includes the starting cell, hence the minus one. From (3, 3) to (3, 1) by
        // either end of the barrier takes three steps aside, two up and three back: 8.
        Assert.Equal(8, hero.LastPathWalked.Count - 1);
        Assert.DoesNotContain(hero.LastPathWalked, cell => cell is { Y: 2, X: > 0 and < 6 });

        var trap = Assert.Single(yard.MapObjects, tile => tile.Type == MapObjectType.Trap);
        Assert.True(trap.IsHidden);
        // The trap lies at (4, 1), next to the hero. Stepping on it both reveals it and leaves it
        // disarmed.
        dungeon.Act(Cell(4, 1));
        Assert.Equal(trap.Position with { Z = 0 }, hero.Position with { Z = 0 });
        Assert.False(trap.IsHidden);
        Assert.True(trap.IsDisarmed);

        dungeon.Act(Cell(3, 0));
        Assert.Equal("Hall", dungeon.Area.Id);
        Assert.Same(dungeon.Area, hero.MapAreaRef);

        var turn = dungeon.Session.Turn;
        dungeon.EndTurn();
        Assert.Equal(turn + 1, dungeon.Session.Turn);
        Assert.Contains(dungeon.Shown, shown => shown is BeginMonsterTurnEvent);

        var goblin = dungeon["Grub"];
        Fight(dungeon, goblin);
        Assert.True(goblin.IsDead);

        // HasWon is null while the game is undecided. One tap may not be enough to reach the door
        // and use it, so up to three are allowed.
        for (var taps = 0; taps < 3 && dungeon.HasWon is null; taps++)
            dungeon.Act(dungeon["Way"]);
        Assert.True(dungeon.HasWon);
        Assert.Single(dungeon.Shown, shown => shown is GameOverEvent);
    }

    [Fact]
    public void AHeroWhoStandsHisGroundAmongOrcsLosesTheGameOnce()
    {
        using var dungeon = Dungeon.Play("""
            legend: { o: OrcWarrior }
            rooms:
              Pit:
                grid: |
                  .o.
                  o@o
                  .o.
                  ...
                  .E.
                legend:
                  E: DungeonExitDoor1
            """);

        for (var turn = 0; turn < LongestFight && dungeon.HasWon is null; turn++)
            dungeon.EndTurn();

        // HasWon must be false and not null, so this also fails if the turns ran out before the
        // game was decided.
        Assert.False(dungeon.HasWon);
        Assert.True(dungeon.Hero.IsDead);
        Assert.Single(dungeon.Shown, shown => shown is GameOverEvent);

        // A second check after the end must not announce the defeat again.
        dungeon.Session.Map.Quests.CheckForGameEnd();
        dungeon.Settle();
        Assert.Single(dungeon.Shown, shown => shown is GameOverEvent);
    }

    [Fact]
    public void TheSameSeedAndTheSameOrdersGiveTheSameGame()
    {
        Assert.Equal(Record(seed: 11), Record(seed: 11));
    }

    private static List<string> Record(int seed)
    {
        using var dungeon = Dungeon.Play(TwoRooms, seed: seed);
        List<string> story = [];
        // Takes down turn, hero, room and the place and health of each character in the room, so a
        // game that strays shows at the first step that differs.
        void Note() => story.Add(
            $"{dungeon.Session.Turn} {dungeon.Hero.Position} {dungeon.Hero.Health} {dungeon.Area.Id} "
            + string.Join(",", dungeon.Area.MapObjects.Where(unit => unit.Type == MapObjectType.Character)
                .Select(unit => $"{unit.Position}:{unit.Health}")));

        dungeon.Act(Cell(4, 1));
        Note();
        dungeon.Act(Cell(3, 0));
        Note();
        var goblin = dungeon["Grub"];
        for (var turn = 0; turn < LongestFight && !goblin.IsDead && !dungeon.Hero.IsDead; turn++)
        {
            if (AppSupportFunctions.CanAttack(dungeon.Hero, goblin))
                dungeon.Act(goblin);
            else
                dungeon.EndTurn();
            Note();
        }

        // The types of the events shown go in last, in order, so two runs must also match in what
        // they presented.
        story.Add(string.Join(",", dungeon.Shown.Select(shown => shown.GetType().Name)));
        return story;
    }

    /// <summary>The hero goes for the monster, and stands his ground while it is out of reach.</summary>
    private static void Fight(Dungeon dungeon, MapObject monster)
    {
        // The first order brings the hero closer or strikes at once. The method may return with
        // the monster still alive, when the hero dies or the turns run out, so the caller must
        // check.
        dungeon.Act(monster);
        for (var turn = 0; turn < LongestFight && !monster.IsDead && !dungeon.Hero.IsDead; turn++)
        {
            if (AppSupportFunctions.CanAttack(dungeon.Hero, monster))
                dungeon.Act(monster);
            else
                dungeon.EndTurn();
        }
    }

    private static GridCell Cell(int x, int y) => new(x, y);
}
