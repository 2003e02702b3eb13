/*
 * Builds each solid from flat outlines, painted in the element's materials and then darkened by a
 * translucent layer of one shade. Box works out three corners and paints each face in its own
 * plane, starting from (0, 0). Cylinder joins half ellipses from Arc into a side and a lid, and
 * relies on painting the lid last.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>
/// Blocks and drums in the game's projection, standing on "at", with their faces lit alike everywhere.
/// </summary>
internal static class Solids
{
    private static readonly SKColor Shade = new(12, 8, 26);

    /// <summary>"size" is the run down to the right, the run down to the left (128 to a tile) and the height.</summary>
    public static void Box(Painter painter, Node node)
    {
        var (foot, size) = (node.Point("at"), new Vector3(node.Numbers("size", 64, 64, 64)));
        // Chosen so that "at" is the middle of the base. With "at" at (0, 0) and every size 64,
        // back is (0, -96), left is (-64, -64) and front is (0, -32); the base then reaches from y
        // -32 to 32.
        var back = foot + new Vector2((size.Y - size.X) / 2, -(size.X + size.Y) / 4 - size.Z);
        var left = back + new Vector2(-size.Y, size.Y / 2);
        var front = left + new Vector2(size.X, size.X / 2);
        Face("left", left, Values.FallingPlane, size.X, size.Z, 0.2f);
        Face("right", front, Values.RisingPlane, size.Y, size.Z, 0.48f);
        Face("top", back, Values.FloorPlane, size.X, size.Y, 0);

        void Face(string name, Vector2 corner, SKMatrix plane, float width, float height, float shade) =>
            painter.Within(SKMatrix.CreateTranslation(corner.X, corner.Y).PreConcat(plane), () =>
            {
                using var outline = Edges.Apply(node, Outlines.Build(path => path.AddRect(new(0, 0, width, height))));
                using var paint = new SKPaint { IsAntialias = true, Color = Shade.Fade(shade) };
                painter.PaintShape(node.AsFace(name), outline);
                painter.Canvas.DrawPath(outline, paint);
            });
    }

    /// <summary>"r" is the radius at the foot, "top" the radius at "height".</summary>
    public static void Cylinder(Painter painter, Node node)
    {
        var (foot, height, radius) = (node.Point("at"), node.Number("height", 64), node.Number("r", 32));
        var top = node.Number("top", radius);
        // Follows the front of the foot's rim, then the back of the top's rim, so the side also
        // fills the ground that the lid covers afterwards.
        using var side =
            Edges.Apply(node, Outlines.Through([.. Arc(radius, 0, 0), .. Arc(top, -height, MathF.PI)], true));
        using var lid = Edges.Apply(node, Outlines.Through([.. Arc(top, 0, 0), .. Arc(top, 0, MathF.PI)], true));
        painter.Within(SKMatrix.CreateTranslation(foot.X, foot.Y), () =>
        {
            // The wider end sets the gradient's span, so a cone stays inside it. At 32 the
            // lightest band lies at x -16 and the darkest near x 24.
            var widest = MathF.Max(radius, top);
            SKColor[] shades =
                [Shade.Fade(0.3f), Shade.Fade(0), Shade.Fade(0.2f), Shade.Fade(0.62f), Shade.Fade(0.45f)];
            using var shader = SKShader.CreateLinearGradient(
                new(-widest, 0), new(widest, 0), shades, [0, 0.25f, 0.55f, 0.87f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            painter.PaintShape(node.AsFace("side"), side);
            painter.Canvas.DrawPath(side, paint);
            painter.Canvas.Translate(0, -height);
            painter.PaintShape(node.AsFace("top"), lid);
        });
    }

    /// <summary>
    /// Half an ellipse, with both ends among its 25 points. Radius 32 from angle 0 runs through
    /// (32, 0), (0, 16) and (-32, 0), which is the front half because y points down.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float radius, float y, float start) =>
        from step in Enumerable.Range(0, 25)
        let angle = start + MathF.PI * step / 24
        select new Vector2(radius * MathF.Cos(angle), y + radius / 2 * MathF.Sin(angle));
}
