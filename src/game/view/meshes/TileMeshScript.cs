namespace RavenmoorSilverlight;

/// <summary>
/// A tile of three by three vertices, showing one slot of an atlas as a floor diamond or as one level of a wall.
/// On a floor, row 0 is the top-left edge and column 0 the bottom-left edge.
/// </summary>
public abstract class TileMeshScript : GeneratedMeshScript
{
    protected const int VertexCount = 9;

    public int TextureSlotX;
    public int TextureSlotY = 1;
    public bool InvertTextureX;
    public bool InvertTextureY;
    public int TexturesPerSlotX = 3;
    public int TexturesPerSlotY = 3;
    public Material? Material;
    public CustomMeshType MeshType;

    /// <summary>How deeply a shaded side covers a vertex.</summary>
    protected enum Shade
    {
        None,
        Partial,
        Full,
    }

    private static ReadOnlySpan<int> Triangles =>
        [0, 1, 4, 0, 4, 3, 1, 2, 5, 1, 5, 4, 4, 5, 8, 4, 8, 7, 3, 4, 7, 3, 7, 6];

    /// <summary>An edge is shaded fully and the middle line beside it partly; a corner does both its edges.</summary>
    protected static Shade ShadeAt(int vertex, ShadingSideId side)
    {
        var (row, column) = Math.DivRem(vertex, 3);
        var stepsFromEdge = side switch
        {
            ShadingSideId.TopLeft => row,
            ShadingSideId.TopRight => 2 - column,
            ShadingSideId.BottomRight => 2 - row,
            ShadingSideId.BottomLeft => column,
            ShadingSideId.Middle when row == 1 && column == 1 => 0,
            ShadingSideId.BottomLeftCornerTopLeft => Math.Min(row, column),
            ShadingSideId.TopLeftCornerTopRight => Math.Min(row, 2 - column),
            ShadingSideId.TopRightCornerBottomRight => Math.Min(2 - row, 2 - column),
            ShadingSideId.BottomRightCornerBottomLeft => Math.Min(2 - row, column),
            _ => 2,
        };
        return Shade.Full - stepsFromEdge;
    }

    /// <summary>The layout the tile is built in.</summary>
    protected virtual CustomMeshType Layout => MeshType;

    public void CreateMesh(Material? material)
    {
        Renderer.SharedMaterial = material;
        FillTile(Layout);
    }

    public void CreateMesh(Shader? shader, Texture? texture) => CreateMesh(new Material(shader, texture));

    public virtual void Regenerate()
    {
        CreateMesh(MaterialOrLikeRenderers());
        BuildMesh();
    }

    /// <summary>The material to rebuild with: the one that is set, or else one like the renderer's.</summary>
    protected Material MaterialOrLikeRenderers() =>
        Material ?? new Material(Renderer.SharedMaterial?.Shader, Renderer.SharedMaterial?.Texture);

    protected void FillTile(CustomMeshType layout)
    {
        ClearLists();
        for (var vertex = 0; vertex < VertexCount; vertex++)
        {
            var (row, column) = Math.DivRem(vertex, 3);
            var (position, uv) = layout == CustomMeshType.Floor ? FloorVertex(row, column) : WallVertex(row, column);
            AddVertex(position, new Vector2(InvertTextureX ? 1 - uv.X : uv.X, InvertTextureY ? 1 - uv.Y : uv.Y));
        }

        TempTriangles.AddRange(Triangles);
    }

    // The atlas is one large diamond of tiles that are already projected.
    private (Vector3 Position, Vector2 Uv) FloorVertex(int row, int column)
    {
        var across = row + column + 2 * (TextureSlotX + TextureSlotY);
        var up = column - row + 2 * (TextureSlotY - TextureSlotX);
        return (
            HalfCellLattice.Point(row, column),
            new Vector2(across / (4f * TexturesPerSlotX), 0.5f + up / (4f * TexturesPerSlotY)));
    }

    private (Vector3 Position, Vector2 Uv) WallVertex(int row, int column) => (
        new Vector3((row - 2) * HalfCellLattice.StepX, (2 * column - row) * HalfCellLattice.StepY, 0),
        new Vector2(
            (row + 2 * TextureSlotX) / 6f,
            (6 + 2 * column - row + 4 * TextureSlotY - 2 * TextureSlotX) / 18f));
}
