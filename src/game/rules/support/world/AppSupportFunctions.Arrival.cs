/*
 * Moves units between areas in the rules first, then queues presentation events that show the
 * result. For a party, ChangeSceneForExitedHeroes takes the destination from the first entry of
 * WaitingHeroes, records the visit, places each hero on a cell from FindGoodExitPositionAt, and
 * then runs the room's activation scripts. It empties WaitingHeroes on the way and leaves the
 * heroes exhausted, so the caller must start a turn afterwards, as EnterNextRoom does through
 * AdvanceTurn. Teleporting is separate: ActivateTeleporter moves one unit and touches neither the
 * waiting list nor the visit counters.
 */
using Facing = RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

// Arriving in another area: the waiting party together, or one unit by teleporter.
public static partial class AppSupportFunctions
{
    private const int CameraSweepCells = 15;

    /// <summary>
    /// The order matters when these serve as fallback arrival cells, since the first usable one
    /// wins. The centre is included, so a door in a hero's own cell is found too.
    /// </summary>
    private static readonly GridCell[] BlockOffsetsByColumn =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 0), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    /// <summary>
    /// With the block above, these cover a five by five square without its corners: 9 + 12 = 21
    /// cells.
    /// </summary>
    private static readonly GridCell[] OuterArrivalOffsets =
    [
        new(2, 0), new(-2, 0), new(0, 2), new(0, -2), new(2, 1), new(2, -1),
        new(-2, 1), new(-2, -1), new(1, 2), new(-1, 2), new(1, -2), new(-1, -2),
    ];

    /// <summary>
    /// Straight neighbours come before diagonal ones, and each lies one level above the partner:
    /// from (10, 5, 0) the first try is (11, 5, 1).
    /// </summary>
    private static readonly GridCell[] TeleporterLandingOffsets =
    [
        new(1, 0, 1), new(-1, 0, 1), new(0, 1, 1), new(0, -1, 1),
        new(1, 1, 1), new(-1, 1, 1), new(1, -1, 1), new(-1, -1, 1),
    ];

    /// <summary>
    /// Moves the waiting party into its next area. Advancing the turn and raising the room-entry hooks are left to
    /// the caller.
    /// </summary>
    public static void ChangeSceneForExitedHeroes()
    {
        var partySize = Heroes.Count(IsRealAndAlive);
        // Ruling out an empty party first also guarantees that WaitingHeroes[0] exists. The
        // previous area is captured here, before the heroes are moved.
        if (partySize == 0 || WaitingHeroes.Count < partySize
            || WaitingHeroes[0] is not { MapAreaRef: var previous, ExitRoomWaitingToEnter: { } next })
        {
            Log.Info("PROBLEM: all heroes should be in exit room state");
            return;
        }

        RaiseOnBeforeChangeRoom();
        RecordVisit(previous, next);
        WakeUpMonstersInRoom(next);
        ShowRoomOnScreen(next);
        BringInWaitingHeroes(next, sweepCamera: next != previous);
        Session.MaxRoamMonstersPerRoom = int.MaxValue;
        DismissIllusions();
        RaiseRoomActivation(next);

        // RecordVisit has already counted this entry, so a first visit reads 1 and only a return
        // reads 2 or more.
        if (next.TimesVisited > 1)
            Session.IsRenterRoomAttack = true;
    }

    /// <summary>The free floor nearest to an entry tile, where a hero arriving by it stands.</summary>
    public static GridCell? FindGoodExitPositionAt(GridCell entry, MapArea mapArea, Facing direction)
    {
        List<MapObject> floors = [];
        TraverseFindFloorForExitPlacement(mapArea, entry, [], floors, mustHaveFloor: false);

        // Floors reached from the entry are tried nearest first; the fixed offsets matter only if
        // none of those qualifies.
        var connected = floors.Select(floor => floor.Position).OrderBy(cell => GridCell.FloatDistanceXY(cell, entry));
        var nearby = BlockOffsetsByColumn.Concat(OuterArrivalOffsets).Select(offset => entry + offset);
        foreach (var cell in connected.Concat(nearby))
        {
            if (IsOpenFloor(cell, mapArea) && !AnyAt(cell, mapArea, IsRoomConnector))
                return cell;
        }

        return null;
    }

    /// <summary>Moves the unit next to the teleporter's partner, if the two are a linked pair.</summary>
    public static void ActivateTeleporter(MapObject unit, MapObject teleporter)
    {
        if (FindGlobalMapObjectWithName(Session.Map, teleporter.LinkToObject) is not { } partner)
            return;

        Session.Ridevude.LastTurnIntervened = Session.Turn;
        if (!string.IsNullOrEmpty(partner.LinkToObject))
        {
            Reveal(partner, instant: true);
            foreach (var cell in TeleporterLandingOffsets.Select(offset => partner.Position + offset))
            {
                if (IsTilePathBlocked(partner.MapAreaRef, cell))
                    continue;
                AlterPosition(unit, cell, partner.MapAreaRef);
                new TeleportMapObject(unit.PrefabInstanceRef, cell, true).Queue();
                return;
            }
        }

        // Reached when the partner has no link of its own or when all eight cells are blocked; the
        // unit has not moved.
        CharacterTalk(unit, "There is something blocking the other side.");
    }

    private static void RaiseOnBeforeChangeRoom()
    {
        foreach (var hero in Heroes.ByIndex())
        {
            foreach (var script in hero.Scripts())
                script.OnBeforeChangeRoom();
        }
    }

    private static void RecordVisit(MapArea previous, MapArea next)
    {
        Session.LastRandomRoomIn = previous;
        Session.LastRoomEntryDirection = Session.NextRoomDirectionEntry;
        ForgetNextRandomRoom();

        // Tested before the increment below: from zero, visiting A, B and A again gives 2 unique
        // rooms and 3 in total.
        if (next.TimesVisited == 0)
            Session.Map.TotalUniqueRoomsVisitedCounter++;
        next.TimesVisited++;
        Session.Map.TotalRoomsVisitedCounter++;
    }

    private static void BringInWaitingHeroes(MapArea area, bool sweepCamera)
    {
        // The last to reach the exit is the first through it.
        var party = Enumerable.Reverse(WaitingHeroes).ToArray();
        foreach (var hero in party)
            PlaceArrivingHero(hero, area);

        var leader = party[0];
        // Queued ahead of the room change, and worked out after placement because it starts from
        // the leader's new position.
        if (sweepCamera)
            new CameraEvent(SweepOrigin(leader), true, false).Queue();
        new ChangeRoomEvent(party).Queue();
        new CameraEvent(leader.PrefabInstanceRef, false, true).Queue();

        OpenDoorsAround(party, area);
        // The events keep the party array, a copy, so clearing the list does not empty what they
        // show.
        WaitingHeroes.Clear();
    }

    private static void PlaceArrivingHero(MapObject hero, MapArea area)
    {
        hero.Exhaust();
        hero.IsWaitingToEnterNextRoom = false;
        ShowMapObject(hero);

        var cell = hero.ExitScenePosition;
        // With no good cell the hero stands on ExitScenePosition itself.
        if (FindGoodExitPositionAt(cell, area, hero.NextRoomDirection) is { } spot)
        {
            var floorZ = area.FindFloorOrStairsAtZColumn(spot.X - area.X, spot.Y - area.Y, false);
            // A unit stands one above its floor: floor 3 gives Z 4. Without a floor height the sum
            // is null and the spot keeps its own Z.
            cell = spot with { Z = floorZ + 1 ?? spot.Z };
        }

        ChangePositionOnly(hero, cell, area);
        new SetPositionEvent(hero.PrefabInstanceRef, hero.Position, area.MapAreaInstanceRef).Queue();
    }

    /// <summary>The point behind the leader from which the camera sweeps into the room.</summary>
    private static Vector3 SweepOrigin(MapObject leader)
    {
        var behind = leader.NextRoomDirection switch
        {
            Facing.BottomLeft => new GridCell(1, 0),
            Facing.TopRight => new GridCell(-1, 0),
            Facing.TopLeft => new GridCell(0, 1),
            Facing.BottomRight => new GridCell(0, -1),
            _ => GridCell.Zero,
        };
        // A leader at (10, 4) entering with BottomLeft gives (25, 4); an unlisted direction gives
        // his own cell, so there is no offset.
        var cell = leader.Position + behind * CameraSweepCells;
        return Helpers.GetRenderCoordinatesFromGridCell(cell.X, cell.Y, cell.Z, MapLayerId.Units);
    }

    // Secret doors, tunnels and gates count as doors too, but have no door behaviour and stay shut.
    private static void OpenDoorsAround(MapObject[] party, MapArea area)
    {
        var doors =
            from hero in party
            from offset in BlockOffsetsByColumn
            from tile in area.ObjectsAt(hero.Position + offset)
            where IsClosedDoor(tile)
            select tile;
        // Blocks of neighbouring heroes overlap, so a door may turn up twice. The list is complete
        // before the first door opens, as opening one could change what the query finds.
        foreach (var door in doors.Distinct().ToList())
            door.Get<rvScriptDoor>()?.OpenSilently();
    }

    private static void DismissIllusions()
    {
        foreach (var unit in Session.Map.AllObjects().Where(unit => unit.SpellModifiers.IsIllusion).ToList())
        {
            // An illusion that no player owns stays in play.
            if (unit.OwnedByPlayer is not { } owner)
                continue;
            owner.Heroes.Remove(unit);
            HideMapObject(unit);
        }
    }

    private static void RaiseRoomActivation(MapArea area)
    {
        // The area's own scripts run before those of its objects, with the heroes already in their
        // arrival cells.
        foreach (var script in area.Scripts())
            script.OnBeforeRoomActivated();

        foreach (var mapObject in area.MapObjects.ByIndex())
        {
            foreach (var script in mapObject.Scripts())
                script.OnRoomActivated(mapObject);
        }
    }
}
