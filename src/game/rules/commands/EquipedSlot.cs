namespace RavenmoorSilverlight;

/// <summary>Where a unit keeps an item, as the inventory command names it.</summary>
public enum EquipedSlot
{
    Inventory,
    Belt,
    Equipment,
}
