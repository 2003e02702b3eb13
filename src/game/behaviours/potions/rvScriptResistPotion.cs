/*
 * Adds three magic-blocking charges with their icons, then asks for a redraw itself, because
 * GrantSpellShields leaves the shown icons as they were.
 */
namespace RavenmoorSilverlight;

/// <summary>Grants three spell shields.</summary>
public sealed class rvScriptResistPotion() : Potion("DrinkPotionTeal")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Say(caster, "My resistance to magic has been increased.");
        caster.GrantSpellShields(3);
        ShowDraught(caster);
        caster.CreatePresentationEventForSpellStatus();
    }
}
