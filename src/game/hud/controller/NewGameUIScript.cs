/*
 * Runs the dungeon HUD from loading screen to shutdown. OnCreated puts up the loading screen and
 * starts its dots, OnStart builds the slot bar, and OnFrame refits tooltips and bar.
 * HideLoadingScreen ends the loading and opens the player's turn. Turns and cutscenes move GameUI
 * between its active and inactive states, and while an end screen is up neither a turn change nor
 * the end of a cutscene brings it back.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// Controls everything the dungeon scene shows over the world. It decides no rule: events, input and the rules call
/// it.
/// </summary>
public sealed partial class NewGameUIScript : Component
{
    private const float SecondsPerDot = 0.4f;

    /// <summary>The bar, counters and buttons, which are put away whenever the player may not act.</summary>
    [Wired] public SceneObject GameUI = null!;
    [Wired] public SceneObject GoldText = null!;
    [Wired] public SceneObject MagicPotsText = null!;
    [Wired] public SceneObject LoadingUI = null!;
    public List<SceneObject> LoadingDots = [];

    /// <summary>The loading screen's decoration.</summary>
    [Wired] public SceneObject RubbonAnimation = null!;
    [Wired] public SceneObject MonstersTurnUI = null!;
    [Wired] public SceneObject CutsceneUI = null!;
    [Wired] public SceneObject OptionsScreen = null!;
    public SoundClip? MagicShieldAbsorbSfx;

    // The pad's button legends.
    public SceneObject? RootHelperButtons;
    [Wired] public SceneObject MapHelperButtons = null!;
    public SceneObject? ArtifactHelperButtons;
    public SceneObject? GameCompleteHelperButtons;
    public SceneObject? CutsceneHelperButtons;
    public SceneObject? BCloseHelperButtons;
    public SceneObject? MultiplayerHelperButtons;

    // Nothing reads these.
    public SceneObject? SpellBarUILINEBAR;
    public List<SceneObject> LoadingBar1 = [];
    public List<SceneObject> LoadingBar2 = [];
    public SceneObject? LoadingText;
    public SceneObject? SurrenderButton;
    public SceneObject? OptionsButton;
    public SceneObject? OptionsSubStateManager;
    public SceneObject? ConfirmAbandonUI;
    public SceneObject? ChatButton;

    private UIOptionsScript Options => OptionsScreen.Require<UIOptionsScript>();

    public void UpdateGold(int amount) => GoldText.Require<Label>().Text = $"{amount}";

    public void UpdateMagicPots(int amount, int maxPots) => MagicPotsText.Require<Label>().Text = $"{amount}/{maxPots}";

    public void HideLoadingScreen()
    {
        // AnimateDots tests this flag, so clearing it also ends that routine at its next round.
        LoadingUI.IsActive = false;
        ShowPlayersTurn();
        RubbonAnimation.IsActive = false;
        AppData.Session.Map.MapInstanceRef.SceneObject.IsActive = true;
        // The fade is set to full black at once, so that the transition after it uncovers the map
        // gradually.
        Options.BlackFade.SetState(PopupStates.Visible);
        Options.BlackFade.TransitionTo(PopupStates.Hiding);
    }

    public void ShowPlayersTurn() => ShowTurn(isMonstersTurn: false);

    public void ShowMonstersTurn() => ShowTurn(isMonstersTurn: true);

    public void ShowCutscene()
    {
        // The HUD is put away only from its active state; in the monsters' turn it is inactive
        // already.
        GameUI.Require<UITransitions>().TransitionToStateIfActiveStateIs(HudStates.Inactive, HudStates.Active);
        CutsceneUI.TransitionTo(PopupStates.Visible);
        ShowLegend(CutsceneHelperButtons);
    }

    public void HideCutscene()
    {
        CutsceneUI.TransitionTo(PopupStates.Hiding);
        if (!IsEndScreenUp)
            GameUI.TransitionTo(HudStates.Active);
        ShowLegend(null);
    }

    public void ToggleHideShowInterface() => SceneObject.IsActive = !SceneObject.IsActive;

    /// <summary>Does nothing: no legend is switched.</summary>
    public IEnumerable<Wait> SwitchHelperButtonsToCurrentState(SceneObject? buttonView) => [];

    /// <summary>
    /// Lights one dot per step and clears them together. With 3 dots they light at 0.4, 0.8 and 1.2
    /// seconds, go out at 1.6, and the first returns at 2.0. LoadingDots needs at least one entry,
    /// because it is indexed before its count is checked.
    /// </summary>
    public IEnumerable<Wait> AnimateDots()
    {
        for (var shown = 0; LoadingUI.IsActive;)
        {
            yield return Wait.Seconds(SecondsPerDot);
            LoadingDots[shown++].IsActive = true;
            if (shown < LoadingDots.Count)
                continue;

            shown = 0;
            yield return Wait.Seconds(SecondsPerDot);
            HideDots();
        }
    }

    protected override void OnCreated()
    {
        // This must precede AnimateDots, whose loop ends at once if the loading screen is
        // inactive.
        LoadingUI.IsActive = true;
        Bag.Initialize();
        FitBarToScreen();
        // The manager is reached through a static instance and not owned by this HUD, so
        // OnDestroyed resets the binding.
        SteamLobbyManager.Instance.RebindGlobalChatUI(ChatLobbyUI.Parent?.Get<GlobalChatUI>());
        HideDots();
        Options.Initialize();
        Run(AnimateDots());
    }

    /// <summary>
    /// CreateSlots indexes the background pieces and caps made here, so no hero may be shown before
    /// this.
    /// </summary>
    protected override void OnStart() => CreateOriginalSlots();

    protected override void OnFrame()
    {
        OpenChatOnReturn();
        CloseTutorialOnEscape();
        // Fill cannot fit a tooltip under an inactive parent, and JustShow does not fit at all.
        // Refitting each frame covers both; hidden tooltips are skipped.
        FitTooltipToText(QuickTooltip);
        FitTooltipToText(SpellQuickTooltip);

        // The window may be resized in play.
        FitBarToScreen();
    }

    protected override void OnDestroyed()
    {
        // Asking for the manager would create one while the game shuts down.
        if (!SteamLobbyManager.IsNullInstance())
            SteamLobbyManager.Instance.ResetActiveChatUI();
    }

    /// <summary>
    /// The banner and the HUD change together, so the bar is put away exactly when the monsters'
    /// banner is shown.
    /// </summary>
    private void ShowTurn(bool isMonstersTurn)
    {
        if (IsEndScreenUp)
            return;

        MonstersTurnUI.IsActive = isMonstersTurn;
        GameUI.TransitionTo(isMonstersTurn ? HudStates.Inactive : HudStates.Active);
    }

    private void ShowLegend(SceneObject? buttonView) => Run(SwitchHelperButtonsToCurrentState(buttonView));

    private void HideDots() => LoadingDots.ForEach(dot => dot.IsActive = false);
}
