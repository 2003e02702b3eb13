using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Painted pixels, and where they lie round the drawing's origin.</summary>
/// <param name="Bitmap">The pixels.</param>
/// <param name="Area">Their place, in pixels with y down.</param>
/// <param name="Density">Pixels to a unit of the drawing.</param>
internal sealed record Painting(SKBitmap Bitmap, SKRectI Area, float Density) : IDisposable
{
    private const int Padding = 2;
    private const int Reach = 1024;

    /// <summary>The area in the drawing's own units.</summary>
    public SKRect Bounds => SKMatrix.CreateScale(1 / Density, 1 / Density).MapRect(Area);

    /// <summary>Paints exactly the given box, or else whatever is visible, with a clear margin.</summary>
    public static Painting Make(float density, SKRect? box, Action<Painter> paint)
    {
        var scale = SKMatrix.CreateScale(density, density);
        var limit = SKRectI.Round(scale.MapRect(box ?? new SKRect(-Reach, -Reach, Reach, Reach)));
        using var recorder = new SKPictureRecorder();
        var painter = new Painter(recorder.BeginRecording(limit, useRTree: true));
        painter.Within(scale, () => paint(painter));
        using var picture = recorder.EndRecording();

        var area = box is null ? Padded(SKRectI.Ceiling(picture.CullRect, outwards: true)) : limit;
        var whole = new Painting(Bitmaps.Paint(area, canvas => canvas.DrawPicture(picture)), area, density);
        return box is null ? Trim([whole])[0] : whole;
    }

    /// <summary>Replaces paintings by ones of a common size that just holds what is visible in any of them.</summary>
    public static Painting[] Trim(Painting[] paintings)
    {
        var visible = paintings.Select(painting => painting.VisibleArea()).Where(area => !area.IsEmpty);
        var common = Padded(visible.DefaultIfEmpty().Aggregate(SKRectI.Union));
        return [.. paintings.Select(painting => painting.MoveInto(common))];
    }

    public void Dispose() => Bitmap.Dispose();

    private static SKRectI Padded(SKRectI area) => SKRectI.Inflate(area, Padding, Padding);

    private SKRectI VisibleArea()
    {
        var area = Bitmaps.VisibleBounds(Bitmap);
        if (!area.IsEmpty)
            area.Offset(Area.Location);
        return area;
    }

    private Painting MoveInto(SKRectI area)
    {
        using var old = Bitmap;
        return new(Bitmaps.Paint(area, canvas => canvas.Draw(old, Area)), area, Density);
    }
}
