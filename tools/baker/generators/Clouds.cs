/*
 * Computes the colour of each point from two layers of noise, the second six times finer, and
 * turns their sum into opacity.
 */
namespace Ravenmoor.Baker;

/// <summary>Ragged patches of one colour that thin out towards the edge of "area": cloud, smoke, moss, grime.</summary>
internal static class Clouds
{
    public static void Paint(Painter painter, Node node)
    {
        var area = node.Area("area");
        var color = node.ToColor(node.Inherited("fill") ?? "#fff");
        var features = new Vector2(area.Width, area.Height) / node.Point("size", 30, 30);
        var (cover, soft, drift) = (node.Number("cover", 0.5f), node.Number("soft", 0.4f), node.Point("drift"));
        var mottle = node.Number("mottle");
        painter.Canvas.DrawProcedural(area, point =>
        {
            var place = point * features - drift * node.Time;
            var thickness = Noise.Fractal(place, node.Seed) + 0.2f * Noise.Fractal(place * 6, node.Seed + 3);
            var edge = Noise.Step(0.4f, 1, (2 * point - Vector2.One).Length());
            // A cover of 0.5 adds nothing to the noise and 0.8 adds 0.6. Towards the rim the sum
            // is drawn to -0.3, below the 0 at which fading in starts, so that no hard border
            // shows.
            thickness = float.Lerp(thickness + 2 * cover - 1, -0.3f, edge);
            var fleck = 0.22f * Noise.Smooth(place * 9, node.Seed) * mottle;
            return Colors.Shade(color, fleck).Fade(Noise.Step(0, soft + 0.01f, thickness));
        });
    }
}
