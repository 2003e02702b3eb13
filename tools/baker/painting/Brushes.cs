/*
 * Turns a node's paint attributes into an SKPaint, or null where nothing is to be drawn. Fill and
 * Stroke both go through Make, which tells a reference, a shorthand gradient and a plain colour
 * apart by their text. Gradients are mostly laid out in a unit square that Over stretches across
 * the shape's bounds. The caller owns the paint.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Makes the paints for a shape's fill and stroke: colours, gradients and dashes.</summary>
internal static class Brushes
{
    /// <summary>Null for no fill. Unlike in plain SVG, a shape that only names a stroke is not filled.</summary>
    public static SKPaint? Fill(Node node, SKRect bounds) =>
        Make(node, "fill", node.Inherited("fill") ?? (node.Inherited("stroke") is null ? "#000" : null), bounds);

    public static SKPaint? Stroke(Node node, SKRect bounds)
    {
        if (Make(node, "stroke", node.Inherited("stroke"), bounds) is not { } paint)
            return null;

        paint.IsStroke = true;
        // Skia draws a width of 0 as a hairline one pixel wide, so the width is kept just above
        // that.
        paint.StrokeWidth = MathF.Max(0.01f, node.InheritedNumber("stroke-width", 1));
        paint.StrokeCap = node.Inherited("stroke-linecap") == "butt" ? SKStrokeCap.Butt : SKStrokeCap.Round;
        paint.StrokeJoin = node.Inherited("stroke-linejoin") == "miter" ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
        // Skia wants an even number of dashes. Doubling turns "5 3 2" into 5 3 2 5 3 2, as SVG
        // does, and leaves the look of an even list unchanged. An empty list leaves the line
        // solid.
        if (node.Inherited("stroke-dasharray") is { } text && Values.Numbers(text) is [_, ..] dashes)
            paint.PathEffect =
                SKPathEffect.CreateDash([.. dashes, .. dashes], node.InheritedNumber("stroke-dashoffset"));
        return paint;
    }

    private static SKPaint? Make(Node node, string role, string? value, SKRect bounds)
    {
        if (value is null or "none")
            return null;

        var shader = value.StartsWith("url(", StringComparison.Ordinal) ? Gradient(node.Follow(value), bounds)
            : value.Contains('>') ? Shorthand(node, value, bounds)
            : null;
        // With a shader, only the alpha of the paint's colour counts, so grey merely carries the
        // opacity.
        var color = shader is null ? node.ToColor(value) : SKColors.Gray;
        return new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Color = color.Fade(node.InheritedNumber(role + "-opacity", 1)),
        };
    }

    /// <summary>"a > b > c" runs downward; a leading "right:" or "radial:" turns it. "clear" fades out.</summary>
    private static SKShader Shorthand(Node node, string value, SKRect bounds)
    {
        // Without a colon this is -1, so the names start at 0 and the direction below is empty,
        // which means downward.
        var colon = value.IndexOf(':');
        var names = value[(colon + 1)..].Split('>', StringSplitOptions.TrimEntries);
        // "clear" borrows the colour before it, or after it when it comes first, so "#f00 > clear"
        // fades through red and not through black. Make sends only values with a ">" here, so
        // there are at least two names.
        SKColor[] colors =
        [
            .. names.Select((name, i) =>
                name == "clear" ? node.ToColor(names[i == 0 ? 1 : i - 1]).WithAlpha(0) : node.ToColor(name)),
        ];
        const SKShaderTileMode clamp = SKShaderTileMode.Clamp;
        return value[..Math.Max(colon, 0)] switch
        {
            "" => SKShader.CreateLinearGradient(default, new(0, 1), colors, null, clamp, Over(bounds)),
            "right" => SKShader.CreateLinearGradient(default, new(1, 0), colors, null, clamp, Over(bounds)),
            "radial" => SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, clamp, Over(bounds)),
            var other => throw node.Fault($"\"{other}\" is no gradient direction"),
        };
    }

    private static SKShader Gradient(Node gradient, SKRect bounds)
    {
        var stops = gradient.Children.ToArray();
        if (stops.Length == 0)
            throw gradient.Fault("a gradient needs stops");

        SKColor[] colors =
            [.. stops.Select(s => s.ToColor(s["stop-color"] ?? "#000").Fade(s.Number("stop-opacity", 1)))];
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // By default coordinates are fractions of the bounds; with userSpaceOnUse they are the
        // shape's own units. The gradient's transform applies inside that space, before the
        // stretch to the bounds.
        var space = (gradient["gradientUnits"] == "userSpaceOnUse" ? SKMatrix.Identity : Over(bounds))
            .PreConcat(Values.Transform(gradient, "gradientTransform"));
        const SKShaderTileMode clamp = SKShaderTileMode.Clamp;
        return gradient.Tag == "radialGradient"
            ? SKShader.CreateRadialGradient(
                At("cx", 0.5f, "cy", 0.5f), gradient.Number("r", 0.5f), colors, offsets, clamp, space)
            : SKShader.CreateLinearGradient(At("x1", 0, "y1", 0), At("x2", 1, "y2", 0), colors, offsets, clamp, space);

        SKPoint At(string x, float left, string y, float top) => new(gradient.Number(x, left), gradient.Number(y, top));
    }

    /// <summary>
    /// Maps the unit square onto the bounds: with left 10 and width 40, 0.5 becomes 30. The minimum
    /// keeps the matrix invertible for a flat shape, such as a level line with no height.
    /// </summary>
    private static SKMatrix Over(SKRect bounds) => SKMatrix.CreateScaleTranslation(
        MathF.Max(bounds.Width, 0.01f), MathF.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
}
