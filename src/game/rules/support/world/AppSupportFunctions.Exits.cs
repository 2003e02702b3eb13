/*
 * Moves heroes out of a room by an exit, or out of the dungeon by the stairs.
 * IsHeroAbleToChangeScene answers whether an exit may be used; ChangeSceneForHero puts the hero on
 * the session's waiting list with his destination. An exit names its target or, on a map of random
 * rooms, leads to a room drawn for the first hero to leave and kept in the session for the rest.
 * Heroes waiting at an exit block the stairs, and a hero gone by the stairs blocks the exits.
 */
using Facing = RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

// Leaving by an exit, where a hero waits for the rest of the party, or by the stairs, for good.
public static partial class AppSupportFunctions
{
    // The first random room must offer a real choice of ways on.
    private const int MinDirectionsOfFirstRandomRoom = 3;

    private static readonly string[] IllusionLines = ["Illusions can't change rooms."];
    private static readonly string[] HeadForExitLines = ["I should head for the exit.", "I can't go back now."];
    private static readonly string[] NoStairsYetLines = ["I can't leave now.", "We should all move together."];

    private static readonly string[] StickTogetherLines =
        ["We should all stick together.", "I must join the others.", "I should not venture alone"];

    private static List<MapObject> WaitingHeroes => Session.HeroesWaitingToChangeScene;

    private static bool HasRandomRooms => Session.Map.Settings.GenerationId == MapGenerationId.RandomRooms;

    /// <summary>Whether the hero may step onto the exit. If he may not, he says why.</summary>
    public static bool IsHeroAbleToChangeScene(MapObject hero, MapObject tile)
    {
        if (!MayLeaveRoom(hero))
            return false;

        if (IsRandomExit(tile))
        {
            // The first hero may take any random exit, as no room is drawn yet. If he leaves by
            // one facing TopRight, NextRoomDirectionEntry becomes BottomLeft, and the others pass
            // only at exits that also face TopRight.
            return WaitingHeroes.Count == 0
                || GetOppositeDirection(FacingOf(tile, "IsHeroAbleToChangeScene")) == Session.NextRoomDirectionEntry
                || Refuse(hero, StickTogetherLines);
        }

        if (FindNamedTarget(tile) is not { } target)
            return RefuseBrokenExit(hero, tile);
        return IsPartyBoundFor(target.MapAreaRef) || Refuse(hero, StickTogetherLines);
    }

    /// <summary>
    /// Puts the hero on the list of those waiting at an exit, or has him say why not. With
    /// <paramref name="attemptChangeAllOther"/> his turn ends and play passes to the next hero.
    /// </summary>
    public static bool ChangeSceneForHero(MapObject hero, MapObject tile, bool attemptChangeAllOther)
    {
        if (!MayLeaveRoom(hero))
            return false;

        var facing = FacingOf(tile, "Changescene hero");
        // Drawn only while nobody waits, since a new draw could send a later hero to another room
        // than those already on the list.
        if (IsRandomExit(tile) && WaitingHeroes.Count == 0)
            ChooseNextRandomRoom(hero.MapAreaRef, GetOppositeDirection(facing));

        if ((IsRandomExit(tile) ? Session.NextRandomRoomEntryTile : FindNamedTarget(tile)) is not { } target)
            return RefuseBrokenExit(hero, tile);
        // Must stay ahead of WaitAtExit. With two different destinations on the list, this test
        // would fail for every area, and nobody else could join.
        if (!IsPartyBoundFor(target.MapAreaRef))
        {
            Log.Info("Do we ever get here? 11");
            return Refuse(hero, StickTogetherLines);
        }

        WaitAtExit(hero, target, facing);
        if (attemptChangeAllOther)
            PassPlayOn(hero);
        return true;
    }

    /// <summary>Whether there are living, real heroes, and all of them wait at an exit.</summary>
    public static bool AreAllHeroesWaitingToExitRoom() =>
        Heroes.Exists(IsRealAndAlive) && Heroes.Where(IsRealAndAlive).All(WaitingHeroes.Contains);

    /// <summary>Takes the hero out of the dungeon, unless others are waiting at an exit.</summary>
    public static void HeroEnterStairs(MapObject hero, MapObject? tile)
    {
        if (Heroes.Exists(other => other.IsWaitingToEnterNextRoom))
        {
            CharacterTalk(hero, NoStairsYetLines);
            return;
        }

        new PlayAnimationEvent(hero.PrefabInstanceRef, MapObjectAnimationId.Hide, false).Queue();
        Session.TutorialData.TutorialEnterStairs = true;
        // Marked as gone and spent before the calls below, which end his move and look for the
        // next hero to play.
        hero.IsExitedDungeon = true;
        hero.IsHidden = true;
        hero.MovementPoolRemaining = 0;
        hero.Exhaust();
        CharacterHasMadeHisMove(hero);
        ActivateFirstHeroThatCanPlay();
    }

    public static Facing GetOppositeDirection(Facing direction) => direction switch
    {
        Facing.BottomLeft => Facing.TopRight,
        Facing.TopRight => Facing.BottomLeft,
        Facing.BottomRight => Facing.TopLeft,
        Facing.TopLeft => Facing.BottomRight,
        _ => Facing.None,
    };

    private static bool IsRealAndAlive(MapObject hero) => !hero.IsDead && !hero.SpellModifiers.IsIllusion;

    private static bool MayLeaveRoom(MapObject hero)
    {
        if (hero.SpellModifiers.IsIllusion)
            return Refuse(hero, IllusionLines);
        return !Heroes.Exists(other => other.IsExitedDungeon) || Refuse(hero, HeadForExitLines);
    }

