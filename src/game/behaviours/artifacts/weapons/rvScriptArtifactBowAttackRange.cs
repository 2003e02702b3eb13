namespace RavenmoorSilverlight;

/// <summary>Adds a cell of range and an attack die.</summary>
public sealed class rvScriptArtifactBowAttackRange : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        character.AttackMaxRange++;
        character.Attack.Value++;
    }
}
