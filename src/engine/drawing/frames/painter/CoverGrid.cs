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
    private const float MostTexelsPerPixel = 16;

    private bool[] samples = [];
    private (int First, int Last)[] blockSpans = [];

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

    /// <summary>Takes another grid's samples, to mark more on them.</summary>
    public void CopyFrom(CoverGrid other)
    {
        Clear(new Vector2(other.columns, other.rows) * SampleSpacing);
        Array.Copy(other.samples, samples, columns * rows);
        IsEmpty = other.IsEmpty;
    }

    /// <summary>Marks the samples that lie in an upright rectangle, edges included.</summary>
    public void Fill(Box area)
    {
        var (firstColumn, lastColumn) = SamplesAcross(area.X, area.Max.X, columns);
        var (firstRow, lastRow) = SamplesAcross(area.Y, area.Max.Y, rows);
        for (int row = firstRow; row <= lastRow; row++)
            Mark(row, firstColumn, lastColumn);
    }

    /// <summary>Whether every block that the area touches is covered. An area with nothing of it on the target is not.</summary>
    public bool IsCoveredThroughout(Box area)
    {
        int firstColumn = Math.Max((int)(area.X / BlockSize), 0), firstRow = Math.Max((int)(area.Y / BlockSize), 0);
        int lastColumn = Math.Min((int)MathF.Ceiling(area.Max.X / BlockSize), BlockColumns) - 1;
        int lastRow = Math.Min((int)MathF.Ceiling(area.Max.Y / BlockSize), BlockRows) - 1;
        if (IsEmpty || firstColumn > lastColumn || firstRow > lastRow)
            return false;

        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (!IsCovered(column, row))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Marks the samples that lie in the triangles, edges included.</summary>
    public void Fill(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            Fill(corners[triangles[i]].Position, corners[triangles[i + 1]].Position, corners[triangles[i + 2]].Position);
    }

    /// <summary>
    /// Marks the samples of a rectangle whose whole square of pixels shows solid parts of its picture. A picture shrunk
    /// to less than a sixteenth marks none, since each sample would read too many of its blocks.
    /// </summary>
    public void Fill(in UprightQuad quad, Texture texture, AlphaMask alphas)
    {
        var texelsPerPixel = Vector2.Abs(quad.UvPerPixel) * texture.Size;
        if (MathF.Max(texelsPerPixel.X, texelsPerPixel.Y) > MostTexelsPerPixel)
            return;

        var (firstColumn, lastColumn) = SamplesAcross(quad.Area.X, quad.Area.Max.X, columns);
        var (firstRow, lastRow) = SamplesAcross(quad.Area.Y, quad.Area.Max.Y, rows);
        if (blockSpans.Length < columns)
            blockSpans = new (int, int)[columns];
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            var (left, right) = (column * SampleSpacing, (column + 1) * SampleSpacing);
            blockSpans[column] = BlocksUnder(quad.UvAt(new(left, 0)).X, quad.UvAt(new(right, 0)).X, texture.Width);
        }

        for (int row = firstRow; row <= lastRow; row++)
        {
            var (bottom, top) = (row * SampleSpacing, (row + 1) * SampleSpacing);
            var (fromTop, toTop) = BlocksUnder(1 - quad.UvAt(new(0, bottom)).Y, 1 - quad.UvAt(new(0, top)).Y, texture.Height);
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (IsSolid(alphas, blockSpans[column], (fromTop, toTop)))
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

    /// <summary>The texture's blocks that a span of coordinates reads, in either order; none if it leaves the texture.</summary>
    private static (int First, int Last) BlocksUnder(float from, float to, int texels)
    {
        var (low, high) = (MathF.Min(from, to) * texels, MathF.Max(from, to) * texels);
        return low < 0 || high > texels
            ? (0, -1)
            : ((int)low / AlphaMask.Side, Math.Min((int)high, texels - 1) / AlphaMask.Side);
    }

    private static bool IsSolid(AlphaMask alphas, (int First, int Last) columns, (int First, int Last) rows)
    {
        if (columns.First > columns.Last || rows.First > rows.Last)
            return false;
        for (int row = rows.First; row <= rows.Last; row++)
        {
            for (int column = columns.First; column <= columns.Last; column++)
            {
                if (!alphas.IsSolidBlock(column, row))
                    return false;
            }
        }
        return true;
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
