using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

// Finding paths, and choosing where a tap sends a hero.
public static partial class AppSupportFunctions
{
    /// <summary>
    /// Searches for a path and appends it to <paramref name="finalPath"/> in area-relative cells, end first. To get
    /// it in walking order, search from the goal to the walker.
    /// </summary>
    public static FunctionResultId FindAStarPathBetweenTiles(
        MapArea mapArea, MapObject travellingUnit, GridCell start, GridCell end, bool allowDiagonals, int maxMovements,
        bool ignoreDynamicObjects, bool ignoreFriendlyUnits, List<PathFinderNode> finalPath, bool capToTravelUnitMoves,
        bool ignoreAllCollisionsExceptWalls = false, bool avoidExits = false)
    {
        var search = new PathSearch(mapArea, travellingUnit)
        {
            AllowDiagonals = allowDiagonals,
            IgnoreDynamicObjects = ignoreDynamicObjects,
            IgnoreFriendlyUnits = ignoreFriendlyUnits,
            IgnoreAllObjects = ignoreAllCollisionsExceptWalls,
            AvoidExits = avoidExits,
            MaxSteps = capToTravelUnitMoves ? maxMovements : null,
        };
        return search.Run(start, end, finalPath);
    }

    /// <summary>
    /// Chooses where a tap sends the hero: to the cell itself, or to a cell from which he can attack the enemy on it.
    /// The path starts with the hero's own cell.
    /// </summary>
    public static bool GetBestPathForHeroToGoTo(
        MapObject hero, GridCell location, [NotNullWhen(true)] out List<PathFinderNode>? minPathNodes)
    {
        minPathNodes = null;
        var enemy = FindEnemyInTile(hero, location);
        if (enemy is { SpellModifiers.IsInvulnerable: > 0 })
            return false;

        if (enemy is null)
            minPathNodes = FindHeroPath(hero, location);
        else if (hero.AttackType == AttackType.Melee)
            minPathNodes = FindPathToStrike(hero, enemy, shareWithFriends: false)
                ?? FindPathToStrike(hero, enemy, shareWithFriends: true);
        else if (FindShootingCells(hero, location, shareWithFriends: false) is [_, ..] cells)
            minPathNodes = FindShortestPath(hero, cells, isCapped: true)
                ?? FindShortestPath(hero, FindShootingCells(hero, location, shareWithFriends: true), isCapped: true);
        else
            return false;

        minPathNodes ??= FindPathToLargeObject(hero, location) ?? FindPathWithFreeFirstStep(hero, location);
        Log.Info("PerformActionOnTile: 4");
        return minPathNodes is not null;
    }

    /// <summary>The map cell of a node that a search of this area found.</summary>
    public static GridCell CellOf(PathFinderNode node, MapArea area) =>
        new(area.X + node.X, area.Y + node.Y, area.Z + node.Z);

    internal static int MoveBudget(MapObject unit) => unit.MovesRemaining + unit.MovementPoolRemaining;

    private static List<PathFinderNode>? FindHeroPath(MapObject hero, GridCell goal, bool isCapped = false)
    {
        List<PathFinderNode> path = [];
        var search = new PathSearch(hero.MapAreaRef, hero)
        {
            IgnoreFriendlyUnits = true,
            AvoidExits = true,
            MaxSteps = isCapped ? MoveBudget(hero) : null,
        };
        return search.Run(goal, hero.Position, path) == FunctionResultId.Succesfull ? path : null;
    }

    /// <summary>The shortest path to any of the goals; among equals, the one to the earliest goal.</summary>
    private static List<PathFinderNode>? FindShortestPath(MapObject hero, List<GridCell> goals, bool isCapped)
    {
        List<PathFinderNode>? shortest = null;
        foreach (var goal in goals)
        {
            // No path is shorter than the city-block distance, so such a goal is not worth a search.
            if (shortest is not null && GridCell.DistanceXY(goal, hero.Position) >= shortest.Count - 1)
                continue;
            if (FindHeroPath(hero, goal, isCapped) is { } path && (shortest is null || path.Count < shortest.Count))
                shortest = path;
        }

        return shortest;
    }

    private static List<PathFinderNode>? FindPathToStrike(MapObject hero, MapObject enemy, bool shareWithFriends)
    {
        var cells = GetAllLocationsAroundCharacter(enemy).FindAll(cell => CanAttackFrom(hero, cell, shareWithFriends));
        var path = FindShortestPath(hero, cells, isCapped: false);
        return path?.Count - 1 <= MoveBudget(hero) ? path : null;
    }

    /// <summary>The cells near the hero that have the target in his range, nearest first.</summary>
    private static List<GridCell> FindShootingCells(MapObject hero, GridCell target, bool shareWithFriends)
    {
        var (from, area) = (hero.Position, hero.MapAreaRef);
        List<GridCell> cells = [];
        for (var x = area.X; x < area.X + area.XLength; x++)
        {
            for (var y = area.Y; y < area.Y + area.YLength; y++)
            {
                var cell = new GridCell(x, y, from.Z);
                if (AreCellsWithinMaxRange(cell, from, MoveBudget(hero), allowDiagonals: true)
                    && AreCellsWithinMaxRange(cell, target, hero.AttackMaxRange, allowDiagonals: true)
                    && CanAttackFrom(hero, cell, shareWithFriends))
                    cells.Add(cell);
            }
        }

        return [.. cells.OrderBy(cell => GridCell.DistanceXY(cell, from))];
    }

    private static bool CanAttackFrom(MapObject hero, GridCell cell, bool shareWithFriends) =>
        HasWalkableFloorUnderneath(cell, hero.MapAreaRef)
        && !IsTilePathBlocked(hero.MapAreaRef, cell, ignoreDynamics: false, shareWithFriends, hero)
        && !TileHasVisibleUndisarmedTrap(cell, hero.MapAreaRef);

    private static List<PathFinderNode>? FindPathToLargeObject(MapObject hero, GridCell location)
    {
        foreach (var mapObject in hero.MapAreaRef.ObjectsAt(location))
        {
            if (mapObject.Size is { X: <= 1, Y: <= 1 })
                continue;
            foreach (var cell in mapObject.Footprint())
            {
                if (FindHeroPath(hero, cell) is { } path)
                    return path;
            }
        }

        return null;
    }

    private static List<PathFinderNode>? FindPathWithFreeFirstStep(MapObject hero, GridCell location) =>
        FindHeroPath(hero, location) is [_, var firstStep, ..] path
        && !IsTilePathBlocked(hero.MapAreaRef, CellOf(firstStep, hero.MapAreaRef))
            ? path
            : null;
}
