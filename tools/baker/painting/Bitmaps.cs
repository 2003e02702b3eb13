/*
 * Holds the pixel work that painting rests on. Create gives the clear, premultiplied RGBA bitmap
 * that Paint and DrawProcedural fill. VisibleBounds reads such a bitmap's bytes directly, while
 * ToStraightRgba goes through SKColor values, which are not premultiplied. Coverage instead draws
 * a path into an alpha mask and returns it as numbers from 0 to 1.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Making, measuring and converting bitmaps.</summary>
internal static class Bitmaps
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Each pass carries colour one pixel further into the clear part.
    /// </summary>
    private const int BleedPasses = 3;
    /// <summary>
    /// An alpha of 1 out of 255 still counts as invisible.
    /// </summary>
    private const int FaintestVisible = 2;

    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    /// <summary>Paints the given pixels of a plane.</summary>
    public static SKBitmap Paint(SKRectI area, Action<SKCanvas> paint)
    {
        var bitmap = Create(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        // Moves the area's top left corner to pixel (0, 0), so paint can use the plane's own
        // coordinates, even negative ones. The caller owns the returned bitmap.
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        return bitmap;
    }

    /// <summary>Fills an area with a colour worked out for each point, given from (0, 0) to (1, 1).</summary>
    public static void DrawProcedural(this SKCanvas canvas, SKRect area, Func<Vector2, SKColor> colorAt)
    {
        var scale = canvas.TotalMatrix.Magnification();
        // About one sample per device pixel, so the result stays sharp at any zoom: 30 units at
        // scale 2 give 61 columns. The added 1 keeps a tiny area from having no pixels.
        var (width, height) = ((int)MathF.Abs(area.Width * scale) + 1, (int)MathF.Abs(area.Height * scale) + 1);
        var pixels = new SKColor[width * height];
        // Samples lie at pixel centres: with a width of 4, x is 0.125, 0.375, 0.625 and 0.875.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        using var bitmap = Create(width, height);
        bitmap.Pixels = pixels;
        canvas.Draw(bitmap, area);
    }

    public static void Draw(this SKCanvas canvas, SKBitmap bitmap, SKRect area, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, area, Smooth, paint);
    }

    public static Field Coverage(SKPath path, SKMatrix toPixels, SKSizeI size)
    {
        using var mask = new SKBitmap(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.SetMatrix(toPixels);
        canvas.DrawPath(path, paint);
        var field = new Field(size.Width, size.Height);
        var (alphas, stride) = (mask.Bytes, mask.RowBytes);
        // Rows of the mask may be padded, hence the stride. With width 5 and stride 8, cell 6 is
        // the second of row 1 and reads byte 9.
        for (var i = 0; i < field.Cells.Length; i++)
            field.Cells[i] = alphas[i / field.Width * stride + i % field.Width] / 255f;
        return field;
    }

    /// <summary>The smallest rectangle round the visible pixels; empty if there are none.</summary>
    public static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        // A right of -1 still standing at the end means that nothing was visible. The byte
        // arithmetic needs four bytes per pixel, alpha last and unpadded rows, as Create makes
        // them.
        var (width, left, top, right, bottom) = (bitmap.Width, int.MaxValue, int.MaxValue, -1, -1);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < bytes.Length / 4; i++)
        {
            if (bytes[4 * i + 3] < FaintestVisible)
                continue;
            (left, right) = (Math.Min(left, i % width), Math.Max(right, i % width));
            (top, bottom) = (Math.Min(top, i / width), i / width);
        }
        // Right and bottom are exclusive: a single pixel at (3, 5) gives (3, 5, 4, 6).
        return right < 0 ? SKRectI.Empty : new(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// RGBA bytes from the top row down, not premultiplied. Clear pixels take the colour of their neighbours, so that
    /// filtering leaves no dark fringe.
    /// </summary>
    public static byte[] ToStraightRgba(SKBitmap bitmap)
    {
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        for (var pass = 0; pass < BleedPasses; pass++)
        {
            // Reading from a copy holds each pass to one pixel; otherwise colour would run on in
            // the direction of the scan.
            var before = (SKColor[])pixels.Clone();
            for (var i = 0; i < pixels.Length; i++)
            {
                foreach (var neighbour in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
                {
                    // A pixel that has taken a colour no longer equals Empty, so the first
                    // coloured neighbour wins and later passes spread from it. The cast to uint
                    // turns negative indexes into huge ones, which fail the test.
                    if (pixels[i] == SKColors.Empty && (uint)neighbour < pixels.Length)
                        pixels[i] = before[neighbour].WithAlpha(0);
                }
            }
        }

        var bytes = new byte[4 * pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            (bytes[4 * i], bytes[4 * i + 1]) = (pixels[i].Red, pixels[i].Green);
            (bytes[4 * i + 2], bytes[4 * i + 3]) = (pixels[i].Blue, pixels[i].Alpha);
        }
        return bytes;
    }
}
