namespace RavenmoorSilverlight;

/// <summary>
/// The adventure editor. It owns the edited map, which lives in the scene as objects: the map, its areas as children,
/// and their map objects as theirs.
/// </summary>
public sealed partial class LevelEditorScript : Component
{
    public const string PowersFolder = "Prefabs/Powers";

    /// <summary>Every power's template, and those that the inspector offers for a unit's slots.</summary>
    public static SceneObject[] PreloadedPowers = [];
    public static List<MagicPower> PreloadedPowersOnly = [];

    private static LevelEditorScript? instance;

    public SceneObject? ActiveMap;
    public SceneObject? ActiveMapArea;

    /// <summary>The number of the next new area. It only grows, so that names stay unique.</summary>
    public int MapAreaCounter = 1;

    [Wired] public GameMap TheGameMap = null!;
    [Wired] public GameMapEditor GameMapEditor = null!;
    [Wired] public SceneObject MainMenuPanel = null!;
    public SceneObject? UIChat;
    public string? WorkingPath;
    public string? LastSavedPath;
    public List<Dropdown> HerosToTestWith = [];
    public WorldObjectScript? CurrentTopMostObject;

    /// <summary>Where refusals and failures are told.</summary>
    [Wired] public UIText MessageLine = null!;

    [Wired] public EditorFileDialog FileDialog = null!;
    [Wired] public LevelEditorMapSettings MapSettings = null!;
    [Wired] public LevelEditorPropertyManagerUI Properties = null!;

    /// <summary>Null outside the editor's scene.</summary>
    public static LevelEditorScript? Instance => instance.Exists() ? instance : null;

    private static bool IsLobbyReady => !SteamLobbyManager.IsNullInstance() && SteamLobbyManager.Instance.IsInitialized;

    protected override void OnCreated()
    {
        instance = this;
        PreloadPowers();
        GameSoundtrack.Instance.State = GameSoundtrack.GameSoundStateId.NoMusic;
        GameSoundtrack.Instance.Stop();
        OnChangedActiveTileset(TilesetDropdown?.Index ?? 0);
        VO2Analytics.SendEditorStarted();
        if (IsLobbyReady)
        {
            SteamLobbyManager.SetRichPresence("Editor");
            SteamLobbyManager.Instance.RebindGlobalChatUI(UIChat?.Parent?.Get<GlobalChatUI>());
        }
    }

    protected override void OnStart()
    {
        StartCamera();
        if (LoadingGameScript.IsTestingMode && LoadingGameScript.XmlMapInBytes is { Length: > 0 } bytes)
            ReloadHandedOverMap(bytes);
        else
            OnNewMap();
    }

    protected override void OnDestroyed()
    {
        if (IsLobbyReady)
            SteamLobbyManager.Instance.ResetActiveChatUI();
        if (instance == this)
            instance = null;
    }

    public void ShowChat() => UIChat?.Get<UITransitions>()?.TransitionToState("Open");

    public void HideChat() => UIChat?.Get<UITransitions>()?.TransitionToState("Hidden");

    public void ToggleMainMenuOnOff() => Show(MainMenuPanel, !MainMenuPanel.IsActive);

    /// <summary>Leaves for the village; the next visit starts with a new map.</summary>
    public void OnExit()
    {
        LoadingGameScript.IsTestingMode = false;
        VillageUIScript.IsComingFromGame = false;
        RestorePlayersProfile();
        Scenes.Load(SceneNames.Village);
    }

    /// <summary>Tells the user of a refusal or a failure, and logs it.</summary>
    public void Tell(string message)
    {
        Log.Info("Editor: " + message);
        MessageLine.Text = message;
    }

    /// <summary>Shows or hides a control, or any other object.</summary>
    internal static void Show(SceneObject? target, bool isShown)
    {
        if (target is null)
            return;
        if (target.Get<UIAppearence>() is not null)
            target.SetVisible(isShown);
        target.IsActive = isShown;
    }

    private static void PreloadPowers()
    {
        PreloadedPowers = ResourceLibrary.LoadFolder<SceneObject>(PowersFolder);
        PreloadedPowersOnly =
        [
            .. PreloadedPowers.Select(power => power.Get<MagicPower>()).OfType<MagicPower>()
                .Where(power => power.Type is SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill && !power.NotAvailable),
        ];
    }
}
