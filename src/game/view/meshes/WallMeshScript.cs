namespace RavenmoorSilverlight;

/// <summary>A wall face of any height, standing on the lower-left edge of its cell.</summary>
public sealed class WallMeshScript : GeneratedMeshScript
{
    /// <summary>The columns that the atlas holds.</summary>
    public int TexturesPerSlotX = 3;

    /// <summary>The levels that the atlas holds.</summary>
    public int TexturesPerSlotY = 3;

    /// <summary>The atlas column shown.</summary>
    public int ColumnOffset;

    /// <summary>The level of the bottom edge.</summary>
    public int StartHeight;

    /// <summary>The level of the top edge.</summary>
    public int WallHeight = 1;
    public Material? Material;

    public void CreateMesh(int wallHeight)
    {
        WallHeight = wallHeight;
        Renderer.SharedMaterial = Material;
        ClearLists();
        AddCorner(edge: 0, StartHeight);
        AddCorner(edge: 0, wallHeight);
        AddCorner(edge: 1, wallHeight);
        AddCorner(edge: 1, StartHeight);
        TempTriangles.AddRange(QuadTriangles);
    }

    public void Regenerate()
    {
        CreateMesh(WallHeight);
        BuildMesh();
    }

    // The atlas is sheared like the face: it is counted in half levels, and falls by one with each column.
    private void AddCorner(int edge, int level)
    {
        var column = ColumnOffset + edge;
        AddVertex(
            new Vector3((edge - 1) * (Helpers.GridWidth / 2), (level - edge / 2f) * Helpers.GridHeight, 0),
            new Vector2((float)column / TexturesPerSlotX, (3f - column + 2 * level) / (2 * TexturesPerSlotY + 3)));
    }
}
