namespace Ravenmoor.Content;

/// <summary>Keeps its object just high enough for a label that is stretched inside it.</summary>
public sealed class TextHeightFitter : Component
{
    [Wired] public Label Text = null!;

    public void Fit()
    {
        var rect = SceneObject.Rect;
        var height = MathF.Ceiling(Text.PreferredHeight) - Text.Rect.SizeOffset.Y;
        rect.Size = rect.Size with { Y = height };
        Get<UITransformation>()?.GetActiveState().Height.SetValueOnly(height);
    }

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();
}
