namespace Ravenmoor.Engine.UI;

/// <summary>The glyphs and metrics of one style of a font, in ems.</summary>
/// <param name="ascent">The height above the baseline.</param>
/// <param name="descent">The depth below the baseline, as a positive length.</param>
/// <param name="glyphs">Every character the face can draw.</param>
/// <param name="kerning">What to add to the advance between two characters.</param>
public sealed class FontFace(
    float ascent,
    float descent,
    IReadOnlyDictionary<char, Glyph> glyphs,
    IReadOnlyDictionary<(char Left, char Right), float> kerning)
{
    private const char Substitute = '?';

    public float Ascent => ascent;

    public float Descent => descent;

    public float LineHeight => ascent + descent;

    public bool TryGetGlyph(char character, out Glyph glyph) => glyphs.TryGetValue(character, out glyph);

    /// <summary>
    /// The character's glyph. Control characters take no room, and unknown ones show a question mark.
    /// </summary>
    public Glyph GlyphFor(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        if (char.IsControl(character))
            return default;
        return glyphs.GetValueOrDefault(char.IsWhiteSpace(character) ? ' ' : Substitute);
    }

    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));
}
