namespace RavenmoorSilverlight;

// The hover texts, and the tooltip that the HUD's controls share.
public sealed partial class NewGameUIScript
{
    /// <summary>How far above its cell a figure or a gate may stand, in the canvas's units.</summary>
    private const float FigureReach = 240;

    /// <summary>What the hover text leaves free at the bottom of the screen for the slot bar.</summary>
    private const float BarClearance = 150;

    private float? hoverTextRestingY;

    /// <summary>Where on the screen the object that the hover text describes stands; the pointer when none is.</summary>
    private Vector2? describedAt;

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
        if (HoverText.For(target, hero) is not { Title: { Length: > 0 } title } tip)
            return;

        // The text may speak of the cursor's cell while the pointer is elsewhere.
        var camera = InputScript.Singleton.WorldCamera;
        var onScreen = camera.WorldToScreen(highlightedObject.Position);
        describedAt = new Vector2(onScreen.X, onScreen.Y);
        ShowQuickTooltip(title, tip.Text ?? "");
    }

    public void ShowQuickTooltip(string titleText, string description)
    {
        Fill(QuickTooltip, titleText, description);
        KeepClearOf(describedAt ?? Input.PointerPosition, QuickTooltip.Rect);
    }

    public void ShowSpellTip(string titleText, string description) => Fill(SpellQuickTooltip, titleText, description);

    public void JustShow() => SpellQuickTooltip.IsActive = true;

    public void CloseQuickTooltip() => (QuickTooltip.IsActive, describedAt) = (false, null);

    public void CloseSpellTip() => SpellQuickTooltip.IsActive = false;

    public void HideTooltip() => TooltipUI.Require<UIStateManager>().SetActiveStateIfNotActive(PopupStates.Hidden);

    /// <summary>
    /// Moves the hover text from the top of the screen to its foot while what it describes stands beneath it, so that
    /// it never hides the thing that it speaks of.
    /// </summary>
    private void KeepClearOf(Vector2 screenPoint, LayoutRect plate)
    {
        hoverTextRestingY ??= plate.AnchoredPosition.Y;
        plate.AnchoredPosition = plate.AnchoredPosition with { Y = hoverTextRestingY.Value };
        var (point, bounds) = (plate.ScreenToLocal(screenPoint), plate.Bounds);
        var isUnder = point.X >= bounds.X && point.X <= bounds.Max.X
            && point.Y <= bounds.Max.Y && point.Y >= bounds.Y - FigureReach;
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
