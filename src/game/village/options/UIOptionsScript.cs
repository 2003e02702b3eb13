namespace RavenmoorSilverlight;

/// <summary>
/// The options popup, in the village and in the dungeon. A change takes effect at once, and <see cref="Close"/> saves
/// it. The component belongs on an object that is active only while the popup shows, and that takes at least 0.25 s to
/// hide. Each dropdown's change is bound to its <c>On…Changed</c> method.
/// </summary>
public sealed partial class UIOptionsScript : Component
{
    private const float UnavailableAlpha = 0.5f;
    private const float TipDelay = 0.2f;
    private const int AnimationSpeeds = 4;
    private const int ZoomLevels = 3;

    // The three switches list "On" before "Off".
    [Wired] public Dropdown ConfirmMovementDropdown = null!;
    [Wired] public Dropdown ShowPathDropdown = null!;
    [Wired] public Dropdown MonsterCamera = null!;

    /// <summary>Despite its name, the camera's zoom: close, default, far.</summary>
    [Wired] public Dropdown ShowHealthBarsDropdown = null!;

    /// <summary>Four speeds, slowest first.</summary>
    [Wired] public Dropdown AnimationSpeedDropdown = null!;

    // Each of the three carries a dropdown that lists "Off" before "On", and may carry a slider.
    [Wired] public SceneObject MusicSlider = null!;
    [Wired] public SceneObject SoundSlider = null!;
    [Wired] public SceneObject FootstepSlider = null!;

    /// <summary>The main page. Its children are gameplay, audio, multiplayer tip, controls tip and surrender.</summary>
    [Wired] public SceneObject DefaultUI = null!;

    /// <summary>Its children are music, effects and footsteps.</summary>
    [Wired] public SceneObject AudioUI = null!;

    /// <summary>Its children are show path, confirm movement, animation speed, monster camera and zoom.</summary>
    [Wired] public SceneObject GameplayUI = null!;
    public SceneObject? MultiplayerButton;

    // Each of the two has a UIAppearence, and is dimmed in the village.
    [Wired] public SceneObject SurrenderButton = null!;
    [Wired] public SceneObject ControlsButton = null!;

    /// <summary>Needed in the village only.</summary>
    public VillageUIScript? VillageUIRef;

    // Each of the three has the states "Visible", "Hiding" and "Hidden".
    [Wired] public SceneObject BlackFade = null!;
    [Wired] public SceneObject RootPopups = null!;
    [Wired] public SceneObject PopupAnimator = null!;

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    private static bool IsInVillage => Scenes.ActiveName == SceneNames.Village;

    private Dropdown Music => MusicSlider.Require<Dropdown>();

    private Dropdown Effects => SoundSlider.Require<Dropdown>();

    private Dropdown Footsteps => FootstepSlider.Require<Dropdown>();

    /// <summary>Applies both states once, and leaves the popup hidden.</summary>
    public void Initialize()
    {
        foreach (var state in new[] { PopupStates.Visible, PopupStates.Hidden })
        {
            RootPopups.SetState(state);
            PopupAnimator.SetState(state);
        }
    }

    public bool IsVisible() => RootPopups.IsInState(PopupStates.Visible);

    public void Show()
    {
        RootPopups.TransitionTo(PopupStates.Visible);
        PopupAnimator.TransitionTo(PopupStates.Visible);
        SelectedStateIndex = 0;
        UpdateSelector();
    }

    public void Close()
    {
        RootPopups.Dismiss();
        PopupAnimator.Dismiss();
        Options.SaveToDisk();
    }

    public void LeaveVillage()
    {
        Close();
        if (VillageUIRef is { } village)
            Run(village.OnExitVillage());
    }

    public void ShowMultiplayerTip()
    {
        Close();
        if (IsInVillage)
            VillageUIRef?.ShowTutorial(TutorialCompletedId.Multiplayer);
        else
            QueueTip(GameTutorialId.Multiplayer);
    }

    /// <summary>The controls are the dungeon's, so in the village this does nothing.</summary>
    public void ShowControlsTip()
    {
        if (IsInVillage)
            return;

        Close();
        QueueTip(GameTutorialId.Moving);
    }

    public IEnumerable<Wait> FadeAndLoadVillage()
    {
        foreach (var wait in BlackFade.UntilAtRest())
            yield return wait;

        VillageUIScript.IsComingFromGame = true;
        Scenes.Load(SceneNames.Village);
    }

    public void OnMusicVolumeChanged() => Options.MusicVolume = Music.Index;

    public void OnSoundFxVolumeChanged() => Options.SoundFXVolume = Effects.Index;

    public void OnFootstepsVolumeChanged() => Options.FootstepVolume = Footsteps.Index;

    public void OnShowPathRadiusChanged() => Options.ShowPathRadius = ShowPathDropdown.Index == 0;

    public void OnConfirmPathChanged() => Options.ShowPathBeforeMoving3 = ConfirmMovementDropdown.Index == 0;

    public void OnMonsterCameraChanged() => Options.MonsterCamera = MonsterCamera.Index == 0;

    public void OnHealthbarChanged() => Options.CameraZoomLevel = ShowHealthBarsDropdown.Index;

    public void OnAnimationSpeedChanged() => Options.AnimationSpeedOption = AnimationSpeedDropdown.Index;

    public void CycleMusic() => Cycle(Music);

    public void CycleSFX() => Cycle(Effects);

    public void CycleFootsteps() => Cycle(Footsteps);

    public void CycleCameraEnemy() => Cycle(MonsterCamera);

    public void CycleWalkSpeed() => Cycle(AnimationSpeedDropdown, AnimationSpeeds);

    public void CycleCamerazoom() => Cycle(ShowHealthBarsDropdown, ZoomLevels);

    protected override void OnEnabled()
    {
        if (IsInVillage)
            SurrenderButton.Appearance().Alpha.Value = ControlsButton.Appearance().Alpha.Value = UnavailableAlpha;

        Music.Index = Options.MusicVolume == 1 ? 1 : 0;
        Effects.Index = Options.SoundFXVolume == 1 ? 1 : 0;
        Footsteps.Index = Options.FootstepVolume == 1 ? 1 : 0;
        ShowPathDropdown.Index = Options.ShowPathRadius ? 0 : 1;
        ConfirmMovementDropdown.Index = Options.ShowPathBeforeMoving3 ? 0 : 1;
        MonsterCamera.Index = Options.MonsterCamera ? 0 : 1;
        ShowHealthBarsDropdown.Index = Options.CameraZoomLevel;
        AnimationSpeedDropdown.Index = Options.AnimationSpeedOption;
    }

    private static void Cycle(Dropdown dropdown, int choices = 2) => dropdown.Index = (dropdown.Index + 1) % choices;

    private static void QueueTip(GameTutorialId tip) =>
        new ShowTutorialEvent(tip, TipDelay, CommonGameSounds.Instance.TutorialShowSound).Queue();
}
