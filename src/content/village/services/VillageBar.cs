/*
 * Fills the village's two upper corners. AddPurse makes its own sheet and leaves the counters'
 * texts with the village script, whereas AddButtons fills a sheet that it is given, and needs the
 * options and the chat to exist already.
 */
namespace Ravenmoor.Content;

/// <summary>The purse in the top left corner and the buttons in the top right one, where the dungeon has them too.</summary>
internal static class VillageBar
{
    public static SceneObject AddPurse(SceneObject canvas, VillageUIScript village)
    {
        var purse = canvas.AddSheet("Purse", Anchor.TopLeft);
        village.UIGold = TopBar.AddCounter(purse, "Gold", Glyphs.Gold, place: 0, out village.UIGoldText);
        village.UIMagicPots = TopBar.AddCounter(purse, "Magic Pots", Glyphs.MagicPot, place: 1, out village.UIMagicPotsText);
        return purse;
    }

    public static void AddButtons(
        SceneObject corner, VillageUIScript village, TouchController touch, UIOptionsScript options, GlobalChatUI chat)
    {
        // The chat's panel is opened by the corner button and closed again by the Friends button,
        // which thus changes one panel for the other.
        var lobby = village.UIChat = chat.OpenClosePanel;
        village.UIOptions = AddButton(corner, "Options", Glyphs.Options, options.Show);
        village.UIBagInventoryIcon = AddButton(corner, "Bag", Glyphs.Bag, village.OnShowBagInventory);
        // No action is passed here, since opening the chat is only a matter of activating its
        // panel.
        AddButton(corner, "Chat", Glyphs.Chat, null).OnClick(Callback.SetActive(lobby, true));
        AddButton(corner, "Leave", Glyphs.Back, touch.LeaveVillage);

        chat.ChatInput.SceneObject.Parent!.AddQuietButton("Friends", village.OnShowFriendsUI)
            .Place(Anchor.BottomRight, 56, 58)
            .OnClick(Callback.SetActive(lobby, false));
    }

    private static SceneObject AddButton(SceneObject corner, string name, string glyph, Action? onClick)
    {
        // The place is the number of buttons already there, so an empty corner is filled from 0 in
        // the order of the calls, and a new button shifts those added after it.
        var button = TopBar.AddButton(corner, name, glyph, place: corner.Children.Count, onClick);
        button.AddLabel("Name", name, Theme.LightSmall with { Size = 22 }).Place(Anchor.Bottom, 0, -22, 96, 30);
        return button;
    }
}
