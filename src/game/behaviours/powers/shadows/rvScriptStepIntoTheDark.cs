namespace RavenmoorSilverlight;

/// <summary>Makes the caster invulnerable until he acts.</summary>
public sealed class rvScriptStepIntoTheDark : ItemScript
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        caster.SpellModifiers.IsInvulnerable++;
        caster.Attach(new rvScriptStepIntoTheDarkBreak());
    }
}
