namespace RavenmoorSilverlight;

public sealed partial class MapArea
{
    private const int MaxSide = ushort.MaxValue;
    private const int MaxColumns = 1_000_000;
    private const int OpenListCapacity = 15_000;
    private const int ClosedListCapacity = 250;

    /// <summary>Whether relative indices name a column of the grid.</summary>
    public bool IsInGrid(int x, int y) => x >= 0 && y >= 0 && x < Tiles.GetLength(0) && y < Tiles.GetLength(1);

    /// <summary>The objects in the column of a world cell; none outside the grid.</summary>
    public IReadOnlyList<MapObject> ObjectsAt(GridCell cell) =>
        IsInGrid(cell.X - X, cell.Y - Y) ? Tiles[cell.X - X, cell.Y - Y] : [];

    /// <summary>Appends an object to each column of its footprint that lies inside the grid.</summary>
    public void AddToColumns(MapObject mapObject)
    {
        foreach (var column in ColumnsUnder(mapObject))
            column.Add(mapObject);
    }

    /// <summary>
    /// Takes an object out of the columns of its footprint. Call it before changing the object's position.
    /// </summary>
    public void RemoveFromColumns(MapObject mapObject)
    {
        foreach (var column in ColumnsUnder(mapObject))
            column.Remove(mapObject);
    }

    /// <summary>Sizes the grids to the area's objects and enters each object in its columns.</summary>
    /// <exception cref="InvalidDataException">The objects lie too far apart.</exception>
    public void BuildGrids()
    {
        MeasureFloor();
        MeasureGrid();

        TilesDiscovered = new bool[XLength, YLength];
        TilesVisible = new bool[XLength, YLength];
        Tiles = new List<MapObject>[XLength, YLength];
        for (var x = 0; x < XLength; x++)
        {
            for (var y = 0; y < YLength; y++)
                Tiles[x, y] = [];
        }

        CreatePathBuffers();
        MapObjects.ForEach(AddToColumns);
    }

    private void MeasureFloor()
    {
        MinPosition = new Vector3(float.MaxValue);
        MaxPosition = new Vector3(float.MinValue);
        foreach (var floor in MapObjects.Where(mapObject => mapObject.Type == MapObjectType.Floor))
        {
            MinPosition = Vector3.Min(MinPosition, floor.PrefabInstanceRef.Position);
            MaxPosition = Vector3.Max(MaxPosition, floor.PrefabInstanceRef.Position);
        }
    }

    private void MeasureGrid()
    {
        var (x, xLength) = ExtentAlong(cell => cell.X);
        var (y, yLength) = ExtentAlong(cell => cell.Y);
        var (z, zLength) = ExtentAlong(cell => cell.Z, headroom: 1);
        if (xLength > MaxSide || yLength > MaxSide || zLength > MaxSide || xLength * yLength > MaxColumns)
            throw new InvalidDataException($"Area '{Id}' is too large: {xLength} x {yLength} x {zLength} cells.");

        (X, Y, Z) = (x, y, z);
        (XLength, YLength, ZLength) = ((int)xLength, (int)yLength, (int)zLength);
    }

    private (int Origin, long Length) ExtentAlong(Func<GridCell, int> axis, int headroom = 0)
    {
        if (MapObjects.Count == 0)
            return (0, 0);

        var origin = MapObjects.Min(mapObject => axis(mapObject.Position));
        var end = MapObjects.Max(mapObject => (long)axis(mapObject.Position) + axis(mapObject.Size));
        return (origin, end + headroom - origin);
    }

    private void CreatePathBuffers()
    {
        tilePathIsBlocked = new bool[XLength, YLength];
        tilePathIsTraped = new bool[XLength, YLength];
        floorHeightZ = new int[XLength, YLength];
        CalcGrid = new PathFinderNodeFast[XLength * YLength];
        staticPathClosedList = new List<PathFinderNode>(ClosedListCapacity);
        staticPathPriorityQue = new PriorityQueueB<int>(new ComparePFNodeMatrix(CalcGrid), OpenListCapacity);
    }

    private IEnumerable<List<MapObject>> ColumnsUnder(MapObject mapObject)
    {
        var (left, top) = (mapObject.Position.X - X, mapObject.Position.Y - Y);
        for (var x = left; x < left + mapObject.Size.X; x++)
        {
            for (var y = top; y < top + mapObject.Size.Y; y++)
            {
                if (IsInGrid(x, y))
                    yield return Tiles[x, y];
            }
        }
    }
}
