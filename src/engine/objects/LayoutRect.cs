namespace Ravenmoor.Engine;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's. Y points up. Every read reflects every
/// earlier write.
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

    public InspectorVisibility InspectorVisibility { get; set; }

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

    /// <summary>Makes the rectangle fill its parent's, but for a margin on each side.</summary>
    public void Stretch(Vector2 margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin, -margin);
    }

    /// <summary>Bottom left, top left, top right, bottom right. On a screen canvas these are pixels.</summary>
    public Vector3[] WorldCorners()
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return Array.ConvertAll(corners, corner => SceneObject.LocalToWorld(corner.WithZ(0)));
    }

    /// <summary>The upright box of pixels round the rectangle.</summary>
    /// <param name="camera">The canvas's camera; null on a screen canvas.</param>
    public Box ScreenBounds(Camera? camera = null) => BoundsThrough(ToScreen(camera));

    /// <summary>The upright box round the rectangle, in the space of another on the same canvas.</summary>
    public Box BoundsIn(LayoutRect other) =>
        Matrix3x2.Invert(other.ToScreen(null), out var toOther) ? BoundsThrough(ToScreen(null) * toOther) : default;

    /// <summary>A screen point in the object's own space; the origin if the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera = null) =>
        Matrix3x2.Invert(ToScreen(camera), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : default;

    /// <summary>The point of the rectangle's plane that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, Camera? camera = null) =>
        SceneObject.LocalToWorld(ScreenToLocal(screenPoint, camera).WithZ(0));

    public bool Contains(Vector2 screenPoint, Camera? camera = null) =>
        Matrix3x2.Invert(ToScreen(camera), out var toLocal) && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Cameras are orthographic, so depth can be left out.</summary>
    internal Matrix3x2 ToScreen(Camera? camera)
    {
        var full = camera is null ? SceneObject.WorldMatrix : SceneObject.WorldMatrix * camera.WorldToScreenMatrix;
        return new Matrix3x2(full.M11, full.M12, full.M21, full.M22, full.M41, full.M42);
    }

    internal LayoutRect CopyFor(SceneObject owner)
    {
        var copy = (LayoutRect)MemberwiseClone();
        copy.SceneObject = owner;
        return copy;
    }

    private Box BoundsThrough(Matrix3x2 transform)
    {
        var bounds = Bounds;
        var size = Vector2.Abs(transform[0] * bounds.Width) + Vector2.Abs(transform[1] * bounds.Height);
        return new Box(Vector2.Transform(bounds.Center, transform) - size / 2, size);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        SceneObject.MarkMoved();
    }
}
