namespace RavenmoorSilverlight;

// Flood fills over an area's columns. They only append to the lists they are given.
public static partial class AppSupportFunctions
{
    /// <summary>Collects the objects of a type from every non-empty column connected to the start, walls too.</summary>
    public static void TraverseFind(
        MapArea mapArea, GridCell start, List<GridCell> tested, List<MapObject> found, MapObjectType type)
    {
        if (Scan(start))
            Flood(start, tested, Scan);

        bool Scan(GridCell cell)
        {
            var column = mapArea.ObjectsAt(cell);
            found.AddRange(column.Where(tile => tile.Type == type));
            return column.Count > 0;
        }
    }

    /// <summary>Collects the floors connected to the start, which may itself lack one unless told otherwise.</summary>
    public static void TraverseFindFloorForExitPlacement(
        MapArea mapArea, GridCell start, List<GridCell> tested, List<MapObject> found, bool mustHaveFloor)
    {
        if (Scan(start) || (!mustHaveFloor && mapArea.ObjectsAt(start).Count > 0))
            Flood(start, tested, Scan);

        bool Scan(GridCell cell)
        {
            found.AddRange(mapArea.ObjectsAt(cell).Where(IsFloor));
            return HasFloorAt(cell, mapArea);
        }
    }

    /// <summary>Collects the unexplored objects around a cell of the active area, up to its sight blockers.</summary>
    public static void GatherAllObjectsInRoom(List<MapObject> found, GridCell cell, List<GridCell> visited)
    {
        if (visited.Contains(cell))
            return;
        visited.Add(cell);

        var area = Session.Map.ActiveArea;
        if (!TryGetColumn(area, cell, out var x, out var y) || cell.Z < area.Z || cell.Z >= area.Z + area.ZLength)
            return;

        area.GetAllObjectsAtZColumnThatHaveNotBeenRevealed(x, y, found);
        if (area.HaSightBlockerAt(x, y) || !area.HasWalkableFloorAtZColumn(x, y))
            return;

        foreach (var offset in staticAllDirectionCells)
            GatherAllObjectsInRoom(found, cell + offset, visited);
    }

    public static List<MapObject> GetRoomAt(GridCell cell)
    {
        List<MapObject> found = [];
        TraverseFindRoomContents(Session.Map.ActiveArea, cell, [], found);
        return found;
    }

    /// <summary>Collects the objects around a cell, going on through columns with no floor, stairs or wall.</summary>
    public static void TraverseFindRoomContents(
        MapArea mapArea, GridCell cell, List<GridCell> tested, List<MapObject> found)
    {
        var min = new GridCell(mapArea.X, mapArea.Y, mapArea.Z);
        var max = min + new GridCell(mapArea.XLength, mapArea.YLength, mapArea.ZLength);
        foreach (var offset in staticTraverseFindCellsXYZDirections)
        {
            var next = cell + offset;
            if (!(next >= min && next <= max) || tested.Contains(next))
                continue;

            tested.Add(next);
            if (TilesAt(next, mapArea) is not { } column)
                continue;

            found.AddRange(column.FindAll(tile => !found.Contains(tile)));
            if (!column.Exists(tile => tile.Type is MapObjectType.Floor or MapObjectType.Stairs or MapObjectType.Wall))
                TraverseFindRoomContents(mapArea, next, tested, found);
        }
    }

    /// <summary>
    /// Scans the columns around the start depth first, going on from those for which the scan answers true. The start
    /// is not marked as tested, so it is scanned again when the fill comes back to it.
    /// </summary>
    private static void Flood(GridCell start, List<GridCell> tested, Func<GridCell, bool> scan)
    {
        // Keyed by tuples, because the cells of a large room share very few hash codes.
        var seen = tested.Select(cell => (cell.X, cell.Y, cell.Z)).ToHashSet();
        var pending = new Stack<GridCell>();
        PushNeighbours(start);
        while (pending.TryPop(out var cell))
        {
            if (!seen.Add((cell.X, cell.Y, cell.Z)))
                continue;
            tested.Add(cell);
            if (scan(cell))
                PushNeighbours(cell);
        }

        void PushNeighbours(GridCell cell)
        {
            for (var i = staticTraverseFindCells.Length - 1; i >= 0; i--)
                pending.Push(new GridCell(cell.X, cell.Y) + staticTraverseFindCells[i]);
        }
    }
}
