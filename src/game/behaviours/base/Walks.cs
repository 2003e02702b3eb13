namespace RavenmoorSilverlight;

/// <summary>Finding and showing the walks that behaviours and the monster AI stage.</summary>
public static class Walks
{
    /// <summary>The move limit of a walk that costs no moves.</summary>
    public const int FreeMoves = 100;

    /// <summary>
    /// The orthogonal steps from a unit's cell, which is left out, to a goal; null when there is no way.
    /// </summary>
    public static List<GridCell>? StepsTo(
        MapObject unit, GridCell goal, int maxMoves, bool ignoreUnits, bool ignoreFriends)
    {
        // The search lists its nodes from the end back to the start, so it is run from the goal.
        var area = unit.MapAreaRef;
        List<PathFinderNode> path = [];
        var result = AppSupportFunctions.FindAStarPathBetweenTiles(
            area, unit, goal, unit.Position, false, maxMoves, ignoreUnits, ignoreFriends, path, false);
        return result == FunctionResultId.Succesfull
            ? [.. path.Skip(1).Select(node => AppSupportFunctions.CellOf(node, area))]
            : null;
    }

    /// <summary>The event of one step from a unit's cell. The unit itself is not moved.</summary>
    public static MoveCharacterEvent Step(
        MapObject unit, GridCell to, bool isLast, bool followCamera = false, bool leavesRoom = false) =>
        new([unit.Position, to], unit.PrefabInstanceRef, isLast, followCamera, leavesRoom);

    /// <summary>Shows a unit stepping onto its own cell, heading in the given direction.</summary>
    public static void StepIn(MapObject unit, WorldObjectFacingOrientationId heading, bool atWalkingSpeed)
    {
        var start = unit.Position + Behind(heading);
        new SetPositionEvent(unit.PrefabInstanceRef, start).Queue();
        new MoveCharacterEvent([start, unit.Position], unit.PrefabInstanceRef, isStepInOnce: true)
        {
            UseNormalWalkingSpeed = atWalkingSpeed,
        }.Queue();
    }

    /// <summary>Shows a unit turning back and walking out of sight, and hides it. It keeps its cell.</summary>
    public static void StepOut(MapObject unit)
    {
        Stroll(Step(unit, unit.Position + Behind(unit.View.Facing), isLast: true, leavesRoom: true));
        unit.IsHidden = true;
        new HideOrShowMapObjectEvent(unit, show: false).Queue();
    }

    /// <summary>Queues a step at the normal walking speed.</summary>
    public static void Stroll(MoveCharacterEvent step)
    {
        step.UseNormalWalkingSpeed = true;
        step.Queue();
    }

    private static GridCell Behind(WorldObjectFacingOrientationId facing) => facing switch
    {
        WorldObjectFacingOrientationId.BottomLeft => new(1, 0, 0),
        WorldObjectFacingOrientationId.BottomRight => new(0, -1, 0),
        WorldObjectFacingOrientationId.TopRight => new(-1, 0, 0),
        WorldObjectFacingOrientationId.TopLeft => new(0, 1, 0),
        _ => default,
    };
}
