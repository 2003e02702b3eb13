/*
 * Plays small maps in a headless dungeon and calls the static turn functions directly, then reads
 * each hero's moves, actions and spell counters. A test builds its own dungeon, sets up one
 * situation, advances the turn and checks what the functions left behind. Heroes and monsters are
 * changed in place, so the order of the calls inside a test is part of what it checks.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>How turns pass between the heroes and the monsters, in a fight and out of one.</summary>
public sealed class TurnFlowTests
{
    private const string Hall = """
        rooms:
          Hall:
            grid: |
              ...................
              ...................
              .........@.........
              ...................
              ...................
        """;

    [Fact]
    public void OutOfCombatAHeroRoamsOnTwentyTimesHisMovesAndIsRefilledAfterHisLastAction()
    {
        // The hall holds no monster, which is what puts the party out of combat.
        using var dungeon = Dungeon.Play(Hall, () => [Party.Hero("Barbarian"), Party.Hero("Dwarf")]);
        var first = dungeon.Heroes[0];

        AdvanceTurn(0);
        Assert.All(dungeon.Heroes, hero => Assert.Equal(hero.Movement.Value * 20, hero.MovesRemaining));

        ReduceActionPoint(first);
        PlayNextMultiplayerCharacterOrMonstersOrWaitPlayerInput(first);

        // Spending one hero's last action refills both heroes, and the first one stays the last
        // active character.
        Assert.All(dungeon.Heroes, hero => Assert.Equal((20, 1), (hero.MovesRemaining, hero.ActionsRemaining.Value)));
        Assert.Same(first, LastActiveCharacterToPlay);
    }

    [Fact]
    public void OnlyTheFourteenMonstersNearestTheHeroesPlay()
    {
        using var dungeon = Dungeon.Play(
            """
            rooms:
              Hall:
                grid: |
                  ggggggggggggggggggggg
                  .....................
                  .....................
                  ..........@..........
                legend: { g: GoblinWarrior }
            """);
        // The hero stands below the middle of a row of 21 goblins, so the two end ones are
        // farthest. The 14 nearest reach about seven columns to either side, and the ends are ten
        // away.
        var farthest = dungeon.Monsters.MaxBy(monster => GridCell.DistanceXY(monster.Position, dungeon.Hero.Position))!;

        var played = PlayMonstersTurn();
        dungeon.Settle();

        Assert.Equal(14, played);
        Assert.DoesNotContain(dungeon.Shown, shown => shown is ChangeActiveCharacter { ApplyHighlightAsEnemy: true } change
            && change.Character == farthest.PrefabInstanceRef);
    }

    [Fact]
    public void FearStruckInTheMonstersPhaseCostsTheNextTurnToo()
    {
        using var dungeon = Dungeon.Play(Hall, () => [Party.Hero("Barbarian"), Party.Hero("Dwarf")]);
        var hero = dungeon.Heroes[1];

        BecomeAfraid(hero, focusCameraAndPlayAnimation: false, wasCastedDuringMonsterTurn: true);
        AdvanceTurn(0);
        // The first turn start leaves one turn of fear on the counter and gives neither actions
        // nor moves. The second brings it to 0 and restores the actions.
        Assert.Equal((1, 0, 0), (hero.SpellModifiers.IsAfraidForTurnsRemaining, hero.ActionsRemaining.Value, hero.MovesRemaining));

        AdvanceTurn(0);
        Assert.Equal(0, hero.SpellModifiers.IsAfraidForTurnsRemaining);
        Assert.Equal(hero.ActionsPerTurn.Value, hero.ActionsRemaining.Value);
    }

    [Fact]
    public void AStunThatRunsOutAtTurnStartGivesTheFullTurn()
    {
        using var dungeon = Dungeon.Play(Hall);
        var hero = dungeon.Hero;
        // The counter and the status entry are set by hand, because no spell is cast here. The
        // turn start has to clear both.
        hero.SpellModifiers.StunTurnsRemaining = 1;
        hero.LatestSpellStatus.Add(AffectedBySpellId.Stun);

        AdvanceTurn(0);

        Assert.Equal(0, hero.SpellModifiers.StunTurnsRemaining);
        Assert.DoesNotContain(AffectedBySpellId.Stun, hero.LatestSpellStatus);
        Assert.Equal(hero.ActionsPerTurn.Value, hero.ActionsRemaining.Value);
    }
}
