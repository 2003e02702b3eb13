namespace Ravenmoor.Content;

/// <summary>Keeps a plate's bottom edge just below a text that hangs from its top.</summary>
internal sealed class PlateFitter : Component
{
    [Wired] public LayoutRect Text = null!;
    public float Padding;

    protected override void OnLateFrame() =>
        SceneObject.Rect.Size = SceneObject.Rect.Size with { Y = Padding - Text.OffsetMin.Y };
}
