namespace UIFramework;

/// <summary>Where a text's lines sit across its control.</summary>
public enum UITextHorizontalAlignmentId
{
    Left,
    Middle,
    Right,
}

/// <summary>Where a text sits down its control.</summary>
public enum UITextVerticalAlignmentId
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Numbered as the toolkit's <see cref="HorizontalOverflow"/>.</summary>
public enum UIHorizontalWrap
{
    Wrap,
    Overflow,
}

/// <summary>Numbered as the toolkit's <see cref="VerticalOverflow"/>.</summary>
public enum UIVerticalWrap
{
    Truncate,
    Overflow,
}

/// <summary>Numbered as the toolkit's <see cref="FontStyle"/>.</summary>
public enum UIFontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
