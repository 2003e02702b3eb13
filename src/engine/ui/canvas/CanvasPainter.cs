/*
 * Draws one canvas by a depth-first walk. Paint starts with the whole screen as the clip, Visit
 * has a node's graphic paint before its children, and Add moves, tints and clips the quads it is
 * given on their way to the draw list. Clip and shape are fields that Narrow changes for a subtree
 * and Visit puts back, so Add depends on where the walk stands.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>Walks a canvas and adds its graphics to a draw list, in screen pixels and clipped by their masks.</summary>
internal sealed class CanvasPainter
{
    private const int Corners = 4;

    private DrawList frame = null!;
    private Camera? camera;
    private Box clip;
    private DrawMask? shape;

    public void Paint(DrawList target, Canvas canvas)
    {
        (frame, camera) = (target, canvas.Camera);
        (clip, shape) = (new Box(Vector2.Zero, Screen.Size), null);
        Visit(canvas.SceneObject);
    }

    public void Add(Graphic graphic, ReadOnlySpan<GraphicVertex> quads, in Brush brush)
    {
        var tint = brush.Tint with { A = brush.Tint.A * graphic.RendererAlpha };
        var toScreen = graphic.Rect.ToScreen(camera);
        var state = brush.State with { Mask = shape };
        var window = brush.StaysInside ? clip.Intersect(graphic.Rect.ScreenBounds(camera)) : clip;

        Span<QuadClipper.Corner> quad = stackalloc QuadClipper.Corner[Corners];
        // Takes four vertices at a time; fewer than four left over are not drawn.
        for (; quads.Length >= Corners; quads = quads[Corners..])
        {
            var isVisible = false;
            for (var i = 0; i < Corners; i++)
            {
                var own = quads[i].Color.ToColor();
                var color = tint * (brush.IsSilhouette ? Color.White.WithAlpha(own.A) : own);
                var position = Vector2.Transform(quads[i].Position + brush.Offset, toScreen);
                quad[i] = new QuadClipper.Corner(position, quads[i].Uv + brush.UvOffset, color);
                isVisible |= color.A > 0;
            }

            // One corner with some alpha is enough, so a quad that fades out to one side is kept.
            if (isVisible)
                QuadClipper.Add(frame, state, quad, window);
        }
    }

    private void Visit(SceneObject node)
    {
        if (!node.IsActive || node.IsDestroyed)
            return;

        var mask = node.LiveMask;
        if (node.LiveGraphic is { IsLive: true } graphic && (mask?.ShowsGraphic ?? true))
            graphic.Paint(this);

        // Saved after the node's own graphic is painted: its mask narrows only what its children
        // draw.
        var outer = (clip, shape);
        if (mask is not null)
            Narrow(mask);
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
        (clip, shape) = outer;
    }

    private void Narrow(Mask mask)
    {
        var bounds = mask.SceneObject.Rect.ScreenBounds(camera);
        clip = clip.Intersect(bounds);
        // Boxes intersect, but a nested sprite replaces the outer one; without a sprite the outer
        // shape stays in force.
        if (mask.Shape?.Sprite is { } sprite)
            shape = new DrawMask(sprite, bounds.Min, bounds.Max);
    }
}
