/*
 * Loads its effect and illusion template on creation, then on each cast conjures illusions one at
 * a time on empty cells near the caster. Each illusion takes its caster's side and owner.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A spell that surrounds its caster with one illusion for each of its levels.</summary>
public abstract class MirrorImages : rvScript
{
    private const string Effect = "MirrorImageEffect";
    private const string IllusionTemplate = ResourcePaths.Characters + "WizardIllusion";

    public override void Created()
    {
        PreloadEffect(Effect);
        Preload(IllusionTemplate);
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayAnimation(caster, MapObjectAnimationId.Spell);
        PlayEffect(Effect, caster.Position);
        // Levels count from zero, hence the inclusive bound: level 0 gives one illusion and level
        // 2 gives three.
        for (var i = 0; i <= itemHolder.Level; i++)
            Conjure(caster);
    }

    private static void Conjure(MapObject caster)
    {
        // With no empty cell or no spawned unit this image is skipped, and the cast goes on with
        // the next.
        if (!FindEmptyTileAroundPosition(caster.Position, caster.MapAreaRef, out var cell)
            || Spawn(IllusionTemplate, cell, caster.MapAreaRef) is not { } illusion)
            return;

        illusion.Team = caster.Team;
        illusion.CharacterType = CharacterTypeId.Neutral;
        illusion.SpellModifiers.IsIllusion = true;
        illusion.SpellModifiers.BlockMagicCharges = 0;
        illusion.OwnedByPlayer = caster.OwnedByPlayer;
        // A caster without an owning player adds its illusions to no hero list.
        caster.OwnedByPlayer?.Heroes.Add(illusion);
    }
}
