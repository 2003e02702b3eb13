/*
 * Builds the editor's left panel and hands its pieces to the scripts that run it. AddSidePanel
 * puts the palette and the properties into one body, wires the switching list to the editor and
 * leaves the palette showing. The palette is filled at once through its accordion, whereas the
 * inspector gets an empty scrolling column and five row templates. Templates hang under inactive
 * holders, so that they don't show in the panel themselves.
 */
namespace Ravenmoor.Content;

// The left side: the palette of map objects and the inspector share one place, and a list switches between them.
internal static partial class EditorScene
{
    private const float RowHeight = 56;

    // Narrow enough to leave its label the room of "Arrow Trap Damage" at the size of the others.
    private const float FieldWidth = 168;
    // Two to a row, so that a long name such as "Pit Trap Enter Location" reads at the size of the other small texts.
    private const float EntrySize = 188;
    private const float EntryColumns = 2;
    private const float EntryCaptionHeight = 64;

    private static void AddSidePanel(SceneObject canvas, LevelEditorScript editor, LevelEditorPropertyManagerUI properties)
    {
        var panel = canvas.AddPanel("Side Panel", Surface.Wood)
            .Place(Anchor.TopLeft, 0, TopBarHeight, SidePanelWidth, Theme.HudHeight - TopBarHeight - BottomBarHeight);
        // The change handler receives a number and not the text, so the order of these options
        // matters: swapping them here alone would swap what each choice shows.
        var view = editor.PrefabOrPropertiesList = panel.AddDropdown("View", "Palette", "Properties");
        view.SceneObject.Place(Anchor.Top, 0, 22, SidePanelWidth - 60, Theme.FieldHeight);
        view.Changed.Add(Callback.WithValue<int>(editor.OnPrefabOrPropertiesChanged));

        var body = panel.AddContainer("Body").Fill(24, 84, 22, 26);
        editor.PrefabGroupActive = AddPalette(body);
        editor.PropertiesGroupActive = body.AddContainer("Properties");
        var rows = editor.PropertiesGroupActive.AddScrollList("Rows", 6);
        properties.VerticalLayout = rows.Content;
        AddRowTemplates(panel, properties);
        editor.PropertiesGroupActive.Hidden();
    }

    private static SceneObject AddPalette(SceneObject body)
    {
        var group = body.AddContainer("Palette");
        var scroll = group.AddScrollArea("Groups");
        var accordion = group.Add(new EditorAccordion { Content = scroll.Content });
        var templates = group.AddChild("Templates", isActive: false);
        accordion.TabGroupPrefab = AddTabGroupTemplate(templates);
        accordion.ItemPrefab = AddEntryTemplate(templates);
        // LoadGroups takes no arguments and works from the accordion's properties, so the
        // templates and the groups have to be set before it is called.
        accordion.PreGeneratedGroups = EditorPalette.Groups();
        accordion.LoadGroups();
        return group;
    }

    /// <summary>
    /// A closed group shows just its title, since the tab is ClosedGroupHeight high and the mask
    /// cuts off what lies below. The entries begin at that same height and start inactive.
    /// </summary>
    private static SceneObject AddTabGroupTemplate(SceneObject holder)
    {
        var tab = holder.AddContainer("Group").Place(Anchor.Top, 0, 0, SidePanelWidth - 60, EditorAccordion.ClosedGroupHeight);
        var clipped = tab.AddMask("Clipped");
        var button = clipped.AddImage("Title", Surface.Plate).Dock(Anchor.Top, EditorAccordion.ClosedGroupHeight - 4).Responsive();
        var title = button.AddLabel("Text", "", Theme.Caption, Anchor.Left).Fill(16, 0, 16, 0);
        var grid = clipped.AddChild("Entries", isActive: false).Place(Anchor.Top, 0, EditorAccordion.ClosedGroupHeight, SidePanelWidth - 60, 0);
        // The grid starts with a height of 0 and relies on FitsHeight to grow. With two columns,
        // five entries make three rows of 188, which is 564.
        grid.Add(new CellGrid { Columns = (int)EntryColumns, CellSize = new Vector2(EntrySize, EntrySize), FitsHeight = true });
        var group = tab.Add(new EditorTabGroup
        {
            ToggleButton = button,
            Title = title.Require<UIText>(),
            GridLayout = grid,
            ClippedContent = clipped,
        });
        button.OnClick(group.ToggleOpenCloseGroup);
        return tab;
    }

