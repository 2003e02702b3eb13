namespace RavenmoorSilverlight;

/// <summary>Keeps enemies from aiming powers at its holder.</summary>
public sealed class rvScriptSpellImmune : ItemScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        base.Equiped(itemObject, character);
        character.SpellModifiers.IsMagicImmune++;
    }
}
