/*
 * Raises a counter on the wearer when equipped, which turns physical projectiles away.
 */
namespace RavenmoorSilverlight;

/// <summary>Blocks every physical projectile.</summary>
public sealed class rvScriptArtifactKnightShield : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) =>
        character.SpellModifiers.IsBlockingPhysicalProjectilesRefCounter++;
}
