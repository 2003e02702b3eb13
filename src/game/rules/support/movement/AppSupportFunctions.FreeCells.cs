/*
 * Finds a free cell near a given one, in two ways. PickFreeCell widens a square until some radius
 * offers room, then draws one of its cells at random; its two public callers differ in what they
 * let take up a cell. FindNearestEmptyPickupTile instead recurses from neighbour to neighbour, so
 * it cannot jump past blocked columns.
 */
namespace RavenmoorSilverlight;

// Finding room to put something near a cell.
public static partial class AppSupportFunctions
{
    private const int MaxFreeCellRadius = 3;

    /// <summary>A random free cell of the smallest square around the cell that has one. It may be the centre.</summary>
    public static bool FindEmptyTileAroundPosition(GridCell cell, MapArea map, out GridCell result) =>
        PickFreeCell(cell, map, TakesUpCell, out result);

    public static bool FindEmptyTileAroundPositionWithNoStartLocation(
        GridCell cell, MapArea map, out GridCell result) =>
        PickFreeCell(cell, map, tile => TakesUpCell(tile) || tile.Carries<rvScriptStartLocation>(), out result);

    /// <summary>Floods outwards in random order, over unblocked columns, to a floor that holds no pickup.</summary>
    public static bool FindNearestEmptyPickupTile(
        GridCell cell, MapArea map, out GridCell newCell, int maxDepth, List<GridCell>? searchedTiles)
    {
        // One list serves the whole recursion, which keeps it from circling. Neighbours the caller
        // has already listed are skipped.
        searchedTiles ??= [];
        var isBlocked = IsTilePathBlocked(map, cell);
        var isFree = !isBlocked && HasFloorAt(cell, map) && !TileHasMapobjectType(MapObjectType.Pickup, cell, map);

        foreach (var next in DrawAll<GridCell>([.. Footprint.Around(cell, 1)]))
        {
            if (searchedTiles.Contains(next))
                continue;

            searchedTiles.Add(next);
            // Stands when this cell is free, because the recursive call that would overwrite it is
            // then skipped.
            newCell = cell;
            if (isFree || (!isBlocked && FindNearestEmptyPickupTile(next, map, out newCell, maxDepth, searchedTiles)))
                return true;
        }

        newCell = default;
        return false;
    }

    private static bool PickFreeCell(
        GridCell centre, MapArea area, Predicate<MapObject> takesUpCell, out GridCell result)
    {
        List<GridCell> free = [];
        for (var radius = 1; radius <= MaxFreeCellRadius && free.Count == 0; radius++)
        {
            foreach (var cell in Footprint.Around(centre, radius))
            {
                // Hidden objects count in neither test: a hidden floor gives no room and a hidden
                // pickup takes none. Cells outside the grid have no floor and drop out.
                if (AnyAt(cell, area, tile => !tile.IsHidden && IsFloor(tile))
                    && !AnyAt(cell, area, tile => !tile.IsHidden && takesUpCell(tile)))
                    free.Add(cell);
            }
        }

        result = free.Count > 0 ? PickRandom(free) : default;
        return free.Count > 0;
    }

    /// <summary>
    /// IsPathBlocker passes over corpses, open doors and broken treasure, so these do not take up a
    /// cell by that test.
    /// </summary>
    private static bool TakesUpCell(MapObject tile) =>
        tile.Type is MapObjectType.Pickup or MapObjectType.ActivatePickup
        || IsArmedTrap(tile)
        || IsPathBlocker(tile)
        || IsRoomConnector(tile);
}
