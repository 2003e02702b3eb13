/*
 * Looks for powers that leave a lasting mark on a hero's statistics. The case list is read from
 * the hero prefabs; each case records the party's statistics, casts the power on various cells
 * until one cast is paid for, and then ends the fight and changes area. One test stops there, the
 * other kills the caster first and finishes the map. Both then compare every recorded hero with
 * the first snapshot.
 */
using System.Reflection;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>Every hero casts every power that he can learn, at each level, on what it may and may not be cast on.</summary>
public sealed class CatalogueSweepTests : BehaviourFixture
{
    /// <summary>
    /// The two cells marked 1 join the rooms: a hero who acts on the one in the Hall, column 8 of
    /// row 3, arrives in the Cellar, where the exit door is. The coordinates used further down
    /// depend on this layout.
    /// </summary>
    private const string Map = """
        legend:
          g: { is: GoblinWarrior, Health: 40 }
        rooms:
          Hall:
            grid: |
              .........
              ..g...g..
              .........
              ...@@...1
              .T.......
              .........
              .........
            legend:
              T: SpearTrapVisible
          Cellar:
            grid: |
              .....
              1..E.
              .....
            legend:
              E: DungeonExitDoor1
        """;

    private static readonly string[] Heroes = ["Barbarian", "WizardHero", "Dwarf", "HealerKnight", "DarkMonk", "ArcherHero"];

