using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Projects a flat square of three by three tiles into the sheets that floor and wall meshes map.</summary>
internal static class TileSheets
{
    public const float TileSide = 128;
    private const float Side = 3 * TileSide;
    private const float Oversampling = 1.5f;

    /// <summary>The diamond of a 768 by 384 sheet, with the pattern carried on into the corners.</summary>
    public static void Floor(Painter painter, Node node) =>
        Project(painter, node, SKMatrix.CreateTranslation(Side, 0).PreConcat(Values.FloorPlane), new(2 * Side, Side));

    /// <summary>The parallelogram of a 384 by 576 sheet.</summary>
    public static void Wall(Painter painter, Node node) =>
        Project(painter, node, Values.FallingPlane, new(Side, 1.5f * Side), SKShaderTileMode.Clamp);

    private static void Project(
        Painter painter, Node node, SKMatrix plane, SKSize sheet, SKShaderTileMode downward = SKShaderTileMode.Repeat)
    {
        var density = MathF.Ceiling(painter.Canvas.TotalMatrix.Magnification() * Oversampling);
        using var flat = Painting.Make(density, SKRect.Create(Side, Side), inner => inner.PaintChildren(node));
        using var image = SKImage.FromBitmap(flat.Bitmap);
        var placement = plane.PreConcat(SKMatrix.CreateScale(1 / density, 1 / density));
        using var shader =
            image.ToShader(SKShaderTileMode.Repeat, downward, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var paint = new SKPaint { Shader = shader };
        painter.Canvas.DrawRect(SKRect.Create(sheet), paint);
    }
}
