/*
 * Makes a tooltip with a title, a description and an arrow for each side, all held by one script.
 * One method builds it on any canvas and returns that script; the other calls it for the HUD and
 * copies the objects, not the script, into the HUD's fields.
 */
namespace Ravenmoor.Content;

/// <summary>The tooltip that explains the HUD's own controls.</summary>
internal static class HudTooltip
{
    /// <summary>From a control to the tooltip, which leaves room for the arrow.</summary>
    public const float Distance = 22;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var tooltip = Add(canvas);
        hud.TooltipUI = tooltip.SceneObject;
        (hud.TooltipHeaderTextUI, hud.TooltipDescriptionTextUI) =
            (tooltip.Title.SceneObject, tooltip.Description.SceneObject);
    }

    public static UIShopTooltipScript Add(SceneObject canvas)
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
        // Comes after the script because it takes the arrows from it. It is given just the top and
        // bottom ones.
        root.Add(new TooltipKeeper { Arrows = [script.TopArrow, script.BottomArrow] });
        return script;
    }
}
