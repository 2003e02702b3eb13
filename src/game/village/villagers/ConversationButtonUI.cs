namespace RavenmoorSilverlight;

/// <summary>Lights up the <see cref="UIText"/> on its object while the pointer is over it.</summary>
public sealed class ConversationButtonUI : Component, IHoverListener
{
    public Color HighlightColor = Color.Yellow;
    public Color NormalColor = Color.White;

    public void OnPointerEntered(PointerEvent? pointer) => Paint(HighlightColor);

    public void OnPointerLeft(PointerEvent? pointer) => Paint(NormalColor);

    protected override void OnEnabled() => Paint(NormalColor);

    private void Paint(Color color) => Require<UIText>().GetActiveState().Color.Value = color;
}
