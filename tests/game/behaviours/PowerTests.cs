/*
 * Checks single powers, potions, traps and encounter scripts against small maps held as text. A
 * typical test loads a map with Play or PlayAtLevel, giving each hero's kind and power in one
 * string, sets the state that matters, then casts through Game.Cast or calls the rules directly.
 * Results are read from the units, the power's item and the session. Where attacks have to be
 * counted or answered, a small script is attached to a unit first: Blows counts them, Ambush and
 * Curse kill in reply.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Powers, potions and encounters whose mends the sweep does not reach.</summary>
public sealed class PowerTests : BehaviourFixture
{
    /// <summary>
    /// Heroes start at (1,1) and (2,1), the goblin at (7,2) and the trap at (8,5). Several tests
    /// swap whole rows with Replace, so changing a row here makes those replacements silently find
    /// nothing.
    /// </summary>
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

    /// <summary>
    /// The hero has no action left and has already tried to end his turn once. The potion must give
    /// one action and also clear that count, so the new action starts afresh.
    /// </summary>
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

    /// <summary>
    /// The count of tries is set before the death, because the raised hero must not carry it over:
    /// he comes back alive with 1 action and 0 tries.
    /// </summary>
    [Fact]
    public void AHeroRaisedWithActionsInTheTurnHeDiedHasAnActionThatIsCharged()
    {
        PlayAtLevel(Fight, 1, "HealerKnight Ressurection", "Barbarian");
        var fallen = Game.Heroes[1];
        fallen.TimesTriedToEndActionThisTurn = 1;
        AppSupportFunctions.KillCharacter(fallen, null, playDeathAnimation: false, allowSaveVsDeath: false);

        Game.Cast("Ressurection", fallen.Position);

        Assert.Equal((false, 1, 0), (fallen.IsDead, fallen.ActionsRemaining.Value, fallen.TimesTriedToEndActionThisTurn));
    }

    [Fact]
    public void TrapsOutOfReachAreRefusedBeforeAnythingIsSpent()
    {
        Play(Fight, "Dwarf DisarmTraps", "Barbarian");
        var holder = Hero.Items.Single(item => item.Power.Name == "DisarmTraps");

        // The trap is seven columns and four rows from the Dwarf at (1,1), which is out of reach.
        // The refusal must leave both the item and the turn's count of powers untouched.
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
        // The shield may take some of the blows, so the damage is repeated until the hero is
        // really dead instead of counting on a fixed number.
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
        // The split is made by adding the record by hand; no hero has actually fallen, and both
        // still stand in the yard.
        Game.Session.TemporaryHeroesOutOfPlay.Add(new() { Hero = Game.Heroes[1], Player = AppData.MyPlayer! });

        Assert.False(staff.CanSpellBeCasted(Hero, null!, Hero.Position));
        // The refusal is looked for in Said only after the game has settled.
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

        // Each look should add one double, so three looks and the hero make four living
        // characters. Equal counts of units and distinct positions prove that no two share a cell.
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

        // The counter keeps its running tally in StartingValue, so 1 means that only the first of
        // the two triggers reached it.
        Assert.Equal(1, this["Tally"].Get<rvScriptCounter>()!.StartingValue);
    }

    /// <summary>
    /// The heroes stand at (1,0) and (1,1), right beside the corner cell (0,0) at which the area
    /// powers are aimed.
    /// </summary>
    private const string Corner = """
        legend: { g: { is: GoblinWarrior, Health: 30 } }
        rooms:
          Yard:
            grid: |
              .@.......
              .@.......
              ........g
        """;

    [Fact]
    public void ABarrelInTheCornerOfTheRoomLaysTauntTilesOnlyInsideIt()
    {
        Play(Corner, "Dwarf BarrelBlock", "Barbarian");

        Game.Cast("BarrelBlock", new GridCell(0, 0, Hero.Position.Z));

        var barrel = Assert.Single(Game.Area.MapObjects, thing => thing.Carries<rvScriptBreakDwarvenBarrel>());
        // The order of these offsets matters, because the last assertion compares the taunt tiles
        // in sequence. For a barrel on (0,0), the cells (-1,0) and (0,-1) have no tiles, which
        // leaves (1,0) and (0,1).
        GridCell[] sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var inside = sides.Select(side => barrel.Position + side)
            .Where(cell => AppSupportFunctions.TilesAt(cell, Game.Area) is not null).ToList();
        // Fewer than four sides inside shows that the barrel really stands at an edge; otherwise
        // the comparison below would prove nothing about cells outside the room.
        Assert.InRange(inside.Count, 1, 3);
        Assert.Equal(inside, barrel.Get<rvScriptBreakDwarvenBarrel>()!.TauntTiles.Select(tile => tile.Position));
    }

    [Fact]
    public void ASealInTheCornerOfTheRoomMarksWhoStandsInsideAndTheRoomCanBeEnteredAgain()
    {
        Play(Corner, "DarkMonk SealAmplify", "Barbarian");

        Game.Cast("SealAmplify", new GridCell(0, 0, Hero.Position.Z));
        AppSupportFunctions.WakeUpMonstersInRoom(Game.Area);

        // Both heroes must hold exactly one mark: 0 would mean the seal missed them, and 2 that
        // waking the room marked them again.
        Assert.Equal([1, 1], Game.Heroes.Select(hero => hero.SpellModifiers.DoubleDamageBonusRef));
    }

    private const string Headsman = """
        rooms:
          Yard:
            grid: |
              ....h....
              .@.......
              .........
            legend:
              h: { is: OrcExecutioner, name: Headsman }
        """;

    /// <summary>
    /// The hero's own cell decides whether the large enemy can take his place. At (0,0) there are
    /// free rows below him, while (0,2) is in the last of the three rows and the swap is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 2, false)]
    public void ASwapWithALargeEnemyIsMadeOnlyWhereItFits(int x, int y, bool fits)
    {
        PlayAtLevel(Headsman, 1, "WizardHero Swap");
        var headsman = this["Headsman"];
        var start = headsman.Position;
        Put(Hero, x, y);
        var from = Hero.Position;
        var swap = Hero.Items.Single(item => item.Power.Name == "Swap");
        // Positions and charges are noted before the cast, since a successful swap changes them
        // all. A refused one must change none, the charge included.
        var charges = swap.ChargesRemaining;

        Game.Cast("Swap", start);

        Assert.Equal(fits ? from : start, headsman.Position);
        Assert.Equal(fits ? start : from, Hero.Position);
        Assert.Equal(fits ? charges - 1 : charges, swap.ChargesRemaining);
    }

    /// <summary>
    /// The cast runs from (1,1) to (7,1), while the headsman's own position is (4,0). The recorded
    /// hit must therefore be a cell of the path and not the position the unit reports.
    /// </summary>
    [Fact]
    public void ATornadoHitsALargeEnemyOnThePathCellWhereItMetIt()
    {
        PlayAtLevel(Headsman, 0, "WizardHero Tornado");
        var headsman = this["Headsman"];
        var holder = Hero.Items.Single(item => item.Power.Name == "Tornado");
        var tornado = (rvScriptTornado)holder.Script!;

        // Its event empties the list of tornadoes as it plays them, so the records are read before it does.
        AppSupportFunctions.CastSpell(Hero, [Hero.Position + new GridCell(6, 0)], holder, allowMoveToSpellTarget: false);

        var hit = Assert.Single(tornado.TornadoHits);
        Assert.Same(headsman, hit.Unit);
        Assert.NotEqual(headsman.Position, hit.AtPath);
        Assert.Contains(hit.AtPath, Assert.Single(tornado.Tornadoes).Path);
    }

    /// <summary>
    /// The charmed goblin counts as a hero, so it can be on the waiting list when the charm ends.
    /// Breaking free must remove it from that list and from the party, and return it to the enemy
    /// team.
    /// </summary>
    [Fact]
    public void ACharmThatBreaksWhileAHeroIsDownAPitTakesTheUnitOffThePartysWaitingList()
    {
        Play(Fight, "DarkMonk FriendsFromThePast", "Barbarian");
        var goblin = Game.Monsters.Single();
        Game.Cast("FriendsFromThePast", goblin.Position);
        Assert.Contains(goblin, Game.Heroes);
        // The record is added by hand in place of a real fall, which keeps the goblin in the room
        // where its charm is broken.
        Game.Session.TemporaryHeroesOutOfPlay.Add(new() { Hero = goblin, Player = AppData.MyPlayer! });

        goblin.Get<rvScriptFriendsFromThePastBreak>()!.BreakFree();

        Assert.Empty(Game.Session.TemporaryHeroesOutOfPlay);
        Assert.DoesNotContain(goblin, Game.Heroes);
        Assert.Equal(TeamId.EvilSorcerer, goblin.Team);
    }

    [Fact]
    public void ADuelEndsAtOnceWhenTheDefenderCannotStrikeBack()
    {
        // The changed row puts a second goblin at (2,1), next to the Barbarian, while the first
        // stays at (7,2).
        PlayAtLevel(Fight.Replace(".@@......", ".@g......"), 1, "Barbarian MantoManCombat");
        Game.Cast("MantoManCombat", Hero.Position);
        var goblin = Game.Monsters.First(monster => monster.IsBeside(Hero));
        // The stun must come before the attack, because it is what keeps the defender from
        // answering. One blow taken and none dealt then shows that the duel stopped after the
        // opening strike.
        goblin.Stun(2);
        var blows = Watch(goblin);

        AppSupportFunctions.LaunchAttackOnTile(Hero, goblin, isFirstAttack: true);

        Assert.Equal((1, 0), (blows.Taken, blows.Dealt));
    }

    /// <summary>
    /// The first value is the hero with his power, the second the power to cast. Where no power is
    /// named, the test makes an ordinary attack, so the Flail's follow-up is reached through the
    /// attack itself.
    /// </summary>
    public static TheoryData<string, string> FollowUps => new()
    {
        { "Barbarian Flail", "" },
        { "ArcherHero RapidFire", "RapidFire" },
    };

    [Theory]
    [MemberData(nameof(FollowUps))]
    public void AHeroKilledByTheBlowHeStrikesMakesNoFollowUp(string hero, string power)
    {
        // The goblins end up at (2,1) and (1,2), both beside the hero at (1,1). The inserted line
        // break and six spaces put the new legend entry level with T once the raw string's
        // indentation is stripped; another depth would break the map text.
        PlayAtLevel(Fight.Replace(".@@......", ".@g......").Replace(".......g.", ".ag......").Replace(
            "T: SpearTrapVisible", "T: SpearTrapVisible\n      a: { is: GoblinWarrior, Health: 30 }"), 2, hero, "Dwarf");
        var attacker = Hero;
        var goblins = Game.Monsters.Where(monster => monster.IsBeside(attacker)).ToList();
        Assert.Equal(2, goblins.Count);
        var blows = goblins.ConvertAll(Watch);
        foreach (var goblin in goblins)
        {
            // A miss or a full defence would leave the goblin unhurt and the curse silent. These
            // settings make sure the first blow wounds, so the attacker dies from it.
            goblin.SpellModifiers.AttacksReceivedAreWith100PercentAccurancy = goblin.SpellModifiers.NoDefencePenaltyRef = 1;
            goblin.Attach(new Curse());
        }

        if (power.Length > 0)
            Game.Cast(power, goblins[0].Position);
        else
            AppSupportFunctions.LaunchAttackOnTile(attacker, goblins[0], isFirstAttack: true);

        Assert.True(attacker.IsDead);
        // The sum covers both goblins, so a follow-up on either one would raise it to 2.
        Assert.Equal(1, blows.Sum(blow => blow.Taken));
    }

    /// <summary>
    /// RapidFire works through attacks that may miss and HolyNova may hurt without one, so the
    /// visible goblin counts as reached if it lost health or was attacked.
    /// </summary>
    [Theory]
    [InlineData("HealerKnight HolyNova", 0)]
    [InlineData("ArcherHero RapidFire", 2)]
    public void APowerOnTheEnemiesOfTheRoomPassesOverOneThatIsHidden(string hero, int level)
    {
        PlayAtLevel(Fight.Replace(".@@......", ".@.......").Replace("........T", "..h.....T").Replace(
            "T: SpearTrapVisible", "T: SpearTrapVisible\n      h: { is: GoblinWarrior, name: Lurker, Health: 30 }"), level, hero);
        var lurker = this["Lurker"];
        // The goblin is picked before the lurker is hidden, while both are in the monster list.
        // The lurker must end with no attack taken and its full 30 health.
        var goblin = Game.Monsters.Single(monster => monster != lurker);
        AppSupportFunctions.HideMapObject(lurker);
        var (hidden, shown) = (Watch(lurker), Watch(goblin));

        Game.Cast(hero.Split(' ')[1], goblin.Position);

        Assert.Equal((0, 30), (hidden.Taken, lurker.Health));
        Assert.True(goblin.Health < 30 || shown.Taken > 0);
    }

    /// <summary>
    /// The second value tells Gift which number to read before and after the cast, as each power
    /// changes a different property of a hero.
    /// </summary>
    public static TheoryData<string, string> PartyPowers => new()
    {
        { "HealerKnight PartyHeal", "health" },
        { "HealerKnight MassBless", "damage" },
        { "Barbarian BattleHorn", "movement" },
        { "ArcherHero MassInvisibility", "invisible" },
    };

    [Theory]
    [MemberData(nameof(PartyPowers))]
    public void APowerForTheHeroesOfTheRoomLeavesOutAHeroWhoIsTheirEnemy(string hero, string gift)
    {
        // The second Dwarf stands at (3,1), two cells from the caster, and is of a hero's kind.
        // Only his team, changed below, marks him as an enemy.
        PlayAtLevel(Fight.Replace(".@@......", ".@.d.....").Replace(
            "T: SpearTrapVisible", "T: SpearTrapVisible\n      d: { is: Dwarf, name: Double }"), 0, hero);
        var rival = this["Double"];
        rival.Team = TeamId.EvilSorcerer;
        // With both at 1 health, a heal has room to show; at full health nothing would change and
        // the test could not tell who was healed.
        foreach (var unit in new[] { Hero, rival })
            unit.Health = 1;
        var before = (Gift(Hero), Gift(rival));

        Game.Cast(hero.Split(' ')[1], Hero.Position);

        Assert.NotEqual(before.Item1, Gift(Hero));
        Assert.Equal(before.Item2, Gift(rival));

        int Gift(MapObject unit) => gift switch
        {
            "health" => unit.Health,
            "damage" => unit.SpellModifiers.ExtraDamage,
            "movement" => unit.Movement.Value,
            _ => unit.SpellModifiers.IsInvisible ? 1 : 0,
        };
    }

    /// <summary>
    /// The first wall is burnt out before Late is moved to (6,1), where it was cast. The second is
    /// cast at (3,1), next to Near at (3,2), so only Near may lose health.
    /// </summary>
    [Fact]
    public void AFireWallFlaresOnlyWithTheFiresThatStillBurn()
    {
        PlayAtLevel("""
            rooms:
              Yard:
                grid: |
                  .........
                  .@.......
                  ...b....a
                legend:
                  a: { is: GoblinWarrior, name: Late, Health: 30 }
                  b: { is: GoblinWarrior, name: Near, Health: 30 }
            """, 1, "WizardHero Firewall");
        var z = Hero.Position.Z;
        Game.Cast("Firewall", new GridCell(6, 1, z));
        // FindAll makes a separate list, so ending the fires in the loop below cannot disturb the
        // enumeration if they leave the room's objects.
        var spent = Game.Area.MapObjects.FindAll(fire => fire.Carries<rvScriptFirewallBurn>());
        Assert.Equal(3, spent.Count);
        foreach (var fire in spent)
            fire.Get<rvScriptFirewallBurn>()!.OnEndOfCombat(fire);
        Put(this["Late"], 6, 1);
        // The count of powers is cleared so that the second cast in the same turn is not held back
        // by the first.
        Hero.PowersCastedThisTurn = 0;

        Game.Cast("Firewall", new GridCell(3, 1, z));

        Assert.Equal(30, this["Late"].Health);
        Assert.True(this["Near"].Health < 30);
    }

    /// <summary>
    /// The archer dies before the room is entered, while the Barbarian lives on. The script is
    /// called directly, so it has to notice by itself that its holder is gone.
    /// </summary>
    [Theory]
    [InlineData("Splitshot")]
    [InlineData("SupriseAttack")]
    public void AnOpeningAttackWaitsForAHolderWhoIsInTheRoom(string skill)
    {
        PlayAtLevel(Fight, 2, $"ArcherHero {skill}", "Barbarian");
        var archer = Hero;
        var opening = archer.Items.Single(item => item.Power.Name == skill).Script!;
        var blows = Game.Monsters.ConvertAll(Watch);
        AppSupportFunctions.KillCharacter(archer, null, playDeathAnimation: false, allowSaveVsDeath: false);

        // One quiet entry could be luck if the opening attack depends on a roll, so both entry
        // hooks are run ten times.
        for (var entry = 0; entry < 10; entry++)
        {
            opening.OnEnterRoom(Game.Area);
            opening.OnAfterEnterRoom(Game.Area);
            Game.Settle();
        }

        Assert.Equal(0, blows.Sum(blow => blow.Taken));
    }

    [Fact]
    public void AHeroWhoDiesInHisSidestepNeitherStepsBackNorStrikes()
    {
        PlayAtLevel(Fight.Replace(".@@......", ".@g......"), 1, "ArcherHero DodgeAttack", "Barbarian");
        var archer = Hero;
        var dodge = (rvScriptDodgeAttack)archer.Items.Single(item => item.Power.Name == "DodgeAttack").Script!;
        var goblin = Game.Monsters.First(monster => monster.IsBeside(archer));
        var blows = Watch(goblin);
        // Ambush is attached to the goblin because its hook runs after the goblin's own attack,
        // just when the sidestep has happened and the answer has not.
        goblin.Attach(new Ambush(dodge));
        var start = archer.Position;

        // A sidestep need not come on the first attack, so up to 30 are made. Health is refilled
        // after each one, so that ordinary wounds do not kill the archer before he dodges.
        for (var attack = 0; attack < 30 && !archer.IsDead; attack++)
        {
            AppSupportFunctions.LaunchAttackOnTile(goblin, archer, isFirstAttack: true);
            Game.Settle();
            archer.Health = archer.MaxHealth.Value;
        }

        Assert.True(archer.IsDead);
        Assert.Equal(0, blows.Taken);
        // A changed position shows that he died where he had stepped to, without being moved back.
        Assert.NotEqual(start, archer.Position);
    }

    /// <summary>
    /// Attaches a fresh counter and returns it. It sees only attacks made from then on, so call it
    /// before the action under test.
    /// </summary>
    private static Blows Watch(MapObject unit)
    {
        var blows = new Blows();
        unit.Attach(blows);
        return blows;
    }

    /// <summary>Counts the attacks on its unit and by it.</summary>
    private sealed class Blows : rvScript
    {
        public int Taken { get; private set; }

        public int Dealt { get; private set; }

        public override void OnBeforeAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) => Taken++;

        public override void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack) => Dealt++;
    }

    /// <summary>Kills whoever has just sidestepped its unit's blow, as a trap under his feet would.</summary>
    private sealed class Ambush(rvScriptDodgeAttack dodge) : rvScript
    {
        public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
        {
            // Triggered is read at the time of each attack, so attacks without a sidestep leave
            // the defender alive.
            if (dodge.Triggered)
                AppSupportFunctions.KillCharacter(defender, attacker, playDeathAnimation: true, allowSaveVsDeath: false);
        }
    }

    /// <summary>Strikes dead whoever wounds its unit, as a witch's curse may.</summary>
    private sealed class Curse : rvScript
    {
        public override void Hurt(
            MapObject hurtCreature, MapObject? creatureWhoCausedHurt, AttackType? attackType, DamageType damageType,
            bool isDefaultAttack)
        {
            // The pattern skips damage that has no causer and a striker who is already dead, so
            // nobody is killed twice.
            if (creatureWhoCausedHurt is { IsDead: false } striker)
                AppSupportFunctions.KillCharacter(striker, hurtCreature, playDeathAnimation: true, allowSaveVsDeath: false);
        }
    }
}
