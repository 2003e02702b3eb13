namespace RavenmoorSilverlight;

// The hover texts, and the tooltip that the HUD's controls share.
public sealed partial class NewGameUIScript
{
    /// <summary>Its first child is the body text, whose first child is the title.</summary>
    [Wired] public SceneObject QuickTooltip = null!;

    /// <inheritdoc cref="QuickTooltip"/>
    [Wired] public SceneObject SpellQuickTooltip = null!;
    [Wired] public SceneObject TooltipUI = null!;
    [Wired] public SceneObject TooltipHeaderTextUI = null!;
    [Wired] public SceneObject TooltipDescriptionTextUI = null!;

    public void ShowQuickTooltip(SceneObject highlightedObject, SceneObject activeCharacter)
    {
        var (target, hero) = (ModelOf(highlightedObject), ModelOf(activeCharacter));
        if (HoverText.For(target, hero) is { Title: { Length: > 0 } title } tip)
            ShowQuickTooltip(title, tip.Text ?? "");
    }

    public void ShowQuickTooltip(string titleText, string description) => Fill(QuickTooltip, titleText, description);

    public void ShowSpellTip(string titleText, string description) => Fill(SpellQuickTooltip, titleText, description);

    public void JustShow() => SpellQuickTooltip.IsActive = true;

    public void CloseQuickTooltip() => QuickTooltip.IsActive = false;

    public void CloseSpellTip() => SpellQuickTooltip.IsActive = false;

    public void HideTooltip() => TooltipUI.Require<UIStateManager>().SetActiveStateIfNotActive(PopupStates.Hidden);

    private static MapObject ModelOf(SceneObject view) => view.Require<WorldObjectScript>().MapObjectRef;

    private static void Fill(SceneObject tooltip, string title, string description)
    {
        tooltip.IsActive = true;
        var body = tooltip.Children[0];
        body.Require<Label>().Text = description;
        body.Children[0].Require<Label>().Text = title;
        FitTooltipToText(tooltip);
    }

    private static void FitTooltipToText(SceneObject tooltip)
    {
        if (!tooltip.IsActiveInHierarchy)
            return;

        var body = tooltip.Children[0].Require<Label>();
        body.Rect.SizeOffset = body.Rect.SizeOffset with { Y = body.PreferredHeight };
    }
}
