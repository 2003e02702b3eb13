/*
 * Builds the armoury window: a panel of worn artifacts and an info card at the side, and a rack
 * with one ware for each entry in Stock. Build resolves the stock to templates first and makes the
 * slots from those, then gives both arrays to the village script. AddWorn and AddWare both wrap
 * their slots in UIArtifactSlot, but only the worn ones are marked as sell slots. The pad receives
 * the rack and the selection frame, the touch controller the button's text.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>Every artifact that the smith can make, and beside them the two that the selected hero wears.</summary>
internal static class BlacksmithShop
{
    private const int Columns = 3;
    private const int WornSlots = 2;
    private const float SlotSize = 84;
    private const float PitchX = 274;
    private const float PitchY = 92;
    private const float SideWidth = 396;

    /// <summary>
    /// The order here is the order on the rack, three to a row. The nineteen entries fill six rows
    /// and one cell of a seventh, and the hint takes the space of the two cells left over.
    /// </summary>
    private static readonly string[] Stock =
    [
        "ArtifactBastardSword", "ArtifactVanquishSword", "Flail",
        "ArtifactBowRange", "ArtifactBowDamage", "ArtifactBowAttackRange",
        "ArtifactChainMail", "ArtifactPlateArmor", "ArtifactIronHelmet",
        "ArtifactKnightShield", "ArtifactFeatherBoots", "ArtifactTravellerBoots",
        "ArtifactTorch", "ArtifactPedantLife", "ArtifactAmuletAlludan",
        "ArtifactSpellbok", "BookOfMagic", "BookSpell",
        "ArtifactStaffTeleport",
    ];

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Armoury", "The Armoury", village.OnCloseBlacksmithArtifacts);
        // The card starts 128 below Top to clear the worn panel, which is 116 high. Its height
        // gives up those 128 and another 88 for the button underneath.
        var card = window.AddInfoCard(Margin, Top + 128, SideWidth, InnerHeight - 216);
        AddWorn(window, village, card);

        // The whole rack is in view, so its scroll view only takes back the pad's scrolling.
        var view = window.AddContainer("View").Fill(Margin + SideWidth + 18, Top + 2, Margin, Margin);
        var rack = pad.BlacksmithGridRoot = view.AddContainer("Rack");
        view.Add(new ScrollView { Content = rack });
        village.UIBlacksmithCraftableArtifactsList = Array.ConvertAll(Stock, id => Items.Template(ResourcePaths.Powers + id));
        // The slots are made from the template array, so the same index means the same artifact in
        // both.
        village.UIArtifactSlots = Array.ConvertAll(
            village.UIBlacksmithCraftableArtifactsList, artifact => AddWare(rack, artifact, village, card));

        // Two columns less 50 make the hint 2 * 274 - 50 = 498 wide, so it stays clear of the last
        // ware in the first column.
        window.AddLabel("Hint", "Craft a piece once, then drag it to any hero who can use it.", Theme.Aside)
            .Place(Anchor.BottomRight, Margin + 20, Margin, 2 * PitchX - 50, SlotSize);
        touch.BlacksmithButtonText = window.AddAction("Equip", village.OnBeginTalkToBlacksmithBuyArtifacts_Selected, SideWidth)
            .Place(Anchor.BottomLeft, Margin, Margin).Children[0];
        (village.UIBlacksmithArtifacts, pad.BlacksmithSelector) = (window, window.AddSelectionFrame(SlotSize, SlotSize));
    }

    private static void AddWorn(SceneObject window, VillageUIScript village, InfoCard card)
    {
        var panel = window.AddPanel("Worn", Surface.Inset).Place(Anchor.TopLeft, Margin, Top, SideWidth, 116);
        panel.AddLabel("Owner", "", Theme.Heading with { Size = 30 }).Fill(12, 8, 210, 8)
            .Showing(() => village.GetActivePartyCharacterCheckpoingData()?.Template?.DisplayName ?? "");
        var row = panel.AddContainer("Slots").Fill(196, 16, 0, 0);
        village.UIMyArtifactSlots =
        [
            .. Enumerable.Range(0, WornSlots).Select(index =>
            {
                // Both slots stand in one row, 84 + 14 = 98 apart, so the vertical pitch is zero.
                var slot = row.AddKitSlot(index, UIDragAndDropType.DragArtifactOutFromInventoryBackToBlacksmith, village, card)
                    .InGrid(WornSlots, SlotSize + 14, 0, SlotSize);
                // The icon is found by its position among the kit slot's children, so a change to
                // their order would bind the wrong object.
                return slot.Add(new UIArtifactSlot { Icon = slot.Children[1], IsSellSlot = true }).SceneObject;
            }),
        ];
    }

    private static SceneObject AddWare(SceneObject rack, SceneObject template, VillageUIScript village, InfoCard card)
    {
        var artifact = template.Require<MagicPower>();
        var slot = rack.AddSlot(template.Name).InGrid(Columns, PitchX, PitchY, SlotSize);
        // The tag begins at the slot's right edge and is 274 - 84 - 8 = 182 wide, which leaves 8
        // before the next column.
        var tag = slot.AddPlainImage("Tag", Surface.Card).Place(Anchor.Left, SlotSize, 0, PitchX - SlotSize - 8, 80).Hittable();
        tag.AddLabel("Name", artifact.DisplayName ?? "", Theme.Small with { Size = 23 }, Anchor.Left).Fill(12, 6, 6, 6);

        var icon = slot.AddDragIcon(UIDragAndDropType.DragArtifactToSlot, village, card).SceneObject.Fill(6);
        icon.Require<Picture>().Sprite = artifact.Icon;
        icon.Add(new ShowTooltipOverScript { VillageUIRef = village });
        var price = slot.AddPrice(artifact.Gold, Theme.Number with { Size = 22 }).Place(Anchor.BottomLeft, 2, 4);
        // The script needs the price's container and its text separately; the text is the
        // container's first child.
        return slot.Add(new UIArtifactSlot { Icon = icon, GoldIcon = price, GoldText = price.Children[0] }).SceneObject;
    }
}
