using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>A power that must be aimed at a living friend who is under no divine shield.</summary>
public abstract class AllyPower(string effect = "") : ItemScript(effect)
{
    /// <summary>The target of the cast under way.</summary>
    [AllowNull] public MapObject NextHeroToCastAt;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var isFound = HasSingleTargetAlly(caster, itemHolder, gridLocation, out var ally);
        NextHeroToCastAt = ally;
        return isFound;
    }
}
