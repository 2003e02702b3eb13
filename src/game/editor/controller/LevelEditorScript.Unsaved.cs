namespace RavenmoorSilverlight;

/// <summary>What the editor was about to do when it asked whether to drop unsaved work.</summary>
public enum EditorLeaveId
{
    NewMap,
    Exit,
    Load,
}

// Asking before a new map, a loaded one or the way out drops work that was never saved.
public sealed partial class LevelEditorScript
{
    /// <summary>
    /// The map text as it was last begun, loaded or saved. Static, so that the map back from a test play is still
    /// known to be unsaved when it was so before.
    /// </summary>
    private static string? unchangedMapText;

    /// <summary>The popup that asks; its buttons call <see cref="OnDropUnsavedWork"/> and <see cref="OnKeepUnsavedWork"/>.</summary>
    [Wired] public SceneObject UnsavedQuestion = null!;

    public EditorLeaveId PendingLeave;
    public string PendingLoadName = "";

    /// <summary>Whether the map differs from what was last begun, loaded or saved, setting and automap included.</summary>
    public bool HasUnsavedWork => WrittenQuietly() != unchangedMapText;

    /// <summary>The file menu's New Map: asks first when there is unsaved work.</summary>
    public void AskNewMap() => AskFirst(EditorLeaveId.NewMap);

    /// <summary>The file menu's Exit: asks first when there is unsaved work.</summary>
    public void AskExit() => AskFirst(EditorLeaveId.Exit);

    /// <summary>The file dialog's Load: asks first when there is unsaved work. Gives whether the map was loaded.</summary>
    public bool AskLoad(string name)
    {
        PendingLoadName = name;
        return AskFirst(EditorLeaveId.Load);
    }

    public void OnDropUnsavedWork()
    {
        SetQuestionShown(false);
        Leave(PendingLeave);
    }

    public void OnKeepUnsavedWork() => SetQuestionShown(false);

    /// <summary>Remembers the map as it now is as the unchanged one.</summary>
    internal void MarkUnchanged() => unchangedMapText = WrittenQuietly();

    private bool AskFirst(EditorLeaveId leave)
    {
        Show(MainMenuPanel, false);
        PendingLeave = leave;
        if (HasUnsavedWork)
        {
            SetQuestionShown(true);
            return false;
        }

        return Leave(leave);
    }

    private bool Leave(EditorLeaveId leave)
    {
        switch (leave)
        {
            case EditorLeaveId.NewMap:
                OnNewMap();
                return true;
            case EditorLeaveId.Exit:
                OnExit();
                return true;
            default:
                if (!EditorFileDialog.Load(PendingLoadName))
                    return false;
                FileDialog.Close();
                return true;
        }
    }

    private void SetQuestionShown(bool isShown) =>
        UnsavedQuestion.Require<UIStateManager>().SetActiveState(isShown ? "Visible" : "Hiding");

    // Without telling: a map too long to write is unsaved work all the same.
    private string? WrittenQuietly() => ActiveMap is null
        ? null
        : MapWriter.Write(ActiveMap, MapSettings.GetValuesFromUI(), TheGameMap.SaveAsXml(), Helpers.CreateObjectFromPrefabCounter,
            MapAreaCounter);
}
