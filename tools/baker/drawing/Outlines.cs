/*
 * Builds an SKPath from the attributes of a shape element. Of looks the tag up in Shapes, runs its
 * function and passes the path through Edges.Apply. Blobs and limbs become short straight
 * segments: Spline samples the curve and Through joins the samples. The caller owns the path that
 * comes back.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>The geometry of the shape elements.</summary>
internal static class Outlines
{
    private const int StepsPerSpan = 8;

    /// <summary>
    /// Node takes its notion of a shape from these keys as well, so a new tag here also stops the
    /// elements inside it from inheriting. Each function must return a fresh path, as Edges may
    /// dispose of it.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, SKPath>> Shapes = new()
    {
        ["path"] = node => SKPath.ParseSvgPathData(node.Required("d")) ?? throw node.Fault("d is no path"),
        ["rect"] = Rectangle,
        ["circle"] = node => Oval(node, node.Number("r"), node.Number("r")),
        ["ellipse"] = node => Oval(node, node.Number("rx"), node.Number("ry")),
        ["line"] = node => Through([Corner(node, "x1", "y1"), Corner(node, "x2", "y2")], closed: false),
        ["polygon"] = node => Through(Points(node, 2).Select(Flatten), closed: true),
        ["polyline"] = node => Through(Points(node, 2).Select(Flatten), closed: false),
        ["blob"] = node => Through(Spline(Points(node, 2), closed: true).Select(Flatten), closed: true),
        ["limb"] = Limb,
        ["star"] = Star,
        ["bolt"] = Bolt,
    };

    public static bool IsShape(string tag) => Shapes.ContainsKey(tag);

    public static SKPath Of(Node node) =>
        Shapes.TryGetValue(node.Tag, out var shape) ? Edges.Apply(node, shape(node)) : throw node.Fault("not a shape");

    public static SKPath Through(IEnumerable<Vector2> points, bool closed) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed));

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    private static Vector2 Corner(Node node, string x, string y) => new(node.Number(x), node.Number(y));

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Y);

    private static SKPath Rectangle(Node node)
    {
        var area = SKRect.Create(node.Number("x"), node.Number("y"), node.Number("width"), node.Number("height"));
        return Build(path => path.AddRoundRect(area, node.Number("rx"), node.Number("ry", node.Number("rx"))));
    }

    private static SKPath Oval(Node node, float rx, float ry) =>
        Build(path => path.AddOval(SKRect.Create(node.Number("cx") - rx, node.Number("cy") - ry, 2 * rx, 2 * ry)));

    private static Vector3[] Points(Node node, int numbersEach)
    {
        var numbers = Values.Numbers(node.Required("points"));
        // An incomplete last point is a fault too: a limb with 8 numbers fails, and one with 9 has
        // three points.
        if (numbers.Length < 2 * numbersEach || numbers.Length % numbersEach != 0)
            throw node.Fault($"<{node.Tag}> needs two or more points of {numbersEach} numbers each");
        return [.. numbers.Chunk(numbersEach).Select(p => new Vector3(p[0], p[1], p.ElementAtOrDefault(2)))];
    }

    /// <summary>A Catmull-Rom curve through the points.</summary>
    private static IEnumerable<Vector3> Spline(Vector3[] points, bool closed)
    {
        var count = points.Length;
        // A step with t = 0 gives the point itself. Four points make 32 samples when closed and 25
        // when open, where the last point is added below.
        for (var step = 0; step < (closed ? count : count - 1) * StepsPerSpan; step++)
        {
            var (span, t) = (step / StepsPerSpan, step % StepsPerSpan / (float)StepsPerSpan);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        if (!closed)
            yield return points[^1];

        // C# keeps the sign of a remainder, so count is added first to turn -1 into the last
        // point. An open curve repeats its end points instead.
        Vector3 At(int index) => points[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>The outline of a ball that swells and shrinks along a curve through "x y radius" points.</summary>
    private static SKPath Limb(Node node)
    {
        var spine = Spline(Points(node, 3), closed: false).ToArray();
        var outline = Side(spine).Concat(Side([.. Enumerable.Reverse(spine)]));
        using var overlapping = Through(outline, closed: true);
        // Simplify merges the places where the outline crosses itself. It gives null on failure,
        // and then a copy is needed because the using disposes of the path.
        return overlapping.Simplify() ?? new SKPath(overlapping);

        static IEnumerable<Vector2> Side(Vector3[] spine)
        {
            var (heading, flare) = (0f, 0f);
            for (var i = 0; i < spine.Length; i++)
            {
                var along = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
                heading = MathF.Atan2(along.Y, along.X);
                // Equal radii give 90 degrees, straight out from the curve; a shrinking ball leans
                // the angle forward, a swelling one back. The clamp keeps Acos from NaN where one
                // ball swallows the next.
                flare = MathF.Acos(Math.Clamp(-along.Z / MathF.Max(Flatten(along).Length(), 1e-4f), -0.95f, 0.95f));
                yield return Rim(spine[i], heading - flare);
            }
            // Rounds the end from heading - flare to heading + flare. Both limits are left out, as
            // the loop above and the reversed side supply them.
            for (var i = 1; i < 2 * StepsPerSpan; i++)
                yield return Rim(spine[^1], heading - flare + flare * i / StepsPerSpan);
        }

        static Vector2 Rim(Vector3 ball, float angle) => Flatten(ball) + MathF.Max(ball.Z, 0) * Direction(angle);
    }

    private static SKPath Star(Node node)
    {
        var (rays, outer) = ((int)node.Number("rays", 4), node.Number("r"));
        var inner = node.Number("inner", outer / 4);
        // Taking off rays / 2f turns the figure back by a quarter, so the first ray points up.
        return Through(Enumerable.Range(0, 2 * rays).Select(i =>
            Corner(node, "cx", "cy") + (i % 2 == 0 ? outer : inner) * Direction(MathF.PI * (i - rays / 2f) / rays)),
                true);
    }

    /// <summary>A jagged line through the points, for lightning and cracks. It changes with time.</summary>
    private static SKPath Bolt(Node node)
    {
        var points = Points(node, 2).Select(Flatten).ToList();
        // The seed changes 97 times as Time goes from 0 to 1, which makes the bolt flicker.
        var (seed, jag) = (Noise.Hash(node.Seed, (int)(node.Time * 97)), node.Number("jag", 0.22f));
        for (var pass = 0; pass < 4; pass++)
        {
            // Runs backwards so that an insertion doesn't shift the spans still to come. Each pass
            // doubles the spans, so two points end as 17, and the given points stay put.
            for (var i = points.Count - 1; i > 0; i--)
            {
                var span = points[i] - points[i - 1];
                // In proportion to the span: with a jag of 0.22, a span of 100 bends by up to 22.
                var aside = new Vector2(span.Y, -span.X) * jag * Noise.Signed(seed, pass, i);
                points.Insert(i, points[i] - span / 2 + aside);
            }
        }
        return Through(points, closed: false);
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
