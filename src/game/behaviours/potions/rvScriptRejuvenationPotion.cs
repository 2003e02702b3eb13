namespace RavenmoorSilverlight;

/// <summary>Grants one more action in this turn of a fight.</summary>
public sealed class rvScriptRejuvenationPotion() : Potion("DrinkPotionPurple")
{
    // Neither is read at present.
    public int MinAmount;
    public int MaxAmount;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.EnemiesInRoom().Count > 0 || Refuse(caster, "I can only drink this in combat.");

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        caster.ActionsRemaining.Value++;

        // Left over from his last action, this would keep the new one from ever being charged.
        caster.TimesTriedToEndActionThisTurn = 0;
        ShowDraught(caster);
    }
}
