namespace RavenmoorSilverlight;

/// <summary>What behaviours keep asking of, and doing to, a map object.</summary>
public static class MapObjectExtensions
{
    extension(MapObject mapObject)
    {
        /// <summary>The cell on which a unit stands when the object is its floor.</summary>
        public GridCell CellAbove => mapObject.Position + new GridCell(0, 0, 1);

        /// <summary>Whether the object lies along the Y axis.</summary>
        public bool IsVertical =>
            Stage.OrientationOf(mapObject.View)?.GeneratDirection == VO2Direction.Vertical;

        public bool IsInActiveArea => mapObject.MapAreaRef == AppData.Session.Map.ActiveArea;

        /// <summary>Alive, and neither out of the dungeon nor waiting at a room's exit.</summary>
        public bool IsPresent =>
            mapObject is { IsDead: false, IsExitedDungeon: false, IsWaitingToEnterNextRoom: false };

        /// <summary>Alive and among a player's heroes.</summary>
        public bool IsLivingPartyMember =>
            !mapObject.IsDead && AppData.Players.Any(player => player.Heroes.Contains(mapObject));

        public bool IsVisibleLivingMonster => mapObject is
        {
            Type: MapObjectType.Character, CharacterType: CharacterTypeId.Monster, IsDead: false, IsHidden: false,
        };

        public bool Carries<T>() where T : rvScript => mapObject.Get<T>() is not null;

        /// <summary>The living, visible characters of the object's room that are hostile to it.</summary>
        public List<MapObject> EnemiesInRoom() =>
            AppSupportFunctions.FindAllTeamEnemiesInMapArea(mapObject.MapAreaRef, mapObject.Team, mapObject);

        /// <summary>The other characters of the object's room on its side, dead and hidden ones included.</summary>
        public List<MapObject> FriendsInRoom() =>
            AppSupportFunctions.FindAllTeamFriendsInMapArea(mapObject.MapAreaRef, mapObject.Team, mapObject);

        /// <summary>Adds status icons, without redrawing them.</summary>
        public void AddStatus(AffectedBySpellId status, int count)
        {
            for (var i = 0; i < count; i++)
                mapObject.LatestSpellStatus.Add(status);
        }

        /// <summary>Removes status icons, earliest first, without redrawing them.</summary>
        public void RemoveStatus(AffectedBySpellId status, int count)
        {
            for (var i = 0; i < count; i++)
                mapObject.LatestSpellStatus.Remove(status);
        }

        /// <summary>Takes away the actions and moves a unit has left this turn.</summary>
        public void Exhaust()
        {
            mapObject.ActionsRemaining.Value = 0;
            mapObject.MovesRemaining = 0;
        }
    }
}
