namespace Ravenmoor.Game.Tests;

/// <summary>Monsters that cannot reach or find anyone still end their turns, and the game goes on.</summary>
public sealed class MonsterTurnTests : BehaviourFixture
{
    private const int Turns = 3;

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

        PlayTurns();

        Assert.Equal(Hero.MaxHealth.Value, Hero.Health);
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
        Hero.SpellModifiers.IsInvisible = true;

        PlayTurns();

        Assert.Equal(Hero.MaxHealth.Value, Hero.Health);
    }

    private void PlayTurns()
    {
        var first = Game.Session.Turn;
        for (var turn = 0; turn < Turns; turn++)
            Game.EndTurn();
        Assert.Equal(first + Turns, Game.Session.Turn);
    }
}
