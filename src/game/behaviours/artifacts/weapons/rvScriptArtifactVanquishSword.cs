namespace RavenmoorSilverlight;

/// <summary>Adds a point of damage to every attack.</summary>
public sealed class rvScriptArtifactVanquishSword : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.SpellModifiers.ExtraDamage++;
}
