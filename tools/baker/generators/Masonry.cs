using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>
/// Lays stones, bricks, planks or shingles over "area". Each is a shape in the element's material, a little lighter
/// or darker than the next, with the element's children as details round its centre.
/// </summary>
internal static class Masonry
{
    private const float Tile = TileSheets.TileSide;

    /// <summary>
    /// Rows in running bond. With "bay", a row repeats the stone that straddles each multiple of that width, so that
    /// the bays join in any order.
    /// </summary>
    public static void Courses(Painter painter, Node node)
    {
        var (area, size) = (node.Area("area"), Vector2.Max(node.Point("size", 64, 32), Vector2.One));
        var (bay, vary) = (MathF.Max(1, node.Number("bay", area.Width)), node.Number("vary", 0.3f));
        var rows = Math.Max(1, (int)MathF.Round(area.Height / size.Y));
        var perBay = Math.Max(1, (int)MathF.Round(bay / size.X));
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.ClipRect(area, antialias: true);
        for (var row = rows - 1; row >= 0; row--)
        {
            for (var i = -1; Joint(row, i) < area.Right; i++)
            {
                var stone = new SKRect(Joint(row, i), Bed(row), Joint(row, i + 1), Bed(row + 1));
                Lay(painter, node, stone, Noise.Hash(node.Seed, row, (i + 1) % perBay == 0 ? -1 : i));
            }
        }

        float Bed(int row) =>
            area.Top + area.Height / rows * (row + (row % rows == 0 ? 0 : 0.5f * vary * Noise.Signed(node.Seed, row)));

        float Joint(int row, int index)
        {
            var inBay = (index + perBay) % perBay;
            var isShared = inBay == 0 || inBay == perBay - 1;
            var shift = 0.6f * vary * Noise.Signed(node.Seed + 1, row, isShared ? inBay : index);
            var bond = row % 2 == 0 ? 0.25f : 0.75f;
            return area.Left + bay / perBay * (index + bond + Math.Clamp(shift, -0.24f, 0.24f));
        }
    }

    /// <summary>Splits each tile of the area into slabs no longer than "size", so every tile edge is a joint.</summary>
    public static void Flagstones(Painter painter, Node node)
    {
        var area = node.Area("area");
        var (longest, vary) = (MathF.Max(8, node.Number("size", 80)), node.Number("vary", 0.3f));
        for (var y = area.Top; y < area.Bottom; y += Tile)
        {
            for (var x = area.Left; x < area.Right; x += Tile)
                Split(SKRect.Create(x, y, Tile, Tile), Noise.Hash(node.Seed, (int)x, (int)y));
        }

        void Split(SKRect slab, int seed)
        {
            if (MathF.Max(slab.Width, slab.Height) <= longest * (1 + vary * Noise.Signed(seed, 0)))
            {
                Lay(painter, node, slab, seed);
                return;
            }

            var share = 0.5f + 0.5f * vary * Noise.Signed(seed, 1);
            var (x, y) = (slab.Left + slab.Width * share, slab.Top + slab.Height * share);
            var isUpright = slab.Width + Noise.Signed(seed, 2) > slab.Height;
            Split(isUpright ? slab with { Right = x } : slab with { Bottom = y }, Noise.Hash(seed, 3));
            Split(isUpright ? slab with { Left = x } : slab with { Top = y }, Noise.Hash(seed, 4));
        }
    }

    /// <summary>
    /// Irregular stones about "size" across: the cells round scattered points, cut at every tile edge.
    /// </summary>
    public static void Cobbles(Painter painter, Node node)
    {
        var area = node.Area("area");
        var across = Math.Max(1, (int)MathF.Round(Tile / MathF.Max(4, node.Number("size", 32))));
        var vary = node.Number("vary", 0.4f);
        for (var y = area.Top; y < area.Bottom; y += Tile)
        {
            for (var x = area.Left; x < area.Right; x += Tile)
            {
                var seed = Noise.Hash(node.Seed, (int)x, (int)y);
                var centres = Enumerable.Range(0, across * across).Select(i => new Vector2(
                    x + Tile / across * (i % across + 0.5f + vary * Noise.Signed(seed, i, 1)),
                    y + Tile / across * (i / across + 0.5f + vary * Noise.Signed(seed, i, 2)))).ToArray();
                foreach (var (i, centre) in centres.Index())
                {
                    var cell = centres.Where(other => other != centre).Aggregate(
                        Corners(SKRect.Create(x, y, Tile, Tile)), (corners, other) => Nearer(corners, centre, other));
                    Lay(painter, node, cell, Noise.Hash(seed, i));
                }
            }
        }
    }

    /// <summary>The part of a polygon that is nearer to one point than to another.</summary>
    private static Vector2[] Nearer(Vector2[] corners, Vector2 point, Vector2 other)
    {
        var kept = new List<Vector2>();
        foreach (var (i, from) in corners.Index())
        {
            var to = corners[(i + 1) % corners.Length];
            var (start, end) = (Beyond(from), Beyond(to));
            if (start <= 0)
                kept.Add(from);
            if (start * end < 0)
                kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }
        return [.. kept];

        float Beyond(Vector2 corner) => Vector2.Dot(corner - (point + other) / 2, other - point);
    }

    private static Vector2[] Corners(SKRect area) =>
    [
        new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom),
    ];

    private static void Lay(Painter painter, Node node, SKRect area, int seed) =>
        Lay(painter, node, Corners(area), seed);

    private static void Lay(Painter painter, Node node, Vector2[] corners, int seed)
    {
        var stone = node.AsFace("stone") with { Seed = seed };
        if (Noise.Unit(seed, 7) < stone.Number("missing"))
            return;

        var centre = corners.Aggregate(Vector2.Add) / corners.Length;
        var (gap, wear) = (stone.Number("gap", 2), stone.Number("wear", 3));
        // Rounded, so that two stones of one seed are the same to the pixel wherever they lie.
        var inset = corners.Select(corner => Vector2.Round((corner - centre) * 16) / 16)
            .Select(corner => corner - Vector2.Normalize(corner) * gap * 0.75f)
            .ToArray();
        var worn = inset.SelectMany((corner, i) => new[] { inset.Length - 1, 1 }.Select(step =>
        {
            var edge = inset[(i + step) % inset.Length] - corner;
            var cut = wear * (0.3f + 1.7f * MathF.Pow(Noise.Unit(seed, i, step), 3));
            return corner + edge * MathF.Min(0.35f, cut / MathF.Max(edge.Length(), 1e-3f));
        }));
        using var outline = Edges.Apply(stone, Outlines.Through(worn, closed: true));
        painter.Within(SKMatrix.CreateTranslation(centre.X, centre.Y), () => painter.PaintShape(stone, outline));
    }
}
