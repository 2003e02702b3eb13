namespace Ravenmoor.Content;

/// <summary>The tooltip that explains the HUD's own controls.</summary>
internal static class HudTooltip
{
    /// <summary>From a control to the tooltip, which leaves room for the arrow.</summary>
    public const float Distance = 22;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var (root, title, body) = canvas.AddTooltip("Tooltip", width: 560);
        root.Place(Anchor.TopLeft).AsToggled();
        var script = root.Add(new UIShopTooltipScript
        {
            Title = title.Label,
            Description = body.Label,
            LeftArrow = root.AddTooltipArrow(Anchor.Left),
            RightArrow = root.AddTooltipArrow(Anchor.Right),
            TopArrow = root.AddTooltipArrow(Anchor.Top),
            BottomArrow = root.AddTooltipArrow(Anchor.Bottom),
        });
        root.Add(new TooltipKeeper { Arrows = [script.TopArrow, script.BottomArrow] });
        hud.TooltipUI = root;
        (hud.TooltipHeaderTextUI, hud.TooltipDescriptionTextUI) = (title.SceneObject, body.SceneObject);
    }
}
