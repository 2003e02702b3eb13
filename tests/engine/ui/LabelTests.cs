namespace Ravenmoor.Engine.Tests;

public sealed class LabelTests : CanvasFixture
{
    /// <summary>
    /// Seven characters fill a line of the 70 wide box, so fifteen letters break into 7, 7 and 1,
    /// while the preferred width stays the unwrapped 150. A malformed or mismatched tag is measured
    /// as plain text.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1)]
    [InlineData("one two", 70, 1)]
    [InlineData("one two  six", 120, 2)]
    [InlineData("a\n\nb\n", 10, 4)]
    [InlineData("abcdefghijklmno", 150, 3)]
    [InlineData("<color=#ffa800ff>one <i>two</i></color>", 70, 1)]
    [InlineData("<color=red>a\nb</color>", 10, 2)]
    [InlineData("<b>a</i>", 80, 2)]
    [InlineData("a</color>", 90, 2)]
    [InlineData("<color=12>", 100, 2)]
    [InlineData("a < b", 50, 1)]
    public void ALabelMeasuresItsTextAtOnce(string text, float width, int lines)
    {
        var label = AddLabel("something else", new Box(0, 0, 70, 20));
        // Measures the old text first, so that a result kept past the change would show.
        _ = label.PreferredHeight;
        label.Text = text;

        Assert.Equal((width, 20f * lines), (label.PreferredWidth, label.PreferredHeight));
    }

    [Fact]
    public void TagsNestAndFadeWithTheLabel()
    {
        // A tag replaces the label's colour but multiplies its alpha: 0x80 under a half-faded
        // label gives 128 * 128 / 255, about 64.
        var label = AddLabel("a<color=00ff00>b<color=#0000ff80>c</color>d</color>e", new Box(0, 0, 900, 20));
        label.Color = Color.Red.WithAlpha(0.5f);
        ByteColor red = new(255, 0, 0, 128), green = new(0, 255, 0, 128), blue = new(0, 0, 255, 64);
        Assert.Equal([red, green, blue, green, red], label.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));

        label.IsRichText = false;
        Assert.Equal(4 * label.Text.Length, label.Vertices.Length);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 1, 85)]
    [InlineData(TextAlignment.Center, 46, 45)]
    [InlineData(TextAlignment.BottomRight, 91, 5)]
    public void AlignmentPlacesTheBaseline(TextAlignment alignment, float x, float y)
    {
        // The first vertex lies 1 right of and 5 above the line's lower left corner, so a centred
        // glyph at (45, 40) gives (46, 45).
        AddLabel("a", new Box(0, 0, 100, 100)).Alignment = alignment;
        Assert.Equal(new Vector2(x, y), Draw()[0].Position);
    }

    [Fact]
    public void ATextThatDoesNotFitIsTruncatedOrShrinks()
    {
        var label = AddLabel("aaaa bbbb cccc", new Box(0, 0, 45, 30));
        Assert.True(label.IsOverflowing);
        Assert.Equal(4 * 4, label.Vertices.Length);

        // At size 10 a character is 5 wide, so nine fill the 45 and two lines take 20 of the 30.
        // Blanks give no vertices.
        label.MinimumFontSize = 5;
        Assert.Equal((10, false), (label.ShownFontSize, label.IsOverflowing));
        Assert.Equal(4 * 12, label.Vertices.Length);
    }

    [Fact]
    public void WorldTextIsCentredOnItsObjectAndFollowsChanges()
    {
        var text = new SceneObject().Add(new WorldText { Text = "1", Size = 1 });
        var narrow = text.Bounds;
        text.Text = "1000";

        Assert.True(text.Bounds.Size.X > 3 * narrow.Size.X);
        Assert.Equal(0, text.Bounds.Center.X, 0.1f);
    }
}