    /// <summary>
    /// True for an empty list, which leaves the first hero free to choose the destination.
    /// </summary>
    private static bool IsPartyBoundFor(MapArea area) =>
        WaitingHeroes.TrueForAll(hero => hero.ExitRoomWaitingToEnter == area);

    /// <summary>
    /// A missing view, or one null or empty name, makes the pattern fail; on a map of random rooms
    /// the exit then counts as random.
    /// </summary>
    private static bool NamesTarget(MapObject exit) =>
        exit.View is { ConnectingSceneName.Length: > 0, ConnectSceneTileName.Length: > 0 };

    private static bool IsRandomExit(MapObject exit) => HasRandomRooms && !NamesTarget(exit);

    private static bool LeadsSomewhere(MapObject exit) => HasRandomRooms || NamesTarget(exit);

    private static MapObject? FindNamedTarget(MapObject exit) =>
        GetMapObjectInArea(exit.View.ConnectingSceneName, exit.View.ConnectSceneTileName);

    private static Facing FacingOf(MapObject exit, string asker)
    {
        if (exit.View.Active?.Get<OrientationScript>() is { } orientation)
            return orientation.FacingDirection;

        Log.Info($"PROBLEM: {asker}, active or orientation is null:{exit.Name}");
        return Facing.None;
    }

    private static void LogBrokenConnection(MapObject exit) =>
        Log.Info($"room connection is broken:{exit.PrefabInstanceRef.Name}");

    private static bool RefuseBrokenExit(MapObject hero, MapObject exit)
    {
        LogBrokenConnection(exit);
        return Refuse(hero, PathBlockedLine);
    }

    /// <summary>
    /// A hero already waiting is not listed twice, but his destination is overwritten. Position and
    /// area belong to the tile he will enter by, NextRoomDirection to the exit he leaves by.
    /// </summary>
    private static void WaitAtExit(MapObject hero, MapObject entry, Facing exitFacing)
    {
        if (!WaitingHeroes.Contains(hero))
            WaitingHeroes.Add(hero);
        hero.IsWaitingToEnterNextRoom = true;
        hero.ExitScenePosition = entry.Position;
        hero.ExitRoomWaitingToEnter = entry.MapAreaRef;
        hero.NextRoomDirection = exitFacing;
        new UpdateDotPathEvent().Queue();
    }

    private static void PassPlayOn(MapObject hero)
    {
        hero.Exhaust();
        hero.TimesTriedToEndActionThisTurn++;
        CharacterHasMadeHisMove(hero, ignoreBacktrack: true);

        // With three living heroes, the first and second to wait are hidden and play moves on. For
        // the third, 3 < 3 is false, so nobody is activated.
        if (WaitingHeroes.Count < Heroes.Count(other => !other.IsDead))
        {
            HideMapObject(hero);
            ActivateFirstHeroThatCanPlay();
        }
    }

    /// <summary>Chooses the room and the entry tile for the party. Without a way on, both are left unset.</summary>
    private static void ChooseNextRandomRoom(MapArea currentRoom, Facing entryFacing)
    {
        // Cleared first because the early returns below rely on it: ChangeSceneForHero then finds
        // no entry tile and refuses the exit as broken.
        ForgetNextRandomRoom();
        // If the party came in on the BottomLeft side, an exit facing BottomLeft gives entryFacing
        // TopRight, the opposite of BottomLeft, and leads back to the previous room. None is ruled
        // out, since it is its own opposite and would match an unset last direction.
        var isGoingBack = entryFacing != Facing.None
            && entryFacing == GetOppositeDirection(Session.LastRoomEntryDirection);
        if ((isGoingBack ? Session.LastRandomRoomIn : DrawRandomRoom(currentRoom, entryFacing)) is not { } room)
            return;

        if (room.GetAllRoomonnectionTiles(entryFacing) is not [_, ..] entries)
        {
            Log.Info(isGoingBack
                ? "no tiles found in a previous entry room"
                : $"no tiles found in room with opposite direction{entryFacing}"
                    + $" in room {room.MapAreaInstanceRef.Name}");
            return;
        }

        Session.NextRandomRoom = room;
        Session.NextRoomDirectionEntry = entryFacing;
        Session.NextRandomRoomEntryTile = PickRandom(entries);
    }

    private static MapArea? DrawRandomRoom(MapArea currentRoom, Facing entryFacing)
    {
        var map = Session.Map;
        // After enough visits the exit room takes precedence over chance, if it can be entered
        // from this side; otherwise the ordinary draw follows. With a threshold of 5, a count of 5
        // is enough.
        if (map.TotalRoomsVisitedCounter >= map.RevealExitAfterVisitedRoomCount
            && map.Areas.FindLast(area => area.HasDungeonExit()) is { } exitRoom
            && exitRoom.HasRoomConnectionTiles(entryFacing, 1))
            return exitRoom;

        var minDirections = map.TotalUniqueRoomsVisitedCounter == 0 ? MinDirectionsOfFirstRandomRoom : 1;
        // Rooms already visited stay in the draw; just the current room, the starting room and
        // rooms with a dungeon exit are left out.
        var candidates = map.Areas.FindAll(area =>
            area != currentRoom
            && !area.HasDungeonExit()
            && !area.HasStartingLocation()
            && area.HasRoomConnectionTiles(entryFacing, minDirections));
        if (candidates.Count > 0)
            return PickRandom(candidates);

        Log.Info("no rooms were found for random");
        return null;
    }

    private static void ForgetNextRandomRoom()
    {
        Session.NextRandomRoom = null;
        Session.NextRandomRoomEntryTile = null;
        Session.NextRoomDirectionEntry = Facing.None;
    }
}
