namespace Ravenmoor.Game.Tests;

/// <summary>Powers, potions and encounters whose mends the sweep does not reach.</summary>
public sealed class PowerTests : BehaviourFixture
{
    private const string Fight = """
        legend: { g: { is: GoblinWarrior, Health: 30 } }
        rooms:
          Yard:
            grid: |
              .........
              .@@......
              .......g.
              .........
              .........
              ........T
            legend:
              T: SpearTrapVisible
        """;

    [Fact]
    public void ARejuvenationDrunkAfterTheLastActionGivesAnActionThatIsCharged()
    {
        Play(Fight, "Barbarian PotionRejuvenation", "Dwarf");
        var hero = Hero;
        var potion = hero.Items.Single(item => item.Power.Name == "PotionRejuvenation");
        hero.ActionsRemaining.Value = 0;
        hero.TimesTriedToEndActionThisTurn = 1;

        AppSupportFunctions.CastSpell(hero, null, potion, allowMoveToSpellTarget: false);

        Assert.Equal(1, hero.ActionsRemaining.Value);
        Assert.Equal(0, hero.TimesTriedToEndActionThisTurn);
    }

    [Fact]
    public void TrapsOutOfReachAreRefusedBeforeAnythingIsSpent()
    {
        Play(Fight, "Dwarf DisarmTraps", "Barbarian");
        var holder = Hero.Items.Single(item => item.Power.Name == "DisarmTraps");

        Game.Cast("DisarmTraps", new GridCell(8, 5, 0));

        Assert.Contains("The target is too far away", Said);
        Assert.False(holder.HasBeenUsed);
        Assert.Equal(0, Hero.PowersCastedThisTurn);
    }

    [Fact]
    public void AHeroKilledUnderHisDivineShieldCanBeRaised()
    {
        Play(Fight, "HealerKnight Ressurection", "Barbarian");
        var fallen = Game.Heroes[1];
        fallen.SpellModifiers.AbsorbDivineShield = 3;
        while (!fallen.IsDead)
            AppSupportFunctions.ReceiveDamage(null, fallen, 99, DamageType.Lethal, isDefaultAttack: false);

        Game.Cast("Ressurection", fallen.Position);

        Assert.False(fallen.IsDead);
        Assert.DoesNotContain("I can only target dead allies.", Said);
    }

    [Fact]
    public void TheStaffOfRecallIsRefusedWhileAPitHasSplitTheParty()
    {
        Play(Fight, "Barbarian", "Dwarf");
        var staff = new rvScriptStaffOfRecall();
        Game.Session.LastRandomRoomIn = Game.Area;
        Game.Session.TemporaryHeroesOutOfPlay.Add(new() { Hero = Game.Heroes[1], Player = AppData.MyPlayer! });

        Assert.False(staff.CanSpellBeCasted(Hero, null!, Hero.Position));
        Game.Settle();
        Assert.Contains("The party can't teleport..", Said);
    }

    [Fact]
    public void AMirrorNeverPutsItsDoubleOnAnotherUnit()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@M..
                  .....
                legend:
                  M: { is: MagicMirror, name: Mirror }
            """);

        for (var look = 0; look < 3; look++)
        {
            rvScript.ManualTrigger("Mirror", Hero);
            Game.Settle();
        }

        var units = Game.Area.MapObjects.Where(unit => unit is { Type: MapObjectType.Character, IsDead: false }).ToList();
        Assert.Equal(4, units.Count);
        Assert.Equal(units.Count, units.Select(unit => unit.Position).Distinct().Count());
        Assert.All(units.Where(unit => unit != Hero), image => Assert.Equal(TeamId.EvilSorcerer, image.Team));
    }

    [Fact]
    public void APrisonerFreedTwiceFiresOnce()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  .....
                  .@P..
                  ...c.
                legend:
                  P: { is: Prisoner, name: Captive, TriggerObject: Tally }
                  c: { is: Counter, name: Tally }
            """);

        rvScript.ManualTrigger("Captive", Hero);
        rvScript.ManualTrigger("Captive", Hero);

        Assert.Equal(1, this["Tally"].Get<rvScriptCounter>()!.StartingValue);
    }
}
