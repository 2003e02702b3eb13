namespace RavenmoorSilverlight;

/// <summary>Makes each attack die likelier to hit.</summary>
public sealed class rvScriptArtifactBowDamage : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) => character.AttackPower++;
}
