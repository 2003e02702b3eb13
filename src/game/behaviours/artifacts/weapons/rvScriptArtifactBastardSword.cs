/*
 * Raises the wearer's attack value by AttackBonus, one unless set otherwise, on being equipped.
 */
namespace RavenmoorSilverlight;

/// <summary>Adds attack dice.</summary>
public sealed class rvScriptArtifactBastardSword : rvScript
{
    public int AttackBonus = 1;

    public override void Equiped(ItemHolder itemObject, MapObject character) => character.Attack.Value += AttackBonus;
}
