namespace RavenmoorSilverlight;

// Components that only mark a place in a scene. None has any behaviour.

/// <summary>A conversation.</summary>
public class ConversationWithNPCScript : Component;

/// <summary>The merchant's conversation.</summary>
public sealed class ConversatioWithMerchantScript : ConversationWithNPCScript;

/// <summary>A passer-by's conversation.</summary>
public sealed class ConversationTownVillagerScript : ConversationWithNPCScript;

/// <summary>The alchemist's conversation.</summary>
public sealed class ConversationWithAlchemistScript : ConversationWithNPCScript;

/// <summary>The blacksmith's conversation.</summary>
public sealed class ConversationWithBlacksmithScript : ConversationWithNPCScript;

/// <summary>The elder's conversation.</summary>
public sealed class ConversationWithElderScript : ConversationWithNPCScript;

/// <summary>The left-hand guard's conversation.</summary>
public sealed class ConversationWithGuardLeftScript : ConversationWithNPCScript;

/// <summary>The right-hand guard's conversation.</summary>
public sealed class ConversationWithGuardRightScript : ConversationWithNPCScript;

/// <summary>The magician's conversation.</summary>
public sealed class ConversationWithMagicianScript : ConversationWithNPCScript;

/// <summary>The innkeeper's conversation.</summary>
public sealed class ConversationWithTavernScript : ConversationWithNPCScript;

/// <summary>A conversation's buttons.</summary>
public sealed class ConversationsButtonsUIScript : Component;
