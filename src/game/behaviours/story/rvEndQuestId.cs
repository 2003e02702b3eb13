namespace RavenmoorSilverlight;

/// <summary>How a map ends.</summary>
public enum rvEndQuestId { Victory, Defeat }
