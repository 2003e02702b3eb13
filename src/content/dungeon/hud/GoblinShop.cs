/*
 * Builds a hidden window with wares on a shelf and a belt of slots below. A ware carries a drag
 * script that holds its potion's template, and a belt slot carries a drop script that knows its
 * index and the HUD script. Both sides meet through the drag-and-drop scripts, so nothing here
 * handles the purchase itself. The slots, the sounds and the window end up in the HUD script's
 * fields.
 */
namespace Ravenmoor.Content;

/// <summary>The goblin's stall: a shelf of potions, and the selected hero's slots to drag them to.</summary>
internal static class GoblinShop
{
    /// <summary>
    /// Clears the pedlar's picture, which starts at 56 and is 420 wide, so it ends at 476 and
    /// leaves a gap of 24.
    /// </summary>
    private const float Left = 500;
    private const float Right = 60;
    private const float ShelfPitch = 168;
    private const int PotionSlots = 2;
    private const string Patter = "Fresh brewed, hardly any newt in it. You pay with what you found down here, yes?";

    private static readonly string[] Stock =
        ["PotionLife", "ResistPotion", "PotionRejuvenation", "StoneskinPotion"];

    public static void Build(SceneObject parent, NewGameUIScript hud)
    {
        var window = parent.AddWindow("Goblin Shop", "Goblin Pedlar", 1300, 780, hud.CloseGoblinShop);
        window.AddImage("Pedlar", "Hud/GoblinPedlar").Place(Anchor.TopLeft, 56, 84, 420, 636)
            .AddImage("Frame", Surface.Frame).Fill(-6);

        var card = window.AddPanel("Description", Surface.Plate).Fill(Left, 320, Right, 220);
        var title = card.AddLabel("Title", "Potions!", Theme.Number).Dock(Anchor.Top, 46, 12);
        var text = card.AddLabel("Text", Patter, Theme.Light).Fill(24, 58, 24, 16);

        var shelf = window.AddImage("Shelf", "Hud/Shelf").Place(Anchor.TopRight, Right, 80, 740, 224);
        foreach (var (index, id) in Stock.Index())
        {
            // The wares are centred on the shelf: four of them lie at -252, -84, 84 and 252.
            // Dividing by 2f matters, as whole numbers would turn 1.5 into 1 and shift the row. A
            // potion without a template is skipped and leaves its place empty, because the others
            // keep their index.
            if (Assets.Template(ResourcePaths.Powers + id) is { } potion)
                AddWare(shelf, potion, (index - (Stock.Length - 1) / 2f) * ShelfPitch, title, text);
        }

        var belt = window.AddPanel("Belt", Surface.Inset).Fill(Left, 576, Right, 60);
        belt.AddLabel("Hint", "Drag a potion to an empty slot to buy it.", Theme.Body).Fill(24, 0, 300, 0);
        hud.UIMyPotionSlots = [.. Enumerable.Range(0, PotionSlots).Select(index => AddBeltSlot(belt, index, hud))];
        (hud.BuyPotionSound, hud.BuzzerSound) = (Assets.Sound("BuyPotion"), Assets.Sound("Buzzer"));
        hud.GoblinShop = window.Hidden();
    }

    private static void AddWare(SceneObject shelf, SceneObject potion, float x, SceneObject title, SceneObject text)
    {
        var power = potion.Require<MagicPower>();
        var ware = shelf.AddImage(potion.Name).Place(Anchor.Top, x, 44, 112, 112).Pivoted(Anchor.Top).Hittable();
        // The icon and the price come from the template's own power, so the shelf follows the
        // potion's data.
        ware.Require<UIImage>().DefaultState.Sprite.Value = power.Icon;
        ware.Add(new UIDragIconScript
        {
            DragId = UIDragAndDropType.DragPotionsToSlot,
            PrefabRef = potion,
            XboxTooltipTitle = title,
            XboxTooltipDescription = text,
        });

        // Shifted right of the ware's middle to make room for the coin, which hangs 40 to the left
        // of the label and is 36 wide.
        var price = shelf.AddLabel("Price", $"{power.Gold}", Theme.Number, Anchor.Left)
            .Place(Anchor.Bottom, x + 32, 12, 80, 44);
        price.AddIcon("Coin", Glyphs.Gold).Place(Anchor.Left, -40, 0, 36, 36);
    }

    private static SceneObject AddBeltSlot(SceneObject belt, int index, NewGameUIScript hud)
    {
        const float size = 112;
        // Measured from the right edge, so the index is turned round to number the slots from left
        // to right: slot 1 lies at 24 and slot 0 one slot and a gap further in.
        var slot = belt.AddSlot($"Potion Slot {index + 1}")
            .Place(Anchor.Right, 24 + (PotionSlots - 1 - index) * (size + Theme.Gap), 0, size, size);
        var icon = slot.AddPlainImage("Icon").Fill(Theme.SlotBorder);
        // The icon starts out undraggable. It is also the picture that the drop script below
        // receives potions into.
        icon.Add(new UIDragIconScript { DragId = UIDragAndDropType.DisabledDrag, IsDragEnabled = false });
        slot.Add(new UIDropIconScript { SlotIndex = index, GameUIRef = hud, receivingImage = icon.Require<Picture>() });
        return slot;
    }
}
