namespace RavenmoorSilverlight;

/// <summary>Generates the rooms of a dungeon: each call adds a single entrance.</summary>
public sealed class VO2DungeonGenerator : Component
{
    public List<VO2RoomGenerator> Rooms = [];

    public void Generate()
    {
        var room = new VO2RoomGenerator { RoomType = VO2RoomTypeId.Entrance };
        room.Generate();
        Rooms.Add(room);
    }
}

/// <summary>A place for a layout of several rooms. It lays out nothing.</summary>
public sealed class VO2RandomDungeonLayoutGenerator : Component
{
    public void Generate()
    {
    }
}
