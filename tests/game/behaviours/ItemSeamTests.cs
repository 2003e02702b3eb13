/*
 * Checks artifacts, potions and powers by their effect on heroes and monsters in small rooms. The
 * carried items are named after the hero in the call to Play, and most tests then use them through
 * Game.Cast or start an attack directly. Chance is kept in hand by raising health, forcing hits or
 * accepting a range. Where health does not tell enough, an AttackSpy attached beforehand notes the
 * attacks and death hooks of a unit.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Artifacts, potions and powers played through the real rules, where they meet the rules' hooks.</summary>
public sealed class ItemSeamTests : BehaviourFixture
{
    private const string Room = """
        rooms:
          Yard:
            grid: |
              .........
              .@.......
              .........
              .........
        """;

    [Fact]
    public void ATorchRevealsAHiddenTrapTwoCellsAheadOfItsBearer()
    {
        // The trap is at (4, 3). From the start at (1, 1) it is three columns away and stays
        // hidden; from (2, 1) it is two columns and two rows away and must be revealed.
        Play("""
            rooms:
              Yard:
                grid: |
                  .......
                  .@.....
                  .......
                  ....T..
                legend:
                  T: { is: SpearTrap, name: Trap }
            """, "Barbarian ArtifactTorch");
        Assert.True(this["Trap"].IsHidden);

        Game.Act(2, 1);

        Assert.False(this["Trap"].IsHidden);
    }

    [Fact]
    public void TheStaffOfPassageRefusesAFloorThatNoWalkReaches()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  ...._..
                  .@.._..
                  ...._..
            """, "Barbarian ArtifactStaffTeleport");
        var start = Hero.Position;

        // The target is (5, 1), a floor cell beyond the column of gaps at x 4. That column runs
        // through all three rows, so there is no way round it.
        Game.Cast("ArtifactStaffTeleport", start + new GridCell(4, 0));

        Assert.Contains("That location is unreachable.", Said);
        Assert.Equal(start, Hero.Position);
    }

    [Fact]
    public void AHealingPotionHealsByTheQualityOfItsBrew()
    {
        Play(Room, "Barbarian PotionLife");
        // From 10 of 20 there is room for the best result, so the maximum cannot cut the healing
        // short. The brew gives 1 to 3 points, hence 11 to 13 below.
        Hero.MaxHealth.Value = 20;
        Hero.Health = 10;

        Game.Cast("PotionLife", Hero.Position);

        Assert.InRange(Hero.Health, 11, 13);
        Assert.Contains(Said, line => line is "The alchemist sold me a low quality potion."
            or "The herbs in the potion make me feel better." or "Exceptional Quality!");
    }

    /// <summary>
    /// Around the hero at (1, 1), Ahead is at (2, 1) and Below at (1, 2), both side by side with
    /// him, while Corner at (2, 2) touches him diagonally. The fifth goblin stands apart and gets
    /// its entry from the legend above the rooms.
    /// </summary>
    private const string Skirmish = """
        legend: { g: { is: GoblinWarrior, Health: 30 } }
        rooms:
          Yard:
            grid: |
              .......
              .@A....
              .BC....
              .......
              .....g.
            legend:
              A: { is: GoblinWarrior, name: Ahead, Health: 30 }
              B: { is: GoblinWarrior, name: Below, Health: 30 }
              C: { is: GoblinWarrior, name: Corner, Health: 30 }
        """;

    [Fact]
    public void TheFlailSwingsAtAnotherSideNeighbourAndNeverAtADiagonalOne()
    {
        Play(Skirmish, "Barbarian Flail", "Dwarf");
        var (below, corner) = (Spy(this["Below"]), Spy(this["Corner"]));

        AppSupportFunctions.LaunchAttackOnTile(Hero, this["Ahead"], isFirstAttack: true);

        // The single false means one further swing that was not a first attack. The blow aimed at
        // Ahead is not noted, since no spy is attached there.
        Assert.Equal([false], below.Attacks);
        Assert.Empty(corner.Attacks);
    }

    [Fact]
    public void TheIronHelmetHurtsAMeleeAttackerOnceForEachWound()
    {
        Play(Skirmish, "Barbarian ArtifactIronHelmet", "Dwarf");
        var goblin = this["Ahead"];
        // With 99 health the hero is meant to outlast all twenty blows, so the count is not cut
        // off by his death.
        Hero.Health = Hero.MaxHealth.Value = 99;
        var wounds = 0;
        for (var blow = 0; blow < 20; blow++)
        {
            var health = Hero.Health;
            AppSupportFunctions.LaunchAttackOnTile(goblin, Hero, isFirstAttack: true);
            if (Hero.Health < health)
                wounds++;
        }

        // At least one wound is required, or the next check would pass without the helmet having
        // done anything. Each wound costs the goblin one point: five wounds leave 25, and even
        // twenty leave 10.
        Assert.InRange(wounds, 1, 20);
        Assert.Equal(30 - wounds, goblin.Health);
    }

    [Fact]
    public void StoneSkinLastsUntilTheFightIsWon()
    {
        Play(Skirmish, "Barbarian StoneskinPotion", "Dwarf");
        Game.Cast("StoneskinPotion", Hero.Position);
        Assert.Equal(1, Hero.SpellModifiers.MaxDamageFromAttacks);
        Assert.Contains(AffectedBySpellId.Stoneskin, Hero.LatestSpellStatus);

        var last = this["Ahead"];
        // The other goblins are removed directly, so that the fight hangs on the last one.
        foreach (var monster in Game.Monsters.Where(monster => monster != last))
            AppSupportFunctions.KillCharacter(monster, Hero, playDeathAnimation: false, allowSaveVsDeath: false);
        // One health, a certain hit and no defence make a single attack enough. It goes through
        // Game.Act so that the rules themselves notice that the fight is won and end the potion.
        last.Health = 1;
        last.SpellModifiers.AttacksReceivedAreWith100PercentAccurancy = last.SpellModifiers.NoDefencePenaltyRef = 1;
        Game.Act(last);
        Assert.True(last.IsDead);

        Assert.Equal(0, Hero.SpellModifiers.MaxDamageFromAttacks);
        Assert.DoesNotContain(AffectedBySpellId.Stoneskin, Hero.LatestSpellStatus);
        Assert.False(Hero.Items.Single(item => item.Power.Name == "StoneskinPotion").IsActivated);
    }

    [Fact]
    public void ATornadoOnATieRunsAlongXAndHitsEachEnemyOnItsWayAsItsOwnDefencesAllow()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  ........
                  .@.a.bc.
                  ........
                  ........
                legend:
                  a: { is: GoblinWarrior, name: Capped, Health: 9 }
                  b: { is: GoblinWarrior, name: Plain, Health: 2 }
                  c: { is: GoblinWarrior, name: Shielded, Health: 9 }
            """, "WizardHero Tornado");
        var (capped, plain, shielded) = (this["Capped"], this["Plain"], this["Shielded"]);
        capped.SpellModifiers.MaxDamageFromAttacks = 1;
        shielded.SpellModifiers.BlockMagicCharges = 1;
        var deaths = Spy(plain);

        // The aim is (3, 3), two columns and two rows from the hero, so neither axis is longer.
        // Running along X, the tornado passes the goblins at x 3, 5 and 6 of his own row.
        Game.Cast("Tornado", Hero.Position + new GridCell(2, 2));

        // The cap lets one point through, 9 to 8. The second goblin has no protection and dies,
        // with each death hook heard once. The third keeps its 9 health and pays with its one
        // charge.
        Assert.Equal(8, capped.Health);
        Assert.True(plain.IsDead);
        Assert.Equal(["before", "after"], deaths.Deaths);
        Assert.Equal((9, 0), (shielded.Health, shielded.SpellModifiers.BlockMagicCharges));
    }

    private static AttackSpy Spy(MapObject unit)
    {
        // A spy hears just what happens after it is attached, so this has to come before the
        // attack.
        var spy = new AttackSpy();
        unit.Attach(spy);
        return spy;
    }

    /// <summary>Notes every attack on its unit, whether it was a first attack, and the hooks of its death.</summary>
    private sealed class AttackSpy : rvScript
    {
        public List<bool> Attacks { get; } = [];

        public List<string> Deaths { get; } = [];

        public override void OnBeforeAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) =>
            Attacks.Add(isFirstAttack);

        public override void OnBeforeDeath(MapObject character, MapObject? killer) => Deaths.Add("before");

        public override void OnAfterDeath(MapObject character, MapObject? killer) => Deaths.Add("after");
    }
}
