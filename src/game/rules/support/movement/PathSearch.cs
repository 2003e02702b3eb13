namespace RavenmoorSilverlight;

/// <summary>
/// One search for a walking path through an area. It expands cells in order of cost alone, never changes height and
/// works in the area's own buffers, so searches of one area must not nest.
/// </summary>
internal sealed class PathSearch(MapArea area, MapObject traveller)
{
    private const int MaxExpandedCells = 250;
    private const int NoFloor = int.MinValue;
    private const int OrthogonalDirections = 4;
    private const byte Untouched = 0;
    private const byte Open = 3;
    private const byte Closed = 4;

    // This order, with the heap's tie rules, decides which of several equally short paths is found.
    private static readonly (int X, int Y)[] Directions =
        [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    private readonly int width = area.XLength;
    private readonly int height = area.YLength;
    private readonly PathFinderNodeFast[] nodes = area.CalcGrid;
    private readonly PriorityQueueB<int> openList = area.staticPathPriorityQue;
    private int startIndex;
    private int endIndex;

    public bool AllowDiagonals { get; init; }

    /// <summary>Leaves characters and breakable treasures out of the obstacles.</summary>
    public bool IgnoreDynamicObjects { get; init; }

    public bool IgnoreFriendlyUnits { get; init; }

    /// <summary>Only a missing floor blocks the way.</summary>
    public bool IgnoreAllObjects { get; init; }

    /// <summary>The search fails once the path would take more steps than this.</summary>
    public int? MaxSteps { get; init; }

    /// <summary>On success appends the path in area-relative cells, from the end back to the start.</summary>
    public FunctionResultId Run(GridCell start, GridCell end, List<PathFinderNode> path)
    {
        if (start.Z != end.Z || !area.IsInGrid(end.X - area.X, end.Y - area.Y))
            return FunctionResultId.PathBetweenPointsIsNotWalkable;

        MapFloors();
        if (!IgnoreAllObjects)
            MapObstacles();
        Begin(start, end);

        var result = Search();
        if (result == FunctionResultId.Succesfull)
            AppendFoundPath(path);
        return result;
    }

    private void MapFloors()
    {
        Array.Clear(area.tilePathIsTraped);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var floorZ = area.FindFloorOrStairsAtZColumn(x, y, false) ?? NoFloor;
                area.floorHeightZ[x, y] = floorZ;
                area.tilePathIsBlocked[x, y] = floorZ == NoFloor;
            }
        }
    }

    private void MapObstacles()
    {
        foreach (var mapObject in area.MapObjects)
        {
            if (IsIgnored(mapObject))
                continue;
            if (AppSupportFunctions.IsPathBlocker(mapObject))
                Mark(area.tilePathIsBlocked, mapObject);
            if ((AppSupportFunctions.IsTrapAndCanBeDisarmed(mapObject)
                    && AppSupportFunctions.AreEnemies(mapObject, traveller))
                || IsExitOnTheWay(mapObject))
                Mark(area.tilePathIsTraped, mapObject);
        }
    }

    /// <summary>
    /// A walk that steps on an exit takes it, so a hero goes round every exit but the one at either end of his path.
    /// </summary>
    private bool IsExitOnTheWay(MapObject mapObject) =>
        traveller.CharacterType == CharacterTypeId.Hero && !mapObject.IsHidden && mapObject.Carries<rvScriptConnectRooms>();

    private bool IsIgnored(MapObject mapObject) => mapObject == traveller || mapObject.Type switch
    {
        // A wall blocks only by having no floor in its column.
        MapObjectType.Floor or MapObjectType.Wall => true,
        MapObjectType.BreakableTreasure => IgnoreDynamicObjects,
        MapObjectType.Character =>
            IgnoreDynamicObjects || (IgnoreFriendlyUnits && AppSupportFunctions.AreFriends(traveller, mapObject)),
        _ => false,
    };

    private void Mark(bool[,] grid, MapObject mapObject)
    {
        foreach (var cell in mapObject.Footprint())
        {
            var (x, y) = (cell.X - area.X, cell.Y - area.Y);
            if (area.IsInGrid(x, y))
                grid[x, y] = true;
        }
    }

    private void Begin(GridCell start, GridCell end)
    {
        openList.Clear();
        Array.Clear(nodes);

        var x = Math.Clamp(start.X - area.X, 0, width - 1);
        var y = Math.Clamp(start.Y - area.Y, 0, height - 1);
        startIndex = y * width + x;
        endIndex = (end.Y - area.Y) * width + end.X - area.X;

        // The start is its own parent, which is what ends a walk back along the parents.
        nodes[startIndex] = new() { PX = (ushort)x, PY = (ushort)y, PZ = (ushort)(start.Z - area.Z), Status = Open };
        openList.Push(startIndex);
    }

    private FunctionResultId Search()
    {
        var expanded = 0;
        while (openList.Count > 0)
        {
            var index = openList.Pop();
            var (y, x) = Math.DivRem(index, width);
            if (nodes[index].Status == Closed || (index != startIndex && area.floorHeightZ[x, y] == NoFloor))
                continue;
            if (IsEndTooFar())
                return FunctionResultId.PathBetweenPointsIsNotWalkable;
            if (index == endIndex)
                return FunctionResultId.Succesfull;
            if (expanded > MaxExpandedCells)
                return FunctionResultId.PathfinderSearchLimitReached;

            Expand(x, y, nodes[index].G);
            nodes[index].Status = Closed;
            expanded++;
        }

        return FunctionResultId.PathBetweenPointsIsNotWalkable;
    }

    private bool IsEndTooFar()
    {
        if (MaxSteps is not { } maxSteps || nodes[endIndex].Status == Untouched)
            return false;

        TraceBack(area.TempList);
        return area.TempList.Count - 1 > maxSteps;
    }

    private void Expand(int x, int y, int costSoFar)
    {
        var floorZ = area.floorHeightZ[x, y];
        var directionCount = AllowDiagonals ? Directions.Length : OrthogonalDirections;
        for (var i = 0; i < directionCount; i++)
        {
            var (nextX, nextY) = (x + Directions[i].X, y + Directions[i].Y);
            if (!area.IsInGrid(nextX, nextY))
                continue;

            var index = nextY * width + nextX;
            var cost = costSoFar + (i < OrthogonalDirections ? 1 : 2);
            ref var node = ref nodes[index];
            if (node.Status != Untouched && node.G <= cost)
                continue;

            // Whatever stands on either end of the path is no obstacle to it.
            if (index != startIndex && index != endIndex && !CanStandAt(nextX, nextY, floorZ))
                continue;

            node.PX = (ushort)x;
            node.PY = (ushort)y;
            node.F = node.G = cost;
            node.Status = Open;
            openList.Push(index);
        }
    }

    private bool CanStandAt(int left, int top, int fromFloorZ)
    {
        var right = Math.Min(left + traveller.Size.X, width);
        var bottom = Math.Min(top + traveller.Size.Y, height);
        var avoidsTraps = traveller.CharacterType != CharacterTypeId.Monster;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (area.tilePathIsBlocked[x, y] || (avoidsTraps && area.tilePathIsTraped[x, y]))
                    return false;
                if (fromFloorZ != NoFloor && area.floorHeightZ[x, y] != fromFloorZ)
                    return false;
            }
        }

        return true;
    }

    private void TraceBack(List<PathFinderNode> trace)
    {
        trace.Clear();
        var index = endIndex;
        while (true)
        {
            var node = nodes[index];
            var (y, x) = Math.DivRem(index, width);
            trace.Add(new()
            {
                F = node.F,
                G = node.G,
                X = x,
                Y = y,
                Z = traveller.Position.Z,
                PX = node.PX,
                PY = node.PY,
            });
            if (index == startIndex)
                return;
            index = node.PY * width + node.PX;
        }
    }

    private void AppendFoundPath(List<PathFinderNode> path)
    {
        nodes[endIndex].Status = Closed;
        TraceBack(area.staticPathClosedList);
        path.AddRange(area.staticPathClosedList);

        for (var i = 0; i < path.Count; i++)
        {
            var floorZ = area.floorHeightZ[path[i].X, path[i].Y];
            if (floorZ == NoFloor)
                Log.Info("investiate: how can we have not have a floor and can walk here?");
            else
                path[i] = path[i] with { Z = floorZ - area.Z + 1 };
        }
    }
}