    /// <summary>
    /// Runs a headless game of its own just to read the prefabs, and disposes of it before
    /// returning. Only names and numbers go into the data, so nothing outlives that game. Passive
    /// powers are left out, a hero without a list adds no case, and each remaining power gives
    /// three cases, for levels 0 to 2.
    /// </summary>
    public static TheoryData<string, string, int> Casts
    {
        get
        {
            using var host = HeadlessGame.Start();
            TheoryData<string, string, int> casts = [];
            foreach (var hero in Heroes)
            {
                var template = ResourceLibrary.Require<SceneObject>($"Prefabs/Characters/{hero}").Require<MapObjectDataScript>();
                foreach (var power in template.SkillsAndPowersToLearn ?? [])
                {
                    if (power.Require<MagicPower>().CastMethod != MagicPowerCastMethodId.Passive)
                    {
                        for (var level = 0; level <= 2; level++)
                            casts.Add(hero, power.Name, level);
                    }
                }
            }

            return casts;
        }
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void APowerCastAndOutlivedLeavesTheStatisticsAsItFoundThem(string hero, string power, int level)
    {
        var (caster, before) = CastEverywhere(hero, power, level);

        WinTheFight();
        LeaveTheHall();

        Assert.Equal("Cellar", Game.Area.Id);
        AssertUnchanged(before);
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void APowerWhoseCasterDiesLeavesTheStatisticsAsItFoundThemAtTheEndOfTheMap(string hero, string power, int level)
    {
        var (caster, before) = CastEverywhere(hero, power, level);

        Kill(caster);
        WinTheFight();
        LeaveTheHall();
        var exit = Game.Area.MapObjects.Single(door => door.Carries<rvScriptDoor>());
        // The door may need more than one use. The loop stops as soon as the game is decided, or
        // after three tries, and an undecided game then fails the assertion.
        for (var use = 0; use < 3 && Game.HasWon is null; use++)
            Game.Act(exit);

        Assert.True(Game.HasWon);
        AssertUnchanged(before);
    }

    private (MapObject Caster, Dictionary<MapObject, Dictionary<string, object?>> Before) CastEverywhere(string hero, string power, int level)
    {
        var friend = hero == "HealerKnight" ? "Barbarian" : "HealerKnight";
        Game = Dungeon.Play(Map, () => [Party.Hero(hero, level, power), Party.Hero(friend)]);
        var caster = Game.Hero;
        // Taken before the first cast, since later casts may already have changed the statistics.
        var before = Game.Heroes.ToDictionary(unit => unit, Statistics);
        var holder = caster.Items.Single(item => item.Power.Name == power);

        var wasted = Cost(caster, holder);
        // Row -1 lies off the map, and a cast there must cost nothing. Powers that need no target
        // skip this, and the comparison then holds by itself.
        if (holder.Power.CastMethod == MagicPowerCastMethodId.RequiresTarget)
            Cast(caster, holder, new GridCell(4, -1, caster.Position.Z));
        Assert.Equal(wasted, Cost(caster, holder));

        // Stops at the first cell where the cast is paid for, so later cells are tried only when
        // the earlier ones were refused.
        Assert.True(Targets(caster).Any(cell => IsSpentOn(caster, holder, cell)), $"{power} found nothing to be cast on");

        var spent = Cost(caster, holder);
        // The power has just been spent, so a second cast must change nothing.
        Cast(caster, holder, caster.Position);
        Assert.Equal(spent, Cost(caster, holder));
        return (caster, before);
    }

    /// <summary>
    /// Really casts the power, and judges success only by whether the caster's costs differ
    /// afterwards.
    /// </summary>
    private bool IsSpentOn(MapObject caster, ItemHolder holder, GridCell cell)
    {
        var cost = Cost(caster, holder);
        Cast(caster, holder, cell);
        return Cost(caster, holder) != cost;
    }

    // The friend may need to be down for a power that raises the dead.
    private IEnumerable<GridCell> Targets(MapObject caster)
    {
        // The cells are produced one at a time, between casts, so positions are read as they stand
        // at that moment. The friend's death must stay last: it happens only if no cast on the
        // living was paid for, and it would spoil the earlier targets.
        var friend = Game.Heroes.First(unit => unit != caster);
        var z = caster.Position.Z;
        yield return Game.Monsters.OrderBy(monster => GridCell.DistanceXY(monster.Position, caster.Position)).First().Position;
        yield return friend.Position;
        yield return caster.Position;
        yield return caster.Position + new GridCell(0, 1, 0);
        yield return new GridCell(1, 4, z);
        yield return new GridCell(4, 5, z);
        Kill(friend);
        yield return friend.Position;
    }

    /// <summary>
    /// Joins all that a cast may use up into one text, so that a single comparison notices any of
    /// it: charges, flags, mana, actions, moves or health.
    /// </summary>
    private static string Cost(MapObject caster, ItemHolder holder) =>
        $"{holder.ChargesRemaining} {holder.HasBeenUsed} {holder.IsConsumed} {holder.IsActivated} {caster.ManaRemaning} "
        + $"{caster.PowersCastedThisTurn} {caster.ActionsRemaining.Value} {caster.MovesRemaining} {caster.Health}";

    /// <summary>
    /// Found by reflection, so a new public whole-number or boolean modifier is checked without a
    /// change here. Fields of other types are not compared.
    /// </summary>
    private static readonly FieldInfo[] Modifiers = typeof(SpellModifiersForMapObject)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.FieldType == typeof(int) || field.FieldType == typeof(bool))
        .ToArray();

    /// <summary>
    /// Reading a field this way boxes a copy of its value, so the snapshot does not follow the
    /// unit. A modifier named like one of the six statistics above would make the final step throw
    /// on the duplicate key.
    /// </summary>
    private static Dictionary<string, object?> Statistics(MapObject unit) => new Dictionary<string, object?>
    {
        ["Attack"] = unit.Attack.Value,
        ["Movement"] = unit.Movement.Value,
        ["MaxHealth"] = unit.MaxHealth.Value,
        ["AttackPower"] = unit.AttackPower,
        ["DefensePower"] = unit.DefensePower,
        ["AttackMaxRange"] = unit.AttackMaxRange,
    }.Concat(Modifiers.Select(field => KeyValuePair.Create(field.Name, field.GetValue(unit.SpellModifiers))))
        .ToDictionary();

    // Saves against death are spent, not timed, and the blows that kill in these tests spend them.
    private static void AssertUnchanged(Dictionary<MapObject, Dictionary<string, object?>> before)
    {
        // Equals compares the boxed values; the != operator on objects would compare references
        // and report a change every time. Collecting the differences as text makes a failure list
        // all of them.
        var changes = before.Keys.SelectMany(unit => Statistics(unit)
            .Where(value => value.Key != nameof(SpellModifiersForMapObject.CheatDeathCharges))
            .Where(value => !Equals(before[unit][value.Key], value.Value))
            .Select(value => $"{unit.Name} {value.Key} {before[unit][value.Key]} -> {value.Value}"));
        Assert.Empty(changes);
    }

    private void Cast(MapObject caster, ItemHolder holder, GridCell cell)
    {
        AppFunctionsManager.CastSpell(caster, holder, [cell], holder.SlotIndex, true, null);
        // The cast must have run its course before its cost or effect is read.
        Game.Settle();
    }

    // Monsters killed outside a command end no fight, so it is ended as the rules end it, with a new turn.
    private void WinTheFight()
    {
        // Copied to a list first, because each kill changes which units the filter lets through.
        Game.Session.Map.AllObjects().Where(unit => unit.IsVisibleLivingMonster).ToList().ForEach(Kill);
        foreach (var mapObject in Game.Area.MapObjects.ByIndex())
        {
            foreach (var script in mapObject.Scripts())
                script.OnEndOfCombat(mapObject);
        }

        AppSupportFunctions.AdvanceTurn(0);
        Game.Settle();
    }

    private void LeaveTheHall()
    {
        foreach (var hero in Game.Heroes.Where(hero => hero.IsPresent).ToList())
        {
            // Checked anew for each hero, since the step of an earlier one may already have
            // changed the area or taken this one along.
            if (Game.Area.Id == "Hall" && hero.IsPresent)
            {
                AppFunctionsManager.PerformActionOnTile(hero, Game.Area, new GridCell(8, 3, hero.Position.Z), true);
                Game.Settle();
            }
        }
    }

    private void Kill(MapObject unit)
    {
        // A unit with a save against death survives a lethal blow, so the blow is repeated. The
        // limit of five keeps a unit that will not die from hanging the test.
        for (var blow = 0; blow < 5 && !unit.IsDead; blow++)
        {
            AppSupportFunctions.ReceiveDamage(null, unit, 999, DamageType.Lethal, isDefaultAttack: false);
            Game.Settle();
        }
    }
}
