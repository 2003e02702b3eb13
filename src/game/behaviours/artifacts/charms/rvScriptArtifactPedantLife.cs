/*
 * Raises maximum and current health together on equipping: 3 of 5 becomes 5 of 7.
 */
namespace RavenmoorSilverlight;

/// <summary>Adds two points of health.</summary>
public sealed class rvScriptArtifactPedantLife : rvScript
{
    private const int Bonus = 2;

    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        // Goes first, because the cap below reads it.
        character.MaxHealth.Value += Bonus;
        character.Health = Math.Min(character.Health + Bonus, character.MaxHealth.Value);
    }
}
