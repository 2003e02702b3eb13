namespace RavenmoorSilverlight;

// Queries that take x and y want relative indices inside the grid; those that take a cell want a world cell.
public sealed partial class MapArea
{
    /// <summary>The height of the column's first floor or stairs that can be stood on.</summary>
    public int? FindFloorOrStairsAtZColumn(int x, int y, out MapObject? floor, bool shouldBeRevealed)
    {
        foreach (var mapObject in Tiles[x, y])
        {
            if (mapObject is { Type: MapObjectType.Floor or MapObjectType.Stairs, IsPathBlocker: false }
                && (!shouldBeRevealed || mapObject.PrefabInstanceRef.IsActive))
            {
                floor = mapObject;
                return mapObject.Position.Z;
            }
        }

        floor = null;
        return null;
    }

    public int? FindFloorOrStairsAtZColumn(int x, int y, bool shouldBeRevealed) =>
        FindFloorOrStairsAtZColumn(x, y, out _, shouldBeRevealed);

    /// <summary>Appends the column's unexplored objects. A column outside the grid has none.</summary>
    public void GetAllObjectsAtZColumnThatHaveNotBeenRevealed(int x, int y, List<MapObject> list)
    {
        if (IsInGrid(x, y))
            list.AddRange(Tiles[x, y].Where(mapObject => !mapObject.Explored));
    }

    /// <summary>Whether sight ends at the column. An open door lets it through whatever else stands there.</summary>
    public bool HaSightBlockerAt(int x, int y) =>
        Tiles[x, y].Exists(AppSupportFunctions.IsSightBlocker)
        && !Tiles[x, y].Exists(mapObject => mapObject is { Type: MapObjectType.Door, IsOpen: true });

    public bool HasWalkableFloorAtZColumn(int x, int y) =>
        Tiles[x, y].Exists(mapObject => mapObject.Type == MapObjectType.Floor);

    public bool ContainsAt(GridCell cell, MapObjectType type) =>
        HasTileTypeAtZColumn(cell, type, shouldBeExplored: false);

    public bool HasTileTypeAtZColumn(GridCell cell, MapObjectType type, bool shouldBeExplored) =>
        ObjectsAt(cell).Any(mapObject => mapObject.Type == type && (mapObject.Explored || !shouldBeExplored));

    public bool HasTileTypeAtZColumn(int x, int y, int z, MapObjectType type) =>
        ContainsAt(new GridCell(x, y, z), type);

    public bool HasAnyTileTypeAtZColumn(GridCell cell, bool shouldBeExplored) =>
        ObjectsAt(cell).Any(mapObject => mapObject.Explored || !shouldBeExplored);

    public bool HasStartingLocation() =>
        MapObjects.Exists(mapObject => mapObject.Id.EndsWith("StartLocation", StringComparison.Ordinal));

    public bool HasDungeonExit() => MapObjects.Exists(mapObject =>
        mapObject.Type == MapObjectType.DungeonExit
        || (mapObject.Type == MapObjectType.Door && mapObject.Get<rvScriptDoor>() is { IsExitDoor: true }));

    /// <summary>The room connectors that face that way.</summary>
    public List<MapObject> GetAllRoomonnectionTiles(WorldObjectFacingOrientationId facing) =>
        MapObjects.FindAll(mapObject => FacingOfConnector(mapObject) == facing);

    /// <summary>Whether a connector faces that way, and the connectors face enough different ways in all.</summary>
    public bool HasRoomConnectionTiles(WorldObjectFacingOrientationId facing, int minimumDifferentDirections)
    {
        var facings = MapObjects.Select(FacingOfConnector).OfType<WorldObjectFacingOrientationId>().ToHashSet();
        return facings.Contains(facing) && facings.Count >= minimumDifferentDirections;
    }

    private static WorldObjectFacingOrientationId? FacingOfConnector(MapObject mapObject) =>
        mapObject.Get<rvScriptConnectRooms>() is null
            ? null
            : mapObject.View.Active?.Get<OrientationScript>()?.FacingDirection;
}
