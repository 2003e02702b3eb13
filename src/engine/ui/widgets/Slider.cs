namespace Ravenmoor.Engine.UI;

/// <summary>A number within a range, set by code or by pointing along the object's width.</summary>
public sealed class Slider : Component, IPressListener, IDragListener
{
    /// <summary>Carries the new value.</summary>
    public CallbackList Changed = [];

    /// <summary>A filled picture that shows the value.</summary>
    public Picture? Fill;

    /// <summary>A child that rides along the slider.</summary>
    public SceneObject? Handle;

    public float Minimum { get; set; }

    public float Maximum { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Minimum, Maximum);
            if (clamped == field)
                return;

            field = clamped;
            Show();
            Changed.Invoke(clamped);
        }
    }

    public void OnPressed(PointerEvent pointer) => OnDragged(pointer);

    public void OnDragged(PointerEvent pointer)
    {
        var rect = SceneObject.Rect;
        var share = rect.ScreenToLocal(pointer.Position, pointer.PressCamera).X / rect.Size.X + rect.Pivot.X;
        if (pointer.IsPrimary)
            Value = float.Lerp(Minimum, Maximum, share);
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        var share = Maximum > Minimum ? (Value - Minimum) / (Maximum - Minimum) : 0;
        Fill?.FillAmount = share;
        if (Handle?.Rect is { } handle)
            handle.AnchorMin = handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
