namespace RavenmoorSilverlight;

/// <summary>Marks the scene object that stands for a scene's stored game.</summary>
public sealed class StoredGameData : SingletonComponent<StoredGameData>;
