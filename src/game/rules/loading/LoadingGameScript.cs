using System.Xml;

namespace RavenmoorSilverlight;

/// <summary>
/// Turns what the village, the editor or the demo has handed over into a playable game. It does one step in each frame,
/// so that the loading screen keeps moving, and switches itself off when play begins.
/// </summary>
public sealed partial class LoadingGameScript : Component
{
    public const string DefaultStartScene = SceneNames.Village;

    public LoadingStateId State;

    /// <summary>
    /// The elements still to be built. First in, first out: that fixes the order of each area's objects.
    /// </summary>
    public List<MapLoadingMapObjectData> MapObjectLoaders = [];

    [Wired] public InputScript InputUI = null!;
    public RandomDungeonToMapConverter? RandonDungeon;
    public VO2DungeonGenerator? Generator;
    public VO2DungeonBuilder? Builder;
    [Wired] public VO2AdventureCreator AdventureGenerator = null!;

    /// <summary>The button that opens the automap.</summary>
    [Wired] public SceneObject MapIcon = null!;

    public float LoadTimer = 60;

    /// <summary>Seconds left before loading starts.</summary>
    public float InitTimer = 2;

    private LoadingStateId lastState;

    /// <summary>The steps of loading. Each names its successor, and they do not run in this order.</summary>
    public enum LoadingStateId
    {
        Init,
        CreateGameSession,
        GenerateDungeonBegin,
        GeneratingDungeon,
        BuildRandomDungeon,
        CreateMapObjects,
        InitializeGame,
        LoadMapObjects,
        CompleteLoadCheckpoint,
        WaitingLoaders,
    }

    private static GameSession Session => AppData.Session;

    protected override void OnCreated()
    {
        InputUI.BlackFade.Require<UIStateManager>().SetActiveState("Visible", true);
        InputUI.BlackFade.Require<UITransitions>().TransitionToState("Hiding");
        Log.Info("LOADING AWAKE: " + AppData.Players.Count);
    }

    protected override void OnStart()
    {
        Generator = Get<VO2DungeonGenerator>();
        Builder = Get<VO2DungeonBuilder>();
        Log.Info("LOADING START: " + AppData.Players.Count);
    }

    protected override void OnFrame()
    {
        if (State != lastState)
            Log.Info((lastState = State).ToString());

        try
        {
            State = RunState();
        }
        catch (Exception failure)
        {
            Abandon(failure.Message);

            // A bad map is the player's to mend. Anything else is a fault of ours, which the frame loop reports.
            if (failure is not (InvalidDataException or XmlException))
                throw;
        }
    }

    private LoadingStateId RunState() => State switch
    {
        LoadingStateId.Init => CountDown(),
        LoadingStateId.CreateGameSession => CreateGameSession(),
        LoadingStateId.CreateMapObjects => ParseMap(),
        LoadingStateId.LoadMapObjects => BuildNextElements(),
        LoadingStateId.InitializeGame => InitializeGame(),
        LoadingStateId.CompleteLoadCheckpoint => CompleteLoad(),
        LoadingStateId.WaitingLoaders => BeginPlay(),
        LoadingStateId.GenerateDungeonBegin => LoadingStateId.GeneratingDungeon,
        LoadingStateId.GeneratingDungeon => GenerateDungeon(),
        LoadingStateId.BuildRandomDungeon => BuildGeneratedRooms(),
        _ => State,
    };

    private LoadingStateId CountDown()
    {
        InitTimer -= GameTime.Delta;
        return InitTimer <= 0 ? LoadingStateId.CreateGameSession : LoadingStateId.Init;
    }

    private static LoadingStateId CreateGameSession()
    {
        AppData.Session = new GameSession
        {
            AllowChangeCharacter = true,
            Random = new CustomRandom(AppHelpers.SeedFromClock()),
        };
        VO2AdventureCreator.RNGESUS = new CustomRandom(AppHelpers.SeedFromClock());
        GameSession.UniqueMultiplayerUidCounter = 1;
        return LoadingStateId.CreateMapObjects;
    }

    // The hand-over is left as it is: after test play it holds the only copy of the editor's map.
    private void Abandon(string reason)
    {
        Log.Error("The map cannot be played: " + reason);
        IsEnabled = false;
        if (!IsTestingMode)
            VillageUIScript.IsComingFromGame = true;
        Scenes.Load(IsTestingMode ? SceneNames.Editor : DefaultStartScene);
    }

    /// <summary>The children of one element that wait to be built, and where they belong.</summary>
    public sealed class MapLoadingMapObjectData
    {
        public List<XmlData> XmlObjects = [];
        public Map Map = null!;
        public MapArea? Area;
        public MapRegion? Region;
        public int Angle;
        public GridCell? OverridePosition;
    }
}
