/*
 * Keeps one float per pixel, row by row, and filters it one dimension at a time. SignedDistance
 * and Blurred each fill new fields and pass a line filter to ForEachLine, which copies every row
 * and then every column through scratch buffers and writes the results back in place. The field
 * they are called on stays unchanged.
 */
namespace Ravenmoor.Baker;

/// <summary>A number for every pixel: coverage, distance or height.</summary>
internal sealed class Field(int width, int height)
{
    /// <summary>
    /// Stands for a squared distance not yet known. It is finite because Crossing subtracts two
    /// such values, and infinity minus infinity would be NaN.
    /// </summary>
    private const float Far = 1e9f;

    public int Width => width;

    public int Height => height;

    public float[] Cells { get; } = new float[width * height];

    public ref float this[int x, int y] => ref Cells[y * width + x];

    /// <summary>The rise per pixel, to the right and downward.</summary>
    public Vector2 Slope(int x, int y) => 0.5f * new Vector2(
        this[Math.Min(x + 1, width - 1), y] - this[Math.Max(x - 1, 0), y],
        this[x, Math.Min(y + 1, height - 1)] - this[x, Math.Max(y - 1, 0)]);

    /// <summary>Takes this field for coverage and gives the distance to its edge, positive inside.</summary>
    public Field SignedDistance()
    {
        var (inside, outside) = (new Field(width, height), new Field(width, height));
        for (var i = 0; i < Cells.Length; i++)
        {
            // Coverage 0.75 gives inside 0.0625 and outside 0, so a distance of 0.25; coverage
            // 0.25 gives -0.25.
            var edge = Cells[i] - 0.5f;
            inside.Cells[i] = edge >= 0.5f ? Far : edge > 0 ? edge * edge : 0;
            outside.Cells[i] = edge <= -0.5f ? Far : edge < 0 ? edge * edge : 0;
        }
        inside.ForEachLine(SpreadSquaredDistance);
        outside.ForEachLine(SpreadSquaredDistance);
        for (var i = 0; i < Cells.Length; i++)
            inside.Cells[i] = MathF.Sqrt(inside.Cells[i]) - MathF.Sqrt(outside.Cells[i]);
        return inside;
    }

    /// <summary>A copy smoothed by two box blurs.</summary>
    public Field Blurred(float radius)
    {
        var copy = new Field(width, height);
        Cells.CopyTo(copy.Cells, 0);
        var reach = Math.Max(1, (int)MathF.Round(radius));
        for (var pass = 0; pass < 2; pass++)
            copy.ForEachLine((source, target) => BoxBlur(source, target, reach));
        return copy;
    }

    /// <summary>Filters every row, then every column.</summary>
    private void ForEachLine(Action<float[], float[]> filter)
    {
        // Rows start a width apart, columns one cell apart. The columns are read after the rows
        // are written back, so two line filters add up to one over the plane.
        foreach (var (lines, lineStep, length, step) in new[] { (height, width, width, 1), (width, 1, height, width) })
        {
            var (source, target) = (new float[length], new float[length]);
            for (var line = 0; line < lines; line++)
            {
                for (var i = 0; i < length; i++)
                    source[i] = Cells[line * lineStep + i * step];
                filter(source, target);
                for (var i = 0; i < length; i++)
                    Cells[line * lineStep + i * step] = target[i];
            }
        }
    }

    private static void BoxBlur(float[] source, float[] target, int reach)
    {
        var last = source.Length - 1;
        var sum = 0d;
        for (var i = -reach; i <= reach; i++)
            sum += source[Math.Clamp(i, 0, last)];
        for (var i = 0; i <= last; i++)
        {
            target[i] = (float)(sum / (2 * reach + 1));
            sum += source[Math.Min(i + reach + 1, last)] - source[Math.Max(i - reach, 0)];
        }
    }

    /// <summary>The lower envelope of the parabolas that stand on each cell.</summary>
    private static void SpreadSquaredDistance(float[] source, float[] target)
    {
        Span<int> apexes = stackalloc int[source.Length];
        Span<float> starts = stackalloc float[source.Length];
        // No crossing is as low as this, so the loop below stops before it pops the first
        // parabola.
        starts[0] = float.NegativeInfinity;
        var top = 0;
        for (var i = 1; i < source.Length; i++)
        {
            float crossing;
            // If the new parabola undercuts the top one before that one's own start, the top one
            // is nowhere lowest and goes.
            while ((crossing = Crossing(i, apexes[top])) <= starts[top])
                top--;
            apexes[++top] = i;
            starts[top] = crossing;
        }
        for (var i = source.Length - 1; i >= 0; i--)
        {
            while (starts[top] > i)
                top--;
            target[i] = source[apexes[top]] + (i - apexes[top]) * (i - apexes[top]);
        }

        float Crossing(int a, int b) => (source[a] - source[b] + (a * a - b * b)) / (2 * (a - b));
    }
}
