/*
 * Checks how monsters grow on a replayed mission, both in the number of dice drawn and in the
 * limits of the growth.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>A mission won before strengthens its monsters with the session's dice.</summary>
public sealed class ReplayStrengtheningTests : CoreFixture
{
    private const int Seed = 7;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 2)]
    public void EachStepDrawsForHealthAndFromTheSecondDifficultyOnForABonus(int difficulty, int draws)
    {
        var monster = Monster();
        AppData.Session = new GameSession { Random = new CustomRandom(Seed) };
        // Two generators with one seed stay in step only while they have drawn equally often. The
        // twin makes the expected draws, so an equal next number proves the count, without looking
        // at the results.
        var twin = new CustomRandom(Seed);

        if (difficulty > 0)
            LoadingGameScript.IncreaseMonsterPower(monster, difficulty);
        for (var draw = 0; draw < draws; draw++)
            twin.Next(1, 11);

        Assert.Equal(twin.Next(0, 1000), AppData.Session.Random.Next(0, 1000));
    }

    [Fact]
    public void AMonsterWithoutDefenceNeverGainsItAndAttackPowerStopsAtTen()
    {
        var monster = Monster();
        AppData.Session = new GameSession { Random = new CustomRandom(Seed) };

        for (var step = 0; step < 300; step++)
            LoadingGameScript.IncreaseMonsterPower(monster, 10);

        Assert.Equal((0, 10), (monster.DefensePower, monster.AttackPower));
        Assert.True(monster.Attack.Value > 0 && monster.Movement.Value > 0 && monster.SpellModifiers.ExtraDamage > 0);
        // Over 300 steps this band means 0.8 to 1 point of health a step on average.
        Assert.InRange(monster.MaxHealth.Value, 240, 300);
        Assert.Equal(monster.MaxHealth.Value, monster.Health);
    }

    /// <summary>
    /// Starts at both limits, no defence and an attack power of 10, so a single step beyond either
    /// would show.
    /// </summary>
    private static MapObject Monster() => new()
    {
        Type = MapObjectType.Character,
        CharacterType = CharacterTypeId.Monster,
        AttackPower = 10,
        DefensePower = 0,
    };
}
