/*
 * Reacts to the holder's wounds and death by healing heroes in his room. Both hooks choose from
 * WoundedCompanionsOf and finish in Restore, which heals and plays the effect on the healed ally.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// Turns its holder's wounds into healing for a companion; at the last level his death heals one in full.
/// </summary>
public sealed class rvScriptSacrifice() : ItemScript(HealingEffectId)
{
    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        Log.Info("sacrifice: hurt");
        var wounded = WoundedCompanionsOf(hurtCreature);
        // The count is tested first, so the pick has someone to choose from. Above level 0 no die
        // is rolled; at level 0 only a 1 heals.
        if (wounded.Count > 0 && (Holder.Level > 0 || Dice.Between(1, 2) == 1))
            PerformHeal(Dice.Pick<MapObject>(wounded));
    }

    public override void OnAfterDeath(MapObject character, MapObject? killer)
    {
        // MaxBy gives null when nobody is wounded, which skips the heal; with 2 and 5 health
        // missing, the second hero regains 5.
        if (Holder.Level == 2 && WoundedCompanionsOf(character).MaxBy(hero => hero.MissingHealth) is { } worstOff)
            Restore(worstOff, worstOff.MissingHealth);
    }

    public void PerformHeal(MapObject ally)
    {
        Log.Info("sacrifice: heal");
        Restore(ally, 1);
    }

    private static List<MapObject> WoundedCompanionsOf(MapObject holder) =>
        holder.HeroesInRoom().FindAll(hero => hero != holder && hero is { IsPresent: true, MissingHealth: > 0 });

    private void Restore(MapObject ally, int amount)
    {
        Heal(ally, amount);
        PlayEffect(Effect, ally.Position);
    }
}
