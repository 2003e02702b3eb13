/*
 * Carries edits from one inspector control back into the object that it shows. The manager clones
 * a row, fills it and sets its target with Store or StoreElement; the change handlers then write
 * to DataField on DataComponent, or by ArrayIndex into an array of texts. Picking an object takes
 * two steps: OnSelectNewConnection leaves this row with the editor, and OnSelectedNewConnection or
 * OnSelectTile later finishes with the picked object. Resizing an array and finishing a pick both
 * end by selecting an object anew.
 */
using System.Globalization;
using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>One row of the inspector: a label and the control that edits one member.</summary>
public sealed class LevelEditorPropertyUI : Component
{
    /// <summary>
    /// The most characters that a member marked with StringIntAttribute may take, so 99 is the
    /// largest number that can be typed.
    /// </summary>
    private const int ShortIntegerLength = 2;

    [Wired] public UIText Label = null!;
    public Dropdown? Dropdown;
    public TextField? Inputfield;

    /// <summary>
    /// Null until Store runs, and for good on the row of one array text, which has only an array
    /// and an index to write to.
    /// </summary>
    [NotCloned] public MemberInfo? DataField;

    /// <summary>What holds the member: a behaviour, or an element of one of its arrays.</summary>
    [NotCloned] public object? DataComponent;
    /// <summary>
    /// The behaviour that the row was reached from, even where DataComponent is an element of one
    /// of its arrays.
    /// </summary>
    [NotCloned] public Component? RootComponent;
    /// <summary>
    /// The map object to show again after a change. The methods that use it treat a destroyed
    /// object like none and do nothing.
    /// </summary>
    [NotCloned] public SceneObject? MapObjectOwner;
    [NotCloned] public object? CustomData;

    /// <summary>The element edited, when the row stands for one text of an array of texts; else -1.</summary>
    [NotCloned] public int ArrayIndex = -1;

    private static LevelEditorScript? Editor => LevelEditorScript.Instance;

    /// <summary>
    /// An array text is written by index, with the bound checked first; any other row goes through
    /// its member. A row with no target yet changes nothing, so setting its text while it is being
    /// built is harmless to the data.
    /// </summary>
    public void OnTextChanged()
    {
        if (Inputfield is null)
            return;

        if (ArrayIndex >= 0 && DataComponent is Array texts && ArrayIndex < texts.Length)
            texts.SetValue(Inputfield.Text, ArrayIndex);
        else if (DataField is not null && DataComponent is not null)
            AppHelpers.TrySetVariableFromField(DataField, DataComponent, Inputfield.Text);
    }

    /// <summary>
    /// An index outside the options passes null as the new value.
    /// </summary>
    public void OnDropdownChanged(int index)
    {
        if (DataField is not null && DataComponent is not null && Dropdown is not null)
            AppHelpers.TrySetVariableFromField(DataField, DataComponent, Dropdown.Options.ElementAtOrDefault(index));
    }

    /// <summary>
    /// Takes the dropdown's whole text as the value and ignores the index.
    /// </summary>
    public void OnOnMultipleChoiceChanged(int index)
    {
        if (DataField is not null && DataComponent is not null && Dropdown is not null)
            AppHelpers.TrySetVariableFromField(DataField, DataComponent, Dropdown.Text);
    }

