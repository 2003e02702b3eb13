namespace RavenmoorSilverlight;

/// <summary>Generates one room.</summary>
public sealed class VO2RoomGenerator;
