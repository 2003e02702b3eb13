namespace RavenmoorSilverlight;

/// <summary>Marks a character's statistics panel.</summary>
public sealed class CharacterStatsScript : Component;
