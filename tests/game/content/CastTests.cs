/*
 * Plays short fights in a single room drawn by Arena, which takes the monster and the row it
 * stands in, three rows above the @ cell. One test ends turns until the hero is hurt; the other
 * also gives attack orders until the foes are gone.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The heroes and monsters as authored, fighting in the real game.</summary>
public sealed class CastTests
{
    /// <summary>
    /// Bounds both loops, so a fight that goes nowhere ends in a failed assertion instead of
    /// running for ever.
    /// </summary>
    private const int LongestFight = 20;

    /// <summary>
    /// The names come from the enum, so a new MonsterId is tested without any change here.
    /// </summary>
    public static TheoryData<string> Monsters => [.. Enum.GetNames<MonsterId>(), "EvilSorcerer"];

    [Theory]
    [MemberData(nameof(Monsters))]
    public void Every_monster_wounds_a_hero_who_stands_idle(string monster)
    {
        using var dungeon = Dungeon.Play(Arena(monster, "..m..."));
        var hero = dungeon.Hero;

        for (var turn = 0; turn < LongestFight && hero.Health == hero.MaxHealth.Value; turn++)
            dungeon.EndTurn();

        Assert.True(hero.Health < hero.MaxHealth.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_Barbarian_alone_beats_three_goblins(int seed)
    {
        using var dungeon = Dungeon.Play(Arena("GoblinWarrior", ".mmm.."), seed: seed);
        var hero = dungeon.Hero;

        // Each pass is one attack or one ended turn, so the limit counts orders rather than
        // rounds. Monsters is read afresh each time, and the pattern ends the loop once it is
        // empty.
        for (var turn = 0; turn < LongestFight && !hero.IsDead && dungeon.Monsters is [_, ..] foes; turn++)
        {
            if (foes.Find(foe => AppSupportFunctions.CanAttack(hero, foe)) is { } target)
                dungeon.Act(target);
            else
                dungeon.EndTurn();
        }

        Assert.Empty(dungeon.Monsters);
    }

    private static string Arena(string monster, string row) => $$"""
        legend: { m: {{monster}} }
        rooms:
          Arena:
            grid: |
              ......
              {{row}}
              ......
              ......
              ..@...
              ......
        """;
}
