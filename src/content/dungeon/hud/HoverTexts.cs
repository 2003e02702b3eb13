/*
 * Adds two equal plates at the same place, one for things in general and one for spells, and
 * stores them hidden in the HUD script. In each, a fitter is given the text's rectangle and the
 * padding, and the title hangs on the text as its child.
 */
namespace Ravenmoor.Content;

/// <summary>The plates at the top of the screen that say what the cursor is on.</summary>
internal static class HoverTexts
{
    private const float Width = 600;
    private const float TitleHeight = 44;
    private const float Padding = 16;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        hud.QuickTooltip = AddPlate(canvas, "Hover Text");
        hud.SpellQuickTooltip = AddPlate(canvas, "Spell Hover Text");
    }

    private static SceneObject AddPlate(SceneObject canvas, string name)
    {
        var plate = canvas.AddPlainImage(name, "UI/Tooltip").Place(Anchor.Top, 0, Padding, Width, 100);
        // Starts at 44 + 8 = 52 to leave room for the title, which is docked 44 above the text's
        // top and so begins 8 below the plate's edge.
        var body = plate.AddPlainLabel("Text", "", Theme.LightSmall with { Size = 27 }, Anchor.Top)
            .Place(Anchor.Top, 0, TitleHeight + Padding / 2, Width - 2 * Padding, 0);
        body.Require<Label>().MinimumFontSize = null;
        body.AddPlainLabel("Title", "", Theme.Number).Dock(Anchor.Top, TitleHeight, -TitleHeight);
        plate.Add(new PlateFitter { Text = body.Rect, Padding = Padding });
        return plate.Hidden();
    }
}
