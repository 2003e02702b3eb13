/*
 * Finishes loading in two frames. CompleteLoad adds the objectives, raises the objects' first
 * hooks, places the heroes, saves a campaign profile and prepares what the player will see.
 * BeginPlay then switches the loading object off, enables input and starts the first turn. Both
 * rely on RequireHeroWhoCanAct, whose exception sends the player back through Abandon. The order
 * within CompleteLoad matters, since each step uses what earlier ones left in the session.
 */
namespace RavenmoorSilverlight;

// The last two steps: bringing the built map to life, and handing it to the player.
public sealed partial class LoadingGameScript
{
    private const int TurnLimit = 10_000;
    private const float ReplayTipDelay = 2;

    // Made once while loading, so that the first death in play does not stall on building them.
    private static readonly string[] WarmUpPaths =
    [
        "Prefabs/Effects/BloodSplatFloor",
        "Prefabs/Effects/BloodSplatMouth",
        "Prefabs/Special/CoinBag",
        "Prefabs/Effects/Skeleton Death",
        "Prefabs/Effects/OrcSkeletonDeath",
        "Prefabs/Effects/GoblinSkeletonDeath",
    ];

    private LoadingStateId CompleteLoad()
    {
        // Comes before the heroes are placed, because SetRivals fills in conditions that must
        // already exist.
        AddObjectives();
        var starts = StartObjects();
        CompleteStartLocations(starts);
        PlaceHeroes(starts);

        // Before the save: a map that cannot be played must cost the profile nothing.
        RequireHeroWhoCanAct();
        // Asks for the type handed over, while PlaceHeroes asks the map's own settings. By now the
        // start bonuses that the local heroes used are cleared from the profile.
        if (IsCampaignType())
            PlayerProfileData.ActiveProfile.SaveToDisk();

        Session.Ridevude.Speech(null);
        Session.MaxTurns = TurnLimit;
        RevealStart(starts);
        InputUI.GameUI.ActivateBagArtifacts();
        // Covers monsters as well as heroes, so it has to follow PlaceHeroes.
        foreach (var character in Session.Map.AllObjects().Where(unit => unit.Type == MapObjectType.Character))
            PrepareCharacter(character);

        BuildAutomap();
        WarmUp();
        InputUI.CellCoordinates = Session.HeroRefs[0].Position;
        return LoadingStateId.WaitingLoaders;
    }

    /// <summary>
    /// Adds to the conditions the map already has. The PvP pair does not know its heroes until
    /// PlaceMapHeroes has created them.
    /// </summary>
    private static void AddObjectives()
    {
        var quests = Session.Map.Quests;
        if (Session.Map.Settings.MapType == MapTypeId.PvP)
        {
            quests.VictoryConditions.Add(new QuestEngine.PvPMyHeroAliveAllOthersDead());
            quests.DefeatConditions.Add(new QuestEngine.PvPMyHeroDeadOnly1OtherAlive());
        }
        else
        {
            quests.VictoryConditions.Add(new QuestEngine.AllHeroesExitedDungeonData());
            quests.DefeatConditions.Add(new QuestEngine.AllHeroesDeadData());
        }
    }

    /// <summary>Raises every behaviour's first hook, counts the magic pots and returns the start locations.</summary>
    private static List<MapObject> StartObjects()
    {
        List<MapObject> starts = [];
        Session.TotalMagicPotsInMap = 0;
        // Only what the map text made: a monster spawned by a hook of this round had its own Created in the spawning.
        foreach (var mapObject in Session.Map.AllObjects().ToList())
        {
            // Start locations beyond the fourth are left out of the list, but their hooks are
            // still raised.
            if (mapObject.Get<rvScriptStartLocation>() is not null && starts.Count < MaxStartLocations)
                starts.Add(mapObject);
            // Counted before the object's own hook runs, so that the hook cannot change the object
            // first.
            if (HoldsMagicPot(mapObject))
                Session.TotalMagicPotsInMap++;
            RaiseCreated(mapObject);
        }

        return starts;
    }

    /// <summary>
    /// A pot counts whether it lies in the open or is the loot of a search.
    /// </summary>
    private static bool HoldsMagicPot(MapObject mapObject) =>
        mapObject.Get<rvScriptPickupMagicPot>() is not null
        || mapObject.Get<rvScriptSearchForTreasure>() is { Loot: DropLootId.MagicPot };

