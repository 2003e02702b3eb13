namespace RavenmoorSilverlight;

// Ranges and line of sight, measured on X and Y alone.
public static partial class AppSupportFunctions
{
    /// <summary>Whether the defender stands on an orthogonal neighbour of the attacker, at the same height.</summary>
    public static bool IsInAttackDistance(MapObject attacker, MapObject defender) =>
        AreNeighbours(attacker.Position, defender.Position);

    public static bool AreCellsWithinMaxRange(GridCell cell1, GridCell cell2, int distance, bool allowDiagonals)
    {
        var (dx, dy) = AxisDistances(cell1, cell2);
        return dx <= distance && dy <= distance && (allowDiagonals || dx == 0 || dy == 0);
    }

    public static bool AreCellsWithinMinRange(GridCell cell1, GridCell cell2, int distance, bool allowDiagonals) =>
        AxisDistances(cell1, cell2) switch
        {
            (0, var dy) => dy >= distance,
            (var dx, 0) => dx >= distance,
            var (dx, dy) => allowDiagonals && dx >= distance && dy >= distance,
        };

    public static bool AreCellsinRange(
        GridCell cell1, GridCell cell2, int minRange, int maxRange, bool allowDiagonals) =>
        AreCellsWithinMinRange(cell1, cell2, minRange, allowDiagonals)
        && AreCellsWithinMaxRange(cell1, cell2, maxRange, allowDiagonals);

    /// <summary>Range along a row or column with <paramref name="mustBeAdjacent"/>, else in city blocks.</summary>
    public static bool IsInRange(GridCell positionA, GridCell positionB, int range, bool mustBeAdjacent) =>
        mustBeAdjacent
            ? AreCellsWithinMaxRange(positionA, positionB, range, allowDiagonals: false)
            : GridCell.DistanceXY(positionA, positionB) <= range;

    /// <summary>Whether any cell of one footprint has any cell of the other in range.</summary>
    public static bool AreMapObjectsWithinDistance(
        MapObject mapObject1, MapObject mapObject2, int distance, bool allowDiagonals)
    {
        foreach (var cell1 in mapObject1.Footprint())
        {
            foreach (var cell2 in mapObject2.Footprint())
            {
                if (AreCellsWithinMaxRange(cell1, cell2, distance, allowDiagonals))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Walks a Bresenham line. The end cell can block the view; the start cell cannot.</summary>
    public static bool HasLineofSight(GridCell start, GridCell end, MapArea map)
    {
        var (dx, dy) = AxisDistances(start, end);
        var stepX = new GridCell(Math.Sign(end.X - start.X), 0);
        var stepY = new GridCell(0, Math.Sign(end.Y - start.Y));
        var (major, minor, majorStep, minorStep) = dy > dx ? (dy, dx, stepY, stepX) : (dx, dy, stepX, stepY);

        var cell = start;
        var error = 0;
        for (var i = 0; i < major; i++)
        {
            cell += majorStep;
            error += minor;
            if (2 * error > major)
            {
                cell += minorStep;
                error -= major;
            }

            if (AnyAt(cell, map, IsSightBlocker))
                return false;
        }

        return true;
    }

    public static bool IsSightBlocker(MapObject mapObject) =>
        mapObject is { IsSightBlocker: true, IsHidden: false } and not { Type: MapObjectType.Door, IsOpen: true };

    internal static bool AreNeighbours(GridCell a, GridCell b) => a.Z == b.Z && GridCell.DistanceXY(a, b) == 1;

    private static (int X, int Y) AxisDistances(GridCell a, GridCell b) => (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
}
