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
    private const float MostTexelsPerPixel = 3;

    private bool[] samples = [];
    private int[] blockColumns = [];

    /// <summary>Blocks found covered. Samples are only ever marked, so a covered block stays covered.</summary>
    private bool[] coveredBlocks = [];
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
        if (coveredBlocks.Length < BlockColumns * BlockRows)
            coveredBlocks = new bool[BlockColumns * BlockRows];
        Array.Clear(coveredBlocks, 0, BlockColumns * BlockRows);
        IsEmpty = true;
    }

    /// <summary>Marks the samples that lie in the triangles, edges included.</summary>
    public void Fill(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            Fill(corners[triangles[i]].Position, corners[triangles[i + 1]].Position, corners[triangles[i + 2]].Position);
    }

    /// <summary>
    /// Marks the samples of a rectangle that show a solid part of its picture. A picture shrunk to less than a third
    /// marks none, since its holes could then slip between the samples.
    /// </summary>
    public void Fill(in UprightQuad quad, Texture texture, AlphaMask alphas)
    {
        var texelsPerPixel = Vector2.Abs(quad.UvPerPixel) * texture.Size;
        if (MathF.Max(texelsPerPixel.X, texelsPerPixel.Y) > MostTexelsPerPixel)
            return;

        var (firstColumn, lastColumn) = SamplesAcross(quad.Area.X, quad.Area.Max.X, columns);
        var (firstRow, lastRow) = SamplesAcross(quad.Area.Y, quad.Area.Max.Y, rows);
        if (blockColumns.Length < columns)
            blockColumns = new int[columns];
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            var x = (int)MathF.Floor(quad.UvAt(new((column + 0.5f) * SampleSpacing, 0)).X * texture.Width);
            blockColumns[column] = x >= 0 && x < texture.Width ? x / AlphaMask.Side : -1;
        }

        for (int row = firstRow; row <= lastRow; row++)
        {
            var y = (int)MathF.Floor(quad.UvAt(new(0, (row + 0.5f) * SampleSpacing)).Y * texture.Height);
            if (y < 0 || y >= texture.Height)
                continue;

            var blockRow = (texture.Height - 1 - y) / AlphaMask.Side;
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (blockColumns[column] >= 0 && alphas.IsSolidBlock(blockColumns[column], blockRow))
                    Mark(row, column, column);
            }
        }
    }

    /// <summary>Whether the block, and the margin round it, is covered. Beyond the target counts as covered.</summary>
    public bool IsCovered(int blockColumn, int blockRow)
    {
        ref var isCovered = ref coveredBlocks[blockRow * BlockColumns + blockColumn];
        return isCovered = isCovered || IsMarkedAround(blockColumn, blockRow);
    }

    private bool IsMarkedAround(int blockColumn, int blockRow)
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

    /// <summary>Marks, row by row, the samples between the triangle's edges.</summary>
    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        if (MathF.Abs(Vector2.Cross(b - a, c - a)) < 1e-3f)
            return;

        var (firstRow, lastRow) =
            SamplesAcross(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), rows);
        for (int row = firstRow; row <= lastRow; row++)
        {
            float y = (row + 0.5f) * SampleSpacing;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);
            var (firstColumn, lastColumn) = SamplesAcross(left, right, columns);
            Mark(row, firstColumn, lastColumn);
        }
    }

    /// <summary>Widens the span by where an edge crosses the line, if it does.</summary>
    private static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        if (y < MathF.Min(from.Y, to.Y) || y > MathF.Max(from.Y, to.Y))
            return;

        if (from.Y == to.Y)
        {
            (left, right) = (MathF.Min(left, MathF.Min(from.X, to.X)), MathF.Max(right, MathF.Max(from.X, to.X)));
            return;
        }
        float x = from.X + (y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    /// <summary>The samples whose centres lie from one coordinate to the other, within the grid.</summary>
    private static (int First, int Last) SamplesAcross(float from, float to, int count) => (
        Math.Max((int)MathF.Ceiling(from / SampleSpacing - 0.5f), 0),
        Math.Min((int)MathF.Floor(to / SampleSpacing - 0.5f), count - 1));

    private void Mark(int row, int firstColumn, int lastColumn)
    {
        if (firstColumn > lastColumn)
            return;
        Array.Fill(samples, true, row * columns + firstColumn, lastColumn - firstColumn + 1);
        IsEmpty = false;
    }
}
