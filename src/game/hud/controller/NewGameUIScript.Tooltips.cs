namespace RavenmoorSilverlight;

// The hover texts, and the tooltip that the HUD's controls share.
public sealed partial class NewGameUIScript
{
    /// <summary>How far above the pointed cell a figure or a gate may stand, in the canvas's units.</summary>
    private const float FigureReach = 240;

    /// <summary>What the hover text leaves free at the bottom of the screen for the slot bar.</summary>
    private const float BarClearance = 150;

    private float? hoverTextRestingY;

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

    public void ShowQuickTooltip(string titleText, string description)
    {
        Fill(QuickTooltip, titleText, description);
        KeepClearOfPointer(QuickTooltip.Rect);
    }

    public void ShowSpellTip(string titleText, string description) => Fill(SpellQuickTooltip, titleText, description);

    public void JustShow() => SpellQuickTooltip.IsActive = true;

    public void CloseQuickTooltip() => QuickTooltip.IsActive = false;

    public void CloseSpellTip() => SpellQuickTooltip.IsActive = false;

    public void HideTooltip() => TooltipUI.Require<UIStateManager>().SetActiveStateIfNotActive(PopupStates.Hidden);

    /// <summary>
    /// Moves the hover text from the top of the screen to its foot while what it describes stands beneath it, so that
    /// it never hides the thing that it speaks of.
    /// </summary>
    private void KeepClearOfPointer(LayoutRect plate)
    {
        hoverTextRestingY ??= plate.AnchoredPosition.Y;
        plate.AnchoredPosition = plate.AnchoredPosition with { Y = hoverTextRestingY.Value };
        var (pointer, bounds) = (plate.ScreenToLocal(Input.PointerPosition), plate.Bounds);
        var isUnder = pointer.X >= bounds.X && pointer.X <= bounds.Max.X
            && pointer.Y <= bounds.Max.Y && pointer.Y >= bounds.Y - FigureReach;
        if (!isUnder || Canvas.Of(plate.SceneObject) is not { } canvas)
            return;

        var drop = canvas.ReferenceResolution.Y - BarClearance - bounds.Height + hoverTextRestingY.Value;
        plate.AnchoredPosition = plate.AnchoredPosition with { Y = hoverTextRestingY.Value - drop };
    }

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
