namespace RavenmoorSilverlight;

// Components that only mark a place in a scene. None has any behaviour.

/// <summary>The anvil.</summary>
public sealed class CraftAnvilUIScript : Component;

/// <summary>The place of a crafted artifact.</summary>
public sealed class CraftArtifactSlotScript : Component;

/// <summary>The crafting screen.</summary>
public sealed class CraftArtifactsScript : Component;

/// <summary>The box of components.</summary>
public sealed class CraftBoxUIScript : Component;

/// <summary>The place of one component.</summary>
public sealed class CraftComponentReceiverScript : Component;

/// <summary>A shop's screen.</summary>
public sealed class BuyItemsScript : Component;

/// <summary>An item for sale.</summary>
public sealed class BuyItemUIScript : Component;

/// <summary>The box for things to sell.</summary>
public sealed class SellBoxScript : Component;

/// <summary>The selling screen.</summary>
public sealed class SellItemsUIScript : Component
{
    public void MakeAllBoxesAvailable() { }

    public void OnMakeDeal() { }
}

/// <summary>A hero who can be dragged out of the party.</summary>
public sealed class DragPartyMemberOutScript : Component;

/// <summary>An item that can be dragged away to be sold.</summary>
public sealed class DragPurchasedItemToSellBoxScript : Component;

/// <summary>An item that can be dragged out of a shop.</summary>
public sealed class DragShopItemToSpellBarScript : Component;

/// <summary>A slot that takes an item from a shop.</summary>
public sealed class DragShopItemReceiverScript : Component
{
    public int SlotIndex;
}

/// <summary>A spell that can be dragged onto its target.</summary>
public sealed class BeginDragSpellTargetScript : Component
{
    public bool isPressed;
    public ItemHolder? ItemHolder;
    public BottomInterfaceScript? BarScript;
}

/// <summary>A bed in the tavern.</summary>
public sealed class UITavernRestSlotScript : Component;

/// <summary>The icon of a lesson.</summary>
public sealed class TrainingIconUIScript : Component;

/// <summary>The icon of a piece of equipment.</summary>
public sealed class EquipmentIconUIScript : Component;

/// <summary>The icon of a spell.</summary>
public sealed class SpellIconUIScript : Component;

/// <summary>The slot of a spell.</summary>
public sealed class SpellSlotUIScript : Component;
