namespace Ravenmoor.Content;

/// <summary>A corner, side or middle of a rectangle. The value is three times the row plus the column.</summary>
public enum Anchor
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
