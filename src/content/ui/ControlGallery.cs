/*
 * Builds a scene that sets the toolkit's controls side by side with sample content. Register hands
 * Build to Scenes under SceneName; Build makes the canvas, fills a parchment window and a wooden
 * panel through one helper each, and places a tooltip, a bubble and a banner beside them. No
 * callback is passed to any control, so a button such as Recruit gives its hover and click
 * feedback and does nothing more. Positions are set by hand, so resizing one control can mean
 * moving its neighbours.
 */
namespace Ravenmoor.Content;

/// <summary>A developer's scene that shows every control, for judging the skin.</summary>
public static class ControlGallery
{
    public const string SceneName = "ControlGallery";

    private const string Prose = "Beneath the moor the old halls run for miles, and something has lit their "
        + "torches again. Bring <color=#7a1616>250 gold</color> and a <i>steady</i> hand.";

    public static void Register() => Scenes.Register(SceneName, Build);

    private static void Build()
    {
        var canvas = Controls.NewCanvas("Gallery", minimumWidth: 1720);
        canvas.AddImage("Ground").Fill().Tinted(Color.FromRgb(0x23222C));
        AddParchment(canvas.AddWindow("Window", "The Crooked Raven", 900, 900).Place(Anchor.Center, -380, 20));
        AddWood(canvas.AddPanel("Wood", Surface.Wood).Place(Anchor.Center, 470, -180, 720, 500));

        var tooltip = canvas.AddTooltip("Tooltip", 380);
        (tooltip.Title.Text, tooltip.Body.Text) = ("Throwing Axe", "Hurls an axe at an enemy in sight.\n<i>2 axes</i>");
        tooltip.Root.Place(Anchor.Center, 300, 250).AddTooltipArrow(Anchor.Top);
        // Relies on the bubble's first child being the one that holds its text.
        canvas.AddBubble("Bubble", 320).Place(Anchor.Center, 670, 200).Children[0].Require<UIText>().Text =
            "Mind the third step, stranger. It bites.";
        canvas.AddLabel("Banner", "Victory!", Theme.Banner).Place(Anchor.Center, 670, 400, 320, 100);
    }

    private static void AddParchment(SceneObject window)
    {
        window.AddCloseButton();
        window.AddLabel("Heading", "A Bed for the Night", Theme.Heading).Dock(Anchor.Top, 50, 80);
        // Starts at 130, where the heading ends (80 + 50), and ends at 260, just above the divider
        // at 262.
        window.AddLabel("Body", Prose).Dock(Anchor.Top, 130, 130, 70);
        window.AddDivider().Place(Anchor.Top, 0, 262);

        var list = window.AddScrollList("List");
        list.SceneObject.Place(Anchor.TopLeft, 60, 310, 400, 340);
        // Eight cards of 70 need 560 even without gaps, more than the list's 340, so it has to
        // scroll. The width can be 0 because the list stretches its cards.
        for (var floor = 1; floor <= 8; floor++)
            list.Content.AddPanel("Card", Surface.Card).Sized(0, 70).AddLabel("Text", $"Cellar {floor}", Theme.Small);

        window.AddDropdown("Dropdown", "Normal", "Fast").SceneObject.Place(Anchor.TopRight, 80, 310);
        window.AddTextField("Field", "Your name").SceneObject.Place(Anchor.TopRight, 80, 372);
        window.AddPanel("Inset", Surface.Inset).Place(Anchor.TopRight, 80, 440, 300, 210)
            .AddLabel("Aside", "Nothing to sell.", Theme.Aside);

        // The tabs are 220 wide and their centres 224 apart, which leaves a gap of 4 at normal
        // scale.
        window.AddTab("Map", isSelected: true).Place(Anchor.Bottom, -112, 150);
        window.AddTab("Bag").Place(Anchor.Bottom, 112, 150);
        var buttons = window.AddRow("Buttons").Dock(Anchor.Bottom, Theme.ButtonHeight, 60, Theme.PanelMargin);
        buttons.AddButton("Recruit");
        buttons.AddQuietButton("Not today");
        buttons.AddButton("Craft").StartIn(States.Disabled);
    }

    private static void AddWood(SceneObject panel)
    {
        var glyphs = panel.AddGrid("Glyphs", 8, 78, 72).Fill(Theme.PanelMargin);
        // Reads the glyphs by reflection, so a new one appears here by itself. Each public field
        // of Glyphs must be a string constant, since GetRawConstantValue throws on any other
        // field.
        foreach (var glyph in typeof(Glyphs).GetFields())
            glyphs.AddIconButton(glyph.Name, (string)glyph.GetRawConstantValue()!);

        var slots = panel.AddRow("Slots").Dock(Anchor.Bottom, Theme.SlotSize, 130, Theme.PanelMargin);
        slots.AddSlot("Empty");
        slots.AddSlot("Full").AddSlotIcon("Icons/StandGround");
        // The negative margin lets the selection reach 10 beyond the slot on every side.
        slots.AddSlot("Selected").AddImage("Selection", Surface.Selection).Fill(-10);
        slots.AddImage("Frame", Surface.Frame).Sized(130, Theme.SlotSize);

        var counter = panel.AddPanel("Counter", Surface.Plate).Place(Anchor.BottomLeft, 50, 56, 200, 56);
        counter.AddIcon("Icon", Glyphs.Gold).Place(Anchor.Left, 10);
        // Of the plate's 200, the margins leave 120 for the number: 60 at the left for the icon
        // and 20 at the right.
        counter.AddLabel("Amount", "1250", Theme.Number, Anchor.Right).Fill(60, 0, 20, 0);
        panel.AddLabel("Light", "Light text on dark wood", Theme.Light).Place(Anchor.BottomRight, 50, 56, 400, 56);
    }
}
