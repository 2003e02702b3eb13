namespace RavenmoorSilverlight;

/// <summary>A map file of a list. Its static holds the text of the map loaded last; a new map forgets it.</summary>
public sealed class SelectEditorMapToLoadClickScript : Component
{
    public static byte[]? LastLoadedFilePath;

    public string? FilePath;
}

/// <summary>Loads the map "test" of the player's maps; without that file nothing changes.</summary>
public sealed class ConfirmloadselectedMapClickScript : Component
{
    public const string TestMapName = "test";

    public void OnClick()
    {
        if (LevelEditorScript.Instance is not { } editor || !MapFiles.Exists(TestMapName))
            return;

        editor.Deselect();
        editor.OnLoadMap(editor.ReadMapText(MapFiles.Read(TestMapName)));
    }
}

/// <summary>Leaves the editor for the village.</summary>
public sealed class ExitEditorClickScript : Component
{
    public void OnClick() => LevelEditorScript.Instance?.OnExit();
}

/// <summary>Plays the map file that the editor works on, if it has one, with a barbarian.</summary>
public sealed class PlayTestClickScript : Component
{
    public void OnClick()
    {
        if (LevelEditorScript.Instance?.WorkingPath is not { } path || !UserFiles.Exists(path))
            return;

        AppData.MapDataToLoad = UserFiles.Read(path);
        AppData.MapNameToLoad = "EditorTestPlay";
        var hero = new PlayerProfileData.CheckpointHeroData { Id = ResourcePaths.Characters + CharacterId.Barbarian };
        if (AppData.MyPlayer is null)
            AppData.Players.Add(new GamePlayer { PlayerType = PlayerTypeId.Local, Ids = [hero] });
        Scenes.Load(SceneNames.Game);
    }
}

/// <summary>Hides the save menu.</summary>
public sealed class CloseEditorSaveMapMenuClickScript : Component
{
    public SceneObject? SaveMenu;

    public void OnClick() => SaveMenu?.IsActive = false;
}

/// <summary>The menu of an older layout of the editor. Only quitting does anything.</summary>
public sealed class MenuManagerScript : Component
{
    public void OnQuit() => Application.Quit();

    public void OnNewMap()
    {
    }

    public void OnLoadMap()
    {
    }

    public void OnSaveMap()
    {
    }

    public void OnSaveMapAs()
    {
    }
}
