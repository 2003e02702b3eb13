namespace RavenmoorSilverlight;

/// <summary>
/// Lays one black mesh over the whole map and fades it away where the map is revealed. Its vertices lie at half-cell
/// spacing in the plane of the screen, so a fog cell is a place in the picture and not a column of the map.
/// </summary>
public sealed partial class FogTileManagerScript : GeneratedMeshScript
{
    private const float FadePerSecond = 1.8f;
    private const float UvPerVertex = 0.04f;
    private const int MarginVertices = 9;
    private const float Depth = -10;

    /// <summary>The <see cref="WorldTileType"/> standing on each column, by (X, Y, 0).</summary>
    public Dictionary<GridCell, int> WorldTileTypes = [];
    public Material? Material;

    /// <summary>The vertices that are fading.</summary>
    public List<FogTileUpdater> TileUpdates = [];

    /// <summary>The vertices in a row.</summary>
    public int totalGridPointsX = 30;
    public int totalGridPointsY = 30;
    public GridCell minB = Largest;
    public GridCell maxB = Smallest;

    public enum WorldTileType
    {
        None,
        Wall,
        Floor,
    }

    private static GridCell Largest => new(int.MaxValue, int.MaxValue, int.MaxValue);

    private static GridCell Smallest => new(int.MinValue, int.MinValue, int.MinValue);

    /// <summary>Covers the whole map anew.</summary>
    public void Regenerate()
    {
        ClearLists();
        CreateMesh();
        BuildMesh();
    }

    public void Clear()
    {
        ClearLists();
        BuildMesh();
    }

    /// <summary>Lays out the covered grid. A map without fog geometry gets none.</summary>
    public void CreateMesh()
    {
        GetSceneBounds(out minB, out maxB, MapObjectType.Floor);
        if (minB.X > maxB.X)
            return;

        totalGridPointsX = 2 * (maxB.X - minB.X) + MarginVertices;
        totalGridPointsY = 2 * (maxB.Y - minB.Y) + MarginVertices;
        SceneObject.Position = new Vector3(0, 0, Depth);

        var origin = Helpers.GetRenderCoordinatesFromGridCell(minB.X, minB.Y - 2, 0, MapLayerId.None);
        for (var row = 0; row < totalGridPointsY; row++)
        {
            for (var column = 0; column < totalGridPointsX; column++)
                AddVertex(origin + HalfCellLattice.Point(row, column), new Vector2(column, row) * UvPerVertex, Fog(1));
        }

        AddGridTriangles(totalGridPointsY, totalGridPointsX);
    }

    public override void BuildMesh()
    {
        if (Material is not null)
            Renderer.Material = Material;
        base.BuildMesh();
    }

    /// <summary>Measures the fog geometry of the whole map, and notes what stands on each column.</summary>
    public void GetSceneBounds(out GridCell min, out GridCell max, MapObjectType type)
    {
        (min, max) = (Largest, Smallest);
        WorldTileTypes.Clear();
        if (Scenes.Find<MapScript>() is { } map)
            GetSceneBounds(ref min, ref max, map.SceneObject, type);
    }

    /// <summary>Widens the bounds by the fog geometry below an object.</summary>
    public void GetSceneBounds(ref GridCell min, ref GridCell max, SceneObject root, MapObjectType type)
    {
        foreach (var child in root.Children)
        {
            GetSceneBounds(ref min, ref max, child, type);
            if (child.Get<WorldObjectScript>() is not { IsFogGeometry: true } view)
                continue;

            var data = child.Require<MapObjectDataScript>();
            WorldTileTypes[new GridCell(view.X, view.Y, 0)] = (int)TileTypeOf(data.Type);

            var (x, y, width, height) = CoveredCells(view, data.Size);
            max = new GridCell(Math.Max(max.X, x + width), Math.Max(max.Y, y + height), Math.Max(max.Z, view.Z));
            min = new GridCell(Math.Min(min.X, x), Math.Min(min.Y, y), Math.Min(min.Z, view.Z));
        }
    }

    protected override void OnFrame()
    {
        if (TileUpdates.Count == 0)
            return;

        foreach (var fade in TileUpdates)
        {
            fade.Value -= FadePerSecond * GameTime.Delta;

            // A fade can outlive its grid, and the next one may be smaller.
            if (fade.Index < TempColors.Count)
                TempColors[fade.Index] = Fog(MathF.Max(fade.Value, 0));
        }

        TileUpdates.RemoveAll(fade => fade.Value <= 0);
        BuildMesh();
    }

    private static Color Fog(float density) => new(0, 0, 0, density);

    private static bool IsTurned(WorldObjectScript view) => view.Active.LocalAngles.Y != 0;

    private static WorldTileType TileTypeOf(MapObjectType type) => type switch
    {
        MapObjectType.Floor => WorldTileType.Floor,
        MapObjectType.Wall => WorldTileType.Wall,
        _ => WorldTileType.None,
    };

    private static (int X, int Y, int Width, int Height) CoveredCells(WorldObjectScript view, GridCell footprint)
    {
        var (x, y) = (view.X + view.Z + 1, view.Y - view.Z);
        if (view.Active.Get<WallMeshScript>() is not { WallHeight: var height })
            return (x, y - 1, footprint.X, footprint.Y);

        return IsTurned(view) ? (x, y + 1 - height, height, footprint.Y) : (x, y - height, height - 1, height);
    }

    /// <summary>The fade of one vertex.</summary>
    public sealed class FogTileUpdater
    {
        public int Index;
        public float Value;
    }
}
