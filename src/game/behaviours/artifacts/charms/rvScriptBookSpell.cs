namespace RavenmoorSilverlight;

/// <summary>Adds a charge to each item that the bearer holds.</summary>
public sealed class rvScriptBookSpell : rvScript
{
    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        foreach (var item in character.Items)
            item.ChargesRemaining++;
    }
}
