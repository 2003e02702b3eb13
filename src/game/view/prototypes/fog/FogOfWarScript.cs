/*
 * Covers a map with one mesh, whose vertices lie at each tile's centre, corners and edge middles,
 * and thins it as tiles are discovered. OnStart sizes the arrays from MapWidth and MapHeight, so
 * set those before it and call SetVisibleTile after it. Each frame OnFrame moves discovered tiles
 * from Covered through BlendingOut towards Clear, lowering vertex alphas, then hands the
 * MeshFilter the triangles of tiles not yet Clear. Tiles and vertices are numbered row by row, and
 * tile coordinates count from the map's own corner.
 */
namespace RavenmoorSilverlight;

/// <summary>A tile fog that keeps its own record of what is discovered, and draws only tiles not yet clear.</summary>
public sealed class FogOfWarScript : Component
{
    public const int TilesBorderBuffer = 0;

    private const int MaxIndices = 30000;

    public Mesh FogMesh = new();
    public Vector3[] FogVertices = [];
    public Vector3[] FogVerticesRenderCopy = [];
    public Vector2[] FogTextureCoordinates = [];
    public Color[] FogVertexColors = [];
    public float[] FogAlphas = [];

    /// <summary>The triangles of the wholly covered map.</summary>
    public ushort[] FogIndices = [];

    /// <summary>The triangles drawn in this frame.</summary>
    public List<int> FogRenderIndices = [];
    public bool[] optTileIsFullyVisible = [];
    public FogTileStateId[] FogTileState = [];
    public int MapX;
    public int MapY;
    public int MapWidth = 7;
    public int MapHeight = 24;
    public bool[] tilesDiscovered = [];

    public enum FogTileStateId
    {
        /// <summary>
        /// Has the value zero, so the new array in OnStart starts with every tile in this state.
        /// </summary>
        Covered,
        BlendingOut,
        Clear,
    }

    public int FogRenderIndexCount => FogRenderIndices.Count;

    /// <summary>
    /// Each tile adds two columns and one more closes the row, so 7 tiles give 15 vertices.
    /// </summary>
    private int RowLength => 2 * MapWidth + 1;

    private IEnumerable<(int X, int Y)> Tiles =>
        Enumerable.Range(0, MapWidth * MapHeight).Select(tile => (tile % MapWidth, tile / MapWidth));

    public void SetVisibleTile(int x, int y)
    {
        // Without this check, x = 7 on a map 7 wide would mark the first tile of the next row.
        if (IsOnMap(x, y))
            tilesDiscovered[x + y * MapWidth] = true;
    }

    protected override void OnStart()
    {
        var origin = new Vector3(MapX * Helpers.GridWidth, (MapY + 1) * Helpers.GridHeight, 0);
        var lattice = Enumerable.Range(0, (2 * MapHeight + 1) * RowLength)
            .Select(vertex => (Row: vertex / RowLength, Column: vertex % RowLength))
            .ToList();

        FogMesh = new Mesh();
        FogVertices = [.. lattice.Select(point => origin + HalfCellLattice.Point(point.Column, point.Row))];
        FogTextureCoordinates = [.. lattice.Select(point => new Vector2(point.Column, point.Row) / 2)];
        FogVertexColors = [.. lattice.Select(_ => Color.White)];
        FogAlphas = [.. lattice.Select(_ => 1f)];
        // A ushort ends at 65,535, which limits the lattice to 65,536 vertices; 7 by 24 tiles make
        // 15 * 49 = 735.
        FogIndices = [.. Tiles.SelectMany(tile => CornerTriangles(tile.X, tile.Y)).Select(index => (ushort)index)];
        FogTileState = new FogTileStateId[MapWidth * MapHeight];
        tilesDiscovered = new bool[FogTileState.Length];
        optTileIsFullyVisible = new bool[FogTileState.Length];
    }

