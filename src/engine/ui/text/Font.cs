namespace Ravenmoor.Engine.UI;

/// <summary>
/// A typeface in four styles. Its glyphs share one distance-field atlas, so text is sharp at any size, and its
/// metrics can be read without a window.
/// </summary>
public sealed class Font : Asset
{
    /// <summary>The resource path of the font that texts use unless told otherwise.</summary>
    public const string DefaultPath = "Arial.ttf";

    private const int StyleCount = 4;

    private readonly IReadOnlyList<FontFace> faces;

    /// <param name="atlas">Its alpha is the distance field: 0.5 on a glyph's edge, more inside.</param>
    /// <param name="spread">How far from the edge, in ems, the field reaches 0 and 1.</param>
    /// <param name="faces">One face for each <see cref="FontStyle"/>, in the order of its values.</param>
    public Font(Texture? atlas, float spread, IReadOnlyList<FontFace> faces)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(faces.Count, StyleCount);
        Atlas = atlas;
        Spread = spread;
        this.faces = faces;
    }

    /// <summary>The packaged font, or <see cref="Fallback"/> where nothing has been baked.</summary>
    public static Font Default => ResourceLibrary.Load<Font>(DefaultPath) ?? Fallback;

    /// <summary>A font of plain blocks: every character is half an em wide, and a line is one em high.</summary>
    public static Font Fallback { get; } = CreateFallback();

    public Texture? Atlas { get; }

    public float Spread { get; }

    public FontFace this[FontStyle style] => faces[(int)(style & FontStyle.BoldItalic)];

    private static Font CreateFallback()
    {
        var block = new Glyph(0.5f, new Vector2(0.05f, 0), new Vector2(0.45f, 0.7f), Vector2.Zero, Vector2.One);
        var characters = new char['~' - ' ' + 1];
        var glyphs = new Glyph[characters.Length];
        for (var i = 0; i < characters.Length; i++)
            (characters[i], glyphs[i]) = ((char)(' ' + i), i == 0 ? new() { Advance = block.Advance } : block);

        var face = new FontFace(0.75f, 0.25f, characters, glyphs, [], []);
        return new Font(null, 0.125f, [face, face, face, face]);
    }
}