    /// <summary>
    /// Gives the array the typed number of elements, keeping those it has. A number that is not whole, is negative or
    /// is above <see cref="LevelEditorPropertyManagerUI.MostArrayElements"/> changes nothing.
    /// </summary>
    public void OnChangeArraySize()
    {
        // The parse allows blanks around the number and a leading sign, so " 5 " counts as 5.
        if (Inputfield is null || DataField is null || DataComponent is null || MapObjectOwner is not { IsDestroyed: false } owner
            || !int.TryParse(Inputfield.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            || count is < 0 or > LevelEditorPropertyManagerUI.MostArrayElements)
            return;

        // Taken from the member's declared type, since there may be no old array to ask.
        var elementType = AppHelpers.HelperGetType(DataField).GetElementType()!;
        var old = AppHelpers.HelperGetValue(DataField, DataComponent) as Array;
        Array? resized = null;
        // A size of 0 stores null, not an empty array. With two elements and a typed 3, indexes 0
        // and 1 are carried over and index 2 is new; with a typed 1 only the first is kept.
        if (count > 0)
        {
            resized = Array.CreateInstance(elementType, count);
            for (var i = 0; i < count; i++)
                resized.SetValue(i < (old?.Length ?? 0) ? old!.GetValue(i) : NewElement(elementType), i);
        }

        LevelEditorPropertyManagerUI.HelperSetValue(DataField, DataComponent, resized);
        // The element rows still hold the replaced array, so edits through them would no longer
        // reach the member.
        Reselect(owner);
    }

    /// <summary>Waits for the author to pick an object on the map.</summary>
    public void OnSelectNewConnection()
    {
        if (Editor is not { } editor)
            return;

        editor.ConnectTileAndAreaWithProperty = this;
        // The mark decides what may be picked. Without SelectObjectAttribute, or with no member at
        // all, the brush is the one for a connection with a room.
        editor.BrushId = LevelEditorPropertyManagerUI.HasAttribute(DataField, typeof(SelectObjectAttribute))
            ? BrushActionId.SelectTileConnection
            : BrushActionId.SelectConnectionWithRoom;
        CursorManager.SetSpellTarget();
        // Hidden for the time of the pick; the method that finishes it shows the group again.
        LevelEditorScript.Show(editor.PropertiesGroupActive, false);
    }

    /// <summary>Links the row's object and the picked tile both ways, and shows the picked tile.</summary>
    public void OnSelectedNewConnection(SceneObject picked)
    {
        if (Editor is not { } editor || MapObjectOwner is not { IsDestroyed: false } owner)
            return;

        // Linked before the selection changes, so that whatever the selection shows already reads
        // the new link.
        LevelEditorScript.Link(owner, picked);
        editor.Deselect();
        editor.Select(picked);
        LevelEditorScript.Show(editor.PropertiesGroupActive, true);
    }

    /// <summary>Names the picked object in the row's member, and shows the row's object again.</summary>
    public void OnSelectTile(SceneObject picked)
    {
        if (MapObjectOwner is not { IsDestroyed: false } owner)
            return;

        Inputfield?.Text = picked.Name;
        // Written here as well as into the text field, so a row without a text field still sets
        // its member.
        if (DataField is not null && DataComponent is not null)
            AppHelpers.TrySetVariableFromField(DataField, DataComponent, picked.Name);
        Reselect(owner);
    }

    /// <summary>
    /// Leaves ArrayIndex at -1, which sends text changes to the member.
    /// </summary>
    internal void Store(MemberInfo member, object holder, Component root, SceneObject mapObject) =>
        (DataField, DataComponent, RootComponent, MapObjectOwner) = (member, holder, root, mapObject);

    /// <summary>
    /// Leaves DataField null, so the dropdown and resize handlers do nothing on such a row.
    /// </summary>
    internal void StoreElement(Array texts, int index, Component root, SceneObject mapObject) =>
        (DataComponent, ArrayIndex, RootComponent, MapObjectOwner) = (texts, index, root, mapObject);

    /// <summary>Shows the member's value. The member is not stored yet, so this changes nothing.</summary>
    internal void Fill(MemberInfo member, object holder, List<Attribute> marks)
    {
        var value = AppHelpers.HelperGetValue(member, holder);
        var type = AppHelpers.HelperGetType(member);
        // Tested before the type, because this row shows the object's link and not the member's
        // own value.
        if (LevelEditorPropertyManagerUI.AttributesHaveType(marks, typeof(SelectObjectAndAreaAttribute)))
            Inputfield?.Text = ConnectionText(holder);
        else if (type == typeof(bool))
            Dropdown?.SetIndexSilently(value is true ? 1 : 0);
        else if (type == typeof(DynamicAbilityLoadFromResources))
            FillChoices(LevelEditorScript.PreloadedPowersOnly.Select(power => power.Name), (value as DynamicAbilityLoadFromResources)?.PowerId);
        else if (type.IsEnum)
            FillChoices(Enum.GetNames(type), value?.ToString());
        else
            FillText(value, marks);
    }

    /// <summary>
    /// A string has no constructor without parameters, so it needs its own case to start as "". A
    /// class without a public one gives null, which the inspector shows no rows for.
    /// </summary>
    private static object? NewElement(Type type) =>
        type == typeof(string) ? "" : type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;

    private static void Reselect(SceneObject owner)
    {
        if (Editor is not { } editor)
            return;

        editor.Deselect();
        editor.Select(owner);
        LevelEditorScript.Show(editor.PropertiesGroupActive, true);
    }

    /// <summary>
    /// Needs both names: tile "Door" in scene "Hall" gives "Door (Hall)", and either one missing
    /// gives "None". So does a holder that is no component, such as an array element.
    /// </summary>
    private static string ConnectionText(object holder)
    {
        var view = (holder as Component)?.Get<WorldObjectScript>();
        return view is null || string.IsNullOrEmpty(view.ConnectingSceneName) || string.IsNullOrEmpty(view.ConnectSceneTileName)
            ? "None"
            : $"{view.ConnectSceneTileName} ({view.ConnectingSceneName})";
    }

    private void FillChoices(IEnumerable<string> names, string? chosen)
    {
        if (Dropdown is null)
            return;

        var options = names.ToList();
        Dropdown.SetOptions(options);
        // No value selects Nothing; a name that is not among the options gives the index -1.
        Dropdown.SetIndexSilently(chosen is null ? Dropdown.Nothing : options.IndexOf(chosen));
    }

    private void FillText(object? value, List<Attribute> marks)
    {
        if (Inputfield is null)
            return;

        if (LevelEditorPropertyManagerUI.AttributesHaveType(marks, typeof(StringIntAttribute)))
            (Inputfield.IsIntegerOnly, Inputfield.CharacterLimit) = (true, ShortIntegerLength);
        // The same conversion as in saved maps, so the field shows what would be written: null as
        // an empty text, 0.5 with a point whatever the machine's culture.
        Inputfield.Text = MapWriter.TextOf(value);
    }
}
