/*
 * Holds one state's text variables and turns each change into a call on the owning UIText. The
 * Variables list pairs each variable with its handler, and the base class uses it to subscribe, to
 * apply the whole state and to bind one part to another. Text and colour pushes run with rich text
 * switched off, and colour alone is written to the label from here.
 */
namespace UIFramework;

/// <summary>What a text control says, and how it looks, in one state.</summary>
public sealed class UITextState : UIBaseState
{
    /// <summary>
    /// The first read makes the variable with the default given here; later reads return the same
    /// one.
    /// </summary>
    public UIStateInt FontSize => Variable(ref field, 18);
    public UIStateEnumeration FontStyle => Choice(ref field, UIFontStyle.Normal);
    public UIStateEnumeration HorizontalOverflow => Choice(ref field, UIHorizontalWrap.Wrap);
    public UIStateEnumeration VerticalOverflow => Choice(ref field, UIVerticalWrap.Truncate);
    public UIStateFloat LineSpacing => Variable(ref field, 1f);
    public UIStateBool SupportRichText => Variable(ref field, false);
    public UIStateString Text => Variable(ref field, "New Text");
    public UIStateObject Font => Variable(ref field, (object?)Ravenmoor.Engine.UI.Font.Default);
    public UIStateEnumeration TextHorizontalAlignment => Choice(ref field, UITextHorizontalAlignmentId.Middle);
    public UIStateEnumeration TextVerticalAlignment => Choice(ref field, UITextVerticalAlignmentId.Top);
    public UIStateColor Color => Variable(ref field, Ravenmoor.Engine.Color.White);

    /// <summary>
    /// Binding matches two parts by position, so the order must be the same for every instance.
    /// Both alignment variables share one handler, since the label takes them as a single value.
    /// </summary>
    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
    [
        (TextVerticalAlignment, OnModifiedTextAlignment),
        (TextHorizontalAlignment, OnModifiedTextAlignment),
        (Font, OnModifiedFont),
        (Text, OnModifiedText),
        (SupportRichText, OnModifiedRichText),
        (LineSpacing, OnModifiedLineSpacing),
        (VerticalOverflow, OnModifiedVerticalOverflow),
        (HorizontalOverflow, OnModifiedHorizontalOverflow),
        (FontStyle, OnModifiedFontStyle),
        (FontSize, OnModifiedFontSize),
        (Color, OnModifiedColor),
    ];

    /// <summary>
    /// Usable only once ManagedBy is set, which the owner does after adding the part and before
    /// activating it.
    /// </summary>
    private UIText Owner => (UIText)ManagedBy;

    public void OnModifiedTextAlignment() => Owner.ApplyModifiedTextAlignment(
        TextHorizontalAlignment.As<UITextHorizontalAlignmentId>(),
        TextVerticalAlignment.As<UITextVerticalAlignmentId>());

    /// <summary>
    /// The cast goes by number, so UIHorizontalWrap must keep the toolkit's numbering.
    /// </summary>
    public void OnModifiedHorizontalOverflow() =>
        Owner.ApplyModifiedHorizontalOverflow((HorizontalOverflow)HorizontalOverflow.As<UIHorizontalWrap>());

    public void OnModifiedVerticalOverflow() =>
        Owner.ApplyModifiedVerticalOverflow((VerticalOverflow)VerticalOverflow.As<UIVerticalWrap>());

    public void OnModifiedRichText() => Owner.ApplyModifiedRichText(SupportRichText.Value);

    public void OnModifiedText() => WithRichTextOff(() => Owner.ApplyModifiedText(Text.Value));

    public void OnModifiedFontSize() => Owner.ApplyModifiedFontSize(FontSize.Value);

    public void OnModifiedLineSpacing() => Owner.ApplyModifiedLineSpacing(LineSpacing.Value);

    public void OnModifiedFont() => Owner.ApplyModifiedFont((Font?)Font.Value);

    public void OnModifiedFontStyle() => Owner.ApplyModifiedFontStyle((FontStyle)FontStyle.As<UIFontStyle>());

    public void OnModifiedColor() => WithRichTextOff(() =>
    {
        if (Get<Label>() is not { } label)
            return;

        // The inherited alpha goes into the colour itself: 0.5 under a layer alpha of 0.5 gives
        // 0.25. With a renderer alpha of 0.25 left from a fade, that would show as about 0.06.
        label.Color = Color.Value.WithAlpha(Color.Value.A * UIHelpers.LayerAlphaOf(SceneObject));

        // A fade leaves its alpha here, where it would multiply with the colour's.
        label.RendererAlpha = 1;
    });

    /// <summary>
    /// Switches the variable, not the label, so in an active part OnModifiedRichText passes each
    /// flip on to the label before and after the push.
    /// </summary>
    private void WithRichTextOff(Action push)
    {
        // Read before the switch, so that a state without rich text is not given it afterwards.
        var wasRich = SupportRichText.Value;
        if (wasRich)
            SupportRichText.Value = false;
        push();
        if (wasRich)
            SupportRichText.Value = true;
    }
}
