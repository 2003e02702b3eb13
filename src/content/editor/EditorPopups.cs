/*
 * Builds the editor's popups and wires their controls to the scripts that use them. Each Add
 * method makes one window on the canvas, stores its controls in a script's fields and connects the
 * buttons. The scripts and the opener buttons must therefore exist first, which the scene's Build
 * sees to. Field and NumberField lay out the captioned rows that the settings and the test play
 * popup share. The file dialog is put together by hand from a container and a backdrop, and is
 * handed back to the caller.
 */
namespace Ravenmoor.Content;

// The popups of the editor: the map's settings, test play, the automap and the file dialog.
internal static partial class EditorScene
{
    /// <summary>
    /// Row n starts at n times this, so the sixth row of a column starts at 330.
    /// </summary>
    private const float FieldRowPitch = 66;
    /// <summary>
    /// The first four are the party that the test play popup starts with.
    /// </summary>
    private static readonly string[] TestHeroes = ["Barbarian", "Wizard", "Dwarf", "Knight", "Dark Monk", "Archer"];

    private static void AddSettingsPopup(SceneObject canvas, LevelEditorMapSettings settings)
    {
        var popup = canvas.AddPopup("Map Settings", "Map Settings", 1240, 760);
        settings.RootPopup = popup.Root;
        settings.StateManager = popup.Window.AddContainer("Pages").WithStates("General");
        var page = settings.StateManager.AddContainer("General Page").Fill(60, 100, 60, 60);

        var left = page.AddContainer("Left").Place(Anchor.TopLeft, 0, 0, 540, 600);
        settings.TitleUI = Field(left, 0, "Title", left.AddTextField("Title", "the map's name"));
        settings.DescriptionUI = Field(left, 1, "Description", left.AddTextField("Description", "what awaits"));
        settings.MaxPlayersUI = Field(left, 2, "Players", left.AddDropdown("Players", "1", "2", "3", "4"));
        // This dropdown and the two below it are made without entries, unlike the one for the
        // players.
        settings.DifficultyUI = Field(left, 3, "Difficulty", left.AddDropdown("Difficulty"));
        settings.MapTypeUI = Field(left, 4, "Map type", left.AddDropdown("Map Type"));
        settings.GeneratorTypeUI = Field(left, 5, "Rooms", left.AddDropdown("Generator"));

        var right = page.AddContainer("Right").Place(Anchor.TopRight, 0, 0, 540, 600);
        settings.MinRooms = Field(right, 0, "Exit after, at least", NumberField(right, "Min Rooms"));
        settings.MaxRooms = Field(right, 1, "Exit after, at most", NumberField(right, "Max Rooms"));
        settings.MinUniqueRooms = Field(right, 2, "Rooms to see, at least", NumberField(right, "Min Unique Rooms"));
        settings.MaxUniqueRooms = Field(right, 3, "Rooms to see, at most", NumberField(right, "Max Unique Rooms"));
        right.AddLabel("Required Label", "Areas that must be visited, one a line", Theme.Small, Anchor.Left)
            .Place(Anchor.TopLeft, 0, 4 * FieldRowPitch, 540, 40);
        // Too tall for a row made by Field, so it is placed by hand: the label starts at 264 and
        // is 40 high, and after a gap of 4 the box runs from 308 to 458.
        settings.RequiredAreasToVisit = right.AddTextField("Required Areas", "none", isMultiLine: true);
        settings.RequiredAreasToVisit.SceneObject.Place(Anchor.TopLeft, 0, 4 * FieldRowPitch + 44, 540, 150);
    }

    private static TextField NumberField(SceneObject parent, string name)
    {
        var field = parent.AddTextField(name, "0");
        field.IsIntegerOnly = true;
        return field;
    }

    /// <summary>
    /// Puts a caption at the left of a row and the control at its right, and returns the control so
    /// that the caller can store it in the same statement. The control must already be a child of
    /// the column, since it is placed against the column's edge. In a column of 540 the widths of
    /// 230 and 300 leave 10 between them.
    /// </summary>
    private static T Field<T>(SceneObject column, int row, string caption, T control)
        where T : Component
    {
        column.AddLabel(caption + " Label", caption, Theme.Small, Anchor.Left)
            .Place(Anchor.TopLeft, 0, row * FieldRowPitch, 230, Theme.FieldHeight);
        control.SceneObject.Place(Anchor.TopRight, 0, row * FieldRowPitch, 300, Theme.FieldHeight);
        return control;
    }

    private static void AddTestPlayPopup(SceneObject canvas, LevelEditorScript editor, SceneObject opener)
    {
        var popup = canvas.AddPopup("Test Play", "Test Play", 760, 560);
        popup.Window.AddLabel("Hint", "Who plays the start locations that are free?", Theme.Body)
            .Place(Anchor.Top, 0, 96, 640, 44);
        var pickers = popup.Window.AddContainer("Heroes").Place(Anchor.Top, 0, 156, 560, 260);
        for (var slot = 0; slot < 4; slot++)
        {
            var picker = Field(pickers, slot, $"Hero {slot + 1}", pickers.AddDropdown($"Hero {slot + 1}", TestHeroes));
            // Gives each picker a different hero to start with, so TestHeroes needs at least as
            // many names as there are pickers.
            picker.Index = slot;
            editor.HerosToTestWith.Add(picker);
        }

        popup.Window.AddButton("Start", editor.TestMap).Place(Anchor.Bottom, 0, 50);
        // The preparation is registered ahead of the opening, so that the popup appears with its
        // pickers already up to date.
        opener.OnClick(editor.PrepareTestScreen).OnClick(popup.Root.GoTo(States.Visible));
    }

