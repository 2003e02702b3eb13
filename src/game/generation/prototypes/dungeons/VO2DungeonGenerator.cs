namespace RavenmoorSilverlight;

/// <summary>Generates the rooms of a dungeon.</summary>
public sealed class VO2DungeonGenerator : Component
{
    public List<VO2RoomGenerator> Rooms = [];

    public void Generate() => throw new NotImplementedException();
}
