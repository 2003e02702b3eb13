/*
 * CanSpellBeCasted finds the dead ally and keeps him in NextHeroToCastAt, which OnCastThisSpell
 * then raises, so the check must come before the cast.
 */
using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Raises a dead friend on the cell where he fell.</summary>
public sealed class rvScriptRessurection : ItemScript
{
    private const int OneHealth = 1;
    private const int FullHealth = 3;

    public SoundClip? SfxToPlay;
    [AllowNull] public MapObject NextHeroToCastAt;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (!HasSingleTargetAllyWhoIsDead(caster, itemHolder, gridLocation, out var fallen))
            return Refuse(caster, "I can only target dead allies.");

        // Stored before the cell is tested, so it is set even when a blocked cell refuses the
        // cast.
        NextHeroToCastAt = fallen;
        return !IsTilePathBlocked(caster.MapAreaRef, gridLocation) || Refuse(caster, "That location is blocked.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(SfxToPlay);
        PlayCast(caster);
        // Level 0 gives 1 health and no actions, level 1 gives 1 health with actions, level 2
        // gives 3 with actions.
        RessurectCreature(
            NextHeroToCastAt, itemHolder.ByLevel(OneHealth, OneHealth, FullHealth), hasActions: itemHolder.Level > 0);
    }
}
