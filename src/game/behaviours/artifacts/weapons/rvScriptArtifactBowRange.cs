namespace RavenmoorSilverlight;

/// <summary>Adds two cells of range.</summary>
public sealed class rvScriptArtifactBowRange : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.AttackMaxRange += 2;
}
