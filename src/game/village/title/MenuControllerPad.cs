namespace RavenmoorSilverlight;

/// <summary>
/// Knows which screen of the title or the village is current, and which of its entries a pad has selected. The pad's
/// navigation is in the files beside this one.
/// </summary>
public sealed partial class MenuControllerPad : SingletonComponent<MenuControllerPad>
{
    /// <summary>The three slots, in order.</summary>
    [Wired] public PlayProfileScript[] Profiles = null!;
    [Wired] public VillageUIScript VillageRef = null!;
    [Wired] public UIOptionsScript OptionsScreen = null!;

    /// <summary>Starts inactive.</summary>
    [Wired] public SceneObject PressAStartText = null!;

    /// <summary>The main menu's panel. It starts shown: only a pad slides it, between the two heights below.</summary>
    [Wired] public SceneObject ScrollableMenu = null!;
    public float ScrollStateInvisible;
    public float ScrollStateVisible;

    /// <summary>The main menu's highlight, and its local y for play, options and credits.</summary>
    [Wired] public SceneObject MainMenuSelectorGraphic = null!;
    [Wired] public float[] MenuMenuSelectorYPosition = null!;

    /// <summary>
    /// The profile screen's highlight, with a <see cref="UITransformation"/>, and its Y for the three slots.
    /// </summary>
    [Wired] public SceneObject ProfilesSelectorGraphic = null!;
    [Wired] public float[] ProfilesSelectorYPosition = null!;

    // The frames around the popups' selected slots. Each moves to its slot's grandparent, the blacksmith's and the
    // bag's to the great-grandparent, and that object must not lay its children out.
    [Wired] public SceneObject TavernSelector = null!;
    [Wired] public SceneObject BlacksmithSelector = null!;
    [Wired] public SceneObject AlchemistSelector = null!;
    [Wired] public SceneObject MagicianSelector = null!;
    [Wired] public SceneObject BagArtifactsSelector = null!;

    // Frames that only a pad moves.
    public SceneObject? GravediggerSelector, AssemblePartySelector, BrothelSelector, OptionsSelector;

    public MenuStateId State;
    public MenuStateId PreviousState;
    public int SelectedStateIndex;

    /// <summary>The profile slot to return to from the choice of difficulty or the question of deleting.</summary>
    public int PreviousSelectedStateIndex;

    // Places that a scene may fill. No code reads them.
    public SoundClip? ButtonPressSFX, ButtonMovementSFX;
    public SceneObject? SelectCharacterUIBackground, SelectCharacterUIFront, SelectCharacterUIContentRoot;

    public enum MenuStateId
    {
        PressStart,
        Splash,
        MainMenu,
        WaitingForUserAndStorage,
        Credits,
        Options,
        OptionsGraphics,
        OptionsAudio,
        OptionsGameplay,
        Profile,
        Brothel,
        Graveyard,
        Merchant,
        Tavern,
        Blacksmith,
        Alchemist,
        Elder,
        Magician,
        IntroductionStory1,
        IntroductionStory2,
        ConfirmDeleteProfile,
        SelectHeroForFunction,
        ArtifactsBag,

        /// <summary>No screen has the input.</summary>
        Nothing,
    }

    public void EnterState(MenuStateId id)
    {
        Log.Info($"new state: {id}, old state: {State}");
        CarrySelectionInto(id);
        (PreviousState, State) = (State, id);

        switch (id)
        {
            case MenuStateId.MainMenu:
                HighlightMenuEntry();
                ShowHints(MainMenuHelperButtons);
                break;
            case MenuStateId.Profile:
                HighlightProfileSlot();
                ShowHints(ProfileHelperButtons);
                break;
            case MenuStateId.ArtifactsBag:
                ShowHints(BagArtifactsHelperButtons);
                break;
            case MenuStateId.PressStart or MenuStateId.Credits or MenuStateId.Options
                or MenuStateId.ConfirmDeleteProfile or MenuStateId.Nothing:
                ShowHints(null);
                break;
        }
    }

    /// <summary>Opens the story once the profile screen has had time to go.</summary>
    public IEnumerable<Wait> DelayShowIntroText()
    {
        yield return Wait.Seconds(1.1f);
        VillageRef.OnBeginTalkToGuardRight();
        EnterState(MenuStateId.IntroductionStory1);
        yield return Wait.Seconds(0.2f);
    }

    internal void ShowProfileSlots()
    {
        foreach (var slot in Profiles)
            slot.Refresh();

        VillageRef.ShowProfiles();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OptionsScreen.Initialize();
        if (VillageUIScript.IsComingFromGame)
        {
            State = MenuStateId.Nothing;
            PressAStartText.IsActive = false;
            ScrollableMenu.SetLocalY(ScrollStateVisible);
        }
        else
        {
            State = VillageUIScript.isInitializedOnce ? MenuStateId.PressStart : MenuStateId.Splash;
        }
    }

    private void CarrySelectionInto(MenuStateId next)
    {
        switch (State, next)
        {
            case (MenuStateId.Options, MenuStateId.MainMenu):
                SelectedStateIndex = OptionsEntry;
                break;
            case (MenuStateId.ConfirmDeleteProfile, MenuStateId.Profile):
                SelectedStateIndex = PreviousSelectedStateIndex;
                break;
            case (_, MenuStateId.Profile):
                ShowSlotList();
                break;
            case (MenuStateId.Profile, MenuStateId.ConfirmDeleteProfile):
                (PreviousSelectedStateIndex, SelectedStateIndex) = (SelectedStateIndex, 0);
                break;
            case (MenuStateId.Credits, MenuStateId.MainMenu):
            case (_, MenuStateId.ConfirmDeleteProfile or MenuStateId.Credits or MenuStateId.Nothing):
                break;
            default:
                SelectedStateIndex = 0;
                break;
        }
    }

    private void ShowSlotList() =>
        (Profiles[0].SelectDifficultyUI.IsActive, Profiles[0].ProfilesUI.IsActive) = (false, true);

    private void HighlightMenuEntry() =>
        MainMenuSelectorGraphic.SetLocalY(MenuMenuSelectorYPosition[SelectedStateIndex]);

    private void HighlightProfileRow() =>
        ProfilesSelectorGraphic.Placement().Y.Value = ProfilesSelectorYPosition[SelectedStateIndex];

    private void HighlightProfileSlot()
    {
        HighlightProfileRow();
        ProfileHelperButtons?.Children[^1].IsActive = Profiles[SelectedStateIndex].Exists();
    }
}
