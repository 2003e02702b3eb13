namespace RavenmoorSilverlight;

/// <summary>Adds a point of damage to every spell.</summary>
public sealed class rvScriptBookOfMagic : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character) =>
        character.SpellModifiers.ExtraSpellDamageFromAbilities++;
}
