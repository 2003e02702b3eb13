namespace Ravenmoor.Engine.UI;

/// <summary>
/// A text broken into lines and turned into quads. It measures in ems, so that one reading serves every size.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Keeps rounding from wrapping a text in a rectangle of exactly its preferred size.</summary>
    public const float Slack = 0.001f;

    private readonly RichTextReader reader = new();
    private readonly ValueList<Line> lines = new();
    private (string Text, Font Font, FontStyle Style, bool IsRich) source;
    private float? wrappedAt;

    public Font Font => source.Font;

    /// <summary>The distance between baselines, as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1;

    public float Width { get; private set; }

    public float Height => HeightOf(lines.Count);

    public int LineCount => lines.Count;

    /// <summary>Whether some word is too long for a line of its own.</summary>
    public bool HasBrokenWord { get; private set; }

    private ValueList<Letter> Letters => reader.Letters;

    private FontFace Face => Font[source.Style];

    private float LinePitch => Face.LineHeight * LineSpacing;

    public void Read(string text, Font font, FontStyle style, bool isRich)
    {
        if (source == (text, font, style, isRich))
            return;

        source = (text, font, style, isRich);
        reader.Read(text, isRich);
        wrappedAt = null;
    }

    public void Wrap(float width)
    {
        if (wrappedAt == width)
            return;

        (wrappedAt, Width, HasBrokenWord) = (width, 0, false);
        lines.Clear();
        for (var start = 0; start <= Letters.Count;)
        {
            var (end, next) = FindBreak(start, width + Slack);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = next;
        }
    }

    /// <summary>
    /// How many lines fit in a height. The first always does: a tight label is better than a blank one.
    /// </summary>
    public int LinesWithin(float height)
    {
        var count = lines.Count;
        while (count > 1 && HeightOf(count) > height + Slack)
            count--;
        return count;
    }

    /// <summary>
    /// Adds one quad to each glyph. Tagged runs take their tag's colour, faded by the given one's alpha.
    /// </summary>
    public void AddGlyphs(ValueList<GraphicVertex> quads, in TextFrame frame, Color color)
    {
        for (var row = 0; row < frame.LineCount; row++)
        {
            var pen = LineOrigin(frame, row);
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                var letter = Letters[i];
                var glyph = FaceOf(letter).GlyphFor(letter.Character);
                pen.X += StepOver(i, lines[row].Start) * frame.Size;
                if (glyph.IsBlank)
                    continue;

                var origin = pen with { X = pen.X - glyph.Advance * frame.Size };
                var ink = ByteColor.Round(letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
                quads.AddQuad(
                    origin + glyph.Min * frame.Size, origin + glyph.Max * frame.Size, glyph.UvMin, glyph.UvMax, ink);
            }
        }
    }

    /// <summary>The gap before a letter: a box of no width, as high as its line.</summary>
    public Box GapBefore(int index, in TextFrame frame)
    {
        var row = lines.Count - 1;
        while (row > 0 && lines[row].Start > index)
            row--;

        var reach = WidthOf(lines[row].Start, Math.Min(index, Letters.Count));
        var foot = LineOrigin(frame, row) + new Vector2(reach, -Face.Descent) * frame.Size;
        return new Box(foot.X, foot.Y, 0, Face.LineHeight * frame.Size);
    }

    /// <summary>The index of the gap between letters that is nearest to a point.</summary>
    public int GapAt(Vector2 point, in TextFrame frame)
    {
        var top = LineOrigin(frame, 0).Y + Face.Ascent * frame.Size;
        var row = Math.Clamp((int)((top - point.Y) / (LinePitch * frame.Size)), 0, lines.Count - 1);
        var reach = (point.X - LineOrigin(frame, row).X) / frame.Size;

        var index = lines[row].Start;
        for (; index < lines[row].End; index++)
        {
            var step = StepOver(index, lines[row].Start);
            if (reach < step / 2)
                break;
            reach -= step;
        }

        return index;
    }

    /// <summary>Where the line that begins at a letter ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float room)
    {
        var (wordEnd, wordStart) = (start, start);
        var width = 0f;
        for (var i = start; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            if (character == '\n')
                return (i, i + 1);

            width += StepOver(i, start);
            if (character == ' ')
            {
                // Blanks at a break hang over the edge, and belong to neither line.
                wordEnd = i > wordStart ? i : wordEnd;
                wordStart = i + 1;
            }
            else if (width > room && i > start)
            {
                HasBrokenWord |= wordEnd == start;
                return wordEnd > start ? (wordEnd, wordStart) : (i, i);
            }
        }

        return (Letters.Count, Letters.Count + 1);
    }

    /// <summary>The pen's place on the baseline at the start of a line.</summary>
    private Vector2 LineOrigin(in TextFrame frame, int row)
    {
        var (down, across) = Math.DivRem((int)frame.Alignment, 3);
        var spare = frame.Bounds.Size - new Vector2(lines[row].Width, HeightOf(frame.LineCount)) * frame.Size;
        return new Vector2(
            frame.Bounds.X + spare.X * across / 2,
            frame.Bounds.Max.Y - spare.Y * down / 2 - (Face.Ascent + row * LinePitch) * frame.Size);
    }

    private float HeightOf(int lineCount) => Face.LineHeight + (lineCount - 1) * LinePitch;

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += StepOver(i, start);
        return width;
    }

    /// <summary>A letter's advance, with the kerning between it and the one before.</summary>
    private float StepOver(int index, int lineStart)
    {
        var letter = Letters[index];
        var face = FaceOf(letter);
        var kerning = index > lineStart ? face.Kerning(Letters[index - 1].Character, letter.Character) : 0;
        return kerning + face.GlyphFor(letter.Character).Advance;
    }

    private FontFace FaceOf(Letter letter) => letter.IsItalic ? Font[source.Style | FontStyle.Italic] : Face;

    private readonly record struct Line(int Start, int End, float Width);
}

/// <summary>Where a laid-out text is put, at which size, and how many of its lines show.</summary>
internal readonly record struct TextFrame(Box Bounds, float Size, TextAlignment Alignment, int LineCount);
