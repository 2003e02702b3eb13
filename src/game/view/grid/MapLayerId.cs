namespace RavenmoorSilverlight;

/// <summary>Orders the views that share a cell: a later layer is drawn in front.</summary>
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
