namespace Ravenmoor.Content;

/// <summary>The parts of the HUD that the village has too.</summary>
internal static class HudSharedParts
{
    /// <summary>The black fade is wired by the caller, since it lies over everything.</summary>
    public static UIOptionsScript AddOptions(SceneObject canvas, NewGameUIScript hud)
    {
        var options = canvas.AddContainer("Options Screen").Add<UIOptionsScript>();
        options.IsEnabled = false; // It has no dropdowns to fill.
        options.RootPopups = options.SceneObject.AddContainer("Popup").AsPopup();
        options.PopupAnimator = options.RootPopups.AddContainer("Frame").AsPopup(fades: false);
        options.DefaultUI = options.AudioUI = options.GameplayUI = options.PopupAnimator.AddContainer("Page");
        return options;
    }

    /// <summary>Fills the bag's tab, which is 1200 by 720 units of dark wood.</summary>
    public static BagUIScript AddBag(SceneObject tab, InGameControllerPad pad)
    {
        var bag = tab.AddContainer("Bag").Add<BagUIScript>();
        bag.ArifactGridItems = bag.SceneObject.AddContainer("Artifacts");
        pad.BagItems = [bag.ArifactGridItems];
        return bag;
    }

    public static void AddChat(SceneObject canvas, NewGameUIScript hud)
    {
        hud.ChatLobbyUI = canvas.AddContainer("Chat").AddContainer("Lobby").Hidden();
        hud.ChatInput = canvas.AddTextField("Chat Line", "Say something…");
        hud.ChatInput.SceneObject.Place(Anchor.BottomLeft, 24, 150, 560, Theme.FieldHeight).Hidden();
        hud.ChatInput.EditEnded.Add(hud.OnChatTextFinished);
    }
}
