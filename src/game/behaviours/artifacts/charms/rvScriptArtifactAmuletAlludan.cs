/*
 * Grants the wearer two death saves when the item is equipped.
 */
namespace RavenmoorSilverlight;

/// <summary>Cheats death twice.</summary>
public sealed class rvScriptArtifactAmuletAlludan : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.GrantDeathSaves(2);
}
