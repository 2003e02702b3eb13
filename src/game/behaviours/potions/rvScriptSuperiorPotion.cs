/*
 * Heals whatever health is missing and adds two spell shields, followed by the redraw that
 * granting them leaves out. A drinker at full health is refused, so the potion can't be drunk for
 * its shields alone.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals in full and grants two spell shields.</summary>
public sealed class rvScriptSuperiorPotion() : Potion(HealingEffectId)
{
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.MissingHealth > 0 || Refuse(caster, "I don't need any healing.");

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Heal(caster, caster.MissingHealth);
        Say(caster, "I never felt better");
        PlayEffect(Effect, gridLocation);
        caster.GrantSpellShields(2);
        caster.CreatePresentationEventForSpellStatus();
    }
}
