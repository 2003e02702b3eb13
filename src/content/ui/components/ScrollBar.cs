namespace Ravenmoor.Content;

/// <summary>The track beside a scrolling list. The middle of the thumb goes where the track is pressed.</summary>
internal sealed class ScrollBar : Component, IPressListener, IDragListener
{
    [Wired] public ScrollView View = null!;

    public void OnPressed(PointerEvent pointer) => OnDragged(pointer);

    public void OnDragged(PointerEvent pointer)
    {
        var track = SceneObject.Rect;
        var share = (track.Bounds.Max.Y - track.ScreenToLocal(pointer.Position, pointer.PressCamera).Y) / track.Size.Y;
        View.Offset = View.Offset with { Y = share * View.Content.Rect.Size.Y - track.Size.Y / 2 };
    }
}
