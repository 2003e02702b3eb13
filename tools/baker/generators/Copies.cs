using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>The elements that paint their children many times, each time with other random values.</summary>
internal static class Copies
{
    /// <summary>Each copy is moved by "step" from the one before.</summary>
    public static void Repeat(Painter painter, Node node)
    {
        var (step, placement) = (Values.Transform(node, "step"), SKMatrix.Identity);
        for (var i = 0; i < node.Number("count", 2); i++, placement = placement.PreConcat(step))
            PaintCopy(painter, node, i, placement);
    }

    /// <summary>Copies lie at random in "area", the farthest first.</summary>
    public static void Scatter(Painter painter, Node node)
    {
        var area = node.Area("area");
        var spots = Enumerable.Range(0, int.MaxValue)
            .Select(i => new Vector2(Noise.Signed(node.Seed, i, 1), Noise.Signed(node.Seed, i, 2)))
            .Where(spot => node["shape"] != "oval" || spot.Length() <= 1)
            .Take((int)node.Number("count", 10))
            .Select(spot => new Vector2(area.MidX, area.MidY) + spot * new Vector2(area.Width, area.Height) / 2);
        foreach (var (i, spot) in spots.OrderBy(spot => spot.Y).Index())
            PaintCopy(painter, node, i, SKMatrix.CreateTranslation(spot.X, spot.Y));
    }

    /// <summary>Copies are spaced evenly on the path "d", and turn with it.</summary>
    public static void Along(Painter painter, Node node)
    {
        using var path = SKPath.ParseSvgPathData(node.Required("d")) ?? throw node.Fault("d is no path");
        using var measure = new SKPathMeasure(path);
        var count = (int)node.Number("count", 2);
        var spacing = measure.Length / Math.Max(1, measure.IsClosed ? count : count - 1);
        for (var i = 0; i < count; i++)
            PaintCopy(painter, node, i, measure.GetMatrix(i * spacing, SKPathMeasureMatrixFlags.GetPositionAndTangent));
    }

    private static void PaintCopy(Painter painter, Node node, int index, SKMatrix placement) =>
        painter.Within(placement, () => painter.PaintChildren(node with { Seed = Noise.Hash(node.Seed, index) }));
}
