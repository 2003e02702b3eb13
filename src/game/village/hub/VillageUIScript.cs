using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>
/// The controller of the scene that holds the title and the village, in files by topic; each file declares the
/// references that its topic needs from the scene. Its object also carries the <see cref="VillageScrollerScript"/>.
/// </summary>
public sealed partial class VillageUIScript : Component
{
    private const float WidestNarrowAspect = 1.6f;
    private const int DeveloperPots = 100;
    private const int DeveloperGold = 10000;

    /// <summary>Set by whoever leaves a dungeon, so that the scene opens on the village and not on the title.</summary>
    public static bool IsComingFromGame;

    /// <summary>The scene has started before in this process.</summary>
    public static bool isInitializedOnce;

    /// <summary>A black cover over everything, with the states "Visible", "Hiding" and "Hidden".</summary>
    [Wired] public SceneObject BlackFade = null!;

    /// <summary>Starts inactive, as child 0 of an object with a <see cref="GlobalChatUI"/>.</summary>
    [Wired] public SceneObject UIChat = null!;

    /// <summary>Carries the <see cref="UIOptionsScript"/>.</summary>
    [Wired] public SceneObject UIOptionsScreen = null!;

    /// <summary>Child 1 shows on the main menu only, and has the states "Normal", "Hiding" and "Hidden".</summary>
    [Wired] public SceneObject UIDevStuff = null!;

    public VillageScrollerScript Panorama => Require<VillageScrollerScript>();

    private static PlayerProfileData Profile => ActiveProfile;

    /// <summary>On the title there is none.</summary>
    private static bool HasProfile => ActiveProfile is not null;

    private static MenuControllerPad Menu => MenuControllerPad.Instance;

    private static TouchController Touch => TouchController.Instance;

    private UIOptionsScript OptionsPopup => UIOptionsScreen.Require<UIOptionsScript>();

    private SceneObject MainMenuOverlay => UIDevStuff.Children[1];

    /// <summary>Whether the screen is narrow enough to need the compact layouts.</summary>
    public static bool IsIPadScreen() => Screen.Aspect <= WidestNarrowAspect;

    public IEnumerable<Wait> ShowLogoAndFade()
    {
        yield return Wait.NextFrame;
        PlayVillageMusic();
        Menu.EnterState(MenuControllerPad.MenuStateId.PressStart);
    }

    /// <summary>Without a store there is no workshop to open.</summary>
    public void OpenWorkshop() { }

    internal static void PlayVillageMusic()
    {
        GameSoundtrack.Instance.Stop();
        GameSoundtrack.Instance.State = GameSoundtrack.GameSoundStateId.Village;
    }

    protected override void OnCreated()
    {
        BlackFade.SetState(PopupStates.Visible);
        LoadingGameScript.ResetMap();

        if (IsComingFromGame)
            WelcomeBack();
        else if (isInitializedOnce)
            PlayVillageMusic();
        else
            StartUp();

        Bag.Initialize();
        FitPopupsToScreen();
    }

    protected override void OnStart()
    {
        isInitializedOnce = true;
        if (IsComingFromGame)
        {
            GradientProfilesBackgroundUI.SetState(PopupStates.Visible);
            Panorama.ScrollToGuards(instant: true);
            DisableRightGuard();
            Run(EnterGates());
        }

        BlackFade.TransitionTo(PopupStates.Hiding);
        ColourPartySlots(count: 0);
    }

    protected override void OnFrame()
    {
        DetectClicksInTherHeroScene();
        EndConversationOutOfView();
        SayRandomThings();

        if (Input.Of(Key.F9).Pressed && HasProfile)
            FillPurse();

        if (Input.Of(Key.F).Pressed)
            Screen.Capture("screenshot.png");
    }

    protected override void OnDestroyed()
    {
        if (!SteamLobbyManager.IsNullInstance())
            SteamLobbyManager.Instance.ResetActiveChatUI();
    }

    // A developer's shortcut. The counters show it at once, though nothing is saved until the next trade.
    private void FillPurse()
    {
        (Profile.MagicPots, Profile.Gold) = (DeveloperPots, DeveloperGold);
        UpdateGoldandPots();
    }

    private static void Play(SoundClip? clip) => SoundFxPlayerScript.Instance.Play(clip);

    private static void Play(SoundSource source) => SoundFxPlayerScript.Instance.Play(source);

    private void StartUp()
    {
        GameHardwareSettingsDedicated.Instance.LoadFromDisk();
        GameSettings.Instance.LoadFromDisk();
        Log.Info("STEAM INITIALIZED");
        GameItemResources.Initialize();
        CursorManager.Initialize();
        CursorManager.SetDefault();
        Run(ShowLogoAndFade());
    }

    private void WelcomeBack()
    {
        SteamLobbyManager.Instance.RebindGlobalChatUI(UIChat.Parent?.Get<GlobalChatUI>());
        SteamLobbyManager.SetRichPresence("Village");
        PlayVillageMusic();
        MainMenuOverlay.Require<UIStateManager>().SetActiveStateIfNotActive(PopupStates.Hidden);
        Profile.ClearFixProblems();
    }
}
