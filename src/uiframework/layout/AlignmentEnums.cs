namespace UIFramework;

/// <summary>Which part of its parent's width a control is anchored to.</summary>
public enum UIHorizontaAlignmentId
{
    Left,
    Middle,
    Right,
    Stretch,
}

/// <summary>Which part of its parent's height a control is anchored to.</summary>
public enum UIVerticalAlignmentId
{
    Top,
    Middle,
    Bottom,
    Stretch,
}
