using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Harness.Playtester;

// With no monster in sight: opening, pulling and searching what the room holds, then on to rooms not yet seen, and
// at last out by the dungeon's exit.
public sealed partial class DungeonBot
{
    /// <summary>Taps on one thing that changed nothing before the bot gives it up.</summary>
    private const int MostTriesPerThing = 3;

    /// <summary>Walks towards one thing, with nothing else done, before the bot gives it up.</summary>
    private const int MostApproaches = 8;

    private readonly Dictionary<MapObject, int> exitsTaken = [];

    /// <summary>
    /// Turns in which a hero chose a friend who stood in his way: once a turn, so that two never pass it to and fro.
    /// </summary>
    private readonly HashSet<(MapObject Hero, int Turn)> waitedFor = [];

    /// <summary>Things whose use called up a foe, which the party no longer touches.</summary>
    private readonly HashSet<MapObject> shunned = [];

    private int LivingEnemies() => Session.Map.Areas.Sum(area => area.MapObjects.Count(IsLivingEnemy));

    private bool Explore(MapObject hero)
    {
        var goal = IsLeaving ? NextExit(hero) : Pick(ThingsToDo(hero), thing => Distance(hero, thing)) ?? NextExit(hero);
        trace?.WriteLine($"  explore: {goal?.Name} {goal?.Type} at {goal?.Position}");
        return goal is not null && (UseOrWalkTo(hero, goal));
    }

    private static int Distance(MapObject hero, MapObject thing) => GridCell.DistanceXY(hero.Position, thing.Position);

    private IEnumerable<MapObject> ThingsToDo(MapObject hero) => ThingsToDoIn(hero.MapAreaRef, hero);

    private IEnumerable<MapObject> ThingsToDoIn(MapArea area, MapObject hero) => area.MapObjects.Where(thing =>
        !thing.IsHidden && tries.GetValueOrDefault(thing) < MostTriesPerThing && !shunned.Contains(thing) && thing.Type switch
        {
            MapObjectType.Chest => !thing.IsOpen && !thing.IsLooted && !thing.HasTriggered,
            MapObjectType.Door => IsClosedDoor(thing),
            MapObjectType.Trigger => !thing.HasTriggered,
            MapObjectType.Searchable => !thing.HasSearched,
            MapObjectType.BreakableTreasure => !thing.IsBroken,
            MapObjectType.Pickup or MapObjectType.ActivatePickup => true,
            MapObjectType.ItemTrigger => !thing.HasTriggered && GetExistingHolderPower(thing.DropId, hero) is not null,
            _ => false,
        });

    /// <summary>
    /// The way towards the nearest room not yet seen; once all are seen, towards the dungeon's exit. Every hero
    /// heads for the same one, since the party leaves a room together.
    /// </summary>
    private MapObject? NextExit(MapObject hero)
    {
        if (Session.HeroesWaitingToChangeScene.FirstOrDefault(other => other != hero) is { } waiting
            && Pick(Exits(hero.MapAreaRef).Concat(FoundPassages(hero.MapAreaRef)).Where(exit => LeadsWhereHeWent(exit, waiting) && IsStillWorthTrying(exit)), exit => Distance(hero, exit)) is { } joined)
            return joined;
        if (IsLeaving && WayBackOut(hero) is { } wayOut)
            return wayOut;

        var stairs = hero.MapAreaRef.MapObjects.Find(IsWayOut);
        var route = RouteTo(hero.MapAreaRef, area => area.TimesVisited == 0)
            ?? (stairs is null ? RouteTo(hero.MapAreaRef, HasStairs) : null);
        if (route is { } first)
            return first;
        if (stairs is not null)
            return stairs;

        // Something left behind in a room seen before, such as the lever of a gate that bars the way on: a player
        // goes back for it.
        if (RouteTo(hero.MapAreaRef, area => area.TimesVisited > 0 && ThingsToDoIn(area, hero).Any()) is { } back)
            return back;

        // Rooms made as the party goes have no names to follow: any way on that was taken least.
        return Pick(Exits(hero.MapAreaRef).Where(IsStillWorthTrying), exit => exitsTaken.GetValueOrDefault(exit) * 1000 + Distance(hero, exit));
    }

    /// <summary>
    /// Passages behind loose stones that a tap has found: the game leaves them hidden, yet a friend who went in waits
    /// beyond, and the party follows him the way he went.
    /// </summary>
    private static IEnumerable<MapObject> FoundPassages(MapArea area) => area.MapObjects.Where(tile =>
        tile.IsHidden && tile.Get<rvScriptSecretDoor>() is { hasTriggered: true } && tile.View.ConnectingSceneName.Length > 0);

