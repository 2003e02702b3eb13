namespace RavenmoorSilverlight;

/// <summary>The body of the speech bubble, which grows with its text.</summary>
public sealed class OverheadBubbleChat : Component
{
    private const string Visible = "Visible";
    private const string Hiding = "Hiding";

    [Wired] public Picture Background = null!;
    [Wired] public Label Text = null!;
    public float ExtraHeight = 60;
    public float ExtraStartY = 10;

    private bool IsOpen => Require<UIStateManager>().ActiveState == Visible;

    public void Open()
    {
        if (!IsOpen)
            Require<UITransitions>().TransitionToState(Visible);
    }

    public void Close()
    {
        if (IsOpen)
            Require<UITransitions>().TransitionToState(Hiding);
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
