namespace RavenmoorSilverlight;

/// <summary>Adds a point of defence.</summary>
public sealed class rvScriptArtifactChainMail : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.DefensePower++;
}
