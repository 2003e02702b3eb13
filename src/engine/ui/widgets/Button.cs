namespace Ravenmoor.Engine.UI;

/// <summary>
/// The plainest thing to click. It listens to nothing else, so that drags and the wheel reach a scroll view round it.
/// </summary>
public sealed class Button : Component, IClickListener, IHoverListener
{
    public CallbackList Clicked = [];

    /// <summary>A graphic that shows only while a pointer is over the button.</summary>
    public Graphic? Highlight;

    public void OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Clicked.Invoke();
    }

    public void OnPointerEntered(PointerEvent? pointer) => Highlight?.RendererAlpha = 1;

    public void OnPointerLeft(PointerEvent? pointer) => Highlight?.RendererAlpha = 0;

    protected override void OnEnabled() => OnPointerLeft(null);
}