    private bool IsStillWorthTrying(MapObject thing) => tries.GetValueOrDefault(thing) < MostTriesPerThing;

    /// <summary>An exit to the room that a waiting hero is bound for: named alike, or facing the same way.</summary>
    private static bool LeadsWhereHeWent(MapObject exit, MapObject waiting)
    {
        if (waiting.ExitRoomWaitingToEnter is { } room && exit.View.ConnectingSceneName == room.Id)
            return true;

        var taken = Exits(waiting.MapAreaRef).FirstOrDefault(other => GridCell.DistanceXY(other.Position, waiting.Position) == 0);
        return taken is not null && exit.View.ConnectingSceneName.Length == 0 && exit.View.Facing == taken.View.Facing;
    }

    private static bool HasStairs(MapArea area) => area.MapObjects.Exists(IsWayOut);

    /// <summary>Stairs, or a door out of the dungeon: the first tap on a door opens it, the next leads out.</summary>
    private static bool IsWayOut(MapObject tile) => !tile.IsHidden && (tile.Type == MapObjectType.DungeonExit
        || tile.Get<rvScriptDoor>() is { IsExitDoor: true }
        || tile.Get<rvScriptSecretDoor>() is { IsExitDoor: true, hasTriggered: true });

    /// <summary>
    /// A door still to be opened, or a secret passage still to be found, that does not lead out. A tunnel or an opened
    /// gate is a way to another room, taken when the party means to go there, never a thing to open.
    /// </summary>
    private static bool IsClosedDoor(MapObject thing) => thing.Get<rvScriptSecretDoor>() is { } secret
        ? !secret.hasTriggered
        : !thing.IsOpen && !thing.HasTriggered && !IsWayOut(thing) && !IsOpenDoorway(thing);

    /// <summary>
    /// The ways that a hero takes to change rooms: connectors that he steps into, and open doors, found passages and
    /// tunnels that he taps from beside them.
    /// </summary>
    private static IEnumerable<MapObject> Exits(MapArea area) => area.MapObjects.Where(tile =>
        tile is { IsHidden: false } && (tile.Carries<rvScriptConnectRooms>() && !IsBarred(tile) || IsOpenDoorway(tile)));

    /// <summary>
    /// A gate, portcullis or row of spikes shut over the connector: the way opens once what works it has been found.
    /// </summary>
    private static bool IsBarred(MapObject exit) => exit.MapAreaRef.ObjectsAt(exit.Position).Any(tile =>
        tile != exit && tile is { IsPathBlocker: true, IsHidden: false }
        && tile.Type is MapObjectType.Door or MapObjectType.Trap or MapObjectType.Special && !tile.IsOpen);

    private static bool IsOpenDoorway(MapObject tile) => tile.View.ConnectingSceneName.Length > 0 && !IsWayOut(tile) && (
        tile.Get<rvScriptDoor>() is { IsTriggerDoor: false } && tile.IsOpen
        || tile.Get<rvScriptSecretDoor>() is { hasTriggered: true }
        || tile.Carries<rvScriptTunnelPassage>()
        || tile.Get<rvScriptTalismanGate>() is { HasOpened: true });

