namespace Ravenmoor.Engine.UI;

/// <summary>The glyphs and metrics of one style of a font, in ems.</summary>
/// <remarks>
/// Its tables are sorted arrays that it searches itself: every label looks up each of its characters while the title
/// is built, and the framework's dictionaries over a glyph would first be compiled, and then run slowly, just then.
/// </remarks>
public sealed class FontFace
{
    private const char Substitute = '?';

    private readonly char[] characters;
    private readonly Glyph[] glyphs;
    private readonly uint[] pairs;
    private readonly float[] kernings;

    /// <param name="ascent">The height above the baseline.</param>
    /// <param name="descent">The depth below the baseline, as a positive length.</param>
    /// <param name="glyphs">Every character the face can draw.</param>
    /// <param name="kerning">What to add to the advance between two characters.</param>
    public FontFace(
        float ascent,
        float descent,
        IReadOnlyDictionary<char, Glyph> glyphs,
        IReadOnlyDictionary<(char Left, char Right), float> kerning)
        : this(
            ascent,
            descent,
            Split(glyphs, static character => character),
            Split(kerning, static pair => Pair(pair.Left, pair.Right)))
    {
    }

    private FontFace(
        float ascent, float descent, (char[] Keys, Glyph[] Values) glyphs, (uint[] Keys, float[] Values) kerning)
        : this(ascent, descent, glyphs.Keys, glyphs.Values, kerning.Keys, kerning.Values)
    {
    }

    /// <summary>A face over tables side by side, in any order; it takes the arrays over and sorts them.</summary>
    internal FontFace(float ascent, float descent, char[] characters, Glyph[] glyphs, uint[] pairs, float[] kernings)
    {
        (Ascent, Descent) = (ascent, descent);
        (this.characters, this.glyphs, this.pairs, this.kernings) = (characters, glyphs, pairs, kernings);
        SortTogether(characters, glyphs);
        SortTogether(pairs, kernings);
    }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight => Ascent + Descent;

    public bool TryGetGlyph(char character, out Glyph glyph)
    {
        var index = IndexOf(characters, character);
        glyph = index < 0 ? default : glyphs[index];
        return index >= 0;
    }

    /// <summary>
    /// The character's glyph. Control characters take no room, and unknown ones show a question mark.
    /// </summary>
    public Glyph GlyphFor(char character)
    {
        if (TryGetGlyph(character, out var glyph))
            return glyph;
        if (char.IsControl(character))
            return default;
        TryGetGlyph(char.IsWhiteSpace(character) ? ' ' : Substitute, out glyph);
        return glyph;
    }

    public float Kerning(char left, char right) => IndexOf(pairs, Pair(left, right)) is >= 0 and var index
        ? kernings[index]
        : 0;

    /// <summary>A pair of characters as one key, which sorts by the left one first.</summary>
    internal static uint Pair(char left, char right) => (uint)left << 16 | right;

    private static (TKey[] Keys, TValue[] Values) Split<TEntry, TKey, TValue>(
        IReadOnlyDictionary<TEntry, TValue> table, Func<TEntry, TKey> key)
    {
        var (keys, values, i) = (new TKey[table.Count], new TValue[table.Count], 0);
        foreach (var (entry, value) in table)
            (keys[i], values[i++]) = (key(entry), value);
        return (keys, values);
    }

    private static int IndexOf<TKey>(TKey[] keys, TKey key)
        where TKey : struct, IComparable<TKey>
    {
        var (low, high) = (0, keys.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var order = keys[middle].CompareTo(key);
            if (order == 0)
                return middle;
            if (order < 0)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return -1;
    }

    // By insertion: a packaged face comes nearly in order, its few late letters moving a step or two back.
    private static void SortTogether<TKey, TValue>(TKey[] keys, TValue[] values)
        where TKey : struct, IComparable<TKey>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (key, value, j) = (keys[i], values[i], i);
            for (; j > 0 && keys[j - 1].CompareTo(key) > 0; j--)
                (keys[j], values[j]) = (keys[j - 1], values[j - 1]);
            (keys[j], values[j]) = (key, value);
        }
    }
}