    private static SceneObject AddEntryTemplate(SceneObject holder)
    {
        // Dark, since the marks that only the editor shows are pale.
        var entry = holder.AddPanel("Entry", Surface.Inset).Sized(EntrySize - 6, EntrySize - 6).Responsive();
        var picture = entry.AddFittedTexture("Picture", 10);
        // Keeps 68 free at the bottom, for the caption's 64 and a gap of 4. An entry of 182 leaves
        // the picture a height of 106.
        picture.Rect.SetOffsets(new Vector2(10, EntryCaptionHeight + 4), new Vector2(-10, -8));
        var caption = entry.AddPlainLabel("Caption", "", Theme.LightSmall).Dock(Anchor.Bottom, EntryCaptionHeight, 6, 4);
        entry.Add(new DragDropPrefabScript { Caption = caption.Require<Label>(), Picture = picture.Require<RawPicture>() });
        return entry;
    }

    private static void AddRowTemplates(SceneObject panel, LevelEditorPropertyManagerUI properties)
    {
        var holder = panel.AddChild("Row Templates", isActive: false);
        properties.BooleanPrefab = AddChoiceRow(holder, "Boolean", isBoolean: true);
        properties.EnumPrefab = AddChoiceRow(holder, "Choice", isBoolean: false);
        properties.TextboxPrefab = AddTextRow(holder, "Text", hasPicker: false);
        properties.SelectObjectPrefab = AddTextRow(holder, "Object", hasPicker: true);
        properties.ChangeArraySizePrefab = AddArraySizeRow(holder);
    }

    /// <summary>
    /// The label stops fieldWidth + 16 from the right edge. With the usual 168 that is 184, while a
    /// field placed 8 from the edge reaches to 176, which leaves a gap of 8. The script comes back
    /// with just its label set, so the caller must add the dropdown or input field.
    /// </summary>
    private static (SceneObject Row, LevelEditorPropertyUI Script) AddRow(
        SceneObject holder, string name, float fieldWidth = FieldWidth)
    {
        var row = holder.AddImage(name, Surface.Card).Sized(SidePanelWidth - 80, RowHeight);
        var label = row.AddLabel("Label", "", Theme.Small, Anchor.Left).Fill(14, 0, fieldWidth + 16, 0);
        return (row, row.Add(new LevelEditorPropertyUI { Label = label.Require<UIText>() }));
    }

    private static SceneObject AddChoiceRow(SceneObject holder, string name, bool isBoolean)
    {
        var (row, script) = AddRow(holder, name);
        // False comes first and so has the index 0, True the index 1. A choice row is built
        // without options, so whoever uses it has to supply them.
        var list = isBoolean ? row.AddDropdown("Value", "False", "True") : row.AddDropdown("Value");
        list.SceneObject.Place(Anchor.Right, 8, 0, FieldWidth, Theme.FieldHeight);
        list.Changed.Add(isBoolean
            ? Callback.WithValue<int>(script.OnDropdownChanged)
            : Callback.WithValue<int>(script.OnOnMultipleChoiceChanged));
        script.Dropdown = list;
        return row;
    }

    private static SceneObject AddTextRow(SceneObject holder, string name, bool hasPicker)
    {
        var (row, script) = AddRow(holder, name);
        var input = row.AddTextField("Value");
        // The picker button is 48 wide at 6 from the edge, so it reaches to 54. The field then
        // starts at 62 and is 114 wide, which keeps its left side at 176, in line with the rows
        // without a picker.
        input.SceneObject.Place(Anchor.Right, hasPicker ? 62 : 8, 0, hasPicker ? FieldWidth - 54 : FieldWidth, Theme.FieldHeight);
        input.Changed.Add(script.OnTextChanged);
        script.Inputfield = input;
        if (hasPicker)
            row.AddIconButton("Pick", Glyphs.Map, script.OnSelectNewConnection).Place(Anchor.Right, 6).Sized(48);
        return row;
    }

    private static SceneObject AddArraySizeRow(SceneObject holder)
    {
        const float countWidth = 100;
        var (row, script) = AddRow(holder, "Count", countWidth);
        row.Tinted(Theme.Gold);
        var input = row.AddTextField("Value", "0");
        input.SceneObject.Place(Anchor.Right, 8, 0, countWidth, Theme.FieldHeight);
        input.IsIntegerOnly = true;
        // Waits for the end of the edit, unlike the text rows, so that typing 12 doesn't first
        // resize the array to 1.
        input.EditEnded.Add(script.OnChangeArraySize);
        script.Inputfield = input;
        return row;
    }
}
