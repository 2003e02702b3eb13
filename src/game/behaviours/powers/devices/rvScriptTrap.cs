using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The archer's trap, which needs a cell that has none yet.</summary>
public sealed class rvScriptTrap : TrapPower
{
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        base.CanSpellBeCasted(caster, itemHolder, gridLocation)
        && (!TileHasMapobjectType(MapObjectType.Trap, gridLocation, caster.MapAreaRef)
            || Refuse(caster, "There is already a trap there."));
}
