/*
 * Caps the damage of each hit at one from the cast until OnEndOfCombat, which undoes the cast step
 * by step: activation, cap and icon. Both hooks go through Holder, so a change to one needs its
 * counterpart in the other.
 */
namespace RavenmoorSilverlight;

/// <summary>Limits every hit on the drinker to one point until a fight ends.</summary>
public sealed class rvScriptStoneskinPotion() : Potion("DrinkPotionTeal")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Holder = itemHolder;
        Holder.IsActivated = true;
        Say(caster, "I can feel my body becoming strong as stone.");
        caster.SpellModifiers.MaxDamageFromAttacks = 1;
        ShowDraught(caster);
        caster.ShowStatus(AffectedBySpellId.Stoneskin);
    }

    public override void OnEndOfCombat(MapObject mapObject)
    {
        Holder.IsActivated = false;
        mapObject.SpellModifiers.MaxDamageFromAttacks = 0;
        mapObject.HideStatus(AffectedBySpellId.Stoneskin);
    }
}
