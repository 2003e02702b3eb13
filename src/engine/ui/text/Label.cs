using System.Diagnostics.CodeAnalysis;

namespace Ravenmoor.Engine.UI;

/// <summary>Shows a plain or rich text in its rectangle. Its measures are right immediately after any change.</summary>
public sealed class Label : Graphic
{
    private const float GlyphEdge = 0.5f;
    private const float OutermostEdge = 0.1f;
    private const float CaretWidthInEms = 0.07f;
    private const float SelectionOpacity = 0.35f;

    [NotCloned] private readonly TextLayout layout = new();
    [NotCloned] private readonly ValueList<GraphicVertex> caretQuad = new();
    [NotCloned] private readonly ValueList<GraphicVertex> selectionQuads = new();
    [NotCloned] private TextFrame frame;
    [NotCloned] private Vector2 scroll;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    public int FontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>If set, a text that does not fit its rectangle shrinks, down to this size.</summary>
    public int? MinimumFontSize { get; set => Change(ref field, value); }

    public FontStyle Style { get; set => ChangeChoice(ref field, value); }

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public TextAlignment Alignment { get; set => ChangeChoice(ref field, value); }

    public HorizontalOverflow HorizontalOverflow { get; set => ChangeChoice(ref field, value); }

    public VerticalOverflow VerticalOverflow { get; set => ChangeChoice(ref field, value); }

    public bool IsRichText { get; set => Change(ref field, value); } = true;

    /// <summary>A rim round the glyphs, which keeps them legible over pictures.</summary>
    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    /// <summary>The width of the longest line, unwrapped and at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => LayOut(float.PositiveInfinity, FontSize).Width * FontSize;

    /// <summary>The height of all lines, at the present width and at <see cref="FontSize"/>.</summary>
    public float PreferredHeight => LayOut(Rect.Size.X, FontSize).Height * FontSize;

    /// <summary>The size in use, after any shrinking.</summary>
    public int ShownFontSize
    {
        get
        {
            var size = FontSize;
            while (size > MinimumFontSize && (!Fits(size) || layout.HasBrokenWord))
                size--;
            return size;
        }
    }

    /// <summary>Whether some of the text is cut off or lies outside the rectangle.</summary>
    public bool IsOverflowing => !Fits(ShownFontSize);

    /// <summary>Set by a text field: the text is cut to the rectangle, and scrolls to keep the caret in view.</summary>
    internal bool IsEditable { get; set; }

    /// <summary>The letter before which the caret stands; null while there is none.</summary>
    [field: NotCloned]
    internal int? Caret { get; set; }

    internal bool IsCaretLit { get; set; }

    /// <summary>The letters a text field has selected, from the first to the one after the last.</summary>
    [field: NotCloned]
    internal (int Start, int End)? Selection { get; set; }

    private protected override Texture? DrawnTexture => layout.Font.Atlas;

    /// <summary>The caret position nearest to a point in the label's own space.</summary>
    internal int CaretAt(Vector2 point) => Settle().GapAt(point - scroll, frame);

    /// <summary>The caret position some lines below another.</summary>
    internal int CaretBelow(int index, int lines)
    {
        var gap = Settle().GapBefore(index, frame);
        return layout.GapAt(gap.Center - new Vector2(0, lines * gap.Height * LineSpacing), frame);
    }

    internal override void Paint(CanvasPainter painter)
    {
        var glyphs = Vertices;
        var caret = ScrollToCaret();
        var state = new DrawState(DrawnTexture ?? Texture.White, Shading.DistanceField) { Amount = GlyphEdge };
        var ink = new Brush(state, Material?.VertexTint ?? Color.White) { Offset = scroll, StaysInside = IsEditable };
        var rim = ink with { State = state with { Amount = OutlineEdge() }, IsSilhouette = true };
        var plain = ink with { State = new DrawState(Texture.White) };

        if (Selection is { } selection)
            PaintSelection(painter, selection, plain);

        if (Shadow is { } shadow)
            painter.Add(this, glyphs, rim with { Tint = shadow.Color, Offset = scroll + shadow.Offset });
        if (Outline is { } outline)
            painter.Add(this, glyphs, rim with { Tint = outline.Color });
        painter.Add(this, glyphs, ink);

        if (caret is { } bar && IsCaretLit)
            PaintCaret(painter, bar, plain);
    }

    private protected override void BuildMesh(ValueList<GraphicVertex> quads, Box bounds) =>
        Settle().AddGlyphs(quads, frame, Color);

    /// <summary>Lays the text out as it is shown; measuring may have left it wrapped otherwise.</summary>
    private TextLayout Settle()
    {
        var (bounds, size) = (Rect.Bounds, ShownFontSize);
        LayOut(bounds.Width, size);
        var isCut = VerticalOverflow == VerticalOverflow.Truncate;
        frame = new TextFrame(
            bounds, size, Alignment, isCut ? layout.LinesWithin(bounds.Height / size) : layout.LineCount);
        return layout;
    }

    private TextLayout LayOut(float width, int size)
    {
        layout.Read(Text, Font ?? Font.Default, Style, IsRichText);
        layout.LineSpacing = LineSpacing;
        layout.Wrap(HorizontalOverflow == HorizontalOverflow.Wrap ? width / size : float.PositiveInfinity);
        return layout;
    }

    private bool Fits(int size)
    {
        var room = Rect.Size / size + new Vector2(TextLayout.Slack);
        LayOut(Rect.Size.X, size);
        return layout.Width <= room.X && layout.Height <= room.Y;
    }

    private float OutlineEdge() => Outline is { } outline
        ? MathF.Max(OutermostEdge, GlyphEdge * (1 - outline.Width / layout.Font.Spread))
        : GlyphEdge;

    private Box? ScrollToCaret()
    {
        if (Caret is not { } index)
        {
            scroll = Vector2.Zero;
            return null;
        }

        var bar = Settle().GapBefore(index, frame) with { Width = CaretWidthInEms * frame.Size };
        scroll = Vector2.Min(Vector2.Max(scroll, frame.Bounds.Min - bar.Min), frame.Bounds.Max - bar.Max);
        return bar;
    }

    /// <summary>Shades the selected letters, one box a letter, so that a selection over several lines needs no more.</summary>
    private void PaintSelection(CanvasPainter painter, (int Start, int End) selection, in Brush brush)
    {
        selectionQuads.Clear();
        var shade = ByteColor.Round(Color with { A = Color.A * SelectionOpacity });
        for (var index = selection.Start; index < selection.End; index++)
        {
            var (before, after) = (layout.GapBefore(index, frame), layout.GapBefore(index + 1, frame));
            if (before.Min.Y == after.Min.Y)
                selectionQuads.AddQuad(before.Min, after.Max, Vector2.Zero, Vector2.One, shade);
        }

        painter.Add(this, selectionQuads.AsSpan(), brush);
    }

    private void PaintCaret(CanvasPainter painter, Box bar, in Brush brush)
    {
        caretQuad.Clear();
        caretQuad.AddQuad(bar.Min, bar.Max, Vector2.Zero, Vector2.One, ByteColor.Round(Color));
        painter.Add(this, caretQuad.AsSpan(), brush);
    }
}
