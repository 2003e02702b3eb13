using HarfBuzzSharp;
using Ravenmoor.Engine.UI;
using SkiaSharp;
using ShapingFont = HarfBuzzSharp.Font;

namespace Ravenmoor.Baker;

/// <summary>Measures one style of a font and works out the distance field of each of its glyphs.</summary>
internal static class FaceCutter
{
    /// <summary>How far the field reaches from a glyph's edge, in ems.</summary>
    public const float Spread = 0.125f;

    private const int TexelsPerEm = 48;
    private const int Oversampling = 4;
    private const int Em = TexelsPerEm * Oversampling;
    private const float SlightestKern = 0.008f;

    // The same for every family, so that layouts hold whichever is installed.
    private const float Ascent = 0.9f;
    private const float Descent = 0.26f;

    private static readonly string Ascii = Span(' ', '~');
    private static readonly string Letters = Ascii + Span('\u00a0', '\u00ff') + "ŒœŠšŽžŸ–—‘’‚“”„†•…‹›€™−←↑→↓";

    /// <summary>Lining figures, because an old-style zero reads as a letter in a statistic.</summary>
    private static readonly Feature[] Features = [.. new[] { "lnum", "-liga", "-calt" }.Select(Feature.Parse)];

    /// <summary>
    /// With ligatures, for the spacing of a pair that the face joins. Apart, such a pair is kerned wide so that the
    /// letters do not touch, and an italic "fl" then reads as two words; set as the ligature is, it reads as one.
    /// </summary>
    private static readonly Feature[] JoiningFeatures = [.. new[] { "lnum", "liga" }.Select(Feature.Parse)];

    public static (PackagedFace Metrics, Dictionary<char, Field> Fields) Cut(string family, FontStyle style)
    {
        var typeface = SKTypeface.FromFamilyName(
            family, style.HasFlag(FontStyle.Bold) ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
                style.HasFlag(FontStyle.Italic) ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var file = typeface.OpenStream(out var indexInFile);
        using var data = SKData.Create(file);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, indexInFile);
        using var shaper = new ShapingFont(face);

        var metrics = new PackagedFace(Ascent, Descent, [], []);
        var fields = new Dictionary<char, Field>();
        foreach (var letter in Letters.Where(letter => font.ContainsGlyph(letter)))
        {
            var (id, advance, _) = Shape(shaper, face.UnitsPerEm, $"{letter}");
            using var outline = font.GetGlyphPath(id);
            metrics.Glyphs[letter] = new Glyph { Advance = advance };
            if (outline is not { IsEmpty: false })
                continue;

            fields[letter] = DistanceField(outline, out var box);
            metrics.Glyphs[letter] =
                metrics.Glyphs[letter] with { Min = new(box.Left, -box.Bottom), Max = new(box.Right, -box.Top) };
        }
        foreach (var (left, right) in Ascii.SelectMany(left => Ascii.Select(right => (left, right))))
        {
            var apart = metrics.Glyphs[left].Advance + metrics.Glyphs[right].Advance;
            var joined = Shape(shaper, face.UnitsPerEm, $"{left}{right}", JoiningFeatures);
            var set = joined.Glyphs == 1 ? joined : Shape(shaper, face.UnitsPerEm, $"{left}{right}");
            var kern = set.Advance - apart;
            if (MathF.Abs(kern) > SlightestKern)
                metrics.Kerning[(left, right)] = kern;
        }
        return (metrics, fields);
    }

    private static string Span(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    private static (ushort FirstGlyph, float Advance, int Glyphs) Shape(
        ShapingFont shaper, float unitsPerEm, string text, Feature[]? features = null)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Direction = Direction.LeftToRight, Script = Script.Latin };
        buffer.AddUtf16(text);
        shaper.Shape(buffer, features ?? Features);
        return (
            (ushort)buffer.GlyphInfos[0].Codepoint,
            buffer.GlyphPositions.Sum(glyph => glyph.XAdvance) / unitsPerEm,
            buffer.GlyphInfos.Length);
    }

    /// <summary>The field is 0.5 on the edge. Its box is in ems, with y down.</summary>
    private static Field DistanceField(SKPath outline, out SKRect box)
    {
        var bounds = SKRect.Inflate(outline.TightBounds, Spread * Em, Spread * Em);
        var field = new Field((int)(bounds.Width / Oversampling) + 1, (int)(bounds.Height / Oversampling) + 1);
        var size = new SKSizeI(field.Width * Oversampling, field.Height * Oversampling);
        var fine =
            Bitmaps.Coverage(outline, SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top), size).SignedDistance();
        foreach (var (i, distance) in fine.Cells.Index())
        {
            field[i % fine.Width / Oversampling, i / fine.Width / Oversampling] +=
                (0.5f + distance / (2 * Spread * Em)) / (Oversampling * Oversampling);
        }
        box = SKRect.Create(bounds.Left / Em, bounds.Top / Em, (float)size.Width / Em, (float)size.Height / Em);
        return field;
    }
}
