/*
 * Builds the options popup as one window with three pages, of which one is shown at a time: the
 * main page, gameplay and audio. Build makes the pages first and FillMainPage then links them,
 * because Turn reads all three from the script. Turning to a page is a set of three callbacks, one
 * for each page, which LeadTo hangs on the buttons and Build on the window. Entries are stacked by
 * AsEntry from their index among their siblings, so the order in which controls are added is the
 * layout.
 */
namespace Ravenmoor.Content;

/// <summary>The options popup, for the title, the village and the dungeon.</summary>
internal static class OptionsPopup
{
    private const float Top = 104;
    /// <summary>
    /// Leaves 16 units between entries. The main page's fifth entry starts at 104 + 4 * 88 = 456
    /// and ends at 528.
    /// </summary>
    private const float Pitch = 88;
    private const float EntryWidth = 620;
    private const float EntryHeight = 72;

    /// <summary>The black fade is left to the caller, since it lies over everything.</summary>
    /// <param name="surrender">Null outside a dungeon, where the last two entries are dimmed.</param>
    public static UIOptionsScript Build(SceneObject canvas, Action? surrender)
    {
        var root = canvas.AddContainer("Options Screen").AsPopup();
        root.AddBackdrop();
        var options = root.Add(new UIOptionsScript { RootPopups = root });
        options.PopupAnimator = root.AddContainer("Frame").AsPopup(fades: false).Zooming();
        var window = options.PopupAnimator.AddSheet("Sheet").AddWindow("Window", "Options", 780, 690, options.Close);
        var pages = window.AddContainer("Pages");
        options.OptionsSelector = pages.AddSelectionFrame(EntryWidth, EntryHeight).Hidden();
        options.DefaultUI = pages.AddContainer("Main");
        options.GameplayUI = AddGameplayPage(pages, options);
        options.AudioUI = AddAudioPage(pages, options);
        // Must follow the three assignments above. Turn copies the pages into an array when it is
        // called, so a page set later would be missing from the callbacks.
        FillMainPage(options, surrender);
        // Brings the main page back whenever the window raises this event, so that a popup left on
        // the audio page does not open there again.
        foreach (var callback in Turn(options, to: options.DefaultUI))
            window.On<UIEventTriggerControlEnabled>(callback);
        return options;
    }

    private static void FillMainPage(UIOptionsScript options, Action? surrender)
    {
        var page = options.DefaultUI;
        LeadTo(options.GameplayUI, AsEntry(page.AddButton("Gameplay")), options);
        LeadTo(options.AudioUI, AsEntry(page.AddButton("Audio")), options);
        options.MultiplayerButton = AsEntry(page.AddButton("Multiplayer", options.ShowMultiplayerTip));
        options.ControlsButton = AsEntry(page.AddButton("Controls", options.ShowControlsTip));
        // The button is made even when the action is null, so the script's field is filled in each
        // scene; the state set below then shows it as disabled.
        options.SurrenderButton = AsEntry(page.AddButton("Surrender", surrender));
        // Added after the entries. Put before them, it would take index 0 and push each entry down
        // by 88 units.
        page.AddQuietButton("Done", options.Close).Place(Anchor.Bottom, 0, 58);
        if (surrender is not null)
            return;

        options.ControlsButton.StartIn(States.Disabled);
        options.SurrenderButton.StartIn(States.Disabled);
    }

    private static SceneObject AddGameplayPage(SceneObject pages, UIOptionsScript options)
    {
        var page = pages.AddContainer("Gameplay Page");
        options.ShowPathDropdown = AddChoice(page, "Show walking range", options.OnShowPathRadiusChanged, "On", "Off");
        options.ConfirmMovementDropdown = AddChoice(page, "Confirm movement", options.OnConfirmPathChanged, "On", "Off");
        options.AnimationSpeedDropdown =
            AddChoice(page, "Animation speed", options.OnAnimationSpeedChanged, "Slow", "Normal", "Fast", "Fastest");
        options.MonsterCamera = AddChoice(page, "Follow monsters", options.OnMonsterCameraChanged, "On", "Off");
        // The field and its handler are named for health bars, but the row that the player sees is
        // the camera's distance.
        options.ShowHealthBarsDropdown =
            AddChoice(page, "Camera", options.OnHealthbarChanged, "Close", "Default", "Far");
        return page.Hidden();
    }

    private static SceneObject AddAudioPage(SceneObject pages, UIOptionsScript options)
    {
        var page = pages.AddContainer("Audio Page");
        // The slider fields receive the scene objects of dropdowns with two choices, so the
        // volumes are only switched off or on.
        options.MusicSlider = AddSwitch("Music", options.OnMusicVolumeChanged);
        options.SoundSlider = AddSwitch("Sound effects", options.OnSoundFxVolumeChanged);
        options.FootstepSlider = AddSwitch("Footsteps", options.OnFootstepsVolumeChanged);
        return page.Hidden();

        // Off comes first here, while the gameplay page's switches begin with On. The same index
        // therefore means the opposite on the two pages.
        SceneObject AddSwitch(string name, Action store) => AddChoice(page, name, store, "Off", "On").SceneObject;
    }

    private static Dropdown AddChoice(SceneObject page, string name, Action store, params string[] choices)
    {
        var row = AsEntry(page.AddImage(name, Surface.Card));
        // The caption stops 260 units from the right edge, 14 short of the dropdown, which takes
        // up 16 + 230 = 246.
        row.AddLabel("Name", name, Theme.Body, Anchor.Left).Fill(28, 0, 260, 0);
        var dropdown = row.AddDropdown("Choice", choices);
        dropdown.SceneObject.Place(Anchor.Right, 16, 0, 230, Theme.FieldHeight);
        dropdown.Changed.Add(store);
        return dropdown;
    }

    /// <summary>Puts a control below its page's earlier entries.</summary>
    private static SceneObject AsEntry(SceneObject control) =>
        control.Place(Anchor.Top, 0, Top + control.SiblingIndex * Pitch, EntryWidth, EntryHeight);

    /// <summary>Has the button open a page, and gives that page its way back.</summary>
    private static void LeadTo(SceneObject page, SceneObject button, UIOptionsScript options)
    {
        // The page already has its entries by now, so this button's index moves none of them.
        var back = page.AddQuietButton("Back").Place(Anchor.Bottom, 0, 58);
        // Both sequences list the pages in the same order, so each pair concerns one page. For
        // audio, the button turns main off, gameplay off and audio on, and the way back turns main
        // on and the other two off.
        foreach (var (there, home) in Turn(options, to: page).Zip(Turn(options, to: options.DefaultUI)))
        {
            button.OnClick(there);
            back.OnClick(home);
        }
    }

    /// <summary>
    /// Yields one callback for each page, active for the wanted page alone. A new page must be
    /// added to this array, or it would stay visible behind the others.
    /// </summary>
    private static IEnumerable<Callback> Turn(UIOptionsScript options, SceneObject to) =>
        new[] { options.DefaultUI, options.GameplayUI, options.AudioUI }
            .Select(page => Callback.SetActive(page, page == to));
}
