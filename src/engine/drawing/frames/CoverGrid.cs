namespace Ravenmoor.Engine;

/// <summary>
/// Where opaque triangles will cover a target, in blocks of pixels: a large picture beneath them need not be drawn
/// there, which on a software rasteriser spares the filling of every pixel. Coverage is sampled every few pixels, and a
/// block counts as covered only with a margin of covered samples round it, so that the soft rim of an opaque picture,
/// and a gap narrower than the sampling, still show what lies beneath.
/// </summary>
internal sealed class CoverGrid
{
    public const int BlockSize = 32;

    private const int SampleSpacing = 4;
    private const int SamplesPerBlock = BlockSize / SampleSpacing;
    private const int MarginSamples = 2;

    private bool[] samples = [];
    private int columns, rows;

    public bool IsEmpty { get; private set; } = true;

    public int BlockColumns => (columns + SamplesPerBlock - 1) / SamplesPerBlock;

    public int BlockRows => (rows + SamplesPerBlock - 1) / SamplesPerBlock;

    public void Clear(Vector2 target)
    {
        (columns, rows) = ((int)MathF.Ceiling(target.X / SampleSpacing), (int)MathF.Ceiling(target.Y / SampleSpacing));
        if (samples.Length < columns * rows)
            samples = new bool[columns * rows];
        Array.Clear(samples, 0, columns * rows);
        IsEmpty = true;
    }

    /// <summary>Marks the samples that lie in the triangles, edges included.</summary>
    public void Fill(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            Fill(corners[triangles[i]].Position, corners[triangles[i + 1]].Position, corners[triangles[i + 2]].Position);
    }

    /// <summary>Whether the block, and the margin round it, is covered. Beyond the target counts as covered.</summary>
    public bool IsCovered(int blockColumn, int blockRow)
    {
        var (left, bottom) = (blockColumn * SamplesPerBlock - MarginSamples, blockRow * SamplesPerBlock - MarginSamples);
        int right = Math.Min(left + SamplesPerBlock + 2 * MarginSamples, columns);
        int top = Math.Min(bottom + SamplesPerBlock + 2 * MarginSamples, rows);
        for (int row = Math.Max(bottom, 0); row < top; row++)
        {
            for (int column = Math.Max(left, 0); column < right; column++)
            {
                if (!samples[row * columns + column])
                    return false;
            }
        }
        return true;
    }

    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        float area = Vector2.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-3f)
            return;
        if (area < 0)
            (b, c) = (c, b);

        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        int firstColumn = Math.Max((int)MathF.Ceiling(min.X / SampleSpacing - 0.5f), 0);
        int lastColumn = Math.Min((int)MathF.Floor(max.X / SampleSpacing - 0.5f), columns - 1);
        int firstRow = Math.Max((int)MathF.Ceiling(min.Y / SampleSpacing - 0.5f), 0);
        int lastRow = Math.Min((int)MathF.Floor(max.Y / SampleSpacing - 0.5f), rows - 1);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                var point = new Vector2(column + 0.5f, row + 0.5f) * SampleSpacing;
                if (Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0
                    && Vector2.Cross(a - c, point - c) >= 0)
                {
                    samples[row * columns + column] = true;
                    IsEmpty = false;
                }
            }
        }
    }
}
