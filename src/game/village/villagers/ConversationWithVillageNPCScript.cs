namespace RavenmoorSilverlight;

/// <summary>
/// A villager or a guard. His object also carries a collider, an <see cref="Outline"/> and a
/// <see cref="TextTyperScript"/>, and must be active when the scene loads, since creation turns the outline green.
/// </summary>
public sealed class ConversationWithVillageNPCScript : Component
{
    private const float FaintAlpha = 0.25f;
    private const float ExtraTimeToReadChatter = 2.5f;

    /// <summary>Pixels kept clear between the name plate and the sides of the screen.</summary>
    private const float PlateMargin = 12;

    public string[] RandomThingsToSay = [];
    public string[] OpeningLines = [];
    public string[] AlternativeLines = [];

    /// <summary>
    /// The name plate, with the states "Visible" and "Hiding"; a guard needs none. Child 1 describes the service when
    /// it is unlocked and child 2 when it is locked, each with a <see cref="UIAppearence"/>.
    /// </summary>
    public SceneObject? OverheadHighlighText;
    [Wired] public TextTyperScript ChatTyper = null!;

    /// <summary>The speech bubble, with the states "Visible" and "Hiding". It starts hidden.</summary>
    [Wired] public SceneObject ChatUI = null!;
    [Wired] public SceneObject ChatUIText = null!;

    /// <summary>The bubble stays after its line has been read.</summary>
    public bool KeepConversationOpen;

    private Vector2? plateRestingPlace;

    private Outline Outline => Require<Outline>();

    public void Say(string line, bool keepTextOpen)
    {
        OpenBubble(keepTextOpen);
        ChatTyper.Type(line);
    }

    public void SayInstant(string line, bool keepTextOpen)
    {
        OpenBubble(keepTextOpen);
        ChatTyper.TypeAllInstantly(line);
    }

    public void SayRandomThing()
    {
        if (RandomThingsToSay is [])
            return;

        ChatTyper.AdditionalWaitTime = ExtraTimeToReadChatter;
        Say(Chance.Pick(RandomThingsToSay), keepTextOpen: false);
    }

    public void SayOpeningLine()
    {
        Outline.ShowConstantly(Color.Green);
        if (OpeningLines is [])
            OpenBubble(KeepConversationOpen);
        else
            Say(Chance.Pick(OpeningLines), keepTextOpen: true);
    }

    public string GetAlternativeLine() => AlternativeLines is [] ? "" : Chance.Pick(AlternativeLines);

    public void Stop()
    {
        ConstantHighlightOn(isEnabled: true);
        ChatUI.Dismiss();
        KeepConversationOpen = false;
    }

    public void ConstantHighlightOn(bool isEnabled) =>
        Outline.ShowConstantly(ColorFor(isEnabled).WithAlpha(FaintAlpha));

    public void ConstantHighlightOff() => Outline.HideConstantly();

    public void SetAlphaStrength(bool full) =>
        Outline.ShowConstantly(Outline.ConstantColor.WithAlpha(full ? 1 : FaintAlpha));

    public void FrameHighlightOn(bool isEnabled) => Outline.ShowThisFrame(ColorFor(isEnabled));

    public void ShowHighlightText() => OverheadHighlighText?.TransitionTo(PopupStates.Visible);

    public void HideHighlightText() => OverheadHighlighText?.Dismiss();

    public void ShowUnlockedDescription() => Describe(isUnlocked: true);

    public void ShowLockedDescription() => Describe(isUnlocked: false);

    protected override void OnCreated() => ConstantHighlightOn(isEnabled: true);

    protected override void OnFrame()
    {
        if (!ChatUI.IsActive)
            return;

        ChatUIText.SetText(ChatTyper.TextTyped);
        if (!KeepConversationOpen && ChatTyper.IsCompleted)
            ChatUI.Dismiss();
    }

    protected override void OnLateFrame() => KeepPlateOnScreen();

    /// <summary>
    /// The street may leave a villager at the edge of the screen, half out of sight: his plate slides in so that it
    /// can be read, and back over his head as the street scrolls.
    /// </summary>
    private void KeepPlateOnScreen()
    {
        if (OverheadHighlighText is not { IsActive: true } plate || Canvas.Of(plate)?.Camera is not { } camera)
            return;

        var rect = plate.Rect;
        var shift = ScreenEdges.Slide(rect, ref plateRestingPlace, camera, PlateMargin);
        rect.AnchoredPosition += shift with { Y = 0 };
    }

    private static Color ColorFor(bool isEnabled) => isEnabled ? Color.Green : Color.Gray;

    private void OpenBubble(bool keepOpen)
    {
        ChatUIText.SetText("");
        KeepConversationOpen = keepOpen;
        ChatUI.TransitionTo(PopupStates.Visible);
    }

    private void Describe(bool isUnlocked)
    {
        OverheadHighlighText?.Children[1].SetVisible(isUnlocked);
        OverheadHighlighText?.Children[2].SetVisible(!isUnlocked);
    }
}
