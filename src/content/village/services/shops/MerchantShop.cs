using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The party's loot on the merchant's table, and the bar on which its price is haggled.</summary>
internal static class MerchantShop
{
    private const int Columns = 8;
    private const int Rows = 3;
    private const float CellSize = 100;
    private const float Pitch = 108;

    public static void Build(SceneObject frame, VillageUIScript village)
    {
        var window = frame.AddService("Trade", "A Fair Price", village.OnBeginTalkToMerchantGoodbye, "Merchant");
        var table = window.AddPanel("Table", Surface.Inset).Place(Anchor.TopLeft, Left, Top, InnerWidth, 356);
        var loot = village.MerchantGridLayout = table.AddContainer("Loot").Fill(24, 20, 0, 0);
        for (var i = 0; i < Columns * Rows; i++)
            loot.AddImage("Cell", "UI/Slot").InGrid(Columns, Pitch, Pitch, CellSize).AddFittedTexture("Picture", 14);

        AddBar(window.AddPanel("Haggling", Surface.Plate).Place(Anchor.TopLeft, Left, 456, InnerWidth, 176), village);
        window.AddLabel("Hint", "He buys the whole lot. Stop the needle as far to the right as you can.", Theme.Aside, Anchor.Left)
            .Place(Anchor.BottomLeft, Left + 8, Margin, 560, 76);
        window.AddAction("Deal!", null).OnClick(Callback.ToRoutine(village.LaunchDelayedMerchantAccept));
        village.UIMechantSell = window;
    }

    private static void AddBar(SceneObject plate, VillageUIScript village)
    {
        var bar = village.MerchantBarBackground = plate.AddImage("Bar", "Services/HaggleBar").Place(Anchor.Top, 0, 36);
        village.MerchantBarHandle = bar.AddPlainImage("Needle", "Services/HaggleNeedle").Place(Anchor.Left);
        // Each price stands below the end of the bar where the needle pays it: the worst price, which the opener writes
        // twice, marks the left end with both of its labels, and the best one the right end.
        village.MerchantGoldTextLeft = plate.AddPrice(0, Theme.Title).Place(Anchor.BottomLeft, 44, 18).Children[0];
        village.MerchantGoldTextRight = plate.AddPrice(0, Theme.Title).Place(Anchor.BottomLeft, 44, 18).Children[0];
        village.MerchantGoldTextMiddle = plate.AddPrice(0, Theme.Title).Place(Anchor.BottomRight, 136, 18).Children[0];
        plate.AddLabel("Worth", "", Theme.LightSmall).Place(Anchor.Bottom, 0, 18, 400, 46)
            .Showing(() => $"Worth {village.MerchantTotalCost} gold");
    }
}
