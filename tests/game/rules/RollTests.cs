/*
 * Checks the dice rules with a generator whose faces are chosen in advance and whose draws are
 * recorded, so a test sees both the outcome and which dice were thrown.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>Every chance is a die of the session's generator, and a roll that cannot succeed throws none.</summary>
public sealed class RollTests : SketchedRoom
{
    private readonly ScriptedDice dice;

    /// <summary>
    /// The base constructor has already created the session, so only its generator is replaced
    /// here.
    /// </summary>
    public RollTests() => AppData.Session.Random = dice = new ScriptedDice();

    [Theory]
    [InlineData(0, 10, 0, false)]
    [InlineData(-2, 6, 0, false)]
    [InlineData(1, 10, 1, true)]
    [InlineData(1, 10, 2, false)]
    [InlineData(3, 6, 3, true)]
    [InlineData(10, 10, 10, true)]
    public void ALevelSucceedsWhenTheDieShowsNoMoreThanIt(int level, int sides, int face, bool expected)
    {
        var scripted = new ScriptedDice(face);
        AppData.Session.Random = scripted;

        Assert.Equal(expected, Roll(level, sides));
        // The upper bound of a draw is exclusive, so a ten-sided die is (1, 11). A level of zero
        // or less must draw nothing.
        Assert.Equal(level > 0 ? [(1, sides + 1)] : [], scripted.Draws);
    }

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(0, 4, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 3)]
    public void AttackDiceAreTenSidedAndHitUpToTheAttackPower(int maximumAccuracy, int attackPower, int expected)
    {
        // The faces are 3, 10 and 4: power 3 hits once, power 4 twice and power 0 never. With
        // maximum accuracy all three hit, yet the dice are still thrown.
        var attacker = new MapObject { AttackPower = attackPower };
        attacker.Attack.Value = 3;
        attacker.SpellModifiers.MaximumAccurancy = maximumAccuracy;
        var faces = new ScriptedDice(3, 10, 4);
        AppData.Session.Random = faces;

        Assert.Equal(expected, RollAttackDice(attacker));
        Assert.Equal([(1, 11), (1, 11), (1, 11)], faces.Draws);
    }

    [Fact]
    public void OnlyAttackLifeAndMovementHaveAValue()
    {
        var unit = new MapObject { DefensePower = 5 };
        (unit.Attack.Value, unit.MaxHealth.Value, unit.Movement.Value) = (2, 7, 4);

        AttributeId[] attributes =
            [AttributeId.Attack, AttributeId.Defense, AttributeId.Life, AttributeId.Movement, AttributeId.BonusDamage];

        // Defence reads as 0 although the unit has a defence power of 5.
        Assert.Equal([2, 0, 7, 4, 0], attributes.Select(id => GetAttributeValueFromMapObject(id, unit)));
        Assert.Empty(dice.Draws);
    }
}
