namespace RavenmoorSilverlight;

/// <summary>
/// A component that makes its object's mesh at run time. A generator fills the four working lists, and
/// <see cref="BuildMesh"/> hands them to the renderer and the collider, so that picking hits what is drawn.
/// </summary>
public abstract class GeneratedMeshScript : Component
{
    public List<int> TempTriangles = [];
    public List<Vector2> TempUVs = [];
    public List<Vector3> TempPositions = [];
    public List<Color> TempColors = [];

    /// <summary>The two triangles of four corners given clockwise.</summary>
    protected static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    protected MeshRenderer Renderer => Require<MeshRenderer>();

    /// <summary>Shows what the working lists hold.</summary>
    public virtual void BuildMesh()
    {
        var mesh = Require<MeshFilter>().Mesh ??= new Mesh();
        mesh.Positions = [.. TempPositions];
        mesh.Triangles = [.. TempTriangles];
        mesh.Colors = [.. TempColors];
        mesh.Uvs = [.. TempUVs];
        Get<MeshCollider>()?.Mesh = mesh;
    }

    protected void ClearLists()
    {
        TempTriangles.Clear();
        TempUVs.Clear();
        TempPositions.Clear();
        TempColors.Clear();
    }

    protected void AddVertex(Vector3 position, Vector2 uv, Color? color = null)
    {
        TempPositions.Add(position);
        TempUVs.Add(uv);
        TempColors.Add(color ?? Color.White);
    }

    /// <summary>Adds a centred rectangle's corners, clockwise from the bottom left, spanning the texture.</summary>
    protected void AddRectangle(float width, float height)
    {
        foreach (var uv in Helpers.UnitSquare)
            AddVertex(new Vector3((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0), uv);
    }

    /// <summary>Joins vertices that were added row by row, two triangles to a square.</summary>
    protected void AddGridTriangles(int rows, int columns)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var here = row * columns + column;
                var below = here + columns;
                TempTriangles.AddRange(here, here + 1, below, here + 1, below + 1, below);
            }
        }
    }
}
