namespace Ravenmoor.Engine;

/// <summary>
/// Two triangles that make an upright rectangle of pixels, of one colour, whose picture is laid on it without shear.
/// Any part of it can then be drawn on its own, and shows exactly what the whole would show there.
/// </summary>
internal readonly record struct UprightQuad(Box Area, Vector2 Uv, Vector2 UvPerPixel, uint Rgba)
{
    /// <summary>Reads the figure's corners as such a rectangle, if they are one.</summary>
    public static bool TryRead(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles, Box area, out UprightQuad quad)
    {
        quad = default;
        if (corners.Length != 4 || triangles.Length != 6 || area.Width < 1 || area.Height < 1
            || !TryFind(corners, area.Min, out var origin) || !TryFind(corners, new(area.Max.X, area.Y), out var across)
            || !TryFind(corners, new(area.X, area.Max.Y), out var up) || !TryFind(corners, area.Max, out var opposite)
            || MathF.Abs(AreaOf(corners, triangles) - area.Width * area.Height) > 1)
            return false;

        var (alongX, alongY) = (across.Uv - origin.Uv, up.Uv - origin.Uv);
        var isUpright = MathF.Abs(alongX.Y) < 1e-7f && MathF.Abs(alongY.X) < 1e-7f
            && (opposite.Uv - origin.Uv - alongX - alongY).LengthSquared() < 1e-12f;
        var isOneColour = across.Rgba == origin.Rgba && up.Rgba == origin.Rgba && opposite.Rgba == origin.Rgba;
        quad = new UprightQuad(area, origin.Uv, new(alongX.X / area.Width, alongY.Y / area.Height), origin.Rgba);
        return isUpright && isOneColour;
    }

    public Vector2 UvAt(Vector2 pixel) => Uv + (pixel - Area.Min) * UvPerPixel;

    public DrawVertex CornerAt(float x, float y) => new(new(x, y), UvAt(new(x, y)), Rgba);

    private static bool TryFind(ReadOnlySpan<DrawVertex> corners, Vector2 position, out DrawVertex found)
    {
        foreach (var corner in corners)
        {
            if (corner.Position == position)
            {
                found = corner;
                return true;
            }
        }
        found = default;
        return false;
    }

    private static float AreaOf(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles)
    {
        float area = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var origin = corners[triangles[i]].Position;
            area += MathF.Abs(Vector2.Cross(
                corners[triangles[i + 1]].Position - origin, corners[triangles[i + 2]].Position - origin)) / 2;
        }
        return area;
    }
}
