namespace RavenmoorSilverlight;

/// <summary>The body of the speech bubble, which grows with its text.</summary>
public sealed class OverheadBubbleChat : Component
{
    [Wired] public Picture Background = null!;
    [Wired] public Label Text = null!;
    public float ExtraHeight = 60;
    public float ExtraStartY = 10;

    /// <summary>Pixels kept clear at the sides of the screen.</summary>
    private const float SideMargin = 12;

    /// <summary>
    /// Units of the HUD kept clear above and below, for its rows: the counters and the plate that says what the cursor
    /// is on, and the slot bar. They grow with the HUD, so that a bubble never slides under them on a large screen.
    /// </summary>
    private const float TopMargin = 150, BottomMargin = 144;

    /// <summary>Room for the tail between the feet of a speaker and a body that hangs below them.</summary>
    private const float FeetGap = 30;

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
    /// Slides the body back onto the screen when the speaker stands near an edge, so that no line is cut off. The tail
    /// slides the other way and keeps pointing at him, from the body's top once the body has slid below his head: else
    /// it would point down at whoever stands below.
    /// </summary>
    /// <param name="speakerHeight">How far his head stands above his feet, in world units.</param>
    public void KeepOnScreen(float speakerHeight = 0)
    {
        if (Canvas.Of(SceneObject)?.Camera is not { } camera)
            return;

        var body = Background.SceneObject.Rect;
        var hud = Canvas.Of(InputScript.Singleton?.GameUI.SceneObject)?.Scale ?? 1;
        var shift = ScreenEdges.Slide(body, ref restingPlace, camera, SideMargin, BottomMargin * hud, TopMargin * hud);
        body.AnchoredPosition += shift;
        if (speakerHeight > 0 && body.AnchoredPosition.Y < 0)
            HangBelowHisFeet(body, camera, speakerHeight / SceneObject.LocalScale.Y, BottomMargin * hud);
        if (body.SceneObject.FindChild("Tail") is { } tail)
            PointTail(tail, body, -shift.X);
    }

    /// <summary>
    /// A body pushed down onto the speaker would hide his bars and the numbers that rise from him: it hangs below his
    /// feet instead, where the screen has room for it.
    /// </summary>
    private static void HangBelowHisFeet(LayoutRect body, Camera camera, float feet, float bottomMargin)
    {
        var slid = body.AnchoredPosition;
        body.AnchoredPosition = slid with { Y = -feet - FeetGap - body.Size.Y };
        if (body.ScreenBounds(camera).Y < bottomMargin)
            body.AnchoredPosition = slid;
    }

    protected override void OnEnabled() => AdjustText();

    /// <summary>The speaker's head is at the bubble's origin, and the body's pivot at the middle of its bottom.</summary>
    private static void PointTail(SceneObject tail, LayoutRect body, float speakerX)
    {
        var isBelowHim = body.AnchoredPosition.Y + body.Size.Y < 0;
        var reach = MathF.Max(0, body.Size.X / 2 - TailInset);
        var rect = tail.Rect;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, isBelowHim ? 1 : 0);
        rect.AnchoredPosition = new Vector2(Math.Clamp(speakerX, -reach, reach), 0);
        tail.LocalAngles = new Vector3(0, 0, isBelowHim ? 180 : 0);
    }

    private static void SetHeight(Component element, float height)
    {
        var rect = element.SceneObject.Rect;
        rect.SizeOffset = rect.SizeOffset with { Y = height };
    }
}
