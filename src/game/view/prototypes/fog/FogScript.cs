/*
 * Lays out vertices at half-square steps and moves four texture layers over them through two
 * material vectors. CreateMesh has to run before RevealSquare, as it sizes SquaresVisible and
 * fills the TempColors that revealing edits. Revealing changes only that list, and BuildMesh or
 * UpdateColors then carries it to the mesh. Vertices are numbered along y first and then x, an
 * order that CentreOf relies on.
 */
namespace RavenmoorSilverlight;

/// <summary>A plane of fog with four drifting texture layers, revealed square by square.</summary>
public sealed class FogScript : GeneratedMeshScript
{
    private const float FastestDrift = 0.04f;

    public Vector2 Layer1UV;
    public Vector2 Layer2UV;
    public Vector2 Layer3UV;
    public Vector2 Layer4UV;
    public Vector2 Layer1UVSpeed;
    public Vector2 Layer2UVSpeed;
    public Vector2 Layer3UVSpeed;
    public Vector2 Layer4UVSpeed;
    public int GridSquaresX = 1;
    public int GridSquaresY = 1;
    public float TextureScale = 1;
    public bool[,] SquaresVisible = new bool[0, 0];

    private int RowLength => 2 * GridSquaresY + 1;

    /// <summary>Covers every square, and shows the plane.</summary>
    public void CreateMesh()
    {
        SquaresVisible = new bool[GridSquaresX, GridSquaresY];
        ClearLists();
        for (var row = 0; row <= 2 * GridSquaresX; row++)
        {
            for (var column = 0; column < RowLength; column++)
            {
                var position = HalfCellLattice.Point(row, column) + Vector3.UnitY * Helpers.GridHeight;
                // A square spans two steps, so at a TextureScale of 1 it takes up half the texture
                // in each direction.
                AddVertex(position, new Vector2(row, column) * (TextureScale / 4));
            }
        }

        for (var x = 0; x < GridSquaresX; x++)
        {
            for (var y = 0; y < GridSquaresY; y++)
                HalfCellLattice.AddFan(TempTriangles, CentreOf(x, y), RowLength);
        }

        BuildMesh();
    }

    /// <summary>Clears a square's centre, and each vertex round it whose squares are now all visible.</summary>
    public void RevealSquare(int x, int y)
    {
        SquaresVisible[x, y] = true;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                // A corner is shared by four squares and clears once all are visible. Squares off
                // the plane count as hidden, so its outer rim stays covered.
                if (IsVisible(x + dx, y) && IsVisible(x, y + dy) && IsVisible(x + dx, y + dy))
                    TempColors[CentreOf(x, y) + dx * RowLength + dy] = Color.Clear;
            }
        }

        // The loop has just set the centre to Color.Clear, so this must follow it for the red
        // value to last.
        TempColors[CentreOf(x, y)] = Color.Red.WithAlpha(0);
    }

    public void RandomVisibleSquareTest()
    {
        RevealSquare(Chance.Between(0, GridSquaresX), Chance.Between(0, GridSquaresY));
        BuildMesh();
    }

    /// <summary>
    /// Hands over a copy, so later edits to TempColors wait for the next call; without a mesh
    /// nothing happens.
    /// </summary>
    public void UpdateColors() => Require<MeshFilter>().Mesh?.Colors = [.. TempColors];

    /// <summary>The first vertex of each of a square's three runs of three.</summary>
    public (int First, int Second, int Third) GetColumnsForSquare(int x, int y)
    {
        // With GridSquaresY at 1, RowLength is 3 and square (0, 0) has its centre at 4, which
        // gives 0, 3 and 6.
        var middle = CentreOf(x, y) - 1;
        return (middle - RowLength, middle, middle + RowLength);
    }

    protected override void OnStart()
    {
        Layer1UVSpeed = RandomDrift(slowest: 0.4f);
        Layer2UVSpeed = RandomDrift(slowest: 0.1f);
        Layer3UVSpeed = RandomDrift(slowest: 0.4f);
        Layer4UVSpeed = RandomDrift(slowest: 0.1f);
    }

    protected override void OnFrame()
    {
        Layer1UV += Layer1UVSpeed * GameTime.Delta;
        Layer2UV += Layer2UVSpeed * GameTime.Delta;
        Layer3UV += Layer3UVSpeed * GameTime.Delta;
        Layer4UV += Layer4UVSpeed * GameTime.Delta;
        Renderer.Material.SetVector("_UAnimation", new Vector4(Layer1UV.X, Layer2UV.X, Layer3UV.X, Layer4UV.X));
        Renderer.Material.SetVector("_VAnimation", new Vector4(Layer1UV.Y, Layer2UV.Y, Layer3UV.Y, Layer4UV.Y));
    }

    /// <summary>
    /// The parameter bounds the factor, not the speed: a component can still be near 0, and its
    /// size stays within 0.04 * 0.9 = 0.036 a second.
    /// </summary>
    private static Vector2 RandomDrift(float slowest) =>
        new Vector2(Chance.Between(-FastestDrift, FastestDrift), Chance.Between(-FastestDrift, FastestDrift))
        * Chance.Between(slowest, 0.9f);

    private int CentreOf(int x, int y) => (2 * x + 1) * RowLength + 2 * y + 1;

    private bool IsVisible(int x, int y) =>
        x >= 0 && x < GridSquaresX && y >= 0 && y < GridSquaresY && SquaresVisible[x, y];
}
