namespace RavenmoorSilverlight;

/// <summary>What a chest holds.</summary>
public enum LootAmountId { Empty, Low, Medium, High, ArrowTrap }

/// <summary>What searching an object yields.</summary>
public enum DropLootId { SmallGold, MediumGold, LargeGold, MagicPot, RandomGem, ArrowTrap, MonsterTrap, Runestone }
