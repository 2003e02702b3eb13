namespace Ravenmoor.Content;

/// <summary>How a kind of text looks. Vary one of the <see cref="Theme"/>'s by a <c>with</c> expression.</summary>
public sealed record TextStyle(int Size, Color Color, FontStyle Face = FontStyle.Normal, bool IsOutlined = false)
{
    private const float SmallestShare = 0.65f;
    private const float ShadowDrop = 0.06f;

    /// <summary>A text that does not fit its label shrinks, down to this size.</summary>
    public int SmallestSize => (int)(Size * SmallestShare);

    internal TextStyle ScaledBy(float factor) => this with { Size = (int)MathF.Round(Size * factor) };

    internal void ApplyTo(Label label)
    {
        (label.FontSize, label.MinimumFontSize, label.Style, label.Color) = (Size, SmallestSize, Face, Color);
        if (!IsOutlined)
            return;

        label.Outline = new TextOutline(Theme.Night, 0.045f);
        label.Shadow = new TextShadow(Theme.Night.WithAlpha(0.5f), new Vector2(0, -Size * ShadowDrop));
    }
}
