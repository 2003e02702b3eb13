namespace Ravenmoor.Content;

/// <summary>
/// Lights and lifts a picture under the pointer, and darkens and sinks it under a press. It leaves the control's
/// named states to the screens, which switch and compare them.
/// </summary>
internal sealed class PointerFeedback : MeshEffect, IHoverListener, IPressListener
{
    private const float RestingLight = 0.87f;

    /// <summary>By how many units the control's longer side grows.</summary>
    private const float Growth = 5;

    public SoundClip? Click;

    private bool isHovered;
    private bool isPressed;

    /// <summary>From -1, pressed, through 0 to 1, lifted.</summary>
    private float lift;

    private float WantedLift =>
        !isHovered || Get<UIInteractiveEvents>() is { IsEnabled: false } ? 0 : isPressed ? -1 : 1;

    public void PlayClick() => SoundFxPlayerScript.Instance.Play(Click);

    public void OnPointerEntered(PointerEvent? pointer) => isHovered = true;

    public void OnPointerLeft(PointerEvent? pointer) => isHovered = false;

    public void OnPressed(PointerEvent pointer) => isPressed = true;

    public void OnReleased(PointerEvent pointer) => isPressed = false;

    public override void ModifyMesh(ValueList<GraphicVertex> vertices)
    {
        var light = RestingLight + (1 - RestingLight) * lift;
        var shade = new Color(light, light, light);
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = ByteColor.Round(vertices[i].Color.ToColor() * shade) };
    }

    protected override void OnFrame()
    {
        var step = 2 * GameTime.Delta / Theme.HoverSeconds;
        Show(Math.Clamp(WantedLift, lift - step, lift + step));
    }

    protected override void OnDisabled()
    {
        isHovered = isPressed = false;
        Show(0);
    }

    private void Show(float newLift)
    {
        if (newLift == lift)
            return;

        lift = newLift;
        Get<Graphic>()?.MarkDirty();
        if (Get<UITransformation>() is not { } transformation || UIHelpers.IsTransitioning(SceneObject))
            return;

        var size = SceneObject.Rect.Size;
        var growth = 1 + lift * Growth / MathF.Max(Theme.IconSize, MathF.Max(size.X, size.Y));
        SceneObject.LocalScale = transformation.GetActiveState().Scale.Value * growth;
    }
}
