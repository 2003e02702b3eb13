/*
 * Passes text settings from the active state to the label. Outside a transition, each state
 * variable's handler in UITextState calls one of the setters here. A transition first records the
 * label's colour, then applies everything but colour, then tweens the colour on each update. Both
 * routes scale the colour's alpha by the inherited layer alpha, but fades carry the result in the
 * renderer alpha and steady states in the label's colour.
 */
namespace UIFramework;

/// <summary>Drives a control's label from its states. A transition fades the colour and switches the rest.</summary>
public sealed class UIText : UIStateOwner<UITextState>
{
    public Color TransitionColor;

    /// <summary>Shorthand for the active state's text.</summary>
    public string Text
    {
        get => GetActiveState().Text.Value;
        set => GetActiveState().Text.Value = value;
    }

    public Label Label => Require<Label>();

    public override void RecordCurrentStateValues() => TransitionColor = Label.Color;

    public override void OnTransitionStarted()
    {
        var state = GetActiveState();
        state.OnModifiedTextAlignment();
        state.OnModifiedHorizontalOverflow();
        state.OnModifiedVerticalOverflow();
        state.OnModifiedRichText();
        // Goes straight to the label, because OnModifiedText would switch SupportRichText off and
        // on around the push.
        ApplyModifiedText(state.Text.Value);
        state.OnModifiedFontSize();
        state.OnModifiedLineSpacing();
        state.OnModifiedFont();
        state.OnModifiedFontStyle();
    }

    /// <summary>
    /// The layer alpha is looked up again in ApplyModifiedColor, so the argument plays no part.
    /// </summary>
    public override void OnApplyLayerAlphaToSelf(float myLayerAlpha) =>
        ApplyModifiedColor(GetActiveState().Color.Value);

    public override void UpdateStateTransition(float timeStarted, float timeLength, UITransitionTypeId transitionType)
    {
        var target = GetActiveState().Color.Value;
        ApplyModifiedColor(UITweening.GetValue(TransitionColor, target, transitionType, timeStarted, timeLength));
    }

    /// <summary>
    /// ActiveStateIfAny keeps this harmless before the reset has made any part.
    /// </summary>
    public void UpdateLayerAlpha() => ActiveStateIfAny?.OnModifiedColor();

    public void ApplyModifiedTextAlignment(
        UITextHorizontalAlignmentId horizontal, UITextVerticalAlignmentId vertical) =>
        Label.Alignment = UIHelpers.GetTextAlignment(horizontal, vertical);

    public void ApplyModifiedHorizontalOverflow(HorizontalOverflow mode) => Label.HorizontalOverflow = mode;

    public void ApplyModifiedVerticalOverflow(VerticalOverflow mode) => Label.VerticalOverflow = mode;

    public void ApplyModifiedRichText(bool supportRich) => Label.IsRichText = supportRich;

    public void ApplyModifiedText(string text) => Label.Text = text;

    public void ApplyModifiedFontSize(int fontSize) => Label.FontSize = fontSize;

    public void ApplyModifiedLineSpacing(float lineSpace) => Label.LineSpacing = lineSpace;

    public void ApplyModifiedFont(Font? font) => Label.Font = font;

    public void ApplyModifiedFontStyle(FontStyle style) => Label.Style = style;

    /// <summary>Shows a colour, with its alpha and the inherited one carried by the label's renderer alpha.</summary>
    public void ApplyModifiedColor(Color valueColor)
    {
        // Colour is skipped quietly without a label, whereas the other setters require one.
        if (Get<Label>() is not { } label)
            return;

        label.Color = valueColor.WithAlpha(1);
        // A colour alpha of 0.5 under a layer alpha of 0.5 gives 0.25 here, while the label's own
        // colour stays opaque.
        label.RendererAlpha = valueColor.A * UIHelpers.LayerAlphaOf(SceneObject);
    }

    protected override void OnReset()
    {
        // The base call makes the default part, whose colour the next line pushes.
        base.OnReset();
        UpdateLayerAlpha();
    }

    protected override void OnEnabled() => UpdateLayerAlpha();
}
