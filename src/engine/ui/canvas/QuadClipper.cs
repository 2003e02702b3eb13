namespace Ravenmoor.Engine.UI;

/// <summary>
/// Cuts quads, turned ones too, to an upright window. Doing it here keeps masked content in one batch.
/// </summary>
internal static class QuadClipper
{
    /// <summary>Each of the window's four sides adds at most one corner to a convex quad.</summary>
    private const int MostCorners = 8;

    private static readonly int[] Fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

    public static void Add(DrawList frame, in DrawState state, ReadOnlySpan<Corner> quad, Box window)
    {
        scoped var polygon = quad;
        Span<Corner> first = stackalloc Corner[MostCorners];
        Span<Corner> second = stackalloc Corner[MostCorners];
        if (!IsInside(quad, window))
        {
            polygon = Cut(polygon, Vector2.UnitX, window.Min.X, first);
            polygon = Cut(polygon, Vector2.UnitY, window.Min.Y, second);
            polygon = Cut(polygon, -Vector2.UnitX, -window.Max.X, first);
            polygon = Cut(polygon, -Vector2.UnitY, -window.Max.Y, second);
        }

        if (polygon.Length < 3)
            return;

        Span<DrawVertex> vertices = stackalloc DrawVertex[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
            vertices[i] = new DrawVertex(polygon[i].Position, polygon[i].Uv, polygon[i].Color);
        frame.AddTriangles(state, vertices, Fan.AsSpan(0, 3 * (polygon.Length - 2)));
    }

    private static bool IsInside(ReadOnlySpan<Corner> quad, Box window)
    {
        foreach (var corner in quad)
        {
            if (!window.Contains(corner.Position))
                return false;
        }

        return true;
    }

    /// <summary>Keeps the part of a polygon that lies at least the given distance along a direction.</summary>
    private static Span<Corner> Cut(ReadOnlySpan<Corner> polygon, Vector2 inward, float distance, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(from.Position, inward) - distance;
            var toDepth = Vector2.Dot(to.Position, inward) - distance;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
        }

        return kept[..count];
    }

    /// <summary>A corner in screen pixels, its colour not yet packed.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color)
    {
        public Corner Towards(Corner other, float share) => new(
            Vector2.Lerp(Position, other.Position, share),
            Vector2.Lerp(Uv, other.Uv, share),
            Lerp.Between(Color, other.Color, share));
    }
}
