/*
 * Builds the potion window and hands its parts to the objects that run it. Build first makes the
 * window, the info card and the belt, then cuts Stock into rows of three and lets AddShelf turn
 * each row into a shelf of wares. Belt slots and wares share one UIPotionSlot type and one card,
 * and the resulting arrays go to the village script. The button's text goes to the touch
 * controller and the selection frame to the pad.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>Two shelves of potions, and beside them the selected hero's belt.</summary>
internal static class AlchemistShop
{
    private const float SlotSize = 104;
    private const float ShelfWidth = 660;
    private const float ShelfHeight = 200;
    private const int PotionsToAShelf = 3;
    private const int BeltSlots = 2;

    private static readonly string[] Stock =
        ["PotionLife", "ResistPotion", "PotionRejuvenation", "StoneskinPotion", "PotionRefresh", "SuperiorPotion"];

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Potions", "Potions", village.OnCloseAlchemistPotions, "Alchemist");
        var card = window.AddInfoCard(Left, 498, 584, 226);
        // The belt is 2 * 200 = 400 high, level with the two shelves that six potions fill. A
        // seventh potion would start a third shelf below that.
        var belt = window.AddPanel("Belt", Surface.Inset)
            .Place(Anchor.TopLeft, Left, Top, InnerWidth - ShelfWidth - 20, 2 * ShelfHeight);
        belt.AddLabel("Owner", "", Theme.Heading with { Size = 30 }).Dock(Anchor.Top, 80, 14, 14)
            .Showing(() => village.GetActivePartyCharacterCheckpoingData()?.Template?.DisplayName ?? "");
        village.UIMyPotionSlots = [.. Enumerable.Range(0, BeltSlots).Select(index => AddBeltSlot(belt, index, village, card))];
        village.UIPotionSlots =
            [.. Stock.Chunk(PotionsToAShelf).SelectMany((potions, row) => AddShelf(window, row, potions, village, card))];

        window.AddLabel("Hint", "Drag a potion to the belt to buy it, or off it to sell it for half.", Theme.Aside)
            .Place(Anchor.TopRight, Margin, 498, 300, 146);
        touch.AlchemistButtonText = window.AddAction("Purchase", village.OnBeginTalkToAlchemistPotions_selected)
            .Add(new LiveState { IsUsable = village.CanTradeSelectedPotion }).SceneObject.Children[0];
        (village.UIAlchemistPotions, pad.AlchemistSelector) = (window, window.AddSelectionFrame(SlotSize, SlotSize));
    }

    private static SceneObject AddBeltSlot(SceneObject belt, int index, VillageUIScript village, InfoCard card)
    {
        // The slots start at 112 and 112 + 136 = 248, which leaves 32 between them.
        var slot = belt.AddKitSlot(index, UIDragAndDropType.DragPotionOut, village, card)
            .Place(Anchor.Top, 0, 112 + index * (SlotSize + 32), SlotSize, SlotSize);
        // The flag is what tells a belt slot from a ware, since both carry the same script.
        return slot.Add(new UIPotionSlot { IsSellSlot = true }).SceneObject;
    }

    private static SceneObject[] AddShelf(SceneObject window, int row, string[] ids, VillageUIScript village, InfoCard card)
    {
        var shelf = window.AddImage("Shelf", "Hud/Shelf")
            .Place(Anchor.TopRight, Margin, Top + row * ShelfHeight, ShelfWidth, ShelfHeight);
        // Columns 0, 1 and 2 land at -190, 0 and 190 from the middle, so this centring holds only
        // for three potions to a shelf.
        return [.. ids.Select((id, column) => AddWare(shelf, (column - 1) * 190, id, village, card))];
    }

    private static SceneObject AddWare(SceneObject shelf, float x, string id, VillageUIScript village, InfoCard card)
    {
        // The id is both the resource name and the slot's name, so an entry in Stock must match a
        // template under Powers that has a MagicPower.
        var potion = Items.Template(ResourcePaths.Powers + id).Require<MagicPower>();
        var slot = shelf.AddSlot(id).Place(Anchor.Top, x, 36, SlotSize, SlotSize);
        var icon = slot.AddDragIcon(UIDragAndDropType.DragPotionsToSlot, village, card);
        (icon.PrefabRef, icon.Require<Picture>().Sprite) = (potion.SceneObject, potion.Icon);
        shelf.AddPrice(potion.Gold, Theme.Number).Place(Anchor.Bottom, x - 26, 12);
        return slot.Add<UIPotionSlot>().SceneObject;
    }
}
