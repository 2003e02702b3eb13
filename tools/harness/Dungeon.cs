using System.Text;
using Ravenmoor.MapPlans;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness;

/// <summary>
/// A map being played on the headless host, loaded by the real loader. Orders go through the command queue, and each
/// returns when its outcome has been shown. Cells are the columns and rows of the plan's grid.
/// </summary>
public sealed class Dungeon(HeadlessHost host) : IDisposable
{
    public HeadlessHost Host => host;

    public GameSession Session => AppData.Session;

    public MapArea Area => Session.Map.ActiveArea;

    public NewGameUIScript Hud => InputScript.Singleton.GameUI;

    /// <summary>The hero whose turn it is.</summary>
    public MapObject Hero => InputScript.Singleton.SelectedCharacter!.Require<WorldObjectScript>().MapObjectRef;

    public IReadOnlyList<MapObject> Heroes => AppData.MyPlayer!.Heroes;

    /// <summary>The living monsters of the room that is shown.</summary>
    public List<MapObject> Monsters => Area.MapObjects.FindAll(unit =>
        unit is { Type: MapObjectType.Character, Team: TeamId.EvilSorcerer, IsDead: false, IsHidden: false });

    /// <summary>True after a victory, false after a defeat, null while the game goes on.</summary>
    public bool? HasWon => Session.Map.Quests.HasWon;

    /// <summary>Every presentation event seen in the sequence so far, except those that ended as they were queued.</summary>
    public List<PresentationEvent> Shown { get; } = [];

    private readonly HashSet<PresentationEvent> shownSet = [];

    /// <summary>The map object of this name.</summary>
    public MapObject this[string name] => AppSupportFunctions.FindGlobalMapObjectWithName(Session.Map, name)
        ?? throw new ArgumentException($"Nothing is named {name}.");

    /// <summary>Plays a plan (see docs/maps.md) that need have no way to win; by default with the Barbarian alone.</summary>
    /// <param name="party">Asked once the game's templates exist.</param>
    public static Dungeon Play(string plan, Func<CheckpointHeroData[]>? party = null, int seed = 0)
    {
        var dungeon = new Dungeon(HeadlessGame.Start(seed));
        dungeon.Load(new MapPlan(plan).ToSketch(), party?.Invoke() ?? [Party.Hero("Barbarian")]);
        return dungeon;
    }

    /// <summary>Hands a map text and a new profile's party to the loader, as the village does.</summary>
    public static void HandOver(string mapText, params CheckpointHeroData[] party)
    {
        ActiveProfile = new PlayerProfileData { PlayerIntroduction = true, Heroes = [.. party] };
        ActiveProfile.GameTutorialsCompleted.AddRange(Enum.GetValues<GameTutorialId>().Cast<int>());
        AppData.Players.Add(new GamePlayer { PlayerType = PlayerTypeId.Local, Ids = [.. party] });
        LoadingGameScript.ResetMap();
        LoadingGameScript.XmlMapInBytes = Encoding.UTF8.GetBytes(mapText);
    }

    public void Load(string mapText, params CheckpointHeroData[] party) => Load(mapText, [], party);

    /// <summary>As <see cref="Load(string, CheckpointHeroData[])"/>, with things already in the party's bag.</summary>
    public void Load(string mapText, IEnumerable<ItemDropData> bag, params CheckpointHeroData[] party)
    {
        HandOver(mapText, party);
        ActiveProfile.BagItems.AddRange(bag);
        host.Open(SceneNames.Game);
        WaitForPlay();
    }

    public void WaitForPlay()
    {
        host.RunUntil(() => InputScript.Singleton is { IsEnabled: true }, withinSeconds: 120);
        Settle();
    }

    /// <summary>Runs until the queue has been pumped and all that it led to has been shown.</summary>
    public void Settle()
    {
        host.Step();
        host.RunUntil(HasShownEverything, withinSeconds: 300);
    }

    /// <summary>What a confirmed tap on the cell orders: a walk, an attack, the use of a thing.</summary>
    public void Act(int x, int y) => Act(new GridCell(x, y));

    public void Act(MapObject target) => Act(target.Position);

    public void Act(GridCell cell)
    {
        AppFunctionsManager.PerformActionOnTile(Hero, Area, cell, true);
        Settle();
    }

    /// <summary>Uses one of the hero's items, on a cell if it needs a target.</summary>
    public void Cast(string itemId, GridCell? target = null)
    {
        var holder = Hero.Items.Find(item => item.Power.Name == itemId)
            ?? throw new ArgumentException($"{Hero.Name} does not carry {itemId}.");
        AppFunctionsManager.CastSpell(Hero, holder, target is { } cell ? [cell] : null, holder.SlotIndex, true, null);
        Settle();
    }

    /// <summary>The hero stands his ground.</summary>
    public void Pass()
    {
        AppFunctionsManager.EndofTurn(Hero, true);
        Settle();
    }

    /// <summary>Every hero who can still act stands his ground, and the monsters play.</summary>
    public void EndTurn()
    {
        for (var (turn, passes) = (Session.Turn, 0); Session.Turn == turn && HasWon is null; passes++)
        {
            if (passes > Heroes.Count * 4)
                throw new InvalidOperationException("The turn does not end.");
            Pass();
        }
    }

    /// <summary>Clicks a running cutscene to its end.</summary>
    public void FinishCutscene() => host.RunUntil(() =>
    {
        if (InputScript.Singleton.ActiveCutscene is not null)
            host.Click(Screen.Size / 2);
        return HasShownEverything() && InputScript.Singleton.ActiveCutscene is null;
    });

    /// <summary>Where a cell's floor is on the screen.</summary>
    public Vector2 ScreenPointOf(GridCell cell) => InputScript.Singleton.WorldCamera
        .WorldToScreen(Helpers.GetRenderCoordinatesFromGridCell(cell, MapLayerId.Floor)).XY();

    /// <summary>Clicks a cell with the pointer: once to put the cursor on it, unless it is there, and once to act.</summary>
    public void Tap(GridCell cell)
    {
        if (GridCell.DistanceXY(InputScript.Singleton.CellCoordinates, cell) > 0)
            host.Click(ScreenPointOf(cell));
        host.Click(ScreenPointOf(cell));
        Settle();
    }

    public void Dispose() => host.Dispose();

    private bool HasShownEverything()
    {
        // The last quest's win hands over to the ending with its event still queued, and nothing is shown after.
        if (Scenes.ActiveName != SceneNames.Game)
            return true;

        // A set beside the list: the list grows all mission long, and the bot asks after every frame.
        var waiting = PresentationEventSystem.Singleton.Sequences;
        foreach (var sequence in waiting)
        {
            if (shownSet.Add(sequence))
                Shown.Add(sequence);
        }
        return waiting.Count == 0;
    }
}
