using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>
/// The automap: a plan of the dungeon with a box for each room and a bar for each passage. On its grid x grows
/// towards <c>TopRight</c>, drawn to the right, and y towards <c>BottomRight</c>, drawn downward.
/// </summary>
public sealed partial class GameMap : Component
{
    /// <summary>The template of a room's box and of the party marker. Its size is that of one grid cell.</summary>
    [Wired] public SceneObject RoomPrefab = null!;

    /// <summary>The template of a bar between rooms that lie side by side.</summary>
    [Wired] public SceneObject FloorPrefab = null!;
    [Wired] public SceneObject FloorUpDownPrefab = null!;
    [Wired] public SceneObject Root = null!;
    public MapRoomData? StartingRoom;
    [NotCloned] public OrderedDictionary<SceneObject, MapRoomData> AreaToRoomDictionary = [];
    public Sprite? StartingRoomSprite;
    public Sprite? PartyLocationSprite;
    public SceneObject? PartyLocation;
    public List<PathBetweenRoomsData> RoomPaths = [];

    private static bool IsInEditor => LevelEditorScript.Instance.Exists();

    /// <summary>The children of the map that is being played, or else edited. A past game's map is gone.</summary>
    private static IEnumerable<SceneObject> Areas =>
        (AppData.Session?.Map?.MapInstanceRef is { IsDestroyed: false } played
            ? played.SceneObject
            : LevelEditorScript.Instance?.ActiveMap)?.Children.Where(area => !area.IsDestroyed) ?? [];

    private IEnumerable<MapRoomData> Rooms => AreaToRoomDictionary.Values;

    public bool HasMap() => AreaToRoomDictionary.Count > 0;

    public MapRoomData? GetRoomWithName(string? name) => Rooms.FirstOrDefault(room => room.Area.Name == name);

    public void Clear()
    {
        UIHelpers.DestroyChildren(Root);
        AreaToRoomDictionary.Clear();
        RoomPaths.Clear();
        (StartingRoom, PartyLocation) = (null, null);
    }

    /// <summary>Rebuilds the automap with a map's saved layout.</summary>
    public void MakeFromXml(XmlData element)
    {
        BuildRooms();
        element.Children.ForEach(ReadRoom);

        // Room by room, so a passage is found from the later of its two rooms, whose neighbour has its exits by then.
        foreach (var room in Rooms)
        {
            room.FindExits(this);
            CreatePathsForRoom(room);
        }

        Draw();
    }

    /// <summary>The layout as an element of the map text; null if there are no rooms.</summary>
    public XmlData? SaveAsXml() => HasMap() ? new XmlData("GameMap") { Children = [.. Rooms.Select(WriteRoom)] } : null;

    internal void CreatePathsForRoom(MapRoomData room)
    {
        foreach (var exit in room.UniqueExits)
        {
            if (exit is not { IsSecret: false, NeighbourRoom: { } neighbour }
                || exit.Direction == WorldObjectFacingOrientationId.None
                || GetAllPathBetweenRooms(room, neighbour).Exists(path => path.ExitA == exit || path.ExitB == exit))
                continue;

            if (FindUniqueInOtherRoomFor(exit) is { } arrival)
                RoomPaths.Add(new PathBetweenRoomsData(room, exit, neighbour, arrival));
        }
    }

    internal static GameMapUniqueExit? FindUniqueInOtherRoomFor(GameMapUniqueExit exit) =>
        exit.NeighbourRoom?.UniqueExits.Find(
            other => other.Arrows.Exists(arrow => arrow.Name == exit.Reference.ConnectSceneTileName));

    internal List<PathBetweenRoomsData> GetAllPathBetweenRooms(MapRoomData a, MapRoomData b) =>
        RoomPaths.FindAll(path => (path.A, path.B) == (a, b) || (path.A, path.B) == (b, a));

    internal PathBetweenRoomsData? GetPathBetweenRooms(MapRoomData a, MapRoomData b) =>
        GetAllPathBetweenRooms(a, b).FirstOrDefault();

    internal bool HasPathBetweenRooms(MapRoomData a, MapRoomData b) => GetPathBetweenRooms(a, b) is not null;

    private static XmlData WriteRoom(MapRoomData room) => new XmlData("Room")
        .With("Name", room.Area.Name)
        .With("LocationX", room.LocationX.ToString(CultureInfo.InvariantCulture))
        .With("LocationY", room.LocationY.ToString(CultureInfo.InvariantCulture))
        .With("SizeX", room.SizeX.ToString(CultureInfo.InvariantCulture))
        .With("SizeY", room.SizeY.ToString(CultureInfo.InvariantCulture));

    private void ReadRoom(XmlData saved)
    {
        var name = saved.GetValue("Name");
        if (!(TryRead("LocationX", out var x) && TryRead("LocationY", out var y)
            && TryRead("SizeX", out var width) && TryRead("SizeY", out var height)))
        {
            Log.Info($"The automap skips the room \"{name}\": its place and size must be whole numbers");
            return;
        }

        foreach (var room in Rooms.Where(room => room.Area.Name == name))
            (room.LocationX, room.LocationY, room.SizeX, room.SizeY) = (x, y, width, height);

        bool TryRead(string key, out int value) =>
            int.TryParse(saved.GetValue(key), CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Starts afresh with a room for each area.</summary>
    private void BuildRooms()
    {
        Clear();
        foreach (var area in Areas)
            AreaToRoomDictionary.Add(area, new MapRoomData(area));

        StartingRoom = Rooms.LastOrDefault(room => room.HasStartTile) ?? Rooms.FirstOrDefault();
    }
}
