/*
 * Refuses a drinker at full health; otherwise one roll of ten decides both the points healed and
 * the line spoken.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals by one to three, as the quality of the brew has it.</summary>
public sealed class rvScriptHealingPotion() : Potion(HealingEffectId)
{
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.MissingHealth > 0 || Refuse(caster, "I don't need to be healed.");

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        // The arms are tried in order, so 1 heals one point, 2 to 8 heal two, and 9 or 10 heal
        // three.
        var (amount, verdict) = Dice.Between(1, 10) switch
        {
            1 => (1, "The alchemist sold me a low quality potion."),
            <= 8 => (2, "The herbs in the potion make me feel better."),
            _ => (3, "Exceptional Quality!"),
        };
        Heal(caster, amount);
        Say(caster, verdict);
        PlayEffect(Effect, gridLocation);
    }
}
