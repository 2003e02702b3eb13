namespace RavenmoorSilverlight;

// Who is in a room, waking it and showing it.
public static partial class AppSupportFunctions
{
    /// <summary>Whether a fight is on in the area, or in the active one: it holds a living, visible enemy.</summary>
    public static bool HasAliveMonstersInTheRoom(MapArea? activeMapAreaOvveride = null) =>
        (activeMapAreaOvveride ?? Session.Map.ActiveArea).MapObjects.Exists(unit =>
            IsLivingCharacter(unit)
            && unit is { OwnedByPlayer: null, IsHidden: false }
            && AreEnemies(unit.Team, LocalTeam));

    /// <summary>Whether any hero, in whatever area, is alive and has taken neither the stairs nor an exit.</summary>
    public static bool HaveAliveHeroesInTheRoom() =>
        Heroes.Exists(hero => hero is { IsDead: false, IsExitedDungeon: false, IsWaitingToEnterNextRoom: false });

    public static bool DoesRoomHaveAliveEnemies() => Session.Map.ActiveArea.MapObjects.Exists(IsLivingMonster);

    /// <summary>Explores everything in the area and wakes the monsters that are not hidden.</summary>
    public static void WakeUpMonstersInRoom(MapArea mapArea)
    {
        mapArea.RoomIsActivated = true;
        foreach (var mapObject in mapArea.MapObjects)
        {
            mapObject.Explored = true;
            if (IsLivingMonster(mapObject) && !mapObject.IsHidden)
                mapObject.IsMonsterAwake = true;
            if (TryGetColumn(mapArea, mapObject.Position, out var x, out var y))
                mapArea.TilesVisible[x, y] = mapArea.TilesDiscovered[x, y] = true;
        }
    }

    /// <summary>Nothing to do: an area is revealed whole, by <see cref="WakeUpMonstersInRoom"/>.</summary>
    public static void RevealRoom(GridCell cell)
    {
    }

    public static void ShowRoomOnScreen(MapArea mapArea)
    {
        var previousView = Session.Map.ActiveArea?.MapAreaInstanceRef;
        Session.Map.ActiveArea = mapArea;
        new ActivateAreaEvent(mapArea.Id, previousView, mapArea.Zoom, mapArea.CameraPosition).Queue();
    }

    public static void ShowRoomOnScreen(string areaId)
    {
        if (FindArea(areaId) is { } area)
            ShowRoomOnScreen(area);
    }

    public static MapArea? FindArea(string areaId) => Session.Map.Areas.Find(area => area.Id == areaId);

    /// <summary>Tells the scripts of every area, not only of the one entered.</summary>
    public static void RaiseOnEnterRoom(MapArea enteredArea)
    {
        foreach (var script in ScriptsOfAllAreas())
            script.OnEnterRoom(enteredArea);
    }

    /// <summary>Tells the scripts of every area, not only of the one entered.</summary>
    public static void RaiseOnAfterEnterRoom(MapArea enteredArea)
    {
        foreach (var script in ScriptsOfAllAreas())
            script.OnAfterEnterRoom(enteredArea);
    }

    private static IEnumerable<rvScript> ScriptsOfAllAreas() => Session.Map.Areas.SelectMany(area => area.Scripts());
}
