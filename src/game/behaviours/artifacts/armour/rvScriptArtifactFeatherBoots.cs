namespace RavenmoorSilverlight;

/// <summary>Lets the wearer walk over traps without springing them.</summary>
public sealed class rvScriptArtifactFeatherBoots : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) =>
        character.SpellModifiers.NoTrapTriggerCounter++;
}
