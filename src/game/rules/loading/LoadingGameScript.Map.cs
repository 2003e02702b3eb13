/*
 * Builds the map in steps, each returning the state that RunState acts on in the next frame.
 * ParseMap creates the session's map and queues the root's children, and BuildNextElements works
 * through MapObjectLoaders until it is empty. GenerateDungeon and BuildGeneratedRooms make a map
 * from generated rooms instead of text. Both ways lead to InitializeGame, which must come after
 * the objects are built because it builds the grids and strengthens the monsters.
 */
namespace RavenmoorSilverlight;

// From the map's text to areas with their objects and grids.
public sealed partial class LoadingGameScript
{
    private const int ElementsPerFrame = 7;
    private const float QuadtreeMargin = 5;

    /// <summary>Traps are placed by a map's author; none are added at random.</summary>
    public static void PlaceRandomTraps(int amount)
    {
    }

    /// <summary>Sorts the views of the objects into the quadtree that speeds up picking.</summary>
    public static void BuildQuadTree(List<MapObject> mapObjects, MapArea area)
    {
        var views = mapObjects.Where(mapObject => !mapObject.EditorOnly).Select(mapObject => mapObject.View).ToList();
        // The corners start inverted, so the first box replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bounds in views.Select(view => view.GetBoundingBox()))
            (min, max) = (Vector2.Min(min, bounds.Min.XY()), Vector2.Max(max, bounds.Max.XY()));

        var corner = min - new Vector2(QuadtreeMargin);
        // Boxes reaching from (0, 0) to (20, 10) give the corner (-5, -5) and the size (30, 20), a
        // margin of 5 on each side.
        var size = max + new Vector2(QuadtreeMargin) - corner;
        var quadtree = area.MapRef.MapInstanceRef.Require<QuadtreeScript>();
        quadtree.Build(corner.X, corner.Y, size.X, size.Y);
        views.ForEach(view => quadtree.Add(view.SceneObject));
        quadtree.BuildColliders();
    }

    private LoadingStateId ParseMap()
    {
        var root = ReadMapText() ?? throw new InvalidDataException("Its text holds no element.");
        var map = CreateMap();
        // Kept beyond parsing, because BuildAutomap looks in it for the automap's layout.
        map.XmlHeader = root;
        root.BindTo(map);

        var workItem = new MapLoadingMapObjectData();
        MapObjectLoaders.Add(workItem);
        AppSupportFunctions.CreateGameObjectFromXml(root, map, null, workItem);
        return LoadingStateId.LoadMapObjects;
    }

    /// <summary>
    /// A missing map or an unknown mode throws InvalidDataException, which OnFrame treats as a bad
    /// map: it abandons loading without passing the exception on.
    /// </summary>
    private XmlData? ReadMapText() => GameMode switch
    {
        GameTypeToPlayId.Campaign or GameTypeToPlayId.CustomMap =>
            Helpers.LoadMapFromBytes(XmlMapInBytes ?? throw new InvalidDataException("No map was handed over.")),
        GameTypeToPlayId.Adventure => AdventureGenerator.Generate(),
        _ => throw new InvalidDataException($"{GameMode} is no game mode."),
    };

    // The map stays out of sight until the loading screen lifts.
    private static Map CreateMap()
    {
        var instance = ResourceLibrary.Require<SceneObject>(Map.TemplatePath).Clone();
        instance.IsActive = false;
        return Session.Map = new Map { MapInstanceRef = instance.Require<MapScript>() };
    }

    /// <summary>
    /// Builds at most ElementsPerFrame elements of the first work item. An item with 9 elements
    /// takes three calls: 7, then 2, then one that finds it empty and removes it.
    /// </summary>
    private LoadingStateId BuildNextElements()
    {
        if (MapObjectLoaders is not [var current, ..])
            return LoadingStateId.InitializeGame;

        // The batch below is then empty too, so this call builds nothing more.
        if (current.XmlObjects.Count == 0)
            MapObjectLoaders.RemoveAt(0);

        var batch = current.XmlObjects[..Math.Min(ElementsPerFrame, current.XmlObjects.Count)];
        foreach (var element in batch)
        {
            var children = new MapLoadingMapObjectData();
            AppSupportFunctions.CreateGameObjectFromXml(element, current.Map, current.Area, children);
            // Children go to the end of the queue, so the items already waiting are built before
            // them.
            if (children.XmlObjects.Count > 0)
                MapObjectLoaders.Add(children);
        }

        current.XmlObjects.RemoveRange(0, batch.Count);
        return LoadingStateId.LoadMapObjects;
    }

    private LoadingStateId GenerateDungeon()
    {
        Require<VO2DungeonGenerator>().Generate();
        return LoadingStateId.BuildRandomDungeon;
    }

    private LoadingStateId BuildGeneratedRooms()
    {
        CreateMap();
        foreach (var (index, room) in Require<VO2DungeonGenerator>().Rooms.Index())
            Require<VO2DungeonBuilder>().BuildRoom(room, "Room " + index);
        return LoadingStateId.InitializeGame;
    }

    private static LoadingStateId InitializeGame()
    {
        var map = Session.Map;
        map.GameRef = Session;
        if (map.Settings.GenerationId == MapGenerationId.RandomRooms)
            map.RevealExitAfterVisitedRoomCount = DrawRoomsBeforeExit(map.Settings);

        // Objects created from the text found no grid to enter, so the grids are built here,
        // before CompleteLoad adds start locations and heroes.
        foreach (var area in map.Areas)
        {
            area.MapRef = map;
            area.BuildGrids();
        }

        IncreaseQuestDifficulty();
        return LoadingStateId.CompleteLoadCheckpoint;
    }

    // The editor leaves a blank maximum at 0.
    private static int DrawRoomsBeforeExit(MapSettings settings)
    {
        var fewest = settings.MinRoomsBeforeExitRevealed;
        // A minimum of 3 with a blank maximum gives 3 for both, so the draw is 3. The upper bound
        // of the draw is exclusive, hence the added 1, done in long so that the largest int does
        // not overflow.
        var most = Math.Max(fewest, settings.MaxRoomsBeforeExitRevealed);
        return Session.Random.Next(fewest, int.CreateSaturating(most + 1L));
    }
}
