namespace RavenmoorSilverlight;

// The map and bag popup, the tips and the profile panel.
public sealed partial class NewGameUIScript
{
    [Wired] public SceneObject RootPopups = null!;
    [Wired] public SceneObject PopupAnimator = null!;

    /// <summary>The popup's page for the map and the bag.</summary>
    [Wired] public SceneObject MapUI = null!;

    /// <summary>Holds the map tab, then the bag tab.</summary>
    [Wired] public SceneObject MapBagTransitionScreen = null!;
    [Wired] public SceneObject YesMap = null!;
    [Wired] public SceneObject NoMap = null!;
    [Wired] public ManageMap GameMap = null!;
    [Wired] public SceneObject BagInventoryScreen = null!;
    [Wired] public SceneObject QuickInfoDimBackground = null!;
    [Wired] public SceneObject TutorialRoot = null!;

    /// <summary>Has a state for each tip, named after its <see cref="GameTutorialId"/>.</summary>
    [Wired] public SceneObject TutorialStateManager = null!;

    /// <summary>Holds the profile's backdrop, then its panel.</summary>
    [Wired] public SceneObject CharacterProfileUI = null!;

    private BagUIScript Bag => BagInventoryScreen.Require<BagUIScript>();

    private CharacterProfileUIScript Profile => CharacterProfileUI.Require<CharacterProfileUIScript>();

    public void ShowMap()
    {
        CloseContainers();
        var hasMap = GameMap.Map.HasMap();
        if (!hasMap)
            MapHelperButtons.Children[0].IsActive = false;
        YesMap.IsActive = hasMap;
        NoMap.IsActive = !hasMap;
        OpenTab(HudStates.MapTab);
    }

    public void ShowInventory()
    {
        CloseContainers();
        OpenTab(HudStates.BagTab);

        var pad = InGameControllerPad.Instance;
        pad.BagSelected = pad.BagItems[0];

        // Not the first hover listener: the cell's own events come before it.
        pad.BagSelected.Get<BagItemUIScript>()?.OnPointerEntered(null);
    }

    public void CloseMap() => TransitionPopup(PopupStates.Hiding);

    public void CloseInventory() => TransitionPopup(PopupStates.Hiding);

    public void CloseContainers()
    {
        GoblinShop.SetVisible(false);
        MapUI.SetVisible(false);
    }

    public void ActivateBagArtifacts() => Bag.ActivateBagArtifacts();

    public void ShowQuickInfoBackground() => QuickInfoDimBackground.TransitionTo(PopupStates.Visible);

    public void HideQuickInfoBackground() => QuickInfoDimBackground.TransitionTo(PopupStates.Hiding);

    public void ShowTutorial(GameTutorialId id)
    {
        TutorialStateManager.SetState(id.ToString());
        TutorialRoot.TransitionTo(PopupStates.Visible);
        ShowLegend(BCloseHelperButtons);
    }

    /// <summary>Puts the tip away, as its own buttons do.</summary>
    public void HideTutorial() => TutorialRoot.TransitionTo(PopupStates.Hiding);

    public void ShowCharacterProfile(SceneObject character)
    {
        TransitionBackdropAndPanel(CharacterProfileUI, PopupStates.Visible);
        Profile.UpdateFrom(character);
        Profile.OnShow(character);
        ShowLegend(BCloseHelperButtons);
    }

    public void HideCharacterProfile()
    {
        TransitionBackdropAndPanel(CharacterProfileUI, PopupStates.Hiding);
        Profile.OnHide();
    }

    /// <summary>Does nothing: there is only one player.</summary>
    public void ShowMultiplayer()
    {
    }

    public void HideMultiplayer()
    {
        TransitionBackdropAndPanel(InGameControllerPad.Instance.MultiplayerHeroSelectRoot, PopupStates.Hiding);
        ShowLegend(null);
    }

    private void CloseTutorialOnEscape()
    {
        if (TutorialRoot.IsActive && !HasKeyboard() && Input.Of(Key.Escape).Pressed)
            HideTutorial();
    }

    private static void TransitionBackdropAndPanel(SceneObject root, string state)
    {
        root.Children[0].TransitionTo(state);
        root.Children[1].TransitionTo(state);
    }

    private void OpenTab(string tab)
    {
        // The pad switches tabs by state, so the state has to agree with the flags.
        MapBagTransitionScreen.SetState(tab);
        MapBagTransitionScreen.Children[0].IsActive = tab == HudStates.MapTab;
        MapBagTransitionScreen.Children[1].IsActive = tab == HudStates.BagTab;
        MapUI.SetVisible(true);
        TransitionPopup(PopupStates.Visible);
        ShowLegend(MapHelperButtons);
    }

    private void TransitionPopup(string state)
    {
        HideTooltip();
        RootPopups.TransitionTo(state);
        PopupAnimator.TransitionTo(state);
    }
}
