/*
 * Puts one monster of each kind where it can reach or find nobody and ends three turns. The game
 * must count all three, and the monster must be where its situation allows. PlayTurns does the
 * counting for both tests.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>
/// Monsters that cannot reach or find anyone still end their turns, and the game goes on. Casters may still hurt the
/// hero: their bolts need neither a way nor sight.
/// </summary>
public sealed class MonsterTurnTests : BehaviourFixture
{
    private const int Turns = 3;

    /// <summary>
    /// Taken from the enum, so a new MonsterId is tested without a change here. Each name goes into
    /// the map's legend as it is.
    /// </summary>
    public static TheoryData<string> Monsters => [.. Enum.GetNames<MonsterId>(), "EvilSorcerer"];

    [Theory]
    [MemberData(nameof(Monsters))]
    public void AWalledInMonsterEndsItsTurn(string monster)
    {
        Play($$"""
            legend: { m: {{monster}}, P: Pillar }
            rooms:
              Arena:
                grid: |
                  PPPP....
                  Pm.P....
                  P..P....
                  PPPP....
                  ........
                  ......@.
            """);

        var foe = Game.Monsters.Single();

        PlayTurns();

        // The pillars enclose the four cells from (1, 1) to (2, 2). The monster may move about in
        // there but must not get out.
        Assert.InRange(foe.Position.X, 1, 2);
        Assert.InRange(foe.Position.Y, 1, 2);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void AMonsterWithoutATargetEndsItsTurn(string monster)
    {
        Play($$"""
            legend: { m: {{monster}} }
            rooms:
              Arena:
                grid: |
                  ......
                  ..m...
                  ......
                  ......
                  ..@...
                  ......
            """);
        // The hero stays on the map but cannot be seen, which leaves the monster without a target.
        Hero.SpellModifiers.IsInvisible = true;
        var foe = Game.Monsters.Single();
        var start = foe.Position;

        PlayTurns();

        Assert.Equal(start, foe.Position);
    }

    private void PlayTurns()
    {
        var first = Game.Session.Turn;
        for (var turn = 0; turn < Turns; turn++)
            Game.EndTurn();
        // A turn that never ended would leave the counter short of the three expected.
        Assert.Equal(first + Turns, Game.Session.Turn);
    }
}
