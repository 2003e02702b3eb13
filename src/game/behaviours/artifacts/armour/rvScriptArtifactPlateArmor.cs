namespace RavenmoorSilverlight;

/// <summary>Adds two points of defence and costs a move.</summary>
public sealed class rvScriptArtifactPlateArmor : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        character.DefensePower += 2;
        character.Movement.Value--;
    }
}