    /// <summary>
    /// The first exit on the shortest chain of exits from the room to one that is wanted, through rooms that it may
    /// pass: by default any.
    /// </summary>
    private MapObject? RouteTo(MapArea from, Predicate<MapArea> isWanted, Predicate<MapArea>? mayPass = null)
    {
        var cameBy = new Dictionary<MapArea, MapObject?> { [from] = null };
        var queue = new Queue<MapArea>([from]);
        while (queue.TryDequeue(out var area))
        {
            if (area != from && isWanted(area))
            {
                var step = area;
                while (cameBy[step] is { } exit && exit.MapAreaRef != from)
                    step = exit.MapAreaRef;
                return cameBy[step];
            }

            foreach (var exit in Exits(area).Where(exit => tries.GetValueOrDefault(exit) < MostTriesPerThing))
            {
                if (Session.Map.Areas.Find(next => next.Id == exit.View.ConnectingSceneName) is { } next
                    && (mayPass is null || mayPass(next)) && cameBy.TryAdd(next, exit))
                    queue.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>Uses the thing if he can from where he stands, and otherwise walks to a cell beside it.</summary>
    private bool UseOrWalkTo(MapObject hero, MapObject thing)
    {
        if (thing.Carries<rvScriptConnectRooms>())
            return StepInto(hero, thing);

        // A doorway is taken by every hero in turn, so it is never given up for having been tapped.
        var isDoorway = IsOpenDoorway(thing) || IsWayOut(thing);

        var interaction = DetermineActionAtTileFromCurrentPosition(hero, hero.MapAreaRef, thing.Position, out var tile);
        trace?.WriteLine($"  from {hero.Position}: {interaction} on {tile?.Name} {tile?.Position}");

        // Another hero stands on it: he is chosen, to take it from where he stands.
        if (interaction == TileInteractionId.ChangeCharacter && tile is not null && tile != hero)
        {
            tries[thing] = tries.GetValueOrDefault(thing) + 1;
            return Tap(thing.Position);
        }

        if (interaction is not (TileInteractionId.None or TileInteractionId.ChangeCharacter) && tile == thing)
        {
            if (!isDoorway)
                tries[thing] = tries.GetValueOrDefault(thing) + 1;

            // Standing in front of it, he may hide it from the pointer: then he uses it from another side.
            var foes = LivingEnemies();
            if (Tap(thing.Position))
            {
                if (isDoorway)
                    exitsTaken[thing] = exitsTaken.GetValueOrDefault(thing) + 1;
                // Whatever brought a foe out, such as a mirror, is left alone from then on, as a player learns to.
                if (!isDoorway && LivingEnemies() > foes)
                    shunned.Add(thing);
                return true;
            }

            if (MakeRoom(hero, thing.Position))
                return true;
        }

        if (MoveBudgetOf(hero) <= 0)
            return false;

        if ((approaches[thing] = approaches.GetValueOrDefault(thing) + 1) > MostApproaches)
        {
            tries[thing] = MostTriesPerThing;
            return false;
        }

        // The nearest cell beside it first; if the pointer cannot reach that one, the next.
        var sides = Beside(thing).Where(cell => !IsDead(cell) && IsStandable(hero.MapAreaRef, cell) && !IsFriendAt(hero, cell));
        var paths = Ranked(
            sides.Select(cell => WalkTo(hero, cell)).OfType<List<GridCell>>(),
            path => path.Count + (path.Skip(1).Any(cell => IsConnector(hero.MapAreaRef, cell)) ? 1000 : 0));
        foreach (var path in paths)
        {
            trace?.WriteLine($"  path: {string.Join(' ', path)}");
            if (WalkAlong(hero, path))
                return true;
        }

        // A friend's figure hides the way from the pointer: he is chosen, to act or step aside first.
        if (paths.Count > 0 && MakeRoom(hero, paths[0][^1]))
            return true;

        // A friend waits in the only cell beside a doorway: a tap on it from afar joins him, as the game allows.
        if (isDoorway && Session.HeroesWaitingToChangeScene.Count > 0 && Tap(thing.Position))
            return true;

        // A friend stands where it is used from, and the turn stays with this hero: the friend is chosen, to use it.
        if (paths.Count == 0 && FriendBeside(hero, thing) is { } friend && Tap(friend.Position))
            return true;

        tries[thing] = tries.GetValueOrDefault(thing) + 1;
        return false;
    }

    private MapObject? FriendBeside(MapObject hero, MapObject thing) => FriendOn(hero, Beside(thing));

    /// <summary>A friend in the room, not already on his way out of it, who stands on one of the cells.</summary>
    private MapObject? FriendOn(MapObject hero, IEnumerable<GridCell> cells) => dungeon.Heroes.FirstOrDefault(friend =>
        friend != hero && IsInRoomWith(hero, friend) && !friend.IsWaitingToEnterNextRoom
        && cells.Any(cell => GridCell.DistanceXY(cell, friend.Position) == 0));

    /// <summary>Walks into a connector, which takes him to the next room once the party is all there.</summary>
    private bool StepInto(MapObject hero, MapObject exit)
    {
        if (GridCell.DistanceXY(hero.Position, exit.Position) == 0 && !hero.IsWaitingToEnterNextRoom && StepOff(hero, exit))
            return true;

        if (MoveBudgetOf(hero) <= 0 || PathTo(hero, exit.Position) is not { Count: > 1 } path)
        {
            trace?.WriteLine($"  no way into {exit.Position} from {hero.Position}; round him: {Surroundings(hero)}");
            tries[exit] = tries.GetValueOrDefault(exit) + 1;
            return false;
        }

        if (path.Count - 1 <= MoveBudgetOf(hero))
        {
            // A tap that takes him nowhere counts against the exit; one that takes him in clears its count.
            var from = hero.Position;
            if (Tap(exit.Position))
            {
                exitsTaken[exit] = exitsTaken.GetValueOrDefault(exit) + 1;
                if (hero.IsWaitingToEnterNextRoom || hero.MapAreaRef != exit.MapAreaRef)
                    tries.Remove(exit);
                else if (hero.Position == from)
                    StoppedShort(hero, exit, path);
                return true;
            }

            if (MakeRoom(hero, exit.Position))
                return true;
            tries[exit] = tries.GetValueOrDefault(exit) + 1;
        }

        return WalkAlong(hero, path);
    }

    /// <summary>
    /// Only a hero's own walk onto a connector takes him through it. One set down on it otherwise, as a hero turned by
    /// a dying shaman is led by the monsters, stands there waiting for nobody: he steps off, to walk back in.
    /// </summary>
    private bool StepOff(MapObject hero, MapObject exit)
    {
        trace?.WriteLine($"  {hero.Name} stands on {exit.Position} without going through: he steps off");
        var area = hero.MapAreaRef;
        var sides = Beside(hero).Where(cell => IsStandable(area, cell) && !IsFriendAt(hero, cell) && !IsConnector(area, cell));
        return MoveBudgetOf(hero) > 0 && Ranked(sides.Select(cell => WalkTo(hero, cell)).OfType<List<GridCell>>(), path => path.Count)
            .Any(path => WalkAlong(hero, path));
    }

    /// <summary>
    /// A tap that took him nowhere. The game stops a walk at a friend who stands in the way on a test tile, and
    /// standing his ground would end the friend's turn too, every turn: the friend is chosen, to move on first, while
    /// he has a move or an action left. That is no fault of the exit's, so it counts no try, once a turn.
    /// </summary>
    private void StoppedShort(MapObject hero, MapObject exit, List<GridCell> path)
    {
        if (FriendOn(hero, path.Skip(1)) is { } friend && (MoveBudgetOf(friend) > 0 || friend.ActionsRemaining.Value > 0)
            && waitedFor.Add((hero, Session.Turn)))
        {
            trace?.WriteLine($"  {friend.Name} stands in the way to {exit.Position}");
            Tap(friend.Position);
            return;
        }

        tries[exit] = tries.GetValueOrDefault(exit) + 1;
    }

    /// <summary>What stands on each cell beside the hero, a blocker marked "!", for the trace.</summary>
    private static string Surroundings(MapObject hero) => string.Join("; ", Beside(hero).Select(cell =>
        $"{cell} {string.Join('+', hero.MapAreaRef.ObjectsAt(cell).Select(tile => $"{tile.Id.Split('/')[^1]}{(tile.IsPathBlocker ? "!" : "")}"))}"));

    /// <summary>A tap on a friend chooses him instead of walking there.</summary>
    private bool IsFriendAt(MapObject hero, GridCell cell) => dungeon.Heroes.Any(friend =>
        friend != hero && friend.MapAreaRef == hero.MapAreaRef && friend is { IsDead: false, IsHidden: false, IsExitedDungeon: false }
        && GridCell.DistanceXY(friend.Position, cell) == 0);

    /// <summary>A floor that can be walked on, with nothing fixed in the way: no pool, no pillar.</summary>
    private static bool IsStandable(MapArea area, GridCell cell)
    {
        var here = area.ObjectsAt(cell).ToList();
        // A pit in plain sight is a way down for one hero alone, never a place to stand and work from.
        return here.Exists(tile => tile.Type == MapObjectType.Floor && !tile.Id.EndsWith("NoGrid", StringComparison.Ordinal))
            && !here.Exists(tile => tile.IsPathBlocker && tile.Type != MapObjectType.Character
                || tile is { IsHidden: false } && tile.Carries<rvScriptPitTrap>());
    }

    /// <summary>
    /// A walk that ends on the cell asked for: when there is no way there, the search offers a first free step
    /// towards it, which may be into a pool.
    /// </summary>
    private static List<GridCell>? WalkTo(MapObject hero, GridCell cell) =>
        PathTo(hero, cell) is { Count: > 1 } path && GridCell.DistanceXY(path[^1], cell) == 0 ? path : null;

    /// <summary>The cells from which a hero can use the thing: diagonal ones only for what can be reached across.</summary>
    private static IEnumerable<GridCell> Beside(MapObject thing)
    {
        var isDiagonal = thing.Type is MapObjectType.Pickup or MapObjectType.ActivatePickup or MapObjectType.Trigger
            or MapObjectType.ItemTrigger;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if ((dx, dy) != (0, 0) && (isDiagonal || dx == 0 || dy == 0))
                    yield return thing.Position + new GridCell(dx, dy);
            }
        }
    }
}
