namespace Ravenmoor.Harness.Playtester;

/// <summary>
/// Plays a mission as a sensible player does, through the pointer alone: it fights what it sees, drinks and heals
/// when low, opens and pulls what it finds, and walks on to rooms it has not seen and at last to the way out. It reads
/// the model to decide, and never writes to it.
/// </summary>
public sealed partial class DungeonBot(
    Dungeon dungeon, Random dice, Monkey? monkey = null, Snapshots? shots = null, TextWriter? trace = null)
{
    /// <summary>Far more than any mission needs: a party still inside by then has found no way on.</summary>
    private const int MostTurns = 400;

    /// <summary>Turns in a row in which the party got nowhere: no room seen, nothing opened, no monster hurt.</summary>
    private const int MostIdleTurns = 60;

    /// <summary>
    /// Turns without progress, once a hero has fallen, before the bot gives the mission up: a beaten party that finds
    /// nothing left to do surrenders, as a player does. A whole party that finds no way on is still a fault.
    /// </summary>
    private const int IdleTurnsBeforeGivingUp = 20;

    /// <summary>Orders in one turn; more means that the turn does not come back to the monsters.</summary>
    private const int MostOrdersPerTurn = 120;

    /// <summary>Orders in a row that changed nothing for the hero before he stands his ground.</summary>
    private const int WastedOrdersBeforePassing = 2;

    /// <summary>Long enough for the camera's glide into a new room to end.</summary>
    private const float RoomArrivalSeconds = 1.5f;

    private readonly HashSet<MapObject> fallen = [];

    /// <summary>Every foe seen dead: a count that only grows, whether or not the dead stay on the map.</summary>
    private readonly HashSet<MapObject> foesFelled = [];
    private readonly Dictionary<MapObject, int> tries = [];

    /// <summary>Walks towards each thing: a thing that is walked round again and again without use is given up.</summary>
    private readonly Dictionary<MapObject, int> approaches = [];

    /// <summary>
    /// Cells whose tap changed nothing for a hero, such as one behind a statue, or one whose walk the game cuts short
    /// at a friend who stands on a test tile; that hero aims elsewhere, and the others may still try it.
    /// </summary>
    private readonly HashSet<(MapObject Hero, string Area, int X, int Y)> deadCells = [];

    /// <summary>Items that the rules refused to let a hero use on a target, by turn.</summary>
    private readonly HashSet<(MapObject Hero, ItemHolder Item, GridCell? Target, int Turn)> refusedUses = [];

    /// <summary>
    /// Cells a hero walked away from this turn: walking back to one is no nearer to anything, and two such walks would
    /// take him to and fro until his moves ran out.
    /// </summary>
    private readonly HashSet<(MapObject Hero, string Area, int X, int Y, int Turn)> leftThisTurn = [];
    private GridCell? lastTapped;
    private int turns, gold, deaths, ordersThisTurn, wastedOrders, idleTurns, lastTurn = -1;
    private string lastProgress = "";

    private HeadlessHost Host => dungeon.Host;

    private GameSession Session => dungeon.Session;

    private static InputScript Input => InputScript.Singleton;

    /// <summary>Plays until the mission is won or lost.</summary>
    public MissionRecord Play(string mission)
    {
        shots?.Take($"{mission}-start");
        var seen = new HashSet<string>();
        while (HasWon is null)
        {
            DismissScreens();
            if (HasWon is not null)
                break;

            if (seen.Add(dungeon.Area.Id))
            {
                TakeRoomPicture(mission);
                trace?.WriteLine($"Room {dungeon.Area.Id}: " + string.Join(", ", dungeon.Area.MapObjects
                    .Where(tile => tile.Type is not (MapObjectType.Floor or MapObjectType.Wall or MapObjectType.Decoration))
                    .Select(tile => $"{tile.Name} {tile.Type} {tile.Position}{(tile.IsHidden ? " hidden" : "")}")));
            }
            CheckThatTheGameGoesOn();
            if (monkey is not null)
            {
                // Its keys may end the turn: the monsters' moves are watched out before the next order.
                monkey.Meddle(dungeon);
                dungeon.Settle();
                WaitOutTheFade();
            }

            if (HasWon is null && !IsBusy && IsBeaten)
                GiveUp();
            else if (HasWon is null && !IsBusy)
                GiveOneOrder();
            if (Scenes.ActiveName == SceneNames.Game)
            {
                CountTheFallen();
                (turns, gold) = (Session.Turn, Session.GoldEarned);
            }
        }

        if (HasGivenUp)
            trace?.WriteLine("The mission was given up.");
        else
            dungeon.Settle();
        shots?.Take($"{mission}-{(HasWon == true ? "victory" : "defeat")}");
        return new(mission, HasWon == true, turns, deaths, gold);
    }

    /// <summary>
    /// A surrender fades the dungeon to black before the village comes, and the scene goes from under any order given
    /// in the dark: a player waits for the village.
    /// </summary>
    private void WaitOutTheFade()
    {
        if (HasWon is null && Hud.OptionsScreen.Require<UIOptionsScript>().BlackFade.IsInState(PopupStates.Visible))
            Host.RunUntil(() => Scenes.ActiveName != SceneNames.Game, withinSeconds: 30);
    }

    /// <summary>The camera glides into a room it enters: the picture waits until it has arrived.</summary>
    private void TakeRoomPicture(string mission)
    {
        if (shots is null)
            return;

        Host.RunFor(RoomArrivalSeconds);
        shots.Take($"{mission}-{dungeon.Area.Id}");
    }

    /// <summary>
    /// How the mission ended, if it has: the last one hands over to the ending at once, and the session with it.
    /// </summary>
    private bool? HasWon => Scenes.ActiveName == SceneNames.Game ? dungeon.HasWon : Scenes.ActiveName == SceneNames.EndGameMovie;

    private bool IsBeaten => idleTurns >= IdleTurnsBeforeGivingUp && dungeon.Heroes.Any(hero => hero.IsDead);

    private void GiveUp()
    {
        trace?.WriteLine($"  give up: {idleTurns} turns without progress, with a hero fallen");
        ClickIfShown("Options");
        Host.RunFor(1);
        ClickIfShown("Main/Surrender");
        WaitOutTheFade();
    }

    /// <summary>Surrender leaves the dungeon for the village with no end screen: a defeat that the player chose.</summary>
    private static bool HasGivenUp => Scenes.ActiveName is not (SceneNames.Game or SceneNames.EndGameMovie);

    private bool IsBusy => Input.ActiveCutscene is not null || IsScreenUp;

    private void GiveOneOrder()
    {
        var hero = dungeon.Hero;
        var before = StateOf(hero);
        var progress = Progress();
        DismissScreens();
        var step = Order(hero);
        if (Scenes.ActiveName != SceneNames.Game)
            return;

        trace?.WriteLine($"{step}: {before} -> {StateOf(hero)}");
        var isWasted = StateOf(hero) == before && HasWon is null;
        if (isWasted && lastTapped is { } cell && MonstersNear(hero).Count == 0)
            deadCells.Add((hero, hero.MapAreaRef.Id, cell.X, cell.Y));
        lastTapped = null;

        // A lever pulled or a room seen may open what was shut: everything given up is worth another go.
        if (Progress() != progress)
        {
            tries.Clear();
            approaches.Clear();
            deadCells.Clear();
        }

        wastedOrders = isWasted ? wastedOrders + 1 : 0;
        ordersThisTurn++;
    }

    /// <summary>Gives the first order that the hero's state calls for, and names it for the trace.</summary>
    private string Order(MapObject hero)
    {
        if (wastedOrders < WastedOrdersBeforePassing)
        {
            (string Name, Func<MapObject, bool> Give)[] orders =
                [("drink", Drink), ("heal", Heal), ("call the healer", CallTheHealer), ("fight", Fight), ("explore", Explore),
                    ("take the stairs", TakeTheStairs)];
            foreach (var (name, give) in orders)
            {
                if (give(hero))
                    return name;
            }
        }

        StandGround();
        return "stand";
    }

    /// <summary>What the bot could see change: if an order changes none of it, the order was wasted.</summary>
    private string StateOf(MapObject hero) => string.Join(
        ' ', Session.Turn, hero.Name, hero.Position, hero.Health, hero.ActionsRemaining.Value, hero.MovesRemaining,
        hero.PowersCastedThisTurn, hero.PotionsUsedThisTurn, hero.MapAreaRef.Id, Session.HeroesWaitingToChangeScene.Count,
        Input.SelectedCharacter?.Name, Progress());

    /// <summary>
    /// What changes while the party gets somewhere: rooms seen, things used, foes felled or hurt, gold found, heroes
    /// gone out. Foes that come out at full strength change none of it, so a room that keeps calling them up is no
    /// progress by itself. A hero gone out no longer stands in front of what the others were aiming at.
    /// </summary>
    private string Progress() => string.Join(
        ' ',
        Session.Map.Areas.Count(area => area.TimesVisited > 0),
        dungeon.Heroes.Count(hero => hero.IsExitedDungeon),
        Session.Map.Areas.Sum(area => area.MapObjects.Count(IsSpent)),
        WhichAreSpent(),
        foesFelled.Count,
        Session.Map.Areas.Sum(area => area.MapObjects.Where(IsLivingEnemy).Sum(monster => monster.MaxHealth.Value - monster.Health)),
        Session.GoldEarned);

    /// <summary>
    /// Which things are spent, as a number: a stone that shuts one gate as it opens another changes no count, yet the
    /// way that was shut may now be open. Only things that stay put are counted: a hero who walks into another room
    /// moves from its list to the next one's, which would change the number with nothing spent.
    /// </summary>
    private int WhichAreSpent()
    {
        var (which, place) = (0, 0);
        foreach (var tile in Session.Map.Areas.SelectMany(area => area.MapObjects).Where(tile => tile.Type != MapObjectType.Character))
        {
            place++;
            if (IsSpent(tile))
                which = unchecked((which * 31) + place);
        }

        return which;
    }

    private static bool IsSpent(MapObject tile) =>
        tile.HasTriggered || tile.HasSearched || tile.IsBroken || tile.IsOpen || tile.IsLooted
        || (tile.Type is MapObjectType.Pickup or MapObjectType.ActivatePickup && tile.IsHidden);

    private static bool IsLivingEnemy(MapObject unit) => !unit.IsDead && IsEnemy(unit);

    private static bool IsEnemy(MapObject unit) =>
        unit.Type == MapObjectType.Character && AppSupportFunctions.AreEnemies(unit.Team, TeamId.HeroesCooperative);

    private void CheckThatTheGameGoesOn()
    {
        if (Session.Turn != lastTurn)
        {
            var progress = Progress();
            idleTurns = progress == lastProgress ? idleTurns + 1 : 0;
            (lastTurn, lastProgress, ordersThisTurn) = (Session.Turn, progress, 0);
            trace?.WriteLine($"Turn {Session.Turn}: {Roll()}");
        }

        if (Session.Turn > MostTurns)
            throw new PlaytestFault($"The mission has not ended after {MostTurns} turns, in {dungeon.Area.Id}.");
        if (idleTurns > MostIdleTurns)
        {
            trace?.WriteLine("Left undone: " + LeftUndone());
            throw new PlaytestFault($"No way forward: {MostIdleTurns} turns without progress in {dungeon.Area.Id}.");
        }

        if (ordersThisTurn > MostOrdersPerTurn)
            throw new PlaytestFault($"Turn {Session.Turn} never comes back: {MostOrdersPerTurn} orders in {dungeon.Area.Id}.");
        if (Input.SelectedCharacter is null)
            throw new PlaytestFault($"On turn {Session.Turn} no hero is chosen to play, in {dungeon.Area.Id}.");
    }

    /// <summary>The party and the foes in the room, each with his life and his place, for the trace.</summary>
    private string Roll() => string.Join(", ", dungeon.Heroes.Concat(dungeon.Area.MapObjects.Where(IsLivingEnemy)).Select(unit =>
        $"{unit.Name} {unit.Health}/{unit.MaxHealth.Value} {unit.MapAreaRef.Id} {unit.Position}{(unit.IsHidden ? " hidden" : "")}{(unit.IsDead ? " dead" : "")}"));

    private void CountTheFallen()
    {
        foesFelled.UnionWith(dungeon.Area.MapObjects.Where(unit => unit.IsDead && IsEnemy(unit)));
        foreach (var hero in dungeon.Heroes)
        {
            if (hero.IsDead && fallen.Add(hero))
                deaths++;
            else if (!hero.IsDead)
                fallen.Remove(hero);
        }
    }

    /// <summary>Everything in the map that could still be used, and how often the bot has tried it.</summary>
    private string LeftUndone() => string.Join(", ", Session.Map.Areas.SelectMany(area => area.MapObjects)
        .Where(thing => thing.Type is not (MapObjectType.Floor or MapObjectType.Wall or MapObjectType.Decoration or MapObjectType.Character)
            && !IsSpent(thing))
        .Select(thing => $"{thing.Name} {thing.Type} {thing.MapAreaRef.Id} {thing.Position}{(thing.IsHidden ? " hidden" : "")} tried {tries.GetValueOrDefault(thing)}"));

    /// <summary>All the options, the best first, those that cost alike in an order of the bot's own dice.</summary>
    private List<T> Ranked<T>(IEnumerable<T> options, Func<T, int> cost) =>
    [
        .. options.Select(option => (option, Cost: cost(option), Draw: dice.Next()))
            .OrderBy(entry => entry.Cost)
            .ThenBy(entry => entry.Draw)
            .Select(entry => entry.option),
    ];

    /// <summary>Picks one of the best, by the bot's own dice, so that the same seed plays the same game.</summary>
    private T? Pick<T>(IEnumerable<T> options, Func<T, int> cost)
    {
        var ranked = options.Select(option => (option, Cost: cost(option))).ToList();
        if (ranked.Count == 0)
            return default;

        var least = ranked.Min(entry => entry.Cost);
        var best = ranked.Where(entry => entry.Cost == least).ToList();
        return best[dice.Next(best.Count)].option;
    }
}
