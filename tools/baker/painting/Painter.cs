/*
 * Walks a drawing's tree and sends each element to the code that paints it. Paint drops what is
 * hidden or not on at this time, and PaintTransformed sets the transform and clip, then hands
 * shapes to PaintShape and the rest to PaintContainer, which recurses or calls a generator.
 * PaintLayered may come between: it records the content through a second Painter and draws the
 * recording back with its effects. Transforms and clips live on the shared canvas, so each step
 * restores what it changes.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Paints the elements of a drawing on a canvas.</summary>
/// <param name="canvas">Receives the colours.</param>
/// <param name="relief">Receives embossed details, while the inside of a lit shape is being painted.</param>
internal sealed partial class Painter(SKCanvas canvas, SKCanvas? relief = null)
{
    /// <summary>Raise this whenever the same drawing would come out differently.</summary>
    public const int Version = 3;

    private const int LayerMargin = 2;

    /// <summary>
    /// The recording's limits in pixels. With the R-tree, CullRect shrinks to what was really
    /// drawn, which PaintLayered relies on.
    /// </summary>
    private static readonly SKRect Everywhere = new(-16384, -16384, 16384, 16384);

    /// <summary>
    /// Looked up only after Outlines.IsShape has refused the tag, and called with transform, clip
    /// and layer in place.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter, Node>> Generators = new()
    {
        ["repeat"] = Copies.Repeat,
        ["scatter"] = Copies.Scatter,
        ["along"] = Copies.Along,
        ["particles"] = Particles.Paint,
        ["flame"] = Flame.Paint,
        ["clouds"] = Clouds.Paint,
        ["box"] = Solids.Box,
        ["cylinder"] = Solids.Cylinder,
        ["courses"] = Masonry.Courses,
        ["flagstones"] = Masonry.Flagstones,
        ["cobbles"] = Masonry.Cobbles,
        ["floor"] = TileSheets.Floor,
        ["wall"] = TileSheets.Wall,
    };

    public SKCanvas Canvas => canvas;

    public void Paint(Node node)
    {
        if (IsDefinition(node.Tag) || !IsInView(node) || Retime(node) is not { } timed)
            return;

        PaintTransformed(timed);
        // The axis is in the parent's coordinates, outside the element's own transform: with
        // mirror at 10, x 3 lands on 17.
        if (node.Has("mirror"))
            Within(SKMatrix.CreateScale(-1, 1, node.Number("mirror"), 0), () => PaintTransformed(timed));
    }

    public void PaintChildren(Node node)
    {
        foreach (var child in node.Children)
            Paint(child);
    }

    public void Within(SKMatrix transform, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(transform);
        paint();
    }

    private static bool IsDefinition(string tag) => tag is "defs" or "symbol" or "title" or "desc" or "clipPath"
        or "linearGradient" or "radialGradient" or "material" or "look" or "color" or "clip" or "skeleton";

    /// <summary>
    /// An element without the attribute is compared with its own value and so passes.
    /// </summary>
    private static bool IsInView(Node node) =>
        (node["view"] ?? node.View) == node.View && (node["face"] ?? node.Face) == node.Face;

    /// <summary>Applies "during" and "ease"; null while the element is not on.</summary>
    private static Node? Retime(Node node)
    {
        var span = node.Point("during", 0, 1);
        // The minimum keeps a span of no length from dividing by zero. With during 0.2 to 0.6,
        // time 0.3 becomes 0.25, which "in" eases to 0.0625 and "out" to 0.4375.
        var time = (node.Time - span.X) / MathF.Max(span.Y - span.X, 1e-4f);
        return time is < 0 or > 1 ? null : node with
        {
            Time = node["ease"] switch
            {
                null => time,
                "in" => time * time,
                "out" => 1 - (1 - time) * (1 - time),
                "both" => Noise.Step(0, 1, time),
                _ => throw node.Fault("ease is in, out or both"),
            },
        };
    }

    private void PaintTransformed(Node node) => Within(Values.Transform(node, "transform"), () =>
    {
        if (node.Has("filter") || node.Has("mask") || node.Has("style"))
            throw node.Fault("filter, mask and style are not drawn: use class, blur, blend or clip-path");
        // Such a shape would be invisible, and ShapeShader divides by the magnification.
        if (canvas.TotalMatrix.Magnification() < 1e-3f)
            return;
        // Comes after the transform, so the clip is in the element's coordinates, and before any
        // layer, so it cuts halo and blur too.
        if (node["clip-path"] is { } clip)
            Clip(node.Follow(clip));

        if (!Outlines.IsShape(node.Tag))
        {
            // The content must use the painter it is given, which draws on the recording when
            // there is a layer.
            PaintLayered(node, painter => painter.PaintContainer(node));
            return;
        }

        using var outline = Outlines.Of(node);
        if (node.Inherited("fill-rule") == "evenodd")
            outline.FillType = SKPathFillType.EvenOdd;
        PaintShape(node, outline);
    });

    private void PaintContainer(Node node)
    {
        if (node.Tag is "g" or "svg" or "symbol")
            PaintChildren(node);
        else if (node.Tag == "use")
            Within(SKMatrix.CreateTranslation(node.Number("x"), node.Number("y")), () => PaintUsed(node));
        else if (Generators.TryGetValue(node.Tag, out var generate))
            generate(this, node);
        else
            throw node.Fault($"<{node.Tag}> cannot be drawn");
    }

    private void PaintUsed(Node use)
    {
        // The target runs on the time of the use, eased or not, unless "time" sets another.
        var target = use.Follow(use.Required("href")) with { Time = use.Number("time", use.Time) };
        // Paint refuses symbols as definitions, so they enter one step later, and their own view,
        // during and mirror are not consulted.
        if (target.Tag == "symbol")
            PaintTransformed(target);
        else
            Paint(target);
    }

    private void Clip(Node clip)
    {
        // The shapes are gathered in one path because separate ClipPath calls would leave only
        // their intersection.
        using var region = Outlines.Build(path =>
        {
            foreach (var shape in clip.Tag == "clipPath" ? clip.Children : [clip])
            {
                using var outline = Outlines.Of(shape);
                outline.Transform(Values.Transform(shape, "transform"));
                path.AddPath(outline);
            }
        });
        canvas.ClipPath(region, antialias: true);
    }

    /// <summary>Paints on a layer of its own if the element is faded, blurred, blended, haloed or isolated.</summary>
    private void PaintLayered(Node node, Action<Painter> paintContent)
    {
        var effects = Effects.Of(node);
        if (effects == Effects.None && node.Effect("halo") is null && node["isolate"] != "true")
        {
            paintContent(this);
            return;
        }

        // Recorded first, to learn its extent: a layer as large as the canvas for every spark would take seconds.
        using var content = Record(paintContent);
        if (content.CullRect.IsEmpty || !canvas.TotalMatrix.TryInvert(out var toLocal))
            return;

        using var blur = effects.Blur > 0 ? SKImageFilter.CreateBlur(effects.Blur, effects.Blur) : null;
        using var halo = Halo(node, blur);
        using var paint = new SKPaint { Color = SKColors.White.Fade(effects.Opacity), BlendMode = effects.Blend };
        // The halo already has the blur as its source, so nothing is lost by choosing it.
        paint.ImageFilter = halo ?? blur;
        using var restore = new SKAutoCanvasRestore(canvas);
        // The content is measured in pixels but the bounds are wanted in local units. Saving
        // before the Concat keeps blur and halo sizes in the element's units too.
        canvas.SaveLayer(toLocal.MapRect(SKRect.Inflate(content.CullRect, LayerMargin, LayerMargin)), paint);
        // Cancels the current matrix, which the recording already contains.
        canvas.Concat(toLocal);
        canvas.DrawPicture(content);
    }

    /// <summary>What would be painted here and now, in the canvas's pixels.</summary>
    private SKPicture Record(Action<Painter> paint)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(Everywhere, useRTree: true);
        // With the real matrix in place, PaintLit and DrawShifted work at the final pixel size
        // inside a recording.
        recording.Concat(canvas.TotalMatrix);
        // Relief is passed on directly, so embossed details escape the layer's opacity, blur and
        // blend.
        paint(new Painter(recording, relief));
        return recorder.EndRecording();
    }

    private static SKImageFilter? Halo(Node node, SKImageFilter? source)
    {
        if (node.Effect("halo") is not { } color)
            return null;

        var size = node.Number("halo-size", 5);
        // The tight glow is the source of the wide one, which therefore surrounds both. Size 6
        // gives blurs of 2 and 6.
        using var near = SKImageFilter.CreateDropShadow(0, 0, size / 3, size / 3, node.ToColor(color), source);
        return SKImageFilter.CreateDropShadow(0, 0, size, size, node.ToColor(color), near);
    }
}
