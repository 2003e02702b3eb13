namespace RavenmoorSilverlight;

/// <summary>Turns a generated chain of rooms into a map.</summary>
public sealed class RandomDungeonToMapConverter : Component;