    private static void AddAutomapPopup(SceneObject canvas, LevelEditorScript editor, SceneObject opener)
    {
        var popup = canvas.AddPopup("Automap Editor", "Automap", 1300, 860);
        // The right inset of 330 leaves room for the column of tools, which takes 40 + 260, and a
        // gap of 30.
        var view = popup.Window.AddContainer("View").Fill(50, 100, 330, 50);
        // The map must be stored before the view and the map editor below are made, as both are
        // given it.
        editor.TheGameMap = view.Add<GameMap>();
        Automap.AddView(view, editor.TheGameMap, zoom: 1.5f);
        var selected = popup.Window.AddLabel("Selected", "", Theme.Heading)
            .Place(Anchor.TopRight, 40, 100, 260, 48);
        editor.GameMapEditor = popup.Window.Add(new GameMapEditor { Map = editor.TheGameMap, SelectedAreaText = selected });

        // Nine buttons of 58 with eight gaps of 8 come to 586, which just fits the height of 600.
        // A tenth would need 652.
        var tools = popup.Window.AddColumn("Tools", 8).Place(Anchor.TopRight, 40, 160, 260, 600);
        var mapEditor = editor.GameMapEditor;
        foreach (var (caption, action) in new (string, Action)[]
                 {
                     ("Lay Out Anew", mapEditor.Reset), ("Move Up", mapEditor.MoveUp), ("Move Down", mapEditor.MoveDown),
                     ("Move Left", mapEditor.MoveLeft), ("Move Right", mapEditor.MoveRight),
                     ("Narrower", mapEditor.ResizeMinusX), ("Wider", mapEditor.ResizePlusX),
                     ("Shorter", mapEditor.ResizeMinusY), ("Taller", mapEditor.ResizePlusY),
                 })
            tools.AddQuietButton(caption, action).Sized(260, 58);
        opener.OnClick(popup.Root.GoTo(States.Visible));
    }

    private static EditorFileDialog AddFileDialog(SceneObject canvas)
    {
        var root = canvas.AddContainer("File Dialog");
        // No click handler here, so a click beside the window does not close the dialog; the
        // Cancel and close buttons do.
        root.AddBackdrop();
        var window = root.AddWindow("Window", "Maps", 900, 780);
        var heading = window.AddLabel("Heading", "", Theme.Heading).Place(Anchor.Top, 0, 92, 700, 48);
        var list = window.AddScrollList("Files", 6);
        list.SceneObject.Place(Anchor.Top, 0, 156, 760, 400);
        var name = window.AddTextField("Name", "a name for the map");
        name.SceneObject.Place(Anchor.Bottom, 0, 124, 760, Theme.FieldHeight);

        // The row is a pattern for the list's entries. Its inactive holder keeps it out of sight.
        var templates = window.AddChild("Templates", isActive: false);
        var row = templates.AddImage("Map", Surface.Card).Sized(740, 54).Responsive();
        var caption = row.AddPlainLabel("Caption", "", Theme.Body, Anchor.Left).Fill(20, 0, 20, 0);
        var script = row.Add(new MapFileRowScript { Caption = caption.Require<Label>() });
        row.OnClick(script.OnChosen);

        var dialog = root.Add(new EditorFileDialog
        {
            Root = root,
            Heading = heading.Require<UIText>(),
            NameField = name,
            List = list.Content,
            RowTemplate = row,
            EmptyNote = window.AddLabel("None Yet", "No maps have been saved yet.", Theme.Aside)
                .Place(Anchor.Top, 0, 300, 700, 48),
        });
        // Made after the dialog, because the button needs its Confirm method. The dialog gets the
        // caption on the next line and can then reword it.
        var confirm = window.AddButton("Confirm", dialog.Confirm).Place(Anchor.Bottom, 150, 44);
        // Relies on the button's label being its first child.
        dialog.ConfirmCaption = confirm.Children[0].Require<UIText>();
        window.AddQuietButton("Cancel", dialog.Close).Place(Anchor.Bottom, -150, 44);
        window.AddCloseButton(dialog.Close);
        root.Hidden();
        return dialog;
    }

    // Above the file dialog, whose Load may ask too. The first answer keeps the work.
    private static void AddUnsavedQuestion(SceneObject canvas, LevelEditorScript editor)
    {
        const float width = 480, height = 96;
        // Closing the popup without an answer runs the same handler as Keep Editing, so the
        // changes are dropped only by the button that says so.
        var (question, window) = canvas.AddPopup("Unsaved Changes", "Drop the changes?", 1000, 620, editor.OnKeepUnsavedWork);
        window.AddLabel("Warning", "This map has changes that have not been saved. They will be lost.")
            .Dock(Anchor.Top, 190, 120, 100);
        window.AddButton("Keep Editing", editor.OnKeepUnsavedWork).Place(Anchor.Center, 0, 60, width, height);
        window.AddQuietButton("Drop Them", editor.OnDropUnsavedWork).Place(Anchor.Center, 0, 180, width, height);
        editor.UnsavedQuestion = question;
    }
}
