using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Walks up to a trap and tries to disarm it. A practised trap-layer keeps it for his own use.</summary>
public sealed class rvScriptDisarmTraps : ItemScript
{
    /// <summary>The unit's trap-laying power, if its level lets it reuse disarmed traps.</summary>
    public static ItemHolder? HasDisarmTrapBonus(MapObject activator) =>
        activator.ItemWith<rvScriptTrapDwarf>(minLevel: 1);

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (!TileHasVisibleUndisarmedTrap(gridLocation, caster.MapAreaRef))
            return Refuse(caster, "There are no traps to disarm there.");
        return CanReachTrap(caster, gridLocation) || Refuse(caster, TrapOutOfReachLine);
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        DisarmTrap(caster, gridLocation, itemHolder.ByLevel(5, 7, 9), out var isDisarmed);
        if (isDisarmed && HasDisarmTrapBonus(caster) is { } traps)
            traps.ChargesRemaining++;
    }
}