    protected override void OnFrame()
    {
        foreach (var (x, y) in Tiles)
        {
            if (IsDiscovered(x, y) && FogTileState[x + y * MapWidth] != FogTileStateId.Clear)
                FogTileState[x + y * MapWidth] = FadeTile(x, y);
        }

        FogVerticesRenderCopy = [.. FogVertices];
        GatherTriangles();
        if (FogRenderIndices.Count == 0)
            return;

        FogMesh.Positions = FogVerticesRenderCopy;
        FogMesh.Colors = FogVertexColors;
        FogMesh.Uvs = FogTextureCoordinates;
        FogMesh.Triangles = [.. FogRenderIndices];
        Require<MeshFilter>().Mesh = FogMesh;
    }

    /// <summary>Fades a tile's centre and what it shares with discovered tiles after it.</summary>
    private FogTileStateId FadeTile(int x, int y)
    {
        var isFading = false;
        // A tile fades its centre and its right, upper and upper-right vertices, and leaves the
        // rest to its neighbours, so no vertex fades twice in a frame. A shared vertex waits until
        // the tiles that meet there are all discovered, or the cover of a dark one would thin too.
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            if (IsDiscovered(x + dx, y) && IsDiscovered(x, y + dy) && IsDiscovered(x + dx, y + dy))
                isFading |= FadeVertex(CentreOf(x, y) + dx + dy * RowLength) > 0;
        }

        // Places off the map count as fog, so a tile at the map's rim stays BlendingOut and goes
        // on being drawn.
        return isFading || BordersOnFog(x, y) ? FogTileStateId.BlendingOut : FogTileStateId.Clear;
    }

    private float FadeVertex(int vertex)
    {
        var alpha = FogAlphas[vertex] = MathF.Max(FogAlphas[vertex] - GameTime.Delta, 0);
        FogVertexColors[vertex].A = alpha;
        return alpha;
    }

    private void GatherTriangles()
    {
        FogRenderIndices.Clear();
        foreach (var (x, y) in Tiles.Where(tile => IsInWindow(tile.X, tile.Y)))
        {
            var before = FogRenderIndices.Count;
            if (FogTileState[x + y * MapWidth] == FogTileStateId.Covered)
                FogRenderIndices.AddRange(CornerTriangles(x, y));
            else if (FogTileState[x + y * MapWidth] == FogTileStateId.BlendingOut)
                HalfCellLattice.AddFan(FogRenderIndices, CentreOf(x, y), RowLength);

            // Takes back the whole tile that passed the limit, so the list never ends in part of a
            // tile, and leaves out the tiles after it.
            if (FogRenderIndices.Count > MaxIndices)
            {
                FogRenderIndices.RemoveRange(before, FogRenderIndices.Count - before);
                return;
            }
        }
    }

    // Generous on purpose: no tile is drawn smaller than a pixel, so none beyond this can be on screen.
    private bool IsInWindow(int x, int y) =>
        Math.Abs(x + MapX) <= Screen.Width + TilesBorderBuffer
        && Math.Abs(y + MapY) <= Screen.Height + TilesBorderBuffer;

    /// <summary>
    /// Two triangles span the corners alone: on a map 7 wide, tile (0, 0) has its centre at 16 and
    /// gives 0, 30, 32 and 0, 32, 2.
    /// </summary>
    private int[] CornerTriangles(int x, int y)
    {
        var (below, above) = (CentreOf(x, y) - RowLength, CentreOf(x, y) + RowLength);
        return [below - 1, above - 1, above + 1, below - 1, above + 1, below + 1];
    }

    /// <summary>
    /// Counts through the 3 by 3 block: 0 is the offset (-1, -1), 4 the tile itself and 8 the
    /// offset (1, 1).
    /// </summary>
    private bool BordersOnFog(int x, int y) =>
        Enumerable.Range(0, 9).Any(around => !IsDiscovered(x + around % 3 - 1, y + around / 3 - 1));

    private int CentreOf(int x, int y) => (2 * y + 1) * RowLength + 2 * x + 1;

    private bool IsOnMap(int x, int y) => x >= 0 && x < MapWidth && y >= 0 && y < MapHeight;

    private bool IsDiscovered(int x, int y) => IsOnMap(x, y) && tilesDiscovered[x + y * MapWidth];
}
