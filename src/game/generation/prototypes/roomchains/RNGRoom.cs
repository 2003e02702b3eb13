namespace RavenmoorSilverlight;

/// <summary>A room of a generated chain of rooms.</summary>
public sealed class RNGRoom;
