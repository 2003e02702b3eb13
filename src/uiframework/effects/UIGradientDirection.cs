namespace UIFramework;

/// <summary>Where a gradient's first colour lies: at the top, on the right, or in the corner named.</summary>
public enum UIGradientDirection
{
    Vertical,
    Horizontal,
    TopLeftCorner,
    TopRightCorner,
    BottomRightCorner,
    BottomLeftCorner,
}
