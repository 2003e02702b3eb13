/*
 * Builds the gold and pot counters and the map, bag and options buttons, and gives each a tooltip.
 * Build stores the counters' amount labels in the HUD script, which can then change the numbers.
 * AddCounter and AddButton turn a place, counted from 0 at their own corner, into a position.
 */
namespace Ravenmoor.Content;

/// <summary>The counters in the top left corner, and the buttons in the top right one.</summary>
internal static class TopBar
{
    private const float Margin = 22;
    private const float CounterWidth = 176;
    private const float CounterHeight = 56;
    private const float ButtonSize = 84;

    /// <summary>Returns the map button, which the loader disables where there is no map.</summary>
    public static SceneObject Build(SceneObject parent, NewGameUIScript hud, UIOptionsScript options)
    {
        var gold = AddCounter(parent, "Gold", Glyphs.Gold, place: 0, out hud.GoldText);
        var pots = AddCounter(parent, "Magic Pots", Glyphs.MagicPot, place: 1, out hud.MagicPotsText);
        var map = AddButton(parent, "Map", Glyphs.Map, place: 2, hud.ShowMap);
        var bag = AddButton(parent, "Bag", Glyphs.Bag, place: 1, hud.ShowInventory);
        var menu = AddButton(parent, "Options", Glyphs.Options, place: 0, options.Show);

        Explain(gold, hud, "What the party has found on this mission.");
        Explain(pots, hud, "How many of this dungeon's pots you have found. The magician trades them for new powers.");
        Explain(map, hud, "The rooms you have seen, and the ways on.");
        Explain(bag, hud, "The party's treasures and artifacts.");
        Explain(menu, hud, "Sound, camera and controls, and the way to surrender.");
        return map;
    }

    public static SceneObject AddCounter(
        SceneObject parent, string name, string glyph, int place, out SceneObject amount)
    {
        const float overhang = 16;
        // The icon juts out to the left by the overhang, so each step allows for it: place 0 gives
        // 38 and place 1 gives 252. The first plate ends at 214 and the second icon starts at 236,
        // one Margin later.
        var x = Margin + overhang + place * (CounterWidth + overhang + Margin);
        var plate = parent.AddPanel(name, Surface.Plate).Place(Anchor.TopLeft, x, 30, CounterWidth, CounterHeight);
        plate.AddIcon("Icon", glyph).Place(Anchor.Left, -overhang, -2, 70, 70);
        amount = plate.AddPlainLabel("Amount", "0", Theme.Number with { Size = 34 }).Fill(56, 0, 14, 0);
        return plate;
    }

    /// <summary>
    /// The pivot is the centre, so the offsets run to the button's middle: place 0 gives 22 + 42 =
    /// 64. The 58 is also the middle line of the counters, 30 + 56 / 2.
    /// </summary>
    public static SceneObject AddButton(SceneObject parent, string name, string glyph, int place, Action? onClick) =>
        parent.AddIconButton(name, glyph, onClick)
            .Sized(ButtonSize)
            .Place(Anchor.TopRight, Margin + ButtonSize / 2 + place * (ButtonSize + Theme.Gap), 58)
            .Pivoted(Anchor.Center);

    private static void Explain(SceneObject control, NewGameUIScript hud, string text)
    {
        // The title is the object's own name, so renaming a control changes what the player reads.
        // The offset is taken from the control's height once, here, so the control must have its
        // size already.
        var hint = control.Add(new ShowCustomTooltip
        {
            GameUIRef = hud,
            TooltipTitle = control.Name,
            TooltipMessage = text,
            ArrowDirection = UIShopTooltipScript.ArrowDirectionId.Top,
            YOffset = control.Rect.Size.Y + HudTooltip.Distance,
        });
        control.OnHover(hint.Show, hint.Hide).OnPress(hint.Hide);
    }
}
