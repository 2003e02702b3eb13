namespace RavenmoorSilverlight;

/// <summary>One stretch of a dungeon: its rooms, generated and then linked into a chain.</summary>
public sealed class RNGArea(RNGDungeon dungeonOwner)
{
    public RNGDungeon DungeonOwner = dungeonOwner;

    /// <summary>The rooms that were placed, in placement order.</summary>
    public List<RNGRoom> FinalRooms = [];

    /// <summary>Every generated room, placed or not, in generation order.</summary>
    public List<RNGRoom> UnplacedRooms = [];

    public int MinRooms;
    public int MaxRooms;
    public RNGRoomSettings RoomSettings = new();
    public RNGRoomLinkerSettings LinkerSettings = new();

    public void Generate()
    {
        var count = DungeonOwner.Randomizer.Next(MinRooms, MaxRooms + 1);
        for (var index = 0; index < count; index++)
        {
            var room = new RNGRoom(this);
            room.Generate(RoomSettings);
            UnplacedRooms.Add(room);
        }

        var linker = new RNGRoomLinker { Settings = LinkerSettings };
        linker.Link(this);
        linker.PlaceMonsters(this);
        linker.PlaceTraps(this);
        linker.PlaceFurniture(this);
    }

    public bool RoomInterestsWithOthers(RNGRoom room, out RNGRoom? intersectingRoom, RNGRoom? excluded)
    {
        intersectingRoom = FinalRooms.Find(other => other != excluded && room.Intersects(other));
        return intersectingRoom is not null;
    }

    public bool RoomInterestsWithOthers(RNGRoom room) => RoomInterestsWithOthers(room, out _, null);
}
