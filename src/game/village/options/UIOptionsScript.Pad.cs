/*
 * Lets a gamepad work the options popup. HandleInput takes one press, finds the page that shows,
 * and then moves the selection, changes a setting, switches page or closes the popup, after which
 * UpdateSelector puts the frame in place. SelectedStateIndex serves as a position among the page's
 * children, as a MainEntry and as an index into the tables of sliders and dropdowns, so the orders
 * of all these must agree.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

public sealed partial class UIOptionsScript
{
    private const float VolumeStep = 0.1f;
    private const int LastAudioEntry = 2;
    private const int LastGameplayEntry = 4;

    /// <summary>The frame around the selected entry. It may be inactive until a pad is used.</summary>
    public SceneObject? OptionsSelector;

    /// <summary>The entry of the main page to return to.</summary>
    public int IndexBeforeEnterSubState;
    /// <summary>
    /// Counts from 0 within the page that shows, so it must be reset or restored whenever the page
    /// changes.
    /// </summary>
    public int SelectedStateIndex;

    /// <summary>
    /// The order is that of the main page's children, because Choose receives the selected index
    /// cast to this type.
    /// </summary>
    private enum MainEntry
    {
        Gameplay,
        Audio,
        MultiplayerTip,
        ControlsTip,
        Surrender,
    }

    /// <summary>
    /// Worked out afresh on each read, and falls back to the main page when neither sub-page is
    /// active.
    /// </summary>
    private SceneObject Page =>
        AudioUI.IsActiveInHierarchy ? AudioUI : GameplayUI.IsActiveInHierarchy ? GameplayUI : DefaultUI;

    /// <summary>
    /// In the village the main page stops at 2, the multiplayer tip, which keeps the selection off
    /// the two dimmed buttons. Elsewhere it runs on to 4.
    /// </summary>
    private int LastEntry =>
        Page == AudioUI ? LastAudioEntry
        : Page == GameplayUI ? LastGameplayEntry
        : (int)(IsInVillage ? MainEntry.MultiplayerTip : MainEntry.Surrender);

    public static bool IsMovementButton(GamepadButtonId id) => id.IsDirection();

    public void IncrementDecrementIndexBasedOnUpDown(GamepadButtonId id, int max) =>
        SelectedStateIndex = PadSteps.Move(SelectedStateIndex, id.Vertical(), max);

    public void IncrementDecrementIndexBasedOn4Directions(GamepadButtonId id, int max) =>
        SelectedStateIndex = PadSteps.Move(SelectedStateIndex, id.Vertical() + id.Horizontal(), max);

    public void UpdateSelector() =>
        SelectionFrame.PlaceBehind(OptionsSelector, Page.Children.ElementAtOrDefault(SelectedStateIndex));

    /// <returns>Whether the player backed out of the popup.</returns>
    public bool HandleInput(GamepadButtonId id, out bool enterMainMenu, out bool enterSubMenu, out bool closed)
    {
        OptionsSelector?.IsActive = true;
        // Kept from before the switch, since the cases below change which page is active.
        var page = Page;
        enterMainMenu = enterSubMenu = closed = false;
        switch (id)
        {
            case A when page == DefaultUI:
                var entry = (MainEntry)SelectedStateIndex;
                enterSubMenu = entry is MainEntry.Gameplay or MainEntry.Audio;
                closed = entry is MainEntry.MultiplayerTip or MainEntry.ControlsTip;
                Choose(entry);
                break;
            case B when page == DefaultUI:
                closed = true;
                Close();
                return true;
            // Returns to the entry that opened the sub-page: Audio was entered at 1, so the
            // selection goes back to 1.
            case B:
                enterMainMenu = true;
                (SelectedStateIndex, DefaultUI.IsActive, page.IsActive) = (IndexBeforeEnterSubState, true, false);
                break;
            case LEFT or RIGHT when page == GameplayUI:
                StepGameplayOption(id.Horizontal());
                break;
            case LEFT or RIGHT when page == AudioUI:
                // An entry without a slider, or an index past the three, changes nothing.
                new[] { MusicSlider, SoundSlider, FootstepSlider }.ElementAtOrDefault(SelectedStateIndex)
                    ?.Get<Slider>()?.Value += id.Horizontal() * VolumeStep;
                break;
            case UP or DOWN:
                IncrementDecrementIndexBasedOnUpDown(id, LastEntry);
                break;
        }

        // Page is read again here, so after a change of page the frame goes to the new one.
        UpdateSelector();
        return false;
    }

    private void Choose(MainEntry entry)
    {
        switch (entry)
        {
            // The right side is read before either field is written, so the old index is stored
            // before the selection drops to 0.
            case MainEntry.Gameplay or MainEntry.Audio:
                (IndexBeforeEnterSubState, SelectedStateIndex) = (SelectedStateIndex, 0);
                DefaultUI.IsActive = false;
                (entry == MainEntry.Audio ? AudioUI : GameplayUI).IsActive = true;
                break;
            case MainEntry.MultiplayerTip:
                ShowMultiplayerTip();
                break;
            case MainEntry.ControlsTip:
                ShowControlsTip();
                break;
            case MainEntry.Surrender:
                InputScript.Singleton.GameUI.AcceptSurrender();
                break;
        }
    }

    /// <summary>
    /// The table follows the order of the gameplay page's children: index 3 is the monster camera.
    /// A new entry needs a row here, a child there and a higher LastGameplayEntry.
    /// </summary>
    private void StepGameplayOption(int step)
    {
        (Dropdown Dropdown, Action Store)[] entries =
        [
            (ShowPathDropdown, OnShowPathRadiusChanged),
            (ConfirmMovementDropdown, OnConfirmPathChanged),
            (AnimationSpeedDropdown, OnAnimationSpeedChanged),
            (MonsterCamera, OnMonsterCameraChanged),
            (ShowHealthBarsDropdown, OnHealthbarChanged),
        ];

        var (dropdown, store) = entries[SelectedStateIndex];
        dropdown.Index = PadSteps.Move(dropdown.Index, step, dropdown.Options.Count - 1);
        // Copies the new index into the options, where it takes effect; saving to disk waits for
        // Close.
        store();
    }
}
