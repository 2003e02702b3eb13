using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>A licking flame that stands on "at" and loops over the picture's frames.</summary>
internal static class Flame
{
    private const float Rise = 2.6f;

    public static void Paint(Painter painter, Node node)
    {
        var (foot, size) = (node.Point("at"), node.Point("size", 30, 60));
        if (size.X <= 0 || size.Y <= 0)
            return;

        SKColor[] ramp = [.. (node["colors"] ?? "#c8280a #ff7d14 #ffcf45 #fffbe0").Split(' ').Select(node.ToColor)];
        var tongues = node.Number("tongues", 2.6f);
        var area = new SKRect(foot.X - size.X, foot.Y - 1.2f * size.Y, foot.X + size.X, foot.Y + 0.1f * size.Y);
        painter.Canvas.DrawProcedural(area, point =>
        {
            var heat = Heat(new(4 * point.X - 2, 1.2f - 1.3f * point.Y), tongues, node);
            var position = Math.Clamp(heat * 1.25f, 0, 1) * (ramp.Length - 1);
            var color = Colors.Mix(ramp[(int)position], ramp[(int)MathF.Ceiling(position)], position % 1);
            return color.Fade(Noise.Step(0, 0.14f, heat));
        });
    }

    /// <summary>Positive inside the flame, for x from -1 to 1 across it and y from 0 to 1 up it.</summary>
    private static float Heat(Vector2 point, float tongues, Node node)
    {
        var height = MathF.Max(point.Y, 0);
        var x = point.X + 0.9f * height * Draught(new(point.X * 0.4f, point.Y * 2), node.Seed + 5, node.Time);
        var below = MathF.Max(0, 0.2f - point.Y) / 0.27f;
        var body = 1 - x * x * (0.85f + 1.6f * height) - below * below - 1.1f * MathF.Max(0, point.Y - 0.15f);
        var licks = Draught(new(x * tongues * 0.6f, point.Y * 2.4f), node.Seed, node.Time);
        return body + (0.12f + 0.85f * height) * licks - Noise.Step(0.95f, 1.2f, point.Y);
    }

    /// <summary>Rising noise, cross-faded with itself one lap later so that the last frame joins the first.</summary>
    private static float Draught(Vector2 point, int seed, float time)
    {
        var now = Noise.Fractal(point - new Vector2(0, Rise * time), seed);
        var next = Noise.Fractal(point - new Vector2(0, Rise * (time - 1)), seed);
        return float.Lerp(now, next, time) / new Vector2(time, 1 - time).Length();
    }
}
