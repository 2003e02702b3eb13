namespace Ravenmoor.Engine.UI;

/// <summary>
/// Moves a content rectangle by drag and wheel inside the content's parent, the viewport, which carries a
/// <see cref="Mask"/>. Content that is smaller than the viewport rests at its top left.
/// </summary>
public sealed class ScrollView : Component, IDragListener, IScrollListener
{
    [Wired] public SceneObject Content = null!;

    /// <summary>A bar that is stretched over its parent's height to show which part is in view.</summary>
    public SceneObject? Thumb;

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>How much of the content lies to the left of the viewport and above it. Writing clamps it.</summary>
    public Vector2 Offset
    {
        get => new(Viewport.Bounds.X - ContentBounds.X, ContentBounds.Max.Y - Viewport.Bounds.Max.Y);
        set
        {
            var change = Vector2.Clamp(value, Vector2.Zero, Range) - Offset;
            var shift = new Vector2(ScrollsHorizontally ? -change.X : 0, ScrollsVertically ? change.Y : 0);
            Content.Rect.AnchoredPosition += shift;
        }
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range => Vector2.Max(Content.Rect.Size - Viewport.Size, Vector2.Zero);

    private LayoutRect Viewport => Content.Parent!.Rect;

    private Box ContentBounds => new(Content.LocalPosition.XY() + Content.Rect.Bounds.Min, Content.Rect.Size);

    /// <summary>Scrolls up or down, as little as possible, until a part of the content is in view.</summary>
    public void Reveal(SceneObject item)
    {
        var (view, box) = (Viewport.Bounds, item.Rect.BoundsIn(Viewport));
        Offset += new Vector2(0, MathF.Min(MathF.Max(view.Y - box.Y, 0), view.Max.Y - box.Max.Y));
    }

    public void OnDragged(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position, pointer.PressCamera)
            - Viewport.ScreenToLocal(pointer.Position - pointer.Delta, pointer.PressCamera);
        Offset += moved with { X = -moved.X };
    }

    public void OnScrolled(PointerEvent pointer) =>
        Offset -= (ScrollsVertically ? Vector2.UnitY : Vector2.UnitX) * pointer.Scroll * WheelStep;

    protected override void OnLateFrame()
    {
        // The content may have shrunk, or the viewport grown: put the offset back in the range.
        Offset = Vector2.Clamp(Offset, Vector2.Zero, Range);
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    private void PlaceThumb(SceneObject thumb)
    {
        thumb.IsActive = Range.Y > 0;
        if (!thumb.IsActive)
            return;

        var (rect, height) = (thumb.Rect, Content.Rect.Size.Y);
        rect.AnchorMax = rect.AnchorMax with { Y = 1 - Offset.Y / height };
        rect.AnchorMin = rect.AnchorMin with { Y = (Range.Y - Offset.Y) / height };
    }
}
