/*
 * Sends a hero across a small hall with one orc in it and checks the steps that were shown against
 * the state he ends in. xUnit makes a new instance for each test, so each one starts with a fresh
 * dungeon, and Dispose ends it. Steps picks one hero's move events out of everything shown, in
 * order.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>A hero's walk in a fight: one move a step, where it ends, and what it costs.</summary>
public sealed class WalkTests : IDisposable
{
    private readonly Dungeon dungeon = Dungeon.Play("""
        rooms:
          Hall:
            grid: |
              @......
              .......
              .......
              ......o
            legend:
              o: { is: OrcWarrior, name: Brute }
        """);

    public void Dispose() => dungeon.Dispose();

    [Fact]
    public void AHeroOutOfMovesStopsAndSpendsHisAction()
    {
        // Two moves and an empty pool, against a target four cells away: he must stop halfway, at
        // column 2.
        var hero = dungeon.Hero;
        (hero.MovesRemaining, hero.MovementPoolRemaining) = (2, 0);
        var turn = dungeon.Session.Turn;

        dungeon.Act(hero.Position.X + 4, hero.Position.Y);

        Assert.Equal(new GridCell(2, 0), hero.Position with { Z = 0 });
        // The second step is flagged as the last, and the turn counter goes up by one.
        Assert.Equal([false, true], Steps(hero).Select(step => step.IsLastStep));
        Assert.Equal(turn + 1, dungeon.Session.Turn);
    }

    [Fact]
    public void AHeroWithAPoolLeftStopsAsOnAnOrdinaryStepAndKeepsHisAction()
    {
        // The same walk with two points in the pool. He still stops at column 2 with no moves
        // left, but neither step is flagged and the turn does not pass.
        var hero = dungeon.Hero;
        (hero.MovesRemaining, hero.MovementPoolRemaining) = (2, 2);
        var (turn, actions) = (dungeon.Session.Turn, hero.ActionsRemaining.Value);

        dungeon.Act(hero.Position.X + 4, hero.Position.Y);

        Assert.Equal(new GridCell(2, 0), hero.Position with { Z = 0 });
        Assert.Equal([false, false], Steps(hero).Select(step => step.IsLastStep));
        Assert.Equal((turn, actions, 0), (dungeon.Session.Turn, hero.ActionsRemaining.Value, hero.MovesRemaining));
    }

    [Fact]
    public void AHeroTwoCellsFromAnEnemyStepsUpToItAndStrikes()
    {
        var (hero, brute) = (dungeon.Hero, dungeon["Brute"]);
        // The orc stands at (6, 3), so the hero starts at (4, 3) and has one free cell, (5, 3),
        // between them.
        AppSupportFunctions.AlterPosition(hero, brute.Position + new GridCell(-2, 0));

        dungeon.Act(brute);

        Assert.Equal(brute.Position + new GridCell(-1, 0), hero.Position);
        var step = Assert.Single(Steps(hero));
        Assert.True(step.IsLastStep);
        var attack = dungeon.Shown.OfType<AttackCharacterEvent>()
            .First(shown => shown.AttackerRef == hero.PrefabInstanceRef);
        // The strike must be shown after the step, or he would seem to hit from two cells away.
        Assert.True(dungeon.Shown.IndexOf(step) < dungeon.Shown.IndexOf(attack));
    }

    private List<MoveCharacterEvent> Steps(MapObject hero) =>
        [.. dungeon.Shown.OfType<MoveCharacterEvent>().Where(step => step.CharacterRef == hero.PrefabInstanceRef)];
}
