namespace RavenmoorSilverlight;

/// <summary>Marks the object that holds a scene's pads.</summary>
public sealed class GamepadManager : SingletonComponent<GamepadManager>;
