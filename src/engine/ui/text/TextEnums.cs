namespace Ravenmoor.Engine.UI;

/// <summary>The four faces of a font.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}

/// <summary>Where a text sits in its rectangle. The value is three times the row plus the column.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What happens to a line that is wider than its rectangle.</summary>
public enum HorizontalOverflow
{
    Wrap,
    Overflow,
}

/// <summary>What happens to lines below the rectangle.</summary>
public enum VerticalOverflow
{
    Truncate,
    Overflow,
}
