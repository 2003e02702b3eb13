namespace RavenmoorSilverlight;

// Components that only mark a place in a scene. None has any behaviour.

/// <summary>The screen on which the party is arranged.</summary>
public sealed class ManagePartyScript : Component;

/// <summary>Its page of equipment.</summary>
public sealed class ManageEquipmentUIScript : Component;

/// <summary>Its page of quests.</summary>
public sealed class ManageQuestsUIScript : Component;

/// <summary>Its page of lessons.</summary>
public sealed class ManageTrainingUIScript : Component;

/// <summary>Its row of heroes.</summary>
public sealed class PartyCharacterInManagePartyRootControlUIScript : Component;

/// <summary>A hero in that row.</summary>
public sealed class PartyCharacterInManagePartyUIScript : Component;

/// <summary>A place in the party.</summary>
public sealed class PartyCharacterSlotUIScript : Component;

/// <summary>A hero in such a place.</summary>
public sealed class PartyCharacterUIScript : Component;

/// <summary>A place in the party of a shared game.</summary>
public sealed class UIPartyGameCharacterSlot : Component;

/// <summary>The portrait of a hero who has advanced.</summary>
public sealed class LevelUpPortaitScript : Component;

/// <summary>A quest in a list.</summary>
public sealed class UIQuest : Component;
