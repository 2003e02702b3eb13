namespace RavenmoorSilverlight;

/// <summary>The questions that behaviours keep asking about a map object.</summary>
public static class MapObjectQueries
{
    extension(MapObject mapObject)
    {
        /// <summary>The design values of the object's template.</summary>
        public MapObjectDataScript Design => mapObject.PrefabInstanceRef.Require<MapObjectDataScript>();

        /// <summary>The orientation of the visual variation on show, if it has one.</summary>
        public OrientationScript? Orientation => mapObject.View.Active?.Get<OrientationScript>();

        public WorldObjectFacingOrientationId Facing =>
            mapObject.Orientation?.FacingDirection ?? WorldObjectFacingOrientationId.None;

        /// <summary>Whether the object lies along the Y axis.</summary>
        public bool IsVertical => mapObject.Orientation?.GeneratDirection == VO2Direction.Vertical;

        public bool IsInActiveArea => mapObject.MapAreaRef == AppData.Session.Map.ActiveArea;

        /// <summary>Alive, and neither out of the dungeon nor waiting at a room's exit.</summary>
        public bool IsPresent => mapObject is { IsDead: false, IsExitedDungeon: false, IsWaitingToEnterNextRoom: false };

        /// <summary>Alive and among a player's heroes.</summary>
        public bool IsLivingPartyMember =>
            !mapObject.IsDead && AppData.Players.Any(player => player.Heroes.Contains(mapObject));

        /// <summary>The living, visible characters of the object's room that are hostile to it.</summary>
        public List<MapObject> EnemiesInRoom() =>
            AppSupportFunctions.FindAllTeamEnemiesInMapArea(mapObject.MapAreaRef, mapObject.Team, mapObject);

        /// <summary>The other characters of the object's room on its side, dead and hidden ones included.</summary>
        public List<MapObject> FriendsInRoom() =>
            AppSupportFunctions.FindAllTeamFriendsInMapArea(mapObject.MapAreaRef, mapObject.Team, mapObject);

        /// <summary>Takes away the actions and moves a unit has left this turn.</summary>
        public void Exhaust()
        {
            mapObject.ActionsRemaining.Value = 0;
            mapObject.MovesRemaining = 0;
        }
    }
}
