/*
 * Creates one canvas with the HUD script on it and hands both to a row of builders, which add
 * their pieces as children and store them in the script's fields. Later calls draw over earlier
 * ones, so their order is also the stacking order. Some calls need what earlier ones stored: the
 * top bar is built inside the play controls, and the map and shop inside the popup frame.
 */
namespace Ravenmoor.Content;

/// <summary>Builds all that the dungeon scene shows over the world.</summary>
internal static class DungeonHud
{
    /// <summary>The fullest slot bar at its reduced size, and a little air.</summary>
    private const float NarrowestCanvas = 1500;

    /// <summary>
    /// Wires the input's HUD, fade and speech bubble, the loader's map button, and the pad controller's bag slots.
    /// </summary>
    public static void Build(InputScript input, LoadingGameScript loader, InGameControllerPad pad)
    {
        var canvas = Controls.NewCanvas("HUD", minimumWidth: NarrowestCanvas);
        var hud = input.GameUI = canvas.Add<NewGameUIScript>();
        hud.MagicShieldAbsorbSfx = Assets.Sound("ShieldAbsorb");

        // From back to front.
        hud.QuickInfoDimBackground = canvas.AddBackdrop("Dimmer").AsPopup();
        AddPlayControls(canvas, hud, input);
        Banners.Build(canvas, hud);
        HoverTexts.Build(canvas, hud);
        AddChat(canvas, hud);
        AddPopups(canvas, hud, pad);
        Spellbook.Build(canvas, hud);
        hud.CharacterProfileUI = ProfilePanel.Build(canvas, hud.HideCharacterProfile, hasBackdrop: true).SceneObject;
        TutorialPopup.Build(canvas, hud);
        EndScreens.Build(canvas, hud);
        HudTooltip.Build(canvas, hud);
        // Kept in a local because two later steps need it: the fade is wired to it once that
        // exists, and the top bar takes it as an argument.
        var options = OptionsPopup.Build(canvas, hud.AcceptSurrender);
        LoadingCover.Build(canvas, hud);
        // Added after the loading cover so that it can black that out too. The options and the
        // input share this one fade.
        options.BlackFade = input.BlackFade = canvas.AddBlackFade();

        hud.OptionsScreen = options.SceneObject;
        // Called late because it needs the options, yet it stays behind the popups: its parent is
        // the controls container, which was added near the back.
        loader.MapIcon = TopBar.Build(hud.GameUI, hud, options);
        input.OverheadChatUI = SpeechBubble.Build();
        hud.MapHelperButtons = canvas.AddChild("Pad Legend");
        hud.MapHelperButtons.AddChild("Map");
    }

    private static void AddPlayControls(SceneObject canvas, NewGameUIScript hud, InputScript input)
    {
        // The inactive state also stops pointer hits, since controls at alpha 0 would otherwise
        // still catch clicks meant for the world.
        hud.GameUI = canvas.AddContainer("Controls")
            .WithStates(HudStates.Inactive)
            .InState(HudStates.Active, state => state.Alpha(1).Hittable())
            .InState(HudStates.Inactive, state => state.Alpha(0).Unhittable())
            .TimedBothWays(HudStates.Inactive, HudStates.Active);
        SlotBar.Build(hud.GameUI, hud, input);
    }

    private static void AddChat(SceneObject canvas, NewGameUIScript hud)
    {
        hud.ChatLobbyUI = ChatPanel.Build(canvas).OpenClosePanel;
        hud.ChatInput = canvas.AddTextField("Chat Line", "Say something…");
        hud.ChatInput.SceneObject.Place(Anchor.BottomLeft, 24, 150, 560, Theme.FieldHeight).Hidden();
        hud.ChatInput.EditEnded.Add(hud.OnChatTextFinished);
    }

    private static void AddPopups(SceneObject canvas, NewGameUIScript hud, InGameControllerPad pad)
    {
        hud.RootPopups = canvas.AddContainer("Popups").AsPopup();
        hud.RootPopups.AddBackdrop();
        // The root fades and brings the backdrop with it, while the frame only zooms. The frame
        // must be stored before the two builders below, which use it as their parent.
        hud.PopupAnimator = hud.RootPopups.AddContainer("Frame").AsPopup(fades: false).Zooming();
        MapAndBag.Build(hud.PopupAnimator, hud, pad);
        GoblinShop.Build(hud.PopupAnimator, hud);
    }
}
