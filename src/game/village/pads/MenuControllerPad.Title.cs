/*
 * Receives each press through OnButtonPress and passes it to one handler, chosen by State and by
 * the popups that are open. The start prompt leads through loading and the menu's slide to the
 * main menu, and from there to the options, the credits or the profiles. The screens share
 * SelectedStateIndex, whose meaning changes with the state, so a handler must leave it valid for
 * the screen that follows. Loading, sliding and turning pages are coroutines, which take effect
 * only when run.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

// The pad's one handler, and what it does on the title's screens.
public sealed partial class MenuControllerPad
{
    /// <summary>
    /// The entries' numbers are their indices in the menu. CreditsEntry also serves as the last
    /// index, so an entry added after it must take over that part.
    /// </summary>
    private const int PlayEntry = 0;
    private const int OptionsEntry = 1;
    private const int CreditsEntry = 2;
    /// <summary>
    /// NoEntry doubles as the last index of the dialog, and both index
    /// DeleteProfileSelectorYPosition.
    /// </summary>
    private const int YesEntry = 0;
    private const int NoEntry = 1;
    private const float MenuSlideSeconds = 0.5f;

    /// <summary>Has the states "Visible" and "Hiding", and starts hidden.</summary>
    [Wired] public SceneObject CreditsScreen = null!;

    /// <summary>
    /// The delete dialog's highlight, with a <see cref="UITransformation"/>, and its Y for yes and no.
    /// </summary>
    public SceneObject? DeleteProfileSelectorGraphic;
    public float[] DeleteProfileSelectorYPosition = [0, 0];

    /// <summary>Shown while the profiles are read.</summary>
    public SceneObject? LoadingDataAnimation;

    /// <summary>Has the state "Hidden" and one named after the number of each page.</summary>
    public SceneObject? IntroTextManager;
    /// <summary>
    /// Written by OpenOptions, and read by both ways out of the options.
    /// </summary>
    public MenuStateId StateBeforeOptions;

    /// <summary>
    /// False without a console manager, and a screen that is not set counts as not shown.
    /// </summary>
    private static bool IsConsoleScreenUp => XboxManager.Instance is { } console
        && (console.NoControllerUI?.IsActiveInHierarchy == true || console.NoUserUI?.IsActiveInHierarchy == true);

    public static bool IsMovementButton(GamepadButtonId id) => id.IsDirection();

    /// <summary>Handles one press. No pad is subscribed to it.</summary>
    public void OnButtonPress(GamepadButtonId id, GamepadInput? gamePad)
    {
        // While a console screen is up, the press is dropped, even for the options button.
        if (IsConsoleScreenUp)
            return;

        // The order decides who gets the press. The prompt comes before the options button, so
        // that cannot open the options there. An open tip or hero profile takes the other presses,
        // even those it ignores, before the current screen sees them.
        if (State == MenuStateId.PressStart)
            PressOnPrompt(id);
        else if (id == OPTIONS)
            ToggleOptions();
        else if (!PressAnywhereInVillage(id))
            PressOnCurrentScreen(id);
    }

    public void IncrementDecrementIndexBasedOnUpDown(GamepadButtonId id, int max) => MoveSelection(id.Vertical(), max);

    /// <summary>
    /// One button gives at most one of the two steps, so the sum is -1, 0 or 1: UP and LEFT go
    /// back, DOWN and RIGHT go on.
    /// </summary>
    public void IncrementDecrementIndexBasedOn4Directions(GamepadButtonId id, int max) =>
        MoveSelection(id.Vertical() + id.Horizontal(), max);

    public IEnumerable<Wait> LoadProfileAndEnterMainMenu()
    {
        PressAStartText.IsActive = false;
        LoadingDataAnimation?.IsActive = true;
        GameSettings.Instance.LoadFromDisk();
        XboxManager.Instance?.Log("After load settings");
        // Checks once a frame and has no time limit, so the menu does not appear until the profile
        // is ready.
        while (!GameSettings.Instance.IsProfileReady)
            yield return Wait.NextFrame;

        XboxManager.Instance?.Log("After profile is ready");
        LoadingDataAnimation?.IsActive = false;
        Run(StartMenuAnimation());
    }

    /// <summary>
    /// The main menu's state is entered only once the slide has ended, so its entries take no
    /// presses while it moves.
    /// </summary>
    public IEnumerable<Wait> StartMenuAnimation() =>
        SlideMenu(ScrollStateInvisible, ScrollStateVisible, () => EnterState(MenuStateId.MainMenu));

    public IEnumerable<Wait> ReverseMenuAnimation() =>
        SlideMenu(ScrollStateVisible, ScrollStateInvisible, () => PressAStartText.IsActive = true);

    /// <summary>
    /// Hides the current page and waits for that transition to rest before showing the next. Page 2
    /// is the state named "2". Does nothing without a text manager.
    /// </summary>
    public IEnumerable<Wait> SwitchIntroPage(int to)
    {
        if (IntroTextManager is not { } pages)
            yield break;

        pages.TransitionTo(PopupStates.Hidden);
        foreach (var wait in pages.UntilAtRest())
            yield return wait;

        pages.TransitionTo($"{to}");
    }

    private IEnumerable<Wait> SlideMenu(float from, float to, Action then)
    {
        // The start is taken when the coroutine first runs, not when it is created.
        for (var start = GameTime.Now; GameTime.Now - start < MenuSlideSeconds;)
        {
            var y = UITweening.GetValue(from, to, UITransitionTypeId.SineEaseOut, start, MenuSlideSeconds);
            ScrollableMenu.SetLocalY(y);
            yield return Wait.NextFrame;
        }

        // The last frame of the loop falls short of the full time, so the end position is set
        // exactly before the follow-up runs.
        ScrollableMenu.SetLocalY(to);
        then();
    }

    /// <summary>
    /// Stops at 0 and at the last index without wrapping. A step of 0 keeps the index even if it
    /// exceeds the last, which PressOnDifficulties relies on.
    /// </summary>
    private void MoveSelection(int step, int last) =>
        SelectedStateIndex = PadSteps.Move(SelectedStateIndex, step, last);

    private void PressOnCurrentScreen(GamepadButtonId id)
    {
        // A state without a matching case, such as Nothing, ignores the press.
        switch (State)
        {
            case MenuStateId.MainMenu:
                PressOnMainMenu(id);
                break;
            case MenuStateId.Credits when id == B:
                CreditsScreen.Dismiss();
                EnterState(MenuStateId.MainMenu);
                break;
            case MenuStateId.Options:
                // True means that the options are done with, and the earlier state is restored.
                if (OptionsScreen.HandleInput(id, out _, out _, out _))
                    ReturnFromOptions();

                break;
            // Must stand before the plain Profile case: the choice of difficulty has no state of
            // its own and is known only by its popup.
            case MenuStateId.Profile when Profiles[0].SelectDifficultyUI.IsActiveInHierarchy:
                PressOnDifficulties(id);
                break;
            case MenuStateId.Profile:
                PressOnProfileSlots(id);
                break;
            case MenuStateId.ConfirmDeleteProfile:
                PressOnDeleteDialog(id);
                break;
            case MenuStateId.IntroductionStory1 or MenuStateId.IntroductionStory2 when id == A:
                AdvanceStory();
                break;
            case MenuStateId.ArtifactsBag:
                PressOnBag(id);
                break;
            // Any state found among the street's stops is a villager's.
            case var _ when StopAt(State) is { } stop:
                PressAtVillager(stop, id);
                break;
        }
    }

    private void PressOnPrompt(GamepadButtonId id)
    {
        if (id != A)
            return;

        // Leaves PressStart before loading begins, so a second A cannot start another load.
        EnterState(MenuStateId.WaitingForUserAndStorage);
        Run(LoadProfileAndEnterMainMenu());
    }

    private void ToggleOptions()
    {
        // Restores the state directly and skips the village hints that ReturnFromOptions may show.
        if (State == MenuStateId.Options)
        {
            OptionsScreen.Close();
            EnterState(StateBeforeOptions);
        }
        else if (State is not (MenuStateId.Splash or MenuStateId.Nothing))
        {
            StoreActiveHelper();
            OpenOptions();
        }
    }

    private void OpenOptions()
    {
        // Must be read before EnterState replaces it, or the way back would lead to the options
        // themselves.
        StateBeforeOptions = State;
        OptionsScreen.Show();
        EnterState(MenuStateId.Options);
    }

    /// <summary>
    /// Also runs when the multiplayer tip is closed. The street's hints return only at a villager
    /// with no popup or conversation open.
    /// </summary>
    private void ReturnFromOptions()
    {
        EnterState(StateBeforeOptions);
        if (IsAtVillager && !VillageRef.AreAnyOverlaysActivatedOrInConversation())
            ShowHints(VillageHelperButtons);
    }

    private void PressOnMainMenu(GamepadButtonId id)
    {
        switch (id, SelectedStateIndex)
        {
            case (A, PlayEntry):
                ShowProfileSlots();
                EnterState(MenuStateId.Profile);
                break;
            case (A, OptionsEntry):
                OpenOptions();
                break;
            case (A, CreditsEntry):
                CreditsScreen.TransitionTo(PopupStates.Visible);
                EnterState(MenuStateId.Credits);
                break;
            // LEFT and RIGHT get here too, but their vertical step is 0, so they only repeat the
            // highlight.
            case var _ when id.IsDirection():
                IncrementDecrementIndexBasedOnUpDown(id, CreditsEntry);
                HighlightMenuEntry();
                break;
        }
    }

    private void PressOnProfileSlots(GamepadButtonId id)
    {
        var slot = Profiles[SelectedStateIndex];
        switch (id)
        {
            case A when slot.Exists():
                // Comes before the test of ActiveProfile, which should concern the profile just
                // loaded.
                slot.LoadProfileAndPlay();

                // A profile that has not set out yet goes to the story, and not to the elder.
                if (PlayerProfileData.ActiveProfile.PlayerIntroduction)
                    Run(DelayActivateElder());

                // Set while DelayActivateElder is still in its two-second wait; the elder's state
                // replaces it afterwards.
                EnterState(MenuStateId.Nothing);
                break;
            // An empty slot asks for a new profile. Its index is put aside for B on the
            // difficulties, whose selection starts at 0, the easy one.
            case A:
                slot.ActivateInputField();
                ShowHints(ProfileDifficultyHelperButtons);
                (PreviousSelectedStateIndex, SelectedStateIndex) = (SelectedStateIndex, 0);
                HighlightProfileRow();
                break;
            case B:
                VillageRef.GoBackToMenuFromProfiles();
                EnterState(MenuStateId.MainMenu);
                break;
            case X when slot.Exists():
                slot.Delete();
                EnterState(MenuStateId.ConfirmDeleteProfile);
                HighlightAnswer();
                break;
            case var _ when id.IsDirection():
                IncrementDecrementIndexBasedOnUpDown(id, Profiles.Length - 1);
                HighlightProfileSlot();
                break;
        }
    }

    private void PressOnDifficulties(GamepadButtonId id)
    {
        // The order must match the rows on screen, as the index picks the action: 0 is easy, 1
        // normal and 2 hard.
        Action[] choices = [Profiles[0].PlayEasy, Profiles[0].PlayNormal, Profiles[0].PlayHardocore];
        if (id == A)
        {
            choices[SelectedStateIndex]();
            EnterState(MenuStateId.Nothing);
            return;
        }

        // Runs on into the lines below without a return. B has a vertical step of 0, so the
        // restored slot index survives the move and is then highlighted.
        if (id == B)
        {
            ShowSlotList();
            ShowHints(ProfileHelperButtons);
            SelectedStateIndex = PreviousSelectedStateIndex;
        }

        IncrementDecrementIndexBasedOnUpDown(id, choices.Length - 1);
        HighlightProfileRow();
    }

    private void PressOnDeleteDialog(GamepadButtonId id)
    {
        if (id is not (A or B))
        {
            IncrementDecrementIndexBasedOnUpDown(id, NoEntry);
            HighlightAnswer();
            return;
        }

        Profiles[0].DeleteProfileDialog.Dismiss();
        // Both conditions count: B closes the dialog without deleting even while yes is
        // highlighted, and so does A on no.
        if (id == A && SelectedStateIndex == YesEntry)
            VillageRef.OnCofirmDeleteProfile();

        EnterState(MenuStateId.Profile);
    }

    private void HighlightAnswer() =>
        DeleteProfileSelectorGraphic?.Placement().Y.Value = DeleteProfileSelectorYPosition[SelectedStateIndex];

    private void AdvanceStory()
    {
        var story = VillageRef.FirstMissionUI.Require<FistMissionUI>();
        // The first story ends on its last page, the second once it is completed. Until then A
        // only continues it.
        if (State == MenuStateId.IntroductionStory1 ? story.IsOnLastPage : story.IsCompleted)
        {
            VillageRef.OnBeginIntroductionPlay();
            EnterState(MenuStateId.Nothing);
        }
        else
        {
            story.OnContinue();
        }
    }
}
