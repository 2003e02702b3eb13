/*
 * Ranks what shares a cell by the numeric order of its members, so inserting or moving one
 * renumbers those after it, with Count kept last as the total.
 */
namespace RavenmoorSilverlight;

/// <summary>The drawing layers within one cell, lowest first.</summary>
public enum MapLayerId
{
    None,
    Backgrounds,
    FloorAtlas,
    Floor,
    FloorShadow,
    MovementOverlayCanvas,
    SpellOverlayCanvas,
    MovementOverlayDots,
    FloorSpecial,
    GroundCracks,
    Splats,
    FloorLighting,
    GroundDebris,
    Wall,
    SpecialBeforeUnits,
    Loot,
    LootGold,
    Units,
    SpecialAfterUnits,
    Special,
    Shields,
    Weapons,
    Effects,
    Healthbars,
    CopyPasteLayer,
    Edit,
    Fog,
    Count,
}
