namespace RavenmoorSilverlight;

/// <summary>Lets the drinker cast one spent power again.</summary>
public sealed class rvScriptPotionRefresh() : Potion("DrinkPotionYellow")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        ShowDraught(caster);
        caster.SpellModifiers.RefreshMindCharges++;
        new UpdateSpellBarEvent(caster.PrefabInstanceRef).Queue();
    }
}
