namespace UIFramework;

/// <summary>A rectangle's two anchors on one axis, and the alignments that they stand for.</summary>
internal readonly record struct Anchors(float Min, float Max)
{
    public bool IsStretched => Min != Max;

    /// <summary>A pair that is none of the four alignments counts as left.</summary>
    public UIHorizontaAlignmentId AsHorizontal => this switch
    {
        (0.5f, 0.5f) => UIHorizontaAlignmentId.Middle,
        (1, 1) => UIHorizontaAlignmentId.Right,
        (0, 1) => UIHorizontaAlignmentId.Stretch,
        _ => UIHorizontaAlignmentId.Left,
    };

    /// <summary>A pair that is none of the four alignments counts as top.</summary>
    public UIVerticalAlignmentId AsVertical => this switch
    {
        (0.5f, 0.5f) => UIVerticalAlignmentId.Middle,
        (0, 0) => UIVerticalAlignmentId.Bottom,
        (0, 1) => UIVerticalAlignmentId.Stretch,
        _ => UIVerticalAlignmentId.Top,
    };

    public static Anchors Horizontal(LayoutRect rect) => new(rect.AnchorMin.X, rect.AnchorMax.X);

    public static Anchors Vertical(LayoutRect rect) => new(rect.AnchorMin.Y, rect.AnchorMax.Y);

    public static Anchors? For(UIHorizontaAlignmentId alignment) => alignment switch
    {
        UIHorizontaAlignmentId.Left => new Anchors(0, 0),
        UIHorizontaAlignmentId.Middle => new Anchors(0.5f, 0.5f),
        UIHorizontaAlignmentId.Right => new Anchors(1, 1),
        UIHorizontaAlignmentId.Stretch => new Anchors(0, 1),
        _ => null,
    };

    public static Anchors? For(UIVerticalAlignmentId alignment) => alignment switch
    {
        UIVerticalAlignmentId.Top => new Anchors(1, 1),
        UIVerticalAlignmentId.Middle => new Anchors(0.5f, 0.5f),
        UIVerticalAlignmentId.Bottom => new Anchors(0, 0),
        UIVerticalAlignmentId.Stretch => new Anchors(0, 1),
        _ => null,
    };

    /// <summary>Whether these anchors already do what the wanted ones would. Any stretch does for any other.</summary>
    public bool Express(Anchors? wanted) => wanted is { IsStretched: true } ? IsStretched : wanted == this;

    public void ApplyHorizontally(LayoutRect rect)
    {
        rect.AnchorMin = rect.AnchorMin with { X = Min };
        rect.AnchorMax = rect.AnchorMax with { X = Max };
    }

    public void ApplyVertically(LayoutRect rect)
    {
        rect.AnchorMin = rect.AnchorMin with { Y = Min };
        rect.AnchorMax = rect.AnchorMax with { Y = Max };
    }
}
