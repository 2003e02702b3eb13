namespace Ravenmoor.Desktop;

/// <summary>How many texels a batch lays over one pixel, which decides the mip levels it samples.</summary>
internal static class TexelScale
{
    /// <summary>
    /// Texels to a pixel below which the finest level alone is sampled: with the textures' bias of −0.4, a software
    /// rasteriser that takes the nearest level moves to the next only past 2^0.9, about 1.87. The margin covers its
    /// approximations of the logarithm and of the derivatives.
    /// </summary>
    private const float FinestLevelOnly = 1.5f;

    /// <summary>
    /// Texels to a pixel above which the finest level is never sampled: the nearest level moves to the second past
    /// 2^0.9, about 1.87, with a margin for the same approximations.
    /// </summary>
    private const float CoarserThanFinest = 2.25f;

    /// <summary>
    /// Whether every triangle of the batch is drawn so large that only the finest level would be sampled. Plain
    /// filtering then draws the very same pixels, at less cost to a software rasteriser.
    /// </summary>
    public static bool IsFinestLevelOnly(DrawList list, in DrawBatch batch, Vector2 textureSize)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            DrawVertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            if (TexelsPerPixel(a, b, c, textureSize) > FinestLevelOnly)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether every triangle of the batch is drawn so small that the finest level would never be sampled, so that a
    /// software rasteriser need not hold it. A turned triangle is measured by its largest texel step along one axis, as
    /// a rasteriser that approximates the lengths of the steps does: that is the least it can take them to be.
    /// </summary>
    public static bool IsCoarserThanFinest(DrawList list, in DrawBatch batch, Vector2 textureSize)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            DrawVertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            if (Steps(a, b, c, textureSize) is not (var perX, var perY)
                || MathF.Max(MathF.Max(MathF.Abs(perX.X), MathF.Abs(perX.Y)), MathF.Max(MathF.Abs(perY.X), MathF.Abs(perY.Y)))
                <= CoarserThanFinest)
                return false;
        }
        return indices.Length >= 3;
    }

    /// <summary>The longer of the texel steps along a pixel's width and height; none for a degenerate triangle.</summary>
    private static float TexelsPerPixel(in DrawVertex a, in DrawVertex b, in DrawVertex c, Vector2 textureSize) =>
        Steps(a, b, c, textureSize) is (var perX, var perY) ? MathF.Max(perX.Length(), perY.Length()) : 0;

    /// <summary>The texel steps along a pixel's width and height; none for a degenerate triangle.</summary>
    private static (Vector2 PerX, Vector2 PerY)? Steps(
        in DrawVertex a, in DrawVertex b, in DrawVertex c, Vector2 textureSize)
    {
        var (across, up) = (b.Position - a.Position, c.Position - a.Position);
        var determinant = across.X * up.Y - up.X * across.Y;
        if (MathF.Abs(determinant) < 1e-6f)
            return null;

        var (alongAcross, alongUp) = ((b.Uv - a.Uv) * textureSize, (c.Uv - a.Uv) * textureSize);
        return ((alongAcross * up.Y - alongUp * across.Y) / determinant,
            (alongUp * across.X - alongAcross * up.X) / determinant);
    }
}
