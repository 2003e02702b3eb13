/*
 * Checks what happens when a unit stands on a hidden trap, by placing the hero on it and calling
 * the trap check directly with the goal of his walk. That goal decides whether the trap is merely
 * on the way or is where he means to stop.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>What a hidden trap does to the unit that steps on it, and how an expert trap finder escapes it.</summary>
public sealed class TrapSpringingTests
{
    private const string Corridor = """
        rooms:
          Corridor:
            grid: |
              .........
              .@.t.....
              .........
            legend: { t: SpearTrap }
        """;

    /// <summary>
    /// Given without a height; the tests take over the hero's own.
    /// </summary>
    private static readonly GridCell TrapCell = new(3, 1);
    private static readonly GridCell FarGoal = new(7, 1);

    // A perception of 10 always passes its roll, so only the rule decides whether the trap fires.
    [Theory]
    [InlineData(true, 7, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 7, true)]
    public void AnExpertWithAnEyeForTrapsDodgesOnlyThoseOnTheWay(bool carriesTorch, int goalX, bool fires)
    {
        // With the torch and a goal of 7 the trap at 3 is only passed, so it is dodged. With a
        // goal of 3 he stops on it and it fires, as it does without the torch.
        using var dungeon = Dungeon.Play(
            Corridor, () => [carriesTorch ? Party.Hero("Dwarf", "ArtifactTorch") : Party.Hero("Dwarf")]);
        var (hero, trap) = (dungeon.Hero, dungeon.Area.MapObjects.Single(tile => tile.Type == MapObjectType.Trap));
        hero.Perception = 10;
        var actions = hero.ActionsRemaining.Value;

        AlterPosition(hero, TrapCell with { Z = hero.Position.Z });
        Assert.True(CheckForTrapsOnPosition(hero, new GridCell(goalX, FarGoal.Y, hero.Position.Z)));
        dungeon.Settle();

        Assert.False(trap.IsHidden);
        // A trap that fired is disarmed, while a dodged one is revealed but stays armed. Either
        // way it costs one action.
        Assert.Equal(fires, trap.IsDisarmed);
        Assert.Equal(actions - 1, hero.ActionsRemaining.Value);
    }

    [Fact]
    public void AUnitThatTrapsDoNotTouchLeavesThemHiddenAndArmed()
    {
        using var dungeon = Dungeon.Play(Corridor);
        var (hero, trap) = (dungeon.Hero, dungeon.Area.MapObjects.Single(tile => tile.Type == MapObjectType.Trap));
        var actions = hero.ActionsRemaining.Value;
        hero.SpellModifiers.NoTrapTriggerCounter = 1;

        AlterPosition(hero, TrapCell with { Z = hero.Position.Z });

        // The check reports nothing, and neither the trap nor the hero's actions may change.
        Assert.False(CheckForTrapsOnPosition(hero, FarGoal));
        Assert.True(trap is { IsHidden: true, IsDisarmed: false });
        Assert.Equal(actions, hero.ActionsRemaining.Value);
    }
}
