/*
 * Drives the special attacks of single monsters and checks who is hurt and where they end up. The
 * tests place the units on exact cells and call the attack or the spell script directly, so the
 * monster's own choice of action plays no part. Game.Settle then lets the effects finish before
 * health and positions are read.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The attacks and spells that set monsters apart, played through the rules.</summary>
public sealed class MonsterAbilityTests : BehaviourFixture
{
    /// <summary>
    /// The health heroes are given before a sweep, so that anything below it is damage.
    /// </summary>
    private const int Hale = 20;

    [Fact]
    public void TheExecutionerSweepsTheSideOfHisBodyThatTheDefenderTouches()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  ......
                  ......
                  ..X...
                  ......
                  @.....
                legend:
                  X: { is: OrcExecutioner, name: Axeman }
            """, "Barbarian", "Dwarf", "HealerKnight");
        var axeman = this["Axeman"];
        (axeman.Attack.Value, axeman.AttackPower) = (3, 10);

        // He fills (2, 2) to (3, 3). Seen from his corner cell, the defender lies as much along +X as along -Y.
        var (defender, abreast, aside) = (Game.Heroes[0], Game.Heroes[1], Game.Heroes[2]);
        // The body's upper row is y 2. The cells (3, 1) and (2, 1) both border on that side, while
        // (4, 2) borders on the side towards +X, so the third hero must stay unhurt.
        Stand(defender, 3, 1);
        Stand(abreast, 2, 1);
        Stand(aside, 4, 2);

        AppSupportFunctions.LaunchAttackOnTile(axeman, defender, isFirstAttack: true);
        Game.Settle();

        Assert.True(defender.Health < Hale);
        Assert.True(abreast.Health < Hale);
        Assert.Equal(Hale, aside.Health);
    }

    [Theory]
    [InlineData("GoblinWarlock")]
    [InlineData("GoblinWarlockMaster")]
    public void ABoltAimedWhereNoOneCanBeHitOnlyShowsTheCast(string caster)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  .....
                  .@...
                  ...c.
                legend:
                  c: { is: {{caster}}, name: Caster }
            """);
        var (monster, health) = (this["Caster"], Hero.Health);
        var bolt = monster.SpellAttackCastHolder!;
        // An invisible hero cannot be hit, which makes his own cell the second kind of empty
        // target. The first is the corner (0, 0), where nobody stands.
        Hero.SpellModifiers.IsInvisible = true;

        bolt.Script!.OnCastThisSpell(monster, bolt, new GridCell(0, 0, Hero.Position.Z));
        bolt.Script.OnCastThisSpell(monster, bolt, Hero.Position);
        Game.Settle();

        Assert.Equal(health, Hero.Health);
        Assert.Contains(Game.Shown.OfType<PlayAnimationEvent>(), shown =>
            shown.AnimatedObject == monster.PrefabInstanceRef && shown.AnimationId == MapObjectAnimationId.Spell);
    }

    [Fact]
    public void ATeleportOntoATrapCancelsOneCounterAttackOnly()
    {
        // Beside him there is one cell to teleport to, and a trap of the heroes' on it.
        Play("""
            rooms:
              Hall:
                grid: |
                  @sT
                legend:
                  s: { is: EvilSorcerer, name: Sorcerer, Health: 99 }
                  T: { is: SpearTrapVisible, name: Trap, Team: HeroesCooperative }
            """);
        var sorcerer = this["Sorcerer"];
        var evasion = sorcerer.Get<rvScriptTeleportEvadeAttack>()!;
        // High health on both sides keeps the fight going through the repeated attacks.
        Hero.Health = Hero.MaxHealth.Value = 99;

        // The hero has x 0 and the sorcerer x 1, so a dodge can end nowhere but on the trap at x
        // 2.
        StrikeUntil(sorcerer, () => sorcerer.Position.X == 2);
        Assert.True(this["Trap"].IsDisarmed);
        // The mark left by the trap must be gone again, or it would reach into later attacks.
        Assert.False(evasion.hadTrapsThisTurn);

        // With the hero now in the middle, the one free cell is x 0, and the second dodge must end
        // there.
        Put(Hero, 1, 0);
        StrikeUntil(sorcerer, () => sorcerer.Position.X == 0);
    }

    /// <summary>Attacks the sorcerer until he dodges by teleporting where he is wanted; he must do so within a few.</summary>
    private void StrikeUntil(MapObject sorcerer, Func<bool> hasArrived)
    {
        for (var blows = 0; !hasArrived(); blows++)
        {
            // Dodging depends on chance, so four attacks are allowed. The fifth round fails the
            // test instead of looping for ever.
            Assert.True(blows < 4, "He never dodges again.");
            AppSupportFunctions.LaunchAttackOnTile(Hero, sorcerer, isFirstAttack: true);
            Game.Settle();
        }
    }

    private static void Stand(MapObject hero, int x, int y)
    {
        Put(hero, x, y);
        hero.Health = hero.MaxHealth.Value = Hale;
    }
}
