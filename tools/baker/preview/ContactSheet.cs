/*
 * Arranges exhibits in rows and paints them on one sheet. Arrange gives each exhibit a cell in
 * sheet pixels; Save sizes the sheet to the union of the cells, then draws each caption and
 * picture in place. Both must scale by zoom times the exhibit's Scale, or pictures would not match
 * their cells.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>A picture on a contact sheet: its caption, its extent in drawing units and how to draw it there.</summary>
internal sealed record Exhibit(string Caption, SKRect Bounds, Action<SKCanvas> Draw)
{
    public bool StartsRow { get; init; }

    /// <summary>Its size relative to the sheet's zoom.</summary>
    public float Scale { get; init; } = 1;
}

/// <summary>Lays captioned pictures out in rows and saves them as a PNG.</summary>
internal static class ContactSheet
{
    private const int Width = 1560;
    private const int Gap = 8;
    private const int CaptionHeight = 16;

    public static void Save(IEnumerable<Exhibit> exhibits, float zoom, SKColor ground, string file)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = ground.ToVector().Length() > 1 ? SKColors.Black : SKColors.White };
        var cells = Arrange(exhibits, zoom, font);
        // The 1 by 1 seed gives even an empty list a size: with the gap, 9 by 9.
        var size = SKRectI.Ceiling(cells.Select(cell => cell.Place).Aggregate(SKRect.Create(1, 1), SKRect.Union));
        using var sheet = Bitmaps.Paint(new(0, 0, size.Right + Gap, size.Bottom + Gap), canvas =>
        {
            canvas.Clear(ground);
            foreach (var (exhibit, place) in cells)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.DrawText(exhibit.Caption, place.Left, place.Top - 4, SKTextAlign.Left, font, ink);
                // Points meet these transforms in reverse order. With Bounds.Left at -50, a total
                // scale of 2 and a cell at 8, x = 0 becomes 50, then 100, then 108.
                canvas.Translate(place.Location);
                canvas.Scale(zoom * exhibit.Scale);
                canvas.Translate(-exhibit.Bounds.Left, -exhibit.Bounds.Top);
                exhibit.Draw(canvas);
            }
        });
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        WholeFile.Write(file, png.ToArray());
    }

    private static List<(Exhibit Exhibit, SKRect Place)> Arrange(IEnumerable<Exhibit> exhibits, float zoom, SKFont font)
    {
        var cells = new List<(Exhibit, SKRect)>();
        float x = Gap, top = 0, bottom = 0;
        foreach (var exhibit in exhibits)
        {
            var size = new Vector2(exhibit.Bounds.Width, exhibit.Bounds.Height) * zoom * exhibit.Scale;
            var width = MathF.Ceiling(MathF.Max(size.X, font.MeasureText(exhibit.Caption)));
            // From x = 8 a width of 1552 just fits, while 1553 starts a row. A picture too wide
            // for any row still gets a cell, and the sheet grows with it.
            if (exhibit.StartsRow || x + width > Width)
                (x, top) = (Gap, bottom);
            cells.Add((exhibit, SKRect.Create(x, top + CaptionHeight, width, size.Y)));
            x += width + Gap;
            bottom = MathF.Max(bottom, MathF.Ceiling(top + CaptionHeight + size.Y + Gap));
        }
        return cells;
    }
}
