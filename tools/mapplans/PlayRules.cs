namespace Ravenmoor.MapPlans;

/// <summary>What a map must satisfy to be playable. Each check throws a <see cref="PlanException"/>.</summary>
internal static class PlayRules
{
    private const int MostStarts = 4;

    /// <summary>The one tall prop whose picture rises high enough to hide the floor two cells behind it.</summary>
    private const string TowersOverTwoCells = "Pillar";

    /// <summary>The path search gives up after this many cells.</summary>
    private const int LargestFloor = 250;

    public static void CheckMap(Layout layout, PlanNode plan, bool isWonByCombat, bool isLinkedAtRandom)
    {
        CheckStarts([.. layout.Starts], plan);
        layout.Rooms.ForEach(CheckRoom);
        CheckReach(layout, isLinkedAtRandom ? layout.Starts.Concat(layout.Pieces.Where(piece => piece.IsArrow)) : layout.Starts);
        CheckRoomNames(layout);
        CheckWaysOnInSight(layout);
        if (!isWonByCombat && !layout.Pieces.Any(EndsInVictory))
            throw plan.Fault("there is no way to win: add a dungeon exit or a story trigger that ends the mission");
    }

    public static void CheckRoom(Room room)
    {
        if (room.Floors.Keys.Count(room.IsWalkable) > LargestFloor)
            throw room.Fault(room.Grid.GroundColumns[0], $"there are more than {LargestFloor} cells to walk on");

        foreach (var piece in room.Pieces)
        {
            if (piece.Template.Data.Type == MapObjectType.Character && !piece.Footprint.All(room.IsWalkable))
                throw piece.Fault("has no floor to stand on");
            if (piece.Template.Data.Type == MapObjectType.Trap && char.IsAsciiDigit(room.Grid[piece.Column]))
                throw piece.Fault("lies on an exit");
        }
    }

    /// <summary>Every free floor can be walked to from the given pieces, and whatever can be used has one beside it.</summary>
    public static void CheckReach(Layout layout, IEnumerable<Piece> entrances)
    {
        var solid = layout.Pieces.Where(IsSolid)
            .SelectMany(piece => piece.Footprint.Select(column => (piece.Room, column)))
            .ToHashSet();
        var ways = layout.Pieces.SelectMany(piece => WaysOn(layout, piece)).ToLookup(way => way.From, way => way.To);

        HashSet<(Room, Column)> reached = [];
        Stack<(Room Room, Column Column)> open = new(entrances.Select(piece => (piece.Room, piece.Column)));
        while (open.TryPop(out var place))
        {
            if (!IsFree(place) || !reached.Add(place))
                continue;

            foreach (var next in Around(place.Room, place.Column).Concat(ways[place]))
                open.Push(next);
        }

        foreach (var piece in layout.Pieces)
        {
            if (piece.Template.IsGround && IsFree((piece.Room, piece.Column)) && !reached.Contains((piece.Room, piece.Column)))
                throw piece.Room.Fault(piece.Column, $"the floor in column {piece.Column.X + 1} cannot be reached");
            if (IsUsedFromBeside(piece) && !Around(piece.Room, piece.Column).Any(reached.Contains))
                throw piece.Fault("cannot be reached");
        }

        bool IsFree((Room Room, Column Column) place) => place.Room.IsWalkable(place.Column) && !solid.Contains(place);
    }

    private static IEnumerable<(Room, Column)> Around(Room room, Column column) =>
        column.Neighbours.Append(column).Select(cell => (room, cell));

    private static IEnumerable<((Room, Column) From, (Room, Column) To)> WaysOn(Layout layout, Piece piece)
    {
        var landing = piece.ValueOf<rvScriptStairsConnect>(nameof(rvScriptStairsConnect.StairsConnectTile))
            ?? piece.ValueOf<rvScriptPitTrap>(nameof(rvScriptPitTrap.EnterRoomLocation));
        if ((string.IsNullOrEmpty(landing) ? piece.Partner : layout[landing]) is not { } target)
            return [];

        return from here in Around(piece.Room, piece.Column)
               from there in Around(target.Room, target.Column)
               select (here, there);
    }

    private static bool IsUsedFromBeside(Piece piece) =>
        piece.Template.Data.Type is MapObjectType.Door or MapObjectType.Chest or MapObjectType.DungeonExit;

    /// <summary>Whether the piece blocks its cells for good: it cannot be killed, broken or opened.</summary>
    private static bool IsSolid(Piece piece) =>
        piece.Template.Data is { IsPathBlocker: true, Type: not (MapObjectType.Character or MapObjectType.BreakableTreasure or MapObjectType.Searchable) }
        && !piece.Template.Has<rvScriptTriggerBlockedDoor>()
        && !(piece.Template.Has<rvScriptDoor>() && !IsExitDoor(piece));

    private static bool IsExitDoor(Piece piece) =>
        (piece.ValueOf<rvScriptDoor>(nameof(rvScriptDoor.IsExitDoor))
            ?? piece.ValueOf<rvScriptSecretDoor>(nameof(rvScriptSecretDoor.IsExitDoor))) == bool.TrueString;