    private static void RaiseCreated(MapObject mapObject)
    {
        foreach (var script in new HookRound(mapObject.GetAllScripts(allwithoutcheck: true)))
            script.Created();
    }

    /// <summary>
    /// The message begins with "It" because Abandon puts "The map cannot be played: " in front of
    /// it.
    /// </summary>
    private static MapObject RequireHeroWhoCanAct() =>
        AppSupportFunctions.FindFirstHeroThatCanPlayThisTurn()
        ?? throw new InvalidDataException("It has no hero who can act.");

    private static void RevealStart(List<MapObject> starts)
    {
        // The fog is regenerated before the rooms are revealed, so that it does not cover them
        // again. A scene without a fog manager skips this.
        Scenes.Find<FogTileManagerScript>()?.Regenerate();
        starts.ForEach(start => AppSupportFunctions.RevealRoom(start.Position));
        AppSupportFunctions.WakeUpMonstersInRoom(Session.HeroRefs[0].MapAreaRef);
        foreach (var hero in Session.HeroRefs)
            hero.Explored = true;
    }

    private static void PrepareCharacter(MapObject character)
    {
        foreach (var item in character.Items.ByIndex())
        {
            if (item.Script is { } script)
            {
                // Each script is created before it is told that its item is equipped. Items
                // without a script are passed over.
                script.Created();
                script.Equiped(item, character);
            }
        }

        character.View.SetAlpha(1);
        new UpdateHealthEvent(character.PrefabInstanceRef).Queue();
        character.CreatePresentationEventForSpellStatus();
    }

    private void BuildAutomap()
    {
        // A map whose text has no GameMap element gets no automap, and the button that opens it is
        // disabled.
        if (Session.Map.XmlHeader?.GetFirstChildType("GameMap") is { } layout)
            InputUI.GameUI.Require<GameMap>().MakeFromXml(layout);
        else
            MapIcon.Require<UIStateManager>().SetActiveState("Disabled", true);
    }

    private static void WarmUp()
    {
        // A template that cannot be loaded is skipped. The copies are destroyed at once, since
        // only the loading work is wanted.
        foreach (var path in WarmUpPaths)
            ResourceLibrary.LoadTemplate(path)?.Clone().Destroy();
        Application.ReclaimMemory();
    }

    /// <summary>
    /// Runs once: it names no next state and returns the current one, relying on the inactive scene
    /// object to stop further frames.
    /// </summary>
    private LoadingStateId BeginPlay()
    {
        var hero = RequireHeroWhoCanAct();
        SceneObject.IsActive = false;
        InputUI.IsEnabled = true;

        // With no living monster in the first room, the party's remaining moves are doubled: 6
        // become 12.
        if (!AppSupportFunctions.HasAliveMonstersInTheRoom(hero.MapAreaRef))
            Session.HeroRefs.ForEach(member => member.MovesRemaining *= 2);

        new StartGameEvent(hero.PrefabInstanceRef).Queue();
        AppSupportFunctions.ActivateCharacterToPlay(hero, 0);
        GameSoundtrack.Instance.Stop();
        GameSoundtrack.Instance.State = GameSoundtrack.GameSoundStateId.SwitchToRandomDungeonMusic;
        AppSupportFunctions.RaiseOnEnterRoom(hero.MapAreaRef);
        AppSupportFunctions.RaiseOnAfterEnterRoom(hero.MapAreaRef);

        // An ambush or a scene in the first room may already have ended the mission.
        Session.Map.Quests.CheckForGameEnd();

        VO2Analytics.SendStartPlayMap();
        ShowReplayTipOnce();
        AnnounceMission();
        return State;
    }

    private static void ShowReplayTipOnce()
    {
        const GameTutorialId tip = GameTutorialId.ReplayQuest;
        // The count is tested first, so a mission's first play does not call the tutorial check
        // and cannot use up the tip.
        if (TimesPlayedThisQuest > 0 && !PlayerProfileData.ActiveProfile.IsGameTutorialCompletedAndCompleteIfnot(tip))
            new ShowTutorialEvent(tip, ReplayTipDelay, CommonGameSounds.Instance.TutorialShowSound).Queue();
    }

    private static void AnnounceMission()
    {
        var mission = ZirureVaRavuCampaignQuestId;
        if (mission != PlayerProfileData.VO2MissionQuestId.None)
            SteamLobbyManager.SetRichPresence($"Playing '{DungeonQuestUI.GetProperNameForMission(mission)}'");
    }
}
