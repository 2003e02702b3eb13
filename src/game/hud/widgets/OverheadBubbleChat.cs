namespace RavenmoorSilverlight;

/// <summary>The body of the speech bubble, which grows with its text.</summary>
public sealed class OverheadBubbleChat : Component
{
    [Wired] public Picture Background = null!;
    [Wired] public Label Text = null!;
    public float ExtraHeight = 60;
    public float ExtraStartY = 10;

    private bool IsOpen => Require<UIStateManager>().ActiveState == PopupStates.Visible;

    public void Open()
    {
        if (!IsOpen)
            SceneObject.TransitionTo(PopupStates.Visible);
    }

    public void Close()
    {
        if (IsOpen)
            SceneObject.TransitionTo(PopupStates.Hiding);
    }

    public void AdjustText()
    {
        var textHeight = Text.PreferredHeight;
        SetHeight(Background, textHeight + ExtraHeight);
        SetHeight(Text, textHeight + ExtraStartY);
    }

    protected override void OnEnabled() => AdjustText();

    private static void SetHeight(Component element, float height)
    {
        var rect = element.SceneObject.Rect;
        rect.SizeOffset = rect.SizeOffset with { Y = height };
    }
}
