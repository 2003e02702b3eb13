namespace Ravenmoor.Engine;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's. Y points up. Every read reflects every earlier write.
/// </summary>
public sealed class LayoutRect
{
    private static readonly Vector2 Middle = new(0.5f);

    internal LayoutRect(SceneObject owner, Vector2 anchoredPosition)
    {
        SceneObject = owner;
        AnchoredPosition = anchoredPosition;
    }

    public SceneObject SceneObject { get; private set; }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeOffset { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-size * Pivot, size);
        }
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeOffset * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeOffset * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    internal Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Box ParentBounds => SceneObject.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeOffset = max - min;
        AnchoredPosition = min + SizeOffset * Pivot;
    }

    internal LayoutRect CopyFor(SceneObject owner)
    {
        var copy = (LayoutRect)MemberwiseClone();
        copy.SceneObject = owner;
        return copy;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        SceneObject.MarkMoved();
    }
}
