/*
 * Raises the wearer's attack value by one on being equipped.
 */
namespace RavenmoorSilverlight;

/// <summary>Adds an attack die.</summary>
public sealed class rvScriptArtifactSpellbok : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.Attack.Value++;
}
