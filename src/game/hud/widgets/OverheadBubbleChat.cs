namespace RavenmoorSilverlight;

/// <summary>The body of the speech bubble, which grows with its text.</summary>
public sealed class OverheadBubbleChat : Component
{
    [Wired] public Picture Background = null!;
    [Wired] public Label Text = null!;
    public float ExtraHeight = 60;
    public float ExtraStartY = 10;

    /// <summary>Pixels kept clear at the sides of the screen, and above and below for the HUD's rows.</summary>
    private const float SideMargin = 12, TopMargin = 80, BottomMargin = 96;

    /// <summary>How far in from the body's corners the tail may slide.</summary>
    private const float TailInset = 40;

    private Vector2? restingPlace;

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

    /// <summary>
    /// Slides the body back onto the screen when the speaker stands near an edge, so that no line is cut off;
    /// the tail slides the other way and keeps pointing at him.
    /// </summary>
    public void KeepOnScreen()
    {
        if (Canvas.Of(SceneObject)?.Camera is not { } camera)
            return;

        var body = Background.SceneObject.Rect;
        var tail = body.SceneObject.FindChild("Tail")?.Rect;
        var shift = ScreenEdges.Slide(body, ref restingPlace, camera, SideMargin, BottomMargin, TopMargin);
        body.AnchoredPosition += shift;
        if (tail is not null)
        {
            var reach = MathF.Max(0, body.Size.X / 2 - TailInset);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -reach, reach) };
        }
    }

    protected override void OnEnabled() => AdjustText();

    private static void SetHeight(Component element, float height)
    {
        var rect = element.SceneObject.Rect;
        rect.SizeOffset = rect.SizeOffset with { Y = height };
    }
}
