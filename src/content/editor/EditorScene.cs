/*
 * Puts the editor's scene together when the scene registry calls Build. AddEditor comes first,
 * because it makes the camera, the cursor and the scripts whose methods the controls call. The
 * bars, panels and popups follow on one canvas, and each stores the controls that the editor
 * script needs in its fields. Order counts twice over: a later child of the canvas lies above an
 * earlier one, and the popups for the automap and test play need the buttons that AddTopBar
 * returns.
 */
namespace Ravenmoor.Content;

/// <summary>
/// The adventure editor: the map under a free camera, a bar of tools along the top, the palette and the inspector on
/// the left, and the status and the links along the bottom.
/// </summary>
internal static partial class EditorScene
{
    public const float TopBarHeight = 84;
    public const float BottomBarHeight = 92;
    public const float SidePanelWidth = 440;
    private const float CameraDepth = -100;
    /// <summary>
    /// The top bar's height less the insets of its row: 84 - 14 - 14.
    /// </summary>
    private const float ToolHeight = 56;

    /// <summary>
    /// The editor is told of a choice by number and not by name, so the order of this list matters
    /// to OnChangedActiveTileset.
    /// </summary>
    private static readonly string[] Tilesets = ["OldRuins", "OldPalace", "Dungeons", "DarkCastle"];

    /// <summary>
    /// Only records how to build the scene, so it must run before the scene is first asked for.
    /// </summary>
    public static void Register() => Scenes.Register(SceneNames.Editor, Build);

    private static void Build()
    {
        var (editor, properties, settings) = AddEditor();
        var canvas = Controls.NewCanvas("Editor Canvas");
        AddBottomBar(canvas, editor);
        AddSidePanel(canvas, editor, properties);
        // The two buttons come back without a click handler, since the popups they open do not
        // exist yet.
        var (automap, testPlay) = AddTopBar(canvas, editor, settings);
        AddSettingsPopup(canvas, settings);
        AddTestPlayPopup(canvas, editor, testPlay);
        AddAutomapPopup(canvas, editor, automap);
        editor.FileDialog = AddFileDialog(canvas);
        AddFileMenu(canvas, editor);
        AddBrushPanel(canvas, editor);
        AddChat(canvas, editor);
        // Must come after the file dialog, or the question would open underneath it.
        AddUnsavedQuestion(canvas, editor);

        // Above everything, so that a refusal shows over the popup that asked.
        editor.MessageLine = canvas.AddLabel("Message", "", Theme.Light, Anchor.Right)
            .Place(Anchor.BottomRight, 20, 6, 460, 80).Require<UIText>();
    }

    private static (LevelEditorScript Editor, LevelEditorPropertyManagerUI Properties, LevelEditorMapSettings Settings)
        AddEditor()
    {
        // The camera sits on this object, so whatever moves the view moves the root and its
        // children as well.
        var root = new SceneObject("Editor").At(0, 0, CameraDepth);
        var camera = root.Add(new Camera { Background = Theme.Night });
        // Enum.GetValues sorts by unsigned value, which would put a negative layer behind the
        // positive ones. Sorting by the signed number sets that right: -1 comes before 0. Names
        // and ids are then both read from this one list, so that equal positions belong together.
        var backToFront = Enum.GetValues<SortingLayer>().OrderBy(layer => (int)layer).ToList();
        root.Add(new SortingLayers
        {
            LayerNames = [.. backToFront.Select(layer => layer.ToString())],
            LayerIds = [.. backToFront.Select(layer => (int)layer)],
        });

        var editor = root.Add(new LevelEditorScript { WorldCamera = camera });
        var properties = root.Add<LevelEditorPropertyManagerUI>();
        var settings = root.Add<LevelEditorMapSettings>();
        editor.Properties = properties;
        editor.MapSettings = settings;
        // Has no parent, because a child of the editor root would travel with the camera instead
        // of staying on its cell.
        editor.GridSquare = new SceneObject("Cell Cursor");
        editor.GridSquare.AddPicture("Dungeon/CursorBlue", SortingLayer.FloorOverlay).Ordered(DrawOrder.Pointer);
        var marks = new SceneObject("Start Marks");
        editor.StartMark = marks.AddChild("Start Mark");
        editor.StartMark.AddPicture("Dungeon/StartMark", SortingLayer.FloorOverlay).Ordered(DrawOrder.UnitShadow);
        // Only the mark is switched off. Its holder stays active, so switching on a mark is enough
        // to show it.
        editor.StartMark.IsActive = false;
        return (editor, properties, settings);
    }

