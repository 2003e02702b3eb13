/*
 * Searches the model by linear scan: a single lookup gives the first match in list order or null,
 * a list lookup a fresh list, empty when nothing matches. Names are resolved in two directions.
 * IsNamed starts from the model and checks each object's scene object, while FindByView starts
 * from the children of the area views and goes back to the model through WorldObjectScript. The
 * view lookups read Session.Map; the other map searches use the map or area passed in.
 */
namespace RavenmoorSilverlight;

// Finding map objects. A name is the name of the object's scene object.
public static partial class AppSupportFunctions
{
    public static MapObject? FindGlobalMapObjectWithName(Map map, string? name) =>
        map.AllObjects().FirstOrDefault(mapObject => IsNamed(mapObject, name));

    public static MapObject? FindFirstMapObjectWithName(MapArea mapArea, string? name) =>
        mapArea.MapObjects.Find(mapObject => IsNamed(mapObject, name));

    /// <summary>The object whose view is the named child of the named area's view.</summary>
    public static MapObject? GetMapObjectInArea(string? areaName, string? tileName) =>
        FindByView(Session.Map.Areas.Where(area => area.MapAreaInstanceRef.Name == areaName), tileName);

    public static MapObject? GetMapObjectInMap(string? tileName) => FindByView(Session.Map.Areas, tileName);

    /// <summary>A new list of the objects that cover a column, in the area's order rather than the column's.</summary>
    public static List<MapObject> FindMapbojectsOnTile(MapArea mapArea, int x, int y) =>
        mapArea.MapObjects.FindAll(mapObject => mapObject.Footprint().Covers(x, y));

    /// <summary>
    /// Compares the object's own position, not its footprint: an object of size 2 by 2 at (3, 4) is
    /// found at (3, 4) but not at (4, 4). FindMapbojectsOnTile finds it at both.
    /// </summary>
    public static MapObject? FindMapLayerObjectOnTile(int x, int y, MapLayerId layer, MapArea mapArea) =>
        mapArea.MapObjects.Find(tile => tile.Layer == layer && tile.Position.X == x && tile.Position.Y == y);

    public static MapObject? FindMapObjectTypeObjectOnTile(int x, int y, MapObjectType type, MapArea mapArea) =>
        mapArea.MapObjects.Find(tile => tile.Type == type && tile.Position.X == x && tile.Position.Y == y);

    public static MapObject? FindMapbojectWithUniqueId(Map map, uint instanceId) =>
        map.AllObjects().FirstOrDefault(mapObject => mapObject.InstanceId == instanceId);

    public static List<MapObject> FindMapbojectInTeamAndType(MapArea mapArea, TeamId team, MapObjectType type) =>
        mapArea.MapObjects.FindAll(mapObject => mapObject.Team == team && mapObject.Type == type);

    public static List<MapObject> FindMapbojectInTeam(MapArea mapArea, TeamId team) =>
        mapArea.MapObjects.FindAll(mapObject => mapObject.Team == team);

    public static List<MapObject> FindMapObjectsWithId(MapArea mapArea, string id) =>
        mapArea.MapObjects.FindAll(mapObject => mapObject.Id == id);

    public static List<MapObject> FindGlobalMapObjectsWithId(Map map, string id) =>
        [.. map.AllObjects().Where(mapObject => mapObject.Id == id)];

    /// <summary>Appends the matches of one area.</summary>
    public static void FindGlobalMapObjectsWithId(MapArea mapArea, string id, List<MapObject> found) =>
        found.AddRange(FindMapObjectsWithId(mapArea, id));

    /// <summary>
    /// Where regions overlap, the earlier one in the list wins. The cell's Z plays no part.
    /// </summary>
    public static MapRegion? FindRegionInLocation(MapArea mapArea, GridCell cell) =>
        mapArea.Regions.Find(region => new Footprint(region.Position, region.Size).Covers(cell.X, cell.Y));

    public static MapObject? FindCharacterInParty(string id) => AppData.GetHeroWithId(id);

    /// <summary>
    /// An object whose scene object is gone matches no name, even while the area still lists it.
    /// </summary>
    private static bool IsNamed(MapObject mapObject, string? name) =>
        mapObject.PrefabInstanceRef.Exists() && mapObject.PrefabInstanceRef.Name == name;

    /// <summary>
    /// The first view with the name decides: if it carries no WorldObjectScript the result is null,
    /// and later views of that name are not tried.
    /// </summary>
    private static MapObject? FindByView(IEnumerable<MapArea> areas, string? name) =>
        areas.SelectMany(area => area.MapAreaInstanceRef.Children)
            .FirstOrDefault(view => view.Name == name)
            ?.Get<WorldObjectScript>()?.MapObjectRef;
}
