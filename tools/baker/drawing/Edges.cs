/*
 * Retraces an outline contour by contour and displaces it by seeded noise, so the same seed gives
 * the same edge. Apply picks the tracer, with tufts ahead of rough. Rebuild measures each contour
 * and hands it to AddTufts or AddChips, which continue from the point that Rebuild has moved to.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Makes a plain outline shaggy ("tufts") or chipped ("rough").</summary>
internal static class Edges
{
    private const float ChipSpacing = 3;

    public static SKPath Apply(Node node, SKPath outline)
    {
        if (node.InheritedNumber("tufts") is > 0 and var length)
            return Rebuild(outline, (contour, path) => AddTufts(contour, path, length, node.Seed));
        if (node.InheritedNumber("rough") is > 0 and var depth)
            return Rebuild(outline, (contour, path) => AddChips(contour, path, depth, node.Seed));
        return outline;
    }

    /// <summary>
    /// Takes over the outline and disposes of it, so the caller may use just the returned path.
    /// Contours without length are dropped; continue still runs NextContour.
    /// </summary>
    private static SKPath Rebuild(SKPath outline, Action<SKPathMeasure, SKPathBuilder> trace) => Outlines.Build(path =>
    {
        using var source = outline;
        using var contour = new SKPathMeasure(source);
        do
        {
            if (contour.Length <= 0)
                continue;
            path.MoveTo(contour.GetPosition(0));
            trace(contour, path);
            if (contour.IsClosed)
                path.Close();
        }
        while (contour.NextContour());
    });

    /// <summary>Locks stand off the outline and droop, so they lie flat on top and hang free below.</summary>
    private static void AddTufts(SKPathMeasure contour, SKPathBuilder path, float length, int seed)
    {
        var count = Math.Max(3, (int)(contour.Length / (length * 0.95f)));
        // Jitter moves a root by at most a third of the spacing, so the roots keep their order.
        // The first and last stay put, so a ring still closes.
        var roots = Enumerable.Range(0, count + 1)
            .Select(i => contour.GetPosition(contour.Length * (i + (i % count == 0 ? 0 : Jitter(i))) / count))
            .ToArray();
        // The sign of the area tells which way the contour runs, so that normals point out of it
        // either way.
        var outward = Math.Sign(roots.Zip(roots.Skip(1), (a, b) => a.X * b.Y - b.X * a.Y).Sum());
        for (var i = 0; i < count; i++)
        {
            Vector2 from = roots[i], to = roots[i + 1];
            var normal = outward * new Vector2(to.Y - from.Y, from.X - to.X) / MathF.Max((to - from).Length(), 1e-3f);
            // y grows downwards: with length 10 and no jitter, a lock ends about 1 above a flat
            // top but 12 below a flat underside.
            var reach = length * (0.85f + 1.4f * Jitter(i + count)) * (1 + 0.4f * normal.Y);
            var droop = new Vector2(0.25f * normal.X + Jitter(-i), 0.42f);
            var tip = (from + to) / 2 + reach * (0.62f * normal + droop);
            path.QuadTo((from + tip) / 2 + normal * reach * 0.2f + (from - to) * 0.15f, tip);
            path.QuadTo((to + tip) / 2 + normal * reach * 0.05f, to);
        }

        float Jitter(int index) => 0.33f * Noise.Signed(seed, index, count);
    }

    private static void AddChips(SKPathMeasure contour, SKPathBuilder path, float depth, int seed)
    {
        var count = Math.Max(8, (int)(contour.Length / ChipSpacing));
        for (var i = 1; i <= count; i++)
        {
            contour.GetPositionAndTangent(contour.Length * i / count, out var point, out var tangent);
            var wander = Noise.Fractal(new(i * 0.2f, count), seed);
            // Zero until the noise passes 0.6, so chips are scattered. They go to one side of the
            // line, while wander goes to both.
            var chip = 1.5f * Noise.Step(0.6f, 1, Noise.Smooth(new(i * 0.45f, 0), seed + count));
            path.LineTo((Vector2)point + new Vector2(-tangent.Y, tangent.X) * depth * (wander + chip));
        }
    }
}