    private static bool EndsInVictory(Piece piece) =>
        IsExitDoor(piece)
        || piece.Template.Data.Type == MapObjectType.DungeonExit
        || piece.Template.Has<rvScriptEndGame>()
        || piece.ValueOf<rvScriptEndQuest>(nameof(rvScriptEndQuest.Id)) == nameof(rvEndQuestId.Victory)
        || piece.Settings.Exists(setting => setting.EndsWith(nameof(rvCutsceneSpeaker.Action), nameof(rvCutsceneActionId.Victory)));

    /// <summary>
    /// Whatever leads on, and whatever the party works to open it, must be seen to be found and clicked: no tall prop
    /// may stand in front of it.
    /// </summary>
    private static void CheckWaysOnInSight(Layout layout)
    {
        var opening = ThingsThatOpenTheWay(layout);
        foreach (var room in layout.Rooms)
        {
            var hidden = room.HiddenBehindTallProps();
            var seen = room.Pieces.Where(piece => IsWayOn(piece) || opening.Contains(piece) && IsWorkedByTheParty(piece));
            foreach (var piece in seen)
            {
                var covers = from cell in piece.Footprint
                             from cover in hidden[cell]
                             where Hides(cover.Prop, cover.Depth, piece)
                             select (Cell: cell, cover.Prop);
                if (covers.FirstOrDefault() is (var column, { } prop))
                {
                    var what = piece.IsArrow ? $"exit {room.Grid[column]}" : piece.Template.Name;
                    throw room.Fault(column, $"{what} in column {column.X + 1} is hidden from the camera by the " +
                        $"{prop.Template.Name} in column {prop.Column.X + 1} of line {room.Grid.LineOf(prop.Column)}");
                }
            }
        }
    }

    /// <summary>
    /// Whether a tall prop hides a thing that lies this many cells behind it. A door rises above any prop, and a lever
    /// or a prisoner above all but the cell right behind one; what lies flat on the floor, an arrow, a sill or a stone
    /// to tread on, is lost two cells behind a pillar too.
    /// </summary>
    private static bool Hides(Piece prop, int depth, Piece thing) =>
        thing.Template.Data.Type is not (MapObjectType.Door or MapObjectType.DungeonExit)
        && (depth == 1 || thing.Template.IsFlat && prop.Template.Name == TowersOverTwoCells);

    private static bool IsWayOn(Piece piece) =>
        piece.IsArrow
        || piece.Template.Data.Type is MapObjectType.Door or MapObjectType.DungeonExit or MapObjectType.Stairs
        || piece.Template.Has<rvScriptStairsConnect>()
        || piece.Template.Has<rvScriptTriggerBlockedDoor>();

    /// <summary>The ways on, and what sets them off: levers, stones and counters, however many steps away.</summary>
    private static HashSet<Piece> ThingsThatOpenTheWay(Layout layout)
    {
        HashSet<Piece> opening = [.. layout.Pieces.Where(IsWayOn)];
        var triggers = layout.Pieces
            .Select(piece => (Piece: piece, Targets: piece.Settings.SelectMany(setting => setting.References).ToList()))
            .Where(trigger => trigger.Targets.Count > 0)
            .ToList();

        bool isGrowing;
        do
        {
            isGrowing = false;
            foreach (var (piece, targets) in triggers)
                isGrowing |= targets.Exists(target => opening.Contains(layout[target.Name])) && opening.Add(piece);
        }
        while (isGrowing);

        return opening;
    }

    /// <summary>A lever, a prisoner or the like; or a stone to tread on, whose marker the player never sees.</summary>
    private static bool IsWorkedByTheParty(Piece piece) =>
        piece.Template.Data.Type == MapObjectType.Trigger || piece.Template.Has<rvScriptCharacterWalkIn>();

    private static void CheckStarts(List<Piece> starts, PlanNode plan)
    {
        if (starts.Count is 0 or > MostStarts)
            throw plan.Fault($"a map needs 1 to {MostStarts} start locations");
        if (starts.Find(start => start.Room != starts[0].Room) is { } astray)
            throw astray.Fault($"is not in {starts[0].Room.Name} with the other start locations");
        if (starts.Find(start => IsOpenToAnyone(start) != IsOpenToAnyone(starts[0])) is { } odd)
            throw odd.Fault("differs from the first start location: either all name a character or none does");

        static bool IsOpenToAnyone(Piece start) =>
            start.ValueOf<rvScriptStartLocation>(nameof(rvScriptStartLocation.Character)) == nameof(CharacterId.None);
    }

    private static void CheckRoomNames(Layout layout)
    {
        foreach (var piece in layout.Pieces)
        {
            var name = piece.ValueOf<rvScriptRoomReEntryMonster>(nameof(rvScriptRoomReEntryMonster.RoomToEnterFrom));
            if (!string.IsNullOrEmpty(name) && !layout.Rooms.Exists(room => room.Name == name))
                throw piece.Fault($"names a room '{name}' that does not exist");
        }
    }
}
