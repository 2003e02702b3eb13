using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine.Tests;

public sealed class FontFaceTests
{
    /// <summary>
    /// The advances in the table all differ, so an advance is enough to tell which glyph was found.
    /// </summary>
    private static readonly Glyph Question = GlyphOf(0.6f), Space = GlyphOf(0.25f), Wide = GlyphOf(0.9f);

    // Out of order on purpose, with a character beyond the first block and a pair whose left one comes after others.
    private static readonly Dictionary<char, Glyph> Glyphs = new()
    {
        ['W'] = Wide,
        ['?'] = Question,
        ['é'] = GlyphOf(0.55f),
        [' '] = Space,
        ['A'] = GlyphOf(0.7f),
        ['—'] = GlyphOf(1),
    };

    private static readonly Dictionary<(char, char), float> Kerning = new()
    {
        [('W', 'A')] = -0.08f,
        [('A', 'W')] = -0.07f,
        [('A', 'é')] = 0.01f,
        [(' ', 'W')] = -0.02f,
    };

    /// <summary>
    /// The second row holds characters without a glyph: z gets the question mark's 0.6, the
    /// no-break space the space's 0.25, and control characters nothing.
    /// </summary>
    public static TheoryData<char, float> Advances => new()
    {
        { 'A', 0.7f }, { 'W', 0.9f }, { 'é', 0.55f }, { '—', 1 }, { ' ', 0.25f },
        { 'z', 0.6f }, { '\u00a0', 0.25f }, { '\t', 0 }, { '\n', 0 }, { '\0', 0 },
    };

    /// <summary>
    /// Order matters in a pair: A before é is kerned, é before A is not.
    /// </summary>
    public static TheoryData<char, char, float> Pairs => new()
    {
        { 'W', 'A', -0.08f }, { 'A', 'W', -0.07f }, { 'A', 'é', 0.01f }, { ' ', 'W', -0.02f },
        { 'W', 'W', 0 }, { 'é', 'A', 0 }, { 'A', ' ', 0 },
    };

    [Theory]
    [MemberData(nameof(Advances))]
    public void EveryCharacterFindsItsGlyphOrTheOneThatStandsIn(char character, float advance)
    {
        foreach (var face in Faces())
            Assert.Equal(advance, face.GlyphFor(character).Advance);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void OnlyTheListedPairsAreKerned(char left, char right, float kerning)
    {
        foreach (var face in Faces())
            Assert.Equal(kerning, face.Kerning(left, right));
    }

    [Fact]
    public void OnlyDrawnCharactersAreFound()
    {
        foreach (var face in Faces())
        {
            Assert.All(Glyphs, entry =>
                Assert.Equal((true, entry.Value), (face.TryGetGlyph(entry.Key, out var found), found)));
            Assert.False(face.TryGetGlyph('z', out var missing));
            Assert.Equal(default, missing);
        }
    }

    [Fact]
    public void AFaceWithoutGlyphsDrawsNothing()
    {
        var face = new FontFace(0.8f, 0.2f, new Dictionary<char, Glyph>(), new Dictionary<(char, char), float>());

        // With no question mark to stand in, the glyph is the default one. The line height is 0.8
        // + 0.2.
        Assert.Equal((default, 0f, 1f), (face.GlyphFor('A'), face.Kerning('A', 'V'), face.LineHeight));
    }

    /// <summary>The face as built from tables, and as read back from the package's form.</summary>
    private static FontFace[] Faces()
    {
        var face = new PackagedFace(0.8f, 0.2f, Glyphs, Kerning);
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the stream is rewound, and leaveOpen keeps the
        // stream usable for reading.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
            FontFormat.Write(writer, 0.1f, [face, face, face, face]);

        stream.Position = 0;
        using var reader = new BinaryReader(stream);
        var font = FontFormat.Read(reader, () => null!);
        return [new FontFace(0.8f, 0.2f, Glyphs, Kerning), font[FontStyle.Normal], font[FontStyle.BoldItalic]];
    }

    private static Glyph GlyphOf(float advance) =>
        new(advance, new Vector2(0.05f, 0), new Vector2(advance - 0.05f, 0.7f), new Vector2(advance), Vector2.One);
}
