using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

// Questions about cells. Each looks at a whole column: a cell's height selects nothing.
public static partial class AppSupportFunctions
{
    /// <summary>The area's own list of the objects in the cell's column, or null outside the grid.</summary>
    public static List<MapObject>? TilesAt(GridCell position, MapArea? map) =>
        map is not null && TryGetColumn(map, position, out var x, out var y) ? map.Tiles[x, y] : null;

    public static bool IsPathBlocker(MapObject mapObject) =>
        mapObject.IsPathBlocker && !mapObject.IsHidden && mapObject.Type switch
        {
            MapObjectType.Door => !mapObject.IsOpen,
            MapObjectType.Character => !mapObject.IsDead,
            MapObjectType.BreakableTreasure => !mapObject.IsBroken,
            _ => true,
        };

    /// <summary>
    /// Whether something blocks the cell, or it lies outside the grid. Characters can be excused: all of them, or
    /// the friends of <paramref name="friendlyHero"/>.
    /// </summary>
    public static bool IsTilePathBlocked(
        MapArea mapArea, GridCell cell, bool ignoreDynamics = false, bool ignoreFriendlyUnits = false,
        MapObject? friendlyHero = null)
    {
        if (TilesAt(cell, mapArea) is not { } column)
            return true;

        foreach (var tile in column)
        {
            if (IsPathBlocker(tile) && !IsExcused(tile))
                return true;
        }

        return false;

        bool IsExcused(MapObject tile) =>
            tile.Type == MapObjectType.Character
            && (ignoreDynamics || (ignoreFriendlyUnits && friendlyHero is not null && AreFriends(friendlyHero, tile)));
    }

    /// <summary>Whether something other than the unit blocks its footprint when placed at the cell.</summary>
    public static bool IsTilePathBlockedForUnit(MapArea mapArea, GridCell cell, MapObject unit)
    {
        foreach (var covered in new Footprint(cell, unit.Size))
        {
            if (AnyAt(covered, mapArea, tile => tile != unit && IsPathBlocker(tile)))
                return true;
        }

        return false;
    }

    /// <summary>Whether the column has a floor. Stairs do not count.</summary>
    public static bool HasFloorAt(GridCell position, MapArea map) => AnyAt(position, map, IsFloor);

    public static bool HasWalkableFloorUnderneath(GridCell position, MapArea map) =>
        HasWalkableFloorUnderneath(position, map, out _);

    public static bool HasWalkableFloorUnderneath(
        GridCell position, MapArea map, [NotNullWhen(true)] out MapObject? floorTile)
    {
        floorTile = FindAt(position, map, tile => tile.Type is MapObjectType.Floor or MapObjectType.Stairs);
        return floorTile is not null;
    }

    /// <summary>Whether something on the cell, by its template or by a behaviour, ends this character's walk.</summary>
    public static bool HasStopTile(GridCell position, MapArea map, MapObject character) => AnyAt(
        position, map,
        tile => StopsMovement(tile) || tile.Scripts().Any(script => script.ShouldCharacterStopMoving(character)));

    public static bool HasStopTileOrArrowExit(GridCell position, MapArea map) =>
        AnyAt(position, map, tile => StopsMovement(tile) || IsRoomConnector(tile));

    public static bool IsTileWallOrClosedDoorBlocker(GridCell position, MapArea map) =>
        AnyAt(position, map, tile => tile.Type == MapObjectType.Wall || IsClosedDoor(tile));

    public static bool IsFriendlyCharacterOnTile(MapArea mapArea, GridCell cell, MapObject mapObject) =>
        AnyAt(cell, mapArea, tile => tile.Type == MapObjectType.Character && AreFriends(tile, mapObject));

    public static bool IsTileJumbable(MapArea map, int x, int y)
    {
        var tiles = FindMapbojectsOnTile(map, x, y);
        return tiles.Count == 0 || tiles.Exists(tile => tile.Id == "Deephole");
    }

    public static bool TileHasMapobjectType(MapObjectType type, GridCell cell, MapArea mapArea) =>
        AnyAt(cell, mapArea, tile => tile.Type == type);

    /// <summary>Whether the cell is discovered. Outside the grid there is nothing to hide, so it is.</summary>
    public static bool IsTileExplored(MapArea mapArea, GridCell cell) =>
        !TryGetColumn(mapArea, cell, out var x, out var y) || mapArea.TilesDiscovered[x, y];

    /// <summary>The cells along the sides of the character's footprint, without the corners.</summary>
    public static List<GridCell> GetAllLocationsAroundCharacter(MapObject character)
    {
        var (position, size) = (character.Position, character.Size);
        List<GridCell> cells = [];
        for (var x = 0; x < size.X; x++)
            cells.AddRange(position + new GridCell(x, -1), position + new GridCell(x, size.Y));
        for (var y = 0; y < size.Y; y++)
            cells.AddRange(position + new GridCell(-1, y), position + new GridCell(size.X, y));
        return cells;
    }

    private static bool TryGetColumn(MapArea area, GridCell cell, out int x, out int y)
    {
        x = cell.X - area.X;
        y = cell.Y - area.Y;
        return area.IsInGrid(x, y);
    }

    private static MapObject? FindAt(GridCell cell, MapArea area, Predicate<MapObject> match) =>
        TilesAt(cell, area)?.Find(match);

    private static bool AnyAt(GridCell cell, MapArea area, Predicate<MapObject> match) =>
        FindAt(cell, area, match) is not null;

    private static bool IsOpenFloor(GridCell cell, MapArea area) =>
        !IsTilePathBlocked(area, cell) && HasWalkableFloorUnderneath(cell, area);

    private static bool IsFloor(MapObject tile) => tile.Type == MapObjectType.Floor;

    private static bool IsClosedDoor(MapObject tile) => tile is { Type: MapObjectType.Door, IsOpen: false };

    private static bool IsRoomConnector(MapObject tile) => tile.Carries<rvScriptConnectRooms>();

    private static bool StopsMovement(MapObject tile) =>
        tile.Get<MapObjectDataScript>() is { StopPlayingMovement: true };
}
