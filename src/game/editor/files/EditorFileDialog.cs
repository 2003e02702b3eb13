namespace RavenmoorSilverlight;

/// <summary>
/// The editor's own file dialog over the player's maps: a list of the maps, a name to type or choose, and a button that
/// loads or saves.
/// </summary>
public sealed class EditorFileDialog : Component
{
    [Wired] public SceneObject Root = null!;
    [Wired] public UIText Heading = null!;
    [Wired] public UIText ConfirmCaption = null!;
    [Wired] public TextField NameField = null!;

    /// <summary>Holds a row for each map.</summary>
    [Wired] public SceneObject List = null!;

    /// <summary>The row to copy for each map; it carries a <see cref="MapFileRowScript"/>.</summary>
    [Wired] public SceneObject RowTemplate = null!;

    /// <summary>Says that there are no maps yet.</summary>
    public SceneObject? EmptyNote;

    public bool IsSaving;

    private static LevelEditorScript Editor => LevelEditorScript.Instance!;

    public bool IsOpen => Root.IsActive;

    public void OpenForLoading() => Open(isSaving: false, "Load a map", "Load", "");

    public void OpenForSaving(string name) => Open(isSaving: true, "Save the map", "Save", name);

    public void Close() => LevelEditorScript.Show(Root, false);

    public void Choose(string name)
    {
        NameField.Text = name;
        ShowChosen();
    }

    /// <summary>Marks the row of the map that the name field names.</summary>
    public void ShowChosen()
    {
        foreach (var row in List.Children.Select(child => child.Get<MapFileRowScript>()).OfType<MapFileRowScript>())
            row.ShowChosen(row.FileName == NameField.Text.Trim());
    }

    /// <summary>
    /// Loads or saves under the typed name. On failure the dialog stays open and the reason is shown; so it does while the
    /// editor asks whether to drop unsaved work for the map to load.
    /// </summary>
    public void Confirm()
    {
        if (IsSaving ? Editor.OnSaveMap(NameField.Text) : Editor.AskLoad(NameField.Text))
            Close();
    }

    internal static bool Load(string name)
    {
        byte[] bytes;
        try
        {
            bytes = MapFiles.Read(name);
        }
        catch (Exception failure) when (MapFiles.IsFailure(failure))
        {
            Editor.Tell(failure is FileNotFoundException ? $"There is no map \"{name}\"." : failure.Message);
            return false;
        }

        if (!Editor.OnLoadMap(Editor.ReadMapText(bytes)))
            return false;

        SelectEditorMapToLoadClickScript.LastLoadedFilePath = bytes;
        Editor.WorkingPath = Editor.LastSavedPath = MapFiles.PathOf(name);
        Editor.Tell($"Loaded \"{name}\".");
        return true;
    }

    private void Open(bool isSaving, string heading, string confirm, string name)
    {
        IsSaving = isSaving;
        Heading.Text = heading;
        ConfirmCaption.Text = confirm;
        NameField.Text = name;
        FillList();
        LevelEditorScript.Show(Root, true);
        NameField.Focus();
    }

    private void FillList()
    {
        foreach (var row in List.Children.ToList())
            row.Destroy();

        string[] names;
        try
        {
            names = MapFiles.List();
        }
        catch (Exception failure) when (MapFiles.IsFailure(failure))
        {
            Editor.Tell("The maps cannot be listed: " + failure.Message);
            names = [];
        }

        EmptyNote?.IsActive = names.Length == 0;
        foreach (var name in names)
        {
            var row = RowTemplate.Clone();
            row.Name = name;
            row.SetParent(List, keepWorldPlacement: false);
            row.IsActive = true;
            row.Require<MapFileRowScript>().Show(name);
        }

        ShowChosen();
    }
}

/// <summary>One map in the file dialog's list. A click puts its name in the dialog's name field.</summary>
public sealed class MapFileRowScript : Component
{
    [Wired] public Label Caption = null!;
    public string FileName = "";

    public static readonly Color ChosenTint = new(1, 0.83f, 0.43f, 1);

    public bool IsChosen { get; private set; }

    public void Show(string name) => (FileName, Caption.Text) = (name, name);

    public void ShowChosen(bool isChosen)
    {
        IsChosen = isChosen;
        var tint = isChosen ? ChosenTint : Color.White;
        SceneObject.Require<Graphic>().Color = tint;
        SceneObject.Get<UIImage>()?.DefaultState.Color.Value = tint;
    }

    public void OnChosen() => LevelEditorScript.Instance?.FileDialog.Choose(FileName);
}
