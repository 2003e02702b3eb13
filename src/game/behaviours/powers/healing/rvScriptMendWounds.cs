/*
 * Casting relies on NextHeroToCastAt, so the check has to accept a target before OnCastThisSpell
 * heals it.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals the caster or a neighbour by a fixed amount.</summary>
public sealed class rvScriptMendWounds() : AllyPower(HealingEffectId)
{
    private static readonly int[] HealPerLevel = [3, 4, 5];

    /// <summary>Not read at present.</summary>
    public SceneObject? HealingEffect;

    /// <summary>
    /// Range is tested first, so a distant target gets this refusal and the base check does not
    /// run.
    /// </summary>
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.IsWithin(1, gridLocation)
            ? base.CanSpellBeCasted(caster, itemHolder, gridLocation)
            : Refuse(caster, "Target is too far away");

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        // Levels count from 0, so level 2 heals 5; a level beyond the table would throw.
        Heal(NextHeroToCastAt, HealPerLevel[itemHolder.Level]);
        PlayEffect(Effect, gridLocation);
    }
}
