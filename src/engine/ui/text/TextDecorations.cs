namespace Ravenmoor.Engine.UI;

/// <summary>A rim round every glyph.</summary>
/// <param name="Width">In ems, so that it scales with the text. The font's spread limits it.</param>
public readonly record struct TextOutline(Color Color, float Width = 0.06f);

/// <summary>A copy of the text drawn behind it.</summary>
/// <param name="Offset">In the label's own units, with y up.</param>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
