/*
 * Checks the friend chosen through AllyPower, then hands him to Conceal without a turn limit, so
 * he stays hidden until he attacks, casts or changes room.
 */
namespace RavenmoorSilverlight;

/// <summary>Makes one friend invisible, with no limit of time.</summary>
public sealed class rvScriptCloakOfInvisibility : AllyPower
{
    public SoundClip? SfxToPlay;

    /// <summary>
    /// The base check runs first, and NextHeroToCastAt is read only if it passes. Conceal would
    /// silently do nothing for an invisible unit.
    /// </summary>
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        base.CanSpellBeCasted(caster, itemHolder, gridLocation) && NextHeroToCastAt.SpellModifiers switch
        {
            { IsInvulnerable: > 0 } => Refuse(caster, "Its not possible!"),
            { IsInvisible: true } => Refuse(caster, "That character is already invisible!"),
            _ => true,
        };

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(SfxToPlay);
        rvScriptBreakInvisibility.Conceal(NextHeroToCastAt);
    }
}
