namespace RavenmoorSilverlight;

/// <summary>The tooltip panel that a screen's controls share.</summary>
public sealed class UIShopTooltipScript : Component
{
    [Wired] public Label Title = null!;
    [Wired] public Label Description = null!;

    /// <summary>The side of the panel on which its arrow is shown.</summary>
    public enum ArrowDirectionId
    {
        Bottom,
        Top,
        Left,
        Right,
        TopRight,
        TopLeft,
    }

    public void Show(SceneObject bindTo, float yOffset, float xOffset, ArrowDirectionId direction) =>
        throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();
}
