/*
 * Takes the first installed family of a preference list, cuts its four styles in parallel and
 * packs all their glyph fields into one atlas. The family name goes into the job's fingerprint.
 * Bake fills in the glyphs' atlas coordinates while it copies their fields, so the metrics can
 * only be written after that loop.
 */
using Ravenmoor.Engine.UI;
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Bakes an installed serif face, in four styles, to one distance-field atlas with metrics.</summary>
public sealed class FontStage : IStage
{
    private static readonly string[] Families =
        ["Vollkorn", "Palatino Linotype", "Palatino", "Georgia", "Noto Serif", "Liberation Serif", "DejaVu Serif"];

    public int Version => 2;

    public IEnumerable<BakeJob> Plan(AssetFolder assets)
    {
        var source = new SourceLocation(assets.Root);
        // Intersect keeps the order of its first sequence, so the earliest name in Families wins,
        // whatever order the system lists its fonts in.
        var family = Families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault()
            ?? throw new SourceException(source, $"install one of these fonts: {string.Join(", ", Families)}");
        yield return new(source, family, () => [new(PackagedKind.Font, Font.DefaultPath, Bake(family))]);
    }

    private static byte[] Bake(string family)
    {
        var faces = Enumerable.Range(0, 4).AsParallel().AsOrdered()
            .Select(style => FaceCutter.Cut(family, (FontStyle)style))
            .ToArray();
        var glyphs = faces.SelectMany(face => face.Fields.Select(pair => (face.Metrics, pair.Key, Field: pair.Value)))
            .ToArray();
        var atlas = new Atlas([.. glyphs.Select(glyph => new SKSizeI(glyph.Field.Width, glyph.Field.Height))], gap: 2);
        // Every texel starts white with zero alpha; the loop below writes alpha alone.
        var pixels =
            Enumerable.Range(0, atlas.Width * atlas.Height * 4).Select(i => (byte)(i % 4 == 3 ? 0 : 255)).ToArray();
        foreach (var (index, (face, letter, field)) in glyphs.Index())
        {
            var (place, region) = (atlas.Places[index], atlas.Region(index));
            face.Glyphs[letter] = face.Glyphs[letter] with { UvMin = region.UvMin, UvMax = region.UvMax };
            foreach (var (i, level) in field.Cells.Index())
            {
                // With a field 10 wide, cell 23 is row 2, column 3; placed at left 5, top 4 in an
                // atlas 64 wide, that is texel 6 * 64 + 8 = 392.
                var texel = (place.Top + i / field.Width) * atlas.Width + place.Left + i % field.Width;
                pixels[4 * texel + 3] = (byte)(255 * Math.Clamp(level, 0, 1) + 0.5f);
            }
        }
        return BinaryFormat.ToBytes(writer =>
        {
            FontFormat.Write(writer, FaceCutter.Spread, [.. faces.Select(face => face.Metrics)]);
            PictureFormat.Write(writer, new(atlas.Width, atlas.Height), pixels);
        });
    }
}