    /// <returns>The buttons that open the automap and test play.</returns>
    private static (SceneObject Automap, SceneObject TestPlay) AddTopBar(
        SceneObject canvas, LevelEditorScript editor, LevelEditorMapSettings settings)
    {
        var bar = canvas.AddPanel("Top Bar", Surface.Plate).Dock(Anchor.Top, TopBarHeight);
        // The nine tools are 1740 wide together. With eight gaps of 10 and the insets they fill
        // 1852 units, which is worth checking before another is added, as the chat button stands
        // at the bar's right end.
        var tools = bar.AddRow("Tools", 10).Fill(16, 14, 16, 14);
        Tool(tools.AddButton("File", editor.ToggleMainMenuOnOff), 150);
        editor.MainBrushButton = Tool(tools.AddQuietButton("Select", editor.ToggleBrushesOnOff), 230);
        // Gives the button a name of its own, as its caption is also that of an entry in the brush
        // panel.
        editor.MainBrushButton.Named("Brush");

        editor.TilesetDropdown = tools.AddDropdown("Tileset", Tilesets);
        Tool(editor.TilesetDropdown.SceneObject, 220);
        editor.TilesetDropdown.Changed.Add(Callback.WithValue<int>(editor.OnChangedActiveTileset));

        // Starts without entries, because the areas belong to the map and not to the scene.
        editor.RoomsDropDown = tools.AddDropdown("Areas");
        Tool(editor.RoomsDropDown.SceneObject, 220);
        editor.RoomsDropDown.Changed.Add(Callback.WithValue<int>(editor.OnChangedActiveArea));
        Tool(tools.AddQuietButton("Add Area", editor.OnAddArea), 180);
        Tool(tools.AddQuietButton("Remove Area", editor.OnRemoveArea), 210);
        Tool(tools.AddQuietButton("Settings", settings.Show), 170);
        return (Tool(tools.AddQuietButton("Automap"), 170), Tool(tools.AddButton("Test Play"), 190));
    }

    private static void AddChat(SceneObject canvas, LevelEditorScript editor)
    {
        // Looks for the lobby by name among the chat panel's direct children, and First throws if
        // none is called that. The two states set below then show or hide just this part.
        var lobby = ChatPanel.Build(canvas).SceneObject.Children.First(child => child.Name == "Lobby");
        editor.UIChat = lobby.WithStates(States.Hidden, "Open")
            .InState("Open", state => state.Shown())
            .InState(States.Hidden, state => state.Shown(false))
            .StartIn(States.Hidden);
        canvas.AddIconButton("Chat", Glyphs.Chat, editor.ShowChat).Place(Anchor.TopRight, 18, 10);
    }

    private static SceneObject Tool(SceneObject control, float width) => control.Sized(width, ToolHeight);

    private static void AddFileMenu(SceneObject canvas, LevelEditorScript editor)
    {
        // Hangs from the top bar, flush with the File button at 16. The height allows 70 for each
        // entry, a button of 60 and a gap of 10, plus a padding of 14 above and below, so a fifth
        // entry needs the 4 raised.
        var menu = editor.MainMenuPanel = canvas.AddPanel("File Menu", Surface.Plate)
            .Place(Anchor.TopLeft, 16, TopBarHeight, 280, 4 * 70 + 28);
        var column = menu.AddColumn("Entries", 10).Fill(14);
        foreach (var (caption, action) in new (string, Action)[]
                 {
                     ("New Map", editor.AskNewMap), ("Load Map", editor.OnLoadMap), ("Save Map", editor.OnSaveMapAsa),
                     ("Exit", editor.AskExit),
                 })
            column.AddQuietButton(caption, action).Sized(252, 60);
        menu.Hidden();
    }

    private static void AddBrushPanel(SceneObject canvas, LevelEditorScript editor)
    {
        // Wide enough for "Floor Without Grid" at the size of the others.
        var panel = editor.BrushPanel = canvas.AddPanel("Brush Panel", Surface.Plate)
            .Place(Anchor.TopLeft, 176, TopBarHeight, 360, 4 * 70 + 28);
        var column = panel.AddColumn("Brushes", 10).Fill(14);
        // BrushImages is filled in this order, so moving an entry here also moves its button in
        // that list.
        foreach (var (caption, action) in new (string, Action)[]
                 {
                     ("Select", editor.ChangeBrushToNone), ("Floor", editor.ChangeBrushToFloorGrid),
                     ("Floor Without Grid", editor.ChangeBrushToFloorNoGrid), ("Select Area", editor.ChangeBrushToSelectArea),
                 })
            editor.BrushImages.Add(column.AddQuietButton(caption, action).Sized(332, 60));
        panel.Hidden();
    }

    private static void AddBottomBar(SceneObject canvas, LevelEditorScript editor)
    {
        var bar = canvas.AddPanel("Bottom Bar", Surface.Plate).Dock(Anchor.Bottom, BottomBarHeight);
        // This line and the one below it are 34 high and stand 10 from opposite edges, which
        // leaves 4 between them in a bar of 92.
        editor.GridPositionLabel = bar.AddLabel("Cell", "", Theme.LightSmall, Anchor.Left)
            .Place(Anchor.TopLeft, 20, 10, 400, 34).Require<UIText>();
        editor.ObjectConnectInfo = bar.AddLabel("Link", LevelEditorScript.NotConnected, Theme.LightSmall, Anchor.Left)
            .Place(Anchor.BottomLeft, 20, 10, 400, 34).Require<UIText>();

        // Starts 20 after the labels, which end at 420. The six controls with their gaps take 980
        // of the 1000 units.
        var links = bar.AddRow("Links", 10).Place(Anchor.Left, 440, 0, 1000, 60);
        Tool(links.AddQuietButton("Hold 1", editor.OnHoldConnectRoom1), 130);
        editor.ObjectConnectRoom1 = links.AddTextField("Tile 1", "first tile");
        Tool(editor.ObjectConnectRoom1.SceneObject, 190);
        Tool(links.AddQuietButton("Hold 2", editor.OnHoldConnectRoom2), 130);
        editor.ObjectConnectRoom2 = links.AddTextField("Tile 2", "second tile");
        Tool(editor.ObjectConnectRoom2.SceneObject, 190);
        Tool(links.AddButton("Connect", editor.OnConnectRooms), 150);
        Tool(links.AddQuietButton("Unlink", editor.ClearConnection), 140);
    }
}
