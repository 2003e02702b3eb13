namespace RavenmoorSilverlight;

/// <summary>Adds movement and a point of perception.</summary>
public sealed class rvScriptArtifactTravellerBoots : rvScript
{
    public int MovementBonus = 2;

    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        character.Movement.Value += MovementBonus;
        character.Perception++;
    }
}
