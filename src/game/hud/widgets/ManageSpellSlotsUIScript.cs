namespace RavenmoorSilverlight;

/// <summary>Marks the screen on which spell slots are arranged.</summary>
public sealed class ManageSpellSlotsUIScript : Component;
