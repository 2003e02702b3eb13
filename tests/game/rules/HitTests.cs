/*
 * Calls ReceiveDamage and ReceiveGroupDamage directly on one orc and checks the result, the health
 * left and the charges spent. The test class is built anew for each case, and its constructor
 * gives the orc 6 health and no defence so that the sums are easy to follow. Defences are set as
 * spell modifiers before the hit. Deaths are also checked through the events shown once the
 * dungeon has settled.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>What one hit comes to: the defences that apply to its kind, the dice they throw, and a death.</summary>
public sealed class HitTests : IDisposable
{
    private const int BruteHealth = 6;

    private readonly Dungeon dungeon = Dungeon.Play("""
        rooms:
          Yard:
            grid: |
              .......
              .@...o.
              .......
            legend:
              o: { is: OrcWarrior, name: Brute }
        """);

    public HitTests()
    {
        Brute.Health = BruteHealth;
        Brute.DefensePower = 0;
        // These dice have no results scripted, so a test that expects a throw has to install its
        // own.
        AppData.Session.Random = Dice;
    }

    private MapObject Hero => dungeon.Hero;

    private MapObject Brute => dungeon["Brute"];

    private ScriptedDice Dice { get; } = new();

    public void Dispose() => dungeon.Dispose();

    /// <summary>
    /// A hit without skulls misses even when its type is Lethal. Magic resistance costs a charge
    /// when it stops the hit, but a disabled one lets the hit through and keeps its charge. A cap
    /// of 2 turns 4 damage into 2, for Lethal and Chaos alike.
    /// </summary>
    [Theory]
    [InlineData("invulnerable", 2, DamageType.Physical, true, DamageResultId.Unknown, 0)]
    [InlineData("", 0, DamageType.Physical, true, DamageResultId.Missed, 0)]
    [InlineData("", 0, DamageType.Lethal, false, DamageResultId.Missed, 0)]
    [InlineData("stunned", 2, DamageType.Physical, true, DamageResultId.Damaged, 2)]
    [InlineData("", 2, DamageType.Physical, false, DamageResultId.Damaged, 2)]
    [InlineData("shielded", 2, DamageType.Physical, true, DamageResultId.Blocked, 0)]
    [InlineData("", 2, DamageType.Chaos, true, DamageResultId.Damaged, 2)]
    [InlineData("spell shield", 2, DamageType.Magical, false, DamageResultId.Resisted, 0)]
    [InlineData("spell shield, disabled", 2, DamageType.Magical, false, DamageResultId.Damaged, 2)]
    [InlineData("capped", 4, DamageType.Lethal, false, DamageResultId.Damaged, 2)]
    [InlineData("capped", 4, DamageType.Chaos, false, DamageResultId.Damaged, 2)]
    public void EachKindOfHitMeetsItsOwnDefences(
        string defences, int skulls, DamageType type, bool isDefaultAttack, DamageResultId expected, int lost)
    {
        var modifiers = Brute.SpellModifiers;
        modifiers.IsInvulnerable = defences == "invulnerable" ? 1 : 0;
        modifiers.StunTurnsRemaining = defences == "stunned" ? 1 : 0;
        modifiers.IsBlockingAllNonMagicalAttacks = defences == "shielded" ? 1 : 0;
        modifiers.BlockMagicCharges = defences.StartsWith("spell shield") ? 1 : 0;
        modifiers.DisabledMagicResistanceRef = defences.EndsWith("disabled") ? 1 : 0;
        modifiers.MaxDamageFromAttacks = defences == "capped" ? 2 : 0;
        var charges = modifiers.BlockMagicCharges;

        var result = ReceiveDamage(Hero, Brute, skulls, type, isDefaultAttack);

        Assert.Equal(expected, result);
        Assert.Equal(BruteHealth - lost, Brute.Health);
        Assert.Equal(expected == DamageResultId.Resisted ? charges - 1 : charges, modifiers.BlockMagicCharges);
        Assert.Empty(Dice.Draws);
        dungeon.Settle();
    }

    /// <summary>
    /// The die runs from 1 to 10, the upper bound of 11 being exclusive. A face equal to the
    /// defence of 4 still blocks; 5 lets both points through, leaving 4 health.
    /// </summary>
    [Theory]
    [InlineData(4, DamageResultId.Blocked, BruteHealth)]
    [InlineData(5, DamageResultId.Damaged, BruteHealth - 2)]
    public void AWeaponBlowIsBlockedByOneDieAgainstTheDefence(int face, DamageResultId expected, int health)
    {
        Brute.DefensePower = 4;
        AppData.Session.Random = new ScriptedDice(face);

        Assert.Equal(expected, ReceiveDamage(Hero, Brute, 2, DamageType.Physical, true));
        Assert.Equal(health, Brute.Health);
        Assert.Equal([(1, 11)], ((ScriptedDice)AppData.Session.Random).Draws);
        dungeon.Settle();
    }

    [Fact]
    public void ADivineShieldTakesTheDoubledHitWholeAndBreaks()
    {
        // The hit of 2 is doubled to 4 against a shield of 3. The callback sees the shield at 3 -
        // 4 = -1, before it is cleared to 0, and the extra point does not reach the orc's health.
        Brute.SpellModifiers.AbsorbDivineShield = 3;
        Hero.SpellModifiers.DoubleDamageBonusRef = 1;
        var shieldLeft = 0;

        var result = ReceiveDamage(
            Hero, Brute, 2, DamageType.Physical, true, isLethal: true,
            (_, _) => shieldLeft = Brute.SpellModifiers.AbsorbDivineShield);

        Assert.Equal(DamageResultId.Abosrbed, result);
        Assert.Equal(-1, shieldLeft);
        Assert.Equal(0, Brute.SpellModifiers.AbsorbDivineShield);
        Assert.Equal(BruteHealth, Brute.Health);
        dungeon.Settle();
    }

    [Fact]
    public void TheCallbackSeesTheFinalDamageBeforeTheDeath()
    {
        List<(int Damage, DamageResultId Result, int Health, bool IsDead)> seen = [];

        var result = ReceiveDamage(
            Hero, Brute, 9, DamageType.Chaos, false, isLethal: true,
            (damage, outcome) => seen.Add((damage, outcome, Brute.Health, Brute.IsDead)));

        Assert.Equal(DamageResultId.Killed, result);
        // The damage is reported in full, 9 against 6 health, while health itself stops at 0. The
        // result already says Killed although IsDead is not yet set, so a callback cannot rely on
        // that flag.
        Assert.Equal([(9, DamageResultId.Killed, 0, false)], seen);
        Assert.True(Brute.IsDead);
        dungeon.Settle();
        Assert.Single(dungeon.Shown, shown => shown is DeathCharacterEvent);
    }

    [Fact]
    public void AHitThatIsNotLethalLeavesItsVictimStandingWithNoHealth()
    {
        // The same blow with isLethal off gives Damaged instead of Killed, though it also takes
        // health down to 0.
        Assert.Equal(DamageResultId.Damaged, ReceiveDamage(Hero, Brute, 9, DamageType.Chaos, false, isLethal: false));

        Assert.Equal(0, Brute.Health);
        Assert.False(Brute.IsDead);
        dungeon.Settle();
    }

    [Fact]
    public void ACheatedDeathStillReportsTheKillButSpendsTheCharge()
    {
        Brute.SpellModifiers.CheatDeathCharges = 1;
        Brute.LatestSpellStatus.Add(AffectedBySpellId.CheatDeath);
        var experience = Hero.ExperienceGainedThisAdventure;

        // Killed does not prove a death: a caller has to look at IsDead, which stays false here.
        // The attacker gains no experience and no death event is shown.
        Assert.Equal(DamageResultId.Killed, ReceiveDamage(Hero, Brute, 9, DamageType.Chaos, false));

        Assert.False(Brute.IsDead);
        Assert.Equal((0, 0, 1), (Brute.Health, Brute.SpellModifiers.CheatDeathCharges, Brute.TimesCheatedDeath));
        Assert.DoesNotContain(AffectedBySpellId.CheatDeath, Brute.LatestSpellStatus);
        Assert.Equal(experience, Hero.ExperienceGainedThisAdventure);
        // The one charge went on the hit above, so another roll fails.
        Assert.False(RollVsFate(Brute));
        dungeon.Settle();
        Assert.DoesNotContain(dungeon.Shown, shown => shown is DeathCharacterEvent);
    }

    // A group hit adds the caster's bonus after the cap; a single magical hit is capped last.
    [Fact]
    public void AGroupHitAddsTheSpellBonusAfterTheCap()
    {
        // Ten health leaves room for both hits, which take eight together.
        Brute.Health = 10;
        Brute.SpellModifiers.MaxDamageFromAttacks = 3;
        Hero.SpellModifiers.ExtraSpellDamageFromAbilities = 2;
        int[] damage = [5];

        ReceiveGroupDamage(Hero, [Brute], DamageType.Magical, damage, allowSaveVsDeath: false);
        Assert.Equal([5], damage);
        // The 5 is capped to 3 and the bonus of 2 comes on top, leaving 10 - 5 = 5. With the bonus
        // added first, the cap would have left 7.
        Assert.Equal(5, Brute.Health);

        Assert.Equal(DamageResultId.Damaged, ReceiveDamage(Hero, Brute, 5, DamageType.Magical, false));
        // Here 5 + 2 is cut to 3, so health goes from 5 to 2.
        Assert.Equal(2, Brute.Health);
        dungeon.Settle();
    }
}
