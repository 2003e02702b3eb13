namespace RavenmoorSilverlight;

// The ranked choices of targets, and of cells to attack them from, that the monsters' AI works with.
public static partial class AppSupportFunctions
{
    private static readonly GridCell[] AttackSideOffsets = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>The living, visible characters that count the team as an enemy.</summary>
    public static List<MapObject> FindAllTeamEnemiesInMapArea(MapArea mapArea, TeamId team, MapObject? excludeSelf) =>
        mapArea.MapObjects.FindAll(
            unit => IsLivingCharacter(unit) && !unit.IsHidden && unit != excludeSelf && AreEnemies(unit.Team, team));

    /// <summary>The characters friendly to the team, the dead and the hidden included.</summary>
    public static List<MapObject> FindAllTeamFriendsInMapArea(MapArea mapArea, TeamId team, MapObject? excludeSelf) =>
        mapArea.MapObjects.FindAll(
            unit => unit.Type == MapObjectType.Character && unit != excludeSelf && AreFriends(unit.Team, team));

    /// <summary>A random one of the targets that the monster touches, or else the nearest.</summary>
    public static MapObject? MonsterFindNearestHeroToAttack(MapObject monster)
    {
        var targets = FindVisibleTargets(monster);
        var adjacent = targets.FindAll(target => IsInAttackDistance(monster, target));
        return adjacent.Count > 0
            ? PickRandom(adjacent)
            : targets.MinBy(target => DistanceFromFootprint(monster, target.Position));
    }

    public static MapObject? HeroFindNearestMonsterToAttack(MapObject hero) =>
        FindVisibleTargets(hero).MinBy(target => GridCell.DistanceXY(hero.Position, target.Position));

    /// <summary>Appends the free cells beside the defender, nearest to the attacker first.</summary>
    public static void FindClosestSquareToAttack(
        MapObject monsterAttacker, MapObject defender, List<GridCell> sortedLocationsToTryToMoveTo) =>
        sortedLocationsToTryToMoveTo.AddRange(RankAttackSpots(monsterAttacker, [defender]).Select(spot => spot.Cell));

    /// <summary>Appends the free cells beside every enemy, nearest first, and the enemy that goes with each.</summary>
    public static void FindBestSpotToAttackAHero(
        MapObject monsterAttacker, List<GridCell> sortedLocationsToTryToMoveTo, List<MapObject> heroToAttackAtCell)
    {
        var enemies = FindAllTeamEnemiesInMapArea(monsterAttacker.MapAreaRef, monsterAttacker.Team, monsterAttacker);
        foreach (var (cell, target) in RankAttackSpots(monsterAttacker, enemies))
        {
            sortedLocationsToTryToMoveTo.Add(cell);
            heroToAttackAtCell.Add(target);
        }
    }

    private static List<MapObject> FindVisibleTargets(MapObject unit) =>
        FindAllTeamEnemiesInMapArea(unit.MapAreaRef, unit.Team, unit)
            .FindAll(enemy => CanTargetBeAttacked(enemy) && IsTileExplored(enemy.MapAreaRef, enemy.Position));

    private static int DistanceFromFootprint(MapObject unit, GridCell target)
    {
        var nearest = int.MaxValue;
        foreach (var cell in unit.Footprint())
            nearest = Math.Min(nearest, GridCell.DistanceXY(cell, target));
        return nearest;
    }

    private static IEnumerable<(GridCell Cell, MapObject Target)> RankAttackSpots(
        MapObject attacker, List<MapObject> targets) =>
        from target in targets
        where IsInPlay(target) && target.SpellModifiers is { IsInvisible: false, IsInvulnerable: <= 0 }
        from offset in AttackSideOffsets
        let cell = target.Position + offset
        where IsOpenFloor(cell, attacker.MapAreaRef)
        orderby GridCell.Distance(cell, attacker.Position)
        select (cell, target);
}
