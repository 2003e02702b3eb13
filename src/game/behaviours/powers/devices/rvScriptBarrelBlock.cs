/*
 * Spawns a barrel on a free cell within one step of the caster, then tries to lay a taunt tile on
 * each of its four sides. Barrel and tiles are linked both ways: a tile knows which barrel to
 * trigger, and the barrel lists its tiles so that it can destroy them once smashed.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// Sets a barrel down beside the caster, ringed with tiles that make a passing enemy stop and smash it.
/// </summary>
[UIMapObjectScript]
public sealed class rvScriptBarrelBlock : ItemScript
{
    private const string TauntTemplate = "Prefabs/Editor/BarrelTauntEnterTile";

    /// <summary>
    /// The four straight neighbours; diagonal cells get no tile.
    /// </summary>
    private static readonly GridCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    [Wired] public SceneObject BarrelPrefab = null!;
    [Wired] public SceneObject BarrelThornedPrefab = null!;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (!caster.IsWithin(1, gridLocation))
            return Refuse(caster, "I can only place a barrel around me.");
        return !IsTilePathBlocked(caster.MapAreaRef, gridLocation)
            || Refuse(caster, "I need to find an empty spot to put this.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(OnSpellTriggerSfx);
        // Level 0 places the plain barrel, and each higher level the thorned one.
        var id = (itemHolder.Level == 0 ? BarrelPrefab : BarrelThornedPrefab).Require<WorldObjectScript>().Id;
        if (Spawn(id, gridLocation, caster.MapAreaRef, randomVariation: false) is not { } barrel)
            return;

        barrel.Team = caster.Team;
        foreach (var side in Sides)
            LayTauntTile(barrel, gridLocation + side);
    }

    private static void LayTauntTile(MapObject barrel, GridCell cell)
    {
        var area = barrel.MapAreaRef;
        // A side without floor tiles, or where the spawn yields nothing, is skipped, so a barrel
        // may have fewer than four tiles.
        if (TilesAt(cell, area) is null || Spawn(TauntTemplate, cell, area, randomVariation: false) is not { } tile)
            return;

        tile.PrefabInstanceRef.Require<rvScriptBarrelBlockTauntTile>().BarrelToBreakRef = barrel;
        barrel.PrefabInstanceRef.Require<rvScriptBreakDwarvenBarrel>().TauntTiles.Add(tile);
    }
}
