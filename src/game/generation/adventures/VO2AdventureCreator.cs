namespace RavenmoorSilverlight;

/// <summary>
/// Builds a random adventure: lays out cells whose exits meet, gives each a hand-made room with just those exits, links
/// the rooms' arrows, and adds the party's start, monsters and a way out.
/// </summary>
public sealed partial class VO2AdventureCreator : Component
{
    private const string RoomFolder = "Rooms";
    private const int MostAttempts = 10_000;

    /// <summary>The builder's own dice, seeded anew for each game.</summary>
    public static CustomRandom RNGESUS = new(AppHelpers.SeedFromClock());

    public List<RoomData> Rooms = [];
    public TextResource[]? AllRoomsFromDisk;

    /// <summary>Never removed from, so that it lists its cells in the order of their creation.</summary>
    public Dictionary<GridCell, RoomLayoutData> DungeonLayout = [];

    public List<RoomData> FinalRooms = [];

    /// <summary>The rooms that this attempt has not used yet.</summary>
    public List<RoomData> PlayableRooms = [];

    /// <summary>Counts expansions, not rooms: sealing expands every cell once more.</summary>
    public int RoomsCreatedCounter;

    public int DynamicObjectCounter;
    public List<ExitDirectionId> DungeonDirections = [];

    /// <summary>A new adventure, as the element tree of a map.</summary>
    /// <exception cref="InvalidDataException">The rooms at hand cannot make one.</exception>
    public XmlData Generate()
    {
        LoadRoomsFromDisk();
        StartBuildingRooms();
        return new XmlData { Children = FinalRooms.ConvertAll(room => room.Xml) };
    }

    /// <summary>Opens a new adventure in the running editor, for a designer to look over. For a scene's button.</summary>
    public void GeneraMap() => LevelEditorScript.Instance?.OnLoadMap(Generate());

    // Parsed afresh each time, since a build writes into the trees.
    private void LoadRoomsFromDisk()
    {
        AllRoomsFromDisk ??= ResourceLibrary.LoadFolder<TextResource>(RoomFolder);
        Rooms.Clear();
        foreach (var text in AllRoomsFromDisk)
        {
            var root = Helpers.LoadMapFromBytes(text.Bytes);
            var room = new RoomData(root is { Children.Count: > 0 }
                ? root
                : throw new InvalidDataException($"The room {text.Name} holds no objects."));
            room.Analyze();
            Rooms.Add(room);
        }
    }

    private void StartBuildingRooms()
    {
        for (var failures = 0; failures < MostAttempts; failures++)
        {
            if (!TryBuild())
                continue;

            Log.Info($"dungeon complete: fails={failures}, totalRooms: {FinalRooms.Count}");
            return;
        }

        throw new InvalidDataException($"No adventure came of {MostAttempts} attempts with {Rooms.Count} rooms.");
    }

    private bool TryBuild()
    {
        ResetAttempt();
        if (!TryLayOutCells())
            return false;

        VerifyDungeonIntegrity();
        if (!TryChooseRooms())
            return false;

        RecursiveWireArrows(DungeonLayout[GridCell.Zero]);
        if (PopulateRooms())
            return true;

        LoadRoomsFromDisk();
        return false;
    }

    private void ResetAttempt()
    {
        FinalRooms.Clear();
        PlayableRooms = [.. Rooms];
        DungeonLayout.Clear();
        DungeonDirections.Clear();
        RoomsCreatedCounter = DynamicObjectCounter = 0;
        Rooms.ForEach(room => room.ClearExitArrows());
    }

    private bool TryChooseRooms()
    {
        foreach (var cell in DungeonLayout.Values)
        {
            if ((cell.RoomPicked = GetRandomRoomWithDirections(cell.Directions)) is not { } room)
                return false;

            FinalRooms.Add(room);
            PlayableRooms.Remove(room);
            room.Xml.Replace("Id", cell.Position.ToString());
        }

        return true;
    }

    private RoomData? GetRandomRoomWithDirections(List<RoomLayoutExitSizeData> directions)
    {
        var candidates = PlayableRooms.FindAll(room => room.Exits.Count == directions.Count
            && directions.TrueForAll(wanted => room.ExitTowards(wanted.Direction)?.Arrows.Count == wanted.Size));
        return candidates.Count > 0 ? TakeRandom(candidates) : null;
    }

    /// <summary>Removes one of the items at random, with one draw.</summary>
    private static T TakeRandom<T>(List<T> items)
    {
        var index = RNGESUS.Next(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
