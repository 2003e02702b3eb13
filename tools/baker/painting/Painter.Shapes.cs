/*
 * Paints one outline as an embossed detail, a lit material, a flat shape with children inside it,
 * or a plain flat shape. PaintShape makes that choice. A material goes through PaintSolid, which
 * lays shadow and ink beneath and has PaintLit colour a bitmap of the shape's pixels. PaintDetails
 * then runs a second Painter over that bitmap, with a height canvas as its relief, and ShapeShader
 * turns colours and heights into the lit result.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ravenmoor.Baker;

internal sealed partial class Painter
{
    private const int LargestShape = 6000;
    private static readonly SKColor ShadowColor = new(14, 6, 18);

    /// <summary>Paints an outline in the manner of an element, with that element's children as its details.</summary>
    public void PaintShape(Node node, SKPath outline)
    {
        // Also ends the clip and the layer that PaintDetailed and PaintSolid leave open on this
        // canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Tested first, so an embossed element ignores its material, and its children are not
        // painted.
        if (node.InheritedNumber("emboss") is not 0 and var height)
        {
            Emboss(node, outline, height);
        }
        else if (node.Class?.Tag == "material")
        {
            PaintLayered(node, painter => painter.PaintSolid(node, outline));
        }
        else if (node.Element.HasElements || node.Has("halo"))
        {
            // A halo is drawn only by PaintLayered, so it takes this way even without children.
            PaintLayered(node, painter => painter.PaintDetailed(node, outline));
        }
        else
        {
            PaintFlat(node, outline, Effects.Of(node));
        }
    }

    private void PaintDetailed(Node node, SKPath outline)
    {
        // The layer round this call already applies the effects; passing them on would apply them
        // twice.
        PaintFlat(node, outline, Effects.None);
        // Set after the flat painting, so that the stroke keeps its outer half and only the
        // children are cut.
        canvas.ClipPath(outline, antialias: true);
        PaintChildren(node);
    }

    private void PaintFlat(Node node, SKPath outline, Effects effects)
    {
        using var fill = Brushes.Fill(node, outline.TightBounds);
        using var stroke = Brushes.Stroke(node, outline.TightBounds);
        // OfType drops a missing brush, and the order lays the stroke over the fill.
        foreach (var paint in new[] { fill, stroke }.OfType<SKPaint>())
        {
            paint.Color = paint.Color.Fade(effects.Opacity);
            paint.BlendMode = effects.Blend;
            paint.MaskFilter = Blur(effects.Blur);
            canvas.DrawPath(outline, paint);
        }
    }

    private void Emboss(Node node, SKPath outline, float height)
    {
        if (relief is null)
            throw node.Fault("an embossed detail belongs inside a shape that has a material");

        // With a stroke the line itself is raised or sunk, otherwise the whole area.
        using var paint = Brushes.Stroke(node, outline.TightBounds) ?? new SKPaint { IsAntialias = true };
        paint.Color = (height > 0 ? SKColors.White : SKColors.Black).Fade(MathF.Abs(height));
        paint.MaskFilter = Blur(node.InheritedNumber("blur"));
        // Transforms are applied to the colour canvas alone, so the relief must take over its
        // matrix before each drawing.
        relief.SetMatrix(canvas.TotalMatrix);
        relief.DrawPath(outline, paint);
    }

    /// <summary>
    /// A material with a stroke is a band of that material along the outline: a strap, a hoop, a rim.
    /// </summary>
    private void PaintSolid(Node node, SKPath outline)
    {
        using var stroke = Brushes.Stroke(node, outline.TightBounds);
        using var band = stroke?.GetFillPath(outline, 4);
        // Simplify gives null when it fails. The copy lets body be disposed of without touching
        // the caller's outline.
        using var body = band?.Simplify() ?? new SKPath(band ?? outline);
        using var fill = stroke is null ? Brushes.Fill(node, body.TightBounds) : null;
        if ((stroke ?? fill) is not { } paint || body.IsEmpty)
            return;

        // Each melt is x, y and radius. Left-over numbers are dropped: seven make two melts.
        var melts = Values.Numbers(node["melt"] ?? "").Chunk(3).Where(melt => melt.Length == 3).ToArray();
        // Melt erases, so the shape needs a layer of its own or what lies beneath would go too.
        // CastShadow is left out there, since it darkens only existing pixels and the new layer
        // has none.
        if (melts.Length > 0)
            canvas.SaveLayer();
        else
            CastShadow(body, node.InheritedNumber("cast", 2));
        // A gradient has no single colour to darken, so ShadowColor takes its place.
        Ink(body, paint.Shader is null ? paint.Color : ShadowColor, node.InheritedNumber("ink", 0.7f));
        PaintLit(node, body, paint);
        foreach (var melt in melts)
            Melt(new(melt[0], melt[1]), melt[2]);
    }

    /// <summary>Darkens only what is already painted, so no shadow hangs in the air.</summary>
    private void CastShadow(SKPath body, float reach)
    {
        if (reach <= 0)
            return;

        using var paint = new SKPaint { Color = ShadowColor.Fade(0.6f), BlendMode = SKBlendMode.SrcATop };
        paint.MaskFilter = Blur(reach * 0.8f);
        DrawShifted(body, new Vector2(0.35f, 0.9f) * reach, paint);
    }

    /// <summary>The line is a dark shade of the fill, and heavier on the side away from the light.</summary>
    private void Ink(SKPath body, SKColor fill, float width)
    {
        // Skia draws a stroke of width 0 as a hairline, not as nothing.
        if (width <= 0)
            return;

        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = Colors.Shade(fill, -0.8f);
        // Twice the width, because PaintLit then covers the inner half.
        paint.StrokeWidth = 2 * width;
        DrawShifted(body, new Vector2(0.2f, 0.35f) * width, paint);
    }

    /// <summary>Fades the shape out round a point, so that it grows out of the one beneath without a seam.</summary>
    private void Melt(SKPoint centre, float radius)
    {
        // The stops are evenly spaced: with radius 10, all is erased up to 5 and the effect fades
        // out by 10.
        SKColor[] fade = [SKColors.Black, SKColors.Black, SKColors.Empty];
        using var shader = SKShader.CreateRadialGradient(centre, radius, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOut };
        canvas.DrawCircle(centre, radius, paint);
    }

    private void DrawShifted(SKPath path, Vector2 shift, SKPaint paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var matrix = canvas.TotalMatrix;
        shift *= matrix.Magnification();
        // Added after the matrix, the shift keeps its direction on the canvas however the shape is
        // turned, while its length grows with the scale.
        canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(shift.X, shift.Y)));
        canvas.DrawPath(path, paint);
    }

    private void PaintLit(Node node, SKPath body, SKPaint paint)
    {
        var area = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(body.TightBounds), outwards: true);
        // The margin leaves uncovered pixels round the shape, from which SignedDistance measures.
        area.Inflate(3, 3);
        if (area.Width > LargestShape || area.Height > LargestShape)
            throw node.Fault("the shape is too large to light");

        var toPixels = canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top));
        using var colors = Bitmaps.Create(area.Width, area.Height);
        using var colorCanvas = new SKCanvas(colors);
        colorCanvas.SetMatrix(toPixels);
        // Floods the whole bitmap; Shade cuts it to the outline, details included.
        colorCanvas.DrawPaint(paint);
        var emboss = PaintDetails(node, colorCanvas, area.Size);
        new ShapeShader(node, toPixels, Bitmaps.Coverage(body, toPixels, area.Size), emboss).Shade(colors);

        using var restore = new SKAutoCanvasRestore(canvas);
        // The bitmap is already in canvas pixels, so the matrix must not act on it again.
        canvas.ResetMatrix();
        canvas.Draw(colors, area);
    }

    /// <summary>Paints a shape's children over its colour, and gives the height of those that are embossed.</summary>
    private static Field PaintDetails(Node node, SKCanvas colors, SKSizeI size)
    {
        var emboss = new Field(size.Width, size.Height);
        if (!node.Element.HasElements)
            return emboss;

        using var heights = new SKBitmap(size.Width, size.Height, SKColorType.RgbaF32, SKAlphaType.Premul);
        using var heightCanvas = new SKCanvas(heights);
        // Mid grey is level ground. White ends as 0.5 and black as -0.5 once the grey is
        // subtracted.
        heightCanvas.Clear(new SKColorF(0.5f, 0.5f, 0.5f));
        new Painter(colors, heightCanvas).PaintChildren(node);
        var greys = MemoryMarshal.Cast<byte, Vector4>(heights.GetPixelSpan());
        for (var i = 0; i < greys.Length; i++)
            emboss.Cells[i] = greys[i].X - 0.5f;
        return emboss;
    }

    private static SKMaskFilter? Blur(float size) =>
        size > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size) : null;
}
