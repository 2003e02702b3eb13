namespace RavenmoorSilverlight;

/// <summary>How an exit finds the next area: by name, or at random.</summary>
public enum MapGenerationId
{
    Manual,
    RandomRooms,
}

/// <summary>
/// Whether a map is played by the profile's party, by heroes of its own, or by heroes against each other.
/// </summary>
public enum MapTypeId
{
    Campaign,
    Standalone,
    PvP,
}

/// <summary>
/// What a map's author sets for the map as a whole. The field names are the attributes of the map file.
/// </summary>
public sealed class MapSettings
{
    public string? Title;
    public string? Description;
    public int MaxPlayers = 3;
    public PlayerProfileData.VO2QuestDifficultyId Difficulty;
    public MapGenerationId GenerationId;
    public int MinRoomsBeforeExitRevealed = 3;
    public int MaxRoomsBeforeExitRevealed = 4;
    public int MinUniqueRoomsToVisit;
    public int MaxUniqueRoomsToVisit;
    public string[]? RequiredRoomsToVisit;
    public MapTypeId MapType;
}
