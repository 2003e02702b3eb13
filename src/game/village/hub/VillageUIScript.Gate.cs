using static RavenmoorSilverlight.MenuControllerPad;
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// The way from the main menu past the guards and through the gate, and back.
public sealed partial class VillageUIScript
{
    /// <summary>The profile screen, with the states "Visible" and "Hidden".</summary>
    [Wired] public SceneObject ProfilesUI = null!;

    /// <summary>Its backdrop, with the states "Visible" and "Hiding". It catches no pointer.</summary>
    [Wired] public SceneObject GradientProfilesBackgroundUI = null!;
    [Wired] public PlayProfileScript FirstProfileUI = null!;
    [Wired] public ConversationWithVillageNPCScript ConversationWithGuardLeft = null!;

    /// <summary>Its object is named "guardRight" and has a <see cref="BoxCollider"/>.</summary>
    [Wired] public ConversationWithVillageNPCScript ConversationWithGuardRight = null!;
    [Wired] public GateAnimationScript GateScript = null!;
    [Wired] public SoundSource DrawBridgeAlmbient = null!;
    public SoundSource? OpenGatesSound;

    /// <summary>What shows only while the party is in the village. Each starts inactive.</summary>
    [Wired] public SceneObject[] VisibleInsideVillageLayers = null!;

    /// <summary>
    /// The story: a <see cref="FistMissionUI"/> with the states "Visible" and "Hiding". It starts inactive.
    /// </summary>
    [Wired] public SceneObject FirstMissionUI = null!;

    private Routine? storyOpening;

    public void ShowProfiles()
    {
        GradientProfilesBackgroundUI.TransitionTo(PopupStates.Visible);
        Panorama.ScrollToGuards(instant: false);
        ProfilesUI.TransitionTo(PopupStates.Visible);
        FirstProfileUI.RevertToProfilesUIScreen();
        ConversationWithGuardLeft.Say("Halt! who goes there?", keepTextOpen: true);
        DisableRightGuard();
        MainMenuOverlay.TransitionTo(PopupStates.Hiding);
    }

    public void GoBackToMenuFromProfiles()
    {
        GradientProfilesBackgroundUI.Dismiss();
        Panorama.ScrollToMainMenu();
        ProfilesUI.TransitionTo(PopupStates.Hidden);
        ConversationWithGuardLeft.Stop();
        DisableRightGuard();
        ConversationWithGuardRight.Stop();
        MainMenuOverlay.TransitionTo(ControlStates.Normal);

        PlayProfileScript.ProfileAskedToCreate?.Refresh();
        PlayProfileScript.ProfileAskedToCreate = null;
    }

    public void OnCofirmDeleteProfile()
    {
        PlayProfileScript.ProfileAskedToDelete?.DeleteFromDisk();
        PlayProfileScript.ProfileAskedToDelete = null;
    }

    /// <summary>Takes the active profile into the village, or into the story if it has not set out yet.</summary>
    public void LoadProfileAndEnterTown()
    {
        ConversationWithGuardLeft.Stop();
        ProfilesUI.TransitionTo(PopupStates.Hidden);
        DisableRightGuard();
        Run(EnterGates());

        if (!Profile.PlayerIntroduction && storyOpening is not { IsRunning: true })
            storyOpening = Run(Menu.DelayShowIntroText());
    }

    public IEnumerable<Wait> EnterGates()
    {
        var opensGate = Profile.PlayerIntroduction;
        if (opensGate)
        {
            Play(DrawBridgeAlmbient);
            GateScript.Play();
            SteamLobbyManager.SetRichPresence("Village");
        }

        PresentVillagers();
        SelectFirstHero();
        yield return Wait.Seconds(0.6f);

        if (opensGate)
        {
            yield return Wait.Seconds(1.2f);
            GradientProfilesBackgroundUI.Dismiss();
        }

        yield return Wait.Seconds(1);
        if (IsComingFromGame)
            Menu.FocusElder();

        // Else nothing in the street would say why nobody can set out again.
        if (IsProfileOver())
            Say(VillagerId.Elder, ProfileOverLine);
    }

    /// <summary>The gate is open and the party walks in.</summary>
    public void OnEnterVillage()
    {
        ShowVillageLayers(true);
        OnTavernAcceptRest();
        UpdateGoldandPots();
        DisablePartyDragging();
    }

    /// <summary>Saves the profile and returns to the main menu.</summary>
    public IEnumerable<Wait> OnExitVillage()
    {
        yield return Wait.Seconds(0.15f);
        ActivateNPC(null);
        IsComingFromGame = false;
        DisableRightGuard();
        ShowVillageLayers(false);
        Panorama.ScrollToMainMenu();
        MainMenuOverlay.TransitionTo(ControlStates.Normal);

        if (HasProfile)
            Profile.SaveToDisk();

        ActiveProfile = null;
        Menu.EnterState(MenuStateId.MainMenu);
    }

    public void OnBeginTalkToGuardRight()
    {
        if (!HasProfile)
            return;

        if (Profile.PlayerIntroduction)
            ActiveConversation?.Say("I have nothing to say to you at this time.", keepTextOpen: false);
        else
            FirstMissionUI.TransitionTo(PopupStates.Visible);
    }

    public void OnLeaveIntroduction()
    {
        FirstMissionUI.Dismiss();

        // The gate never opened, so the profile screen's backdrop is still up.
        GradientProfilesBackgroundUI.Dismiss();
        OptionsPopup.Close();
        Run(OnExitVillage());
    }

    public void PlayOpenGatesSound()
    {
        if (OpenGatesSound is not null)
            Play(OpenGatesSound);
    }

    private void DisableRightGuard()
    {
        ConversationWithGuardRight.Require<BoxCollider>().IsEnabled = false;
        ConversationWithGuardRight.ConstantHighlightOff();
    }

    private void ShowVillageLayers(bool isShown)
    {
        foreach (var layer in VisibleInsideVillageLayers)
            layer.IsActive = isShown;
    }
}
