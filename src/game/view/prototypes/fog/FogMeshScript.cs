namespace RavenmoorSilverlight;

/// <summary>A fog tile in the shape of a wall face, which carries its shading in the red channel.</summary>
public sealed class FogMeshScript : TileMeshScript
{
    protected override CustomMeshType Layout => CustomMeshType.Wall;

    /// <summary>Marks the vertices of an edge, or the one vertex of a corner. It shows with the next build.</summary>
    public void SetShading(ShadingSideId side, float darkness)
    {
        for (var vertex = 0; vertex < TempColors.Count; vertex++)
        {
            if (IsOn(side, vertex))
                TempColors[vertex] = TempColors[vertex] with { R = darkness };
        }
    }

    private static bool IsOn(ShadingSideId side, int vertex) => side switch
    {
        ShadingSideId.BottomLeftCornerTopLeft => vertex == 0,
        ShadingSideId.TopLeftCornerTopRight => vertex == 2,
        ShadingSideId.TopRightCornerBottomRight => vertex == 8,
        ShadingSideId.BottomRightCornerBottomLeft => vertex == 6,
        _ => ShadeAt(vertex, side) == Shade.Full,
    };
}
