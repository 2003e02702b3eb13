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
    /// Texels to a pixel above which the finest level is never sampled, by the same reckoning, with the same margin
    /// above 1.87. It is held against the largest single step along an axis, which is no more than what the rasteriser
    /// takes, be it that or the length of a step.
    /// </summary>
    private const float FinestLevelUnused = 2.3f;

    /// <summary>
    /// Which of its levels the batch samples: whether every triangle is drawn so large that only the finest level would
    /// be sampled, when plain filtering draws the very same pixels at less cost to a software rasteriser; and whether
    /// every triangle is drawn so small that the finest level would never be sampled, when it need not be held.
    /// </summary>
    public static Sampling LevelsSampled(DrawList list, in DrawBatch batch, Vector2 textureSize)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var (isFinestOnly, isFinestUnused) = (true, true);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            DrawVertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            var (longest, alongAnAxis) = TexelsPerPixel(a, b, c, textureSize);
            isFinestOnly &= longest <= FinestLevelOnly;
            isFinestUnused &= alongAnAxis > FinestLevelUnused || longest == 0;
        }
        return new Sampling(isFinestOnly, isFinestUnused && indices.Length >= 3);
    }

    public readonly record struct Sampling(bool IsFinestLevelOnly, bool IsFinestLevelUnused);

    /// <summary>
    /// The longer of the texel steps along a pixel's width and height, and the largest of their parts along the
    /// texture's axes; none for a degenerate triangle.
    /// </summary>
    private static (float Longest, float AlongAnAxis) TexelsPerPixel(
        in DrawVertex a, in DrawVertex b, in DrawVertex c, Vector2 textureSize)
    {
        var (across, up) = (b.Position - a.Position, c.Position - a.Position);
        var determinant = across.X * up.Y - up.X * across.Y;
        if (MathF.Abs(determinant) < 1e-6f)
            return (0, 0);

        var (alongAcross, alongUp) = ((b.Uv - a.Uv) * textureSize, (c.Uv - a.Uv) * textureSize);
        var perX = (alongAcross * up.Y - alongUp * across.Y) / determinant;
        var perY = (alongUp * across.X - alongAcross * up.X) / determinant;
        var alongAnAxis = Vector2.Max(Vector2.Abs(perX), Vector2.Abs(perY));
        return (MathF.Max(perX.Length(), perY.Length()), MathF.Max(alongAnAxis.X, alongAnAxis.Y));
    }
}
