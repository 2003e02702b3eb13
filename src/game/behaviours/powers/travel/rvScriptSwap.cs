/*
 * Picks and checks the other creature in CanSpellBeCasted and keeps it in CreatureToSwap for
 * OnCastThisSpell, so the check must come first. The cast moves both units on the model and then
 * queues one event that shows them arriving.
 */
using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Exchanges the caster's place with that of a friend or, from the second level on, an enemy.</summary>
public sealed class rvScriptSwap : ItemScript
{
    private const int RangeBelowLastLevel = 5;

    public SoundClip? SfxClip;
    [AllowNull] public MapObject CreatureToSwap;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        // Levels 0 and 1 reach 5 cells, level 2 has no limit.
        if (itemHolder.Level < 2 && !caster.IsWithin(RangeBelowLastLevel, gridLocation))
            return Refuse(caster, "Target is too far away.");

        CreatureToSwap = caster.MapAreaRef.ObjectsAt(gridLocation).FirstOrDefault(unit =>
            unit is { IsOnStage: true, SpellModifiers.IsInvulnerable: <= 0 }
            && (AreFriends(caster, unit) || AreEnemies(caster, unit)));
        // An empty or unsuitable cell is turned down without a message.
        if (CreatureToSwap is null)
            return false;
        if (CreatureToSwap == caster)
            return Refuse(caster, "I can't swap myself, can I?");
        if (itemHolder.Level == 0 && AreEnemies(caster, CreatureToSwap))
            return Refuse(caster, "I can't swap with enemies yet.");
        return FitsInPlaceOf(caster, CreatureToSwap);
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(SfxClip);
        // Saved first, because the next line overwrites the creature's position.
        var destination = CreatureToSwap.Position;
        AlterPosition(CreatureToSwap, caster.Position);
        AlterPosition(caster, destination);

        HidePathDisplay();
        // Built after both moves, since ArrivalOf reads the positions the units have now.
        new MassPositionTeleport([ArrivalOf(caster), ArrivalOf(CreatureToSwap)]).Queue();
        caster.LandOn(gridLocation);
    }

    private static MassPositionTeleport.SwapCharacterData ArrivalOf(MapObject unit) =>
        new() { CharacterRef = unit.PrefabInstanceRef, Position = unit.Position };

    private static bool FitsInPlaceOf(MapObject caster, MapObject creature)
    {
        // A creature of one cell fits wherever the caster stands, so only larger ones need the
        // search below.
        if (creature.Size is { X: 1, Y: 1 })
            return true;

        var area = caster.MapAreaRef;
        var place = new Footprint(caster.Position, creature.Size);
        foreach (var cell in place)
        {
            // The two units do not count as obstacles, as both are about to leave their cells.
            if (!HasWalkableFloorUnderneath(cell, area)
                || area.ObjectsAt(cell).Any(tile => tile != caster && tile != creature && IsPathBlocker(tile)))
                return false;
        }

        // The caster will stand on the creature's old position, so the creature's new place must
        // not cover that cell.
        return !place.Covers(creature.Position.X, creature.Position.Y);
    }
}
