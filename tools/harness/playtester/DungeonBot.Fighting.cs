using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Harness.Playtester;

// Drinking, healing and fighting: the weakest monster within reach first, with a power when one is ready.
public sealed partial class DungeonBot
{
    /// <summary>At or below this share of his life a hero drinks, or a healer tends him.</summary>
    private const float LowHealth = 0.4f;

    private static bool IsLow(MapObject hero) => hero.Health <= hero.MaxHealth.Value * LowHealth;

    private List<MapObject> MonstersNear(MapObject hero) => hero.MapAreaRef.MapObjects.FindAll(unit =>
        unit is { Type: MapObjectType.Character, IsDead: false, IsHidden: false } && AreEnemies(hero, unit));

    private bool Drink(MapObject hero)
    {
        if (!IsLow(hero) || hero.PotionsUsedThisTurn > 0)
            return false;

        var potion = hero.Items.Find(item => item is { Power.Type: SpecialPowerTypeId.Potion, IsConsumed: false }
            && item.Script is rvScriptHealingPotion or rvScriptSuperiorPotion);
        return potion is not null && Use(potion, target: null);
    }

    private bool Heal(MapObject hero)
    {
        if (PartyHealOf(hero) is { } mass)
            return Use(mass, target: null);

        return HealingOf(hero) is var (power, patient) && Use(power, patient.Position);
    }

    /// <summary>
    /// With no monster about, the hero whose turn it is stays chosen: a player taps the healer to tend the wounded
    /// between fights.
    /// </summary>
    private bool CallTheHealer(MapObject hero)
    {
        if (MonstersNear(hero).Count > 0)
            return false;

        var healer = dungeon.Heroes.FirstOrDefault(friend => friend != hero && IsInRoomWith(hero, friend)
            && !friend.IsWaitingToEnterNextRoom && (PartyHealOf(friend) is not null || HealingOf(friend) is not null));
        return healer is not null && Tap(healer.Position);
    }

    /// <summary>A power that heals the whole room, while two or more in it are low.</summary>
    private ItemHolder? PartyHealOf(MapObject healer) => IsPowerReady(healer)
        && dungeon.Heroes.Count(friend => IsInRoomWith(healer, friend) && IsLow(friend)) > 1
        && healer.Items.Find(item => item.Script is rvScriptPartyHeal && IsReady(healer, item)
            && !refusedUses.Contains((healer, item, null, Session.Turn))) is { } power
            ? power
            : null;

    /// <summary>A ready healing power and the weakest friend low on life that it reaches.</summary>
    private (ItemHolder Power, MapObject Patient)? HealingOf(MapObject healer)
    {
        if (!IsPowerReady(healer))
            return null;

        foreach (var power in healer.Items.Where(item => item.Script is rvScriptHeal or rvScriptMendWounds && IsReady(healer, item)))
        {
            if (PatientOf(healer, power) is { } patient)
                return (power, patient);
        }

        return null;
    }

    /// <summary>The weakest friend low on life that the power reaches: mending only reaches a neighbour.</summary>
    private MapObject? PatientOf(MapObject healer, ItemHolder power) => Pick(
        dungeon.Heroes.Where(friend => IsInRoomWith(healer, friend) && IsLow(friend) && !friend.IsWaitingToEnterNextRoom
            && CanSpellBeCasted([friend.Position], healer, power.Power, out _, out _)
            && (power.Script is not rvScriptMendWounds || healer.IsWithin(1, friend.Position))
            && !refusedUses.Contains((healer, power, friend.Position, Session.Turn))),
        friend => friend.Health);

    private static bool IsInRoomWith(MapObject hero, MapObject friend) =>
        friend.MapAreaRef == hero.MapAreaRef && friend is { IsDead: false, IsHidden: false, IsExitedDungeon: false };

    private bool Fight(MapObject hero)
    {
        var monsters = MonstersNear(hero);
        if (monsters.Count == 0)
            return false;

        return Blast(hero, monsters) || Strike(hero, monsters) || Approach(hero, monsters);
    }

    /// <summary>A ready power at the weakest monster it can reach, or one that needs no aim while two are near.</summary>
    private bool Blast(MapObject hero, List<MapObject> monsters)
    {
        if (!IsPowerReady(hero))
            return false;

        foreach (var power in hero.Items.Where(item => IsReady(hero, item)))
        {
            if (power is { Script: EnemyPower, Power.CastMethod: MagicPowerCastMethodId.RequiresTarget })
            {
                var target = Pick(monsters.Where(monster => CanAim(hero, power.Power, monster)), monster => monster.Health);
                if (target is not null && Use(power, target.Position))
                    return true;
            }
            else if (power is { Script: CombatPower, Power.CastMethod: MagicPowerCastMethodId.NoTarget } && monsters.Count > 1
                && Use(power, target: null))
            {
                return true;
            }
        }

        return Rally(hero, monsters);
    }

    /// <summary>
    /// With no blow from afar to give, a stance or a blessing for the fight ahead, while two or more foes are about:
    /// either lasts while the party stays in the room.
    /// </summary>
    private bool Rally(MapObject hero, List<MapObject> monsters) => monsters.Count > 1 && hero.Items.Any(power =>
        power is { Script: Stance or rvScriptBattleHorn or rvScriptMassBless, Power.CastMethod: MagicPowerCastMethodId.NoTarget }
        && IsReady(hero, power) && Use(power, target: null));

    private static bool IsPowerReady(MapObject hero) => hero.PowersCastedThisTurn == 0;

    private static bool IsReady(MapObject hero, ItemHolder item) =>
        item is { Power.Type: SpecialPowerTypeId.Power, IsActivated: false }
        && (item.Power.UsesCharges ? item.ChargesRemaining > 0 : !item.HasBeenUsed || hero.SpellModifiers.RefreshMindCharges > 0);

    private static bool CanAim(MapObject hero, MagicPower power, MapObject monster) =>
        monster.SpellModifiers.IsMagicImmune <= 0
        && CanSpellBeCasted([monster.Position], hero, power, out _, out _)
        && (!power.MustBeInRange || IsInRange(hero.Position, monster.Position, power.MaxRange, mustBeAdjacent: true));

    private bool Strike(MapObject hero, List<MapObject> monsters)
    {
        if (hero.ActionsRemaining.Value <= 0)
            return false;

        var target = Pick(monsters.Where(monster => CanAttack(hero, monster)), monster => monster.Health);
        return target is not null && Tap(target.Position);
    }

    /// <summary>Walks towards the weakest monster that a path leads to, as a tap on it does.</summary>
    private bool Approach(MapObject hero, List<MapObject> monsters)
    {
        if (MoveBudgetOf(hero) <= 0)
            return false;

        var reachable = monsters
            .Select(monster => (Monster: monster, Path: PathTo(hero, monster.Position)))
            .Where(entry => entry.Path is { Count: > 1 })
            .ToList();
        var target = Pick(reachable, entry => entry.Monster.Health * 100 + entry.Path!.Count);
        if (target == default)
            return false;

        return Tap(target.Monster.Position) || WalkAlong(hero, target.Path!);
    }

    private static int MoveBudgetOf(MapObject unit) => unit.MovesRemaining + unit.MovementPoolRemaining;

    /// <summary>The cells that a tap on the cell would walk, the hero's own first, or null if there is no way.</summary>
    private static List<GridCell>? PathTo(MapObject hero, GridCell cell) =>
        GetBestPathForHeroToGoTo(hero, cell, out var nodes)
            ? [.. nodes.Select(node => CellOf(node, hero.MapAreaRef))]
            : null;
}
