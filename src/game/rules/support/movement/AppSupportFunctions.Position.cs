namespace RavenmoorSilverlight;

// Moving a unit from one cell to another.
public static partial class AppSupportFunctions
{
    // The order in which a unit that evades or flees considers its neighbours.
    private static readonly GridCell[] SidestepOffsets = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>Moves a unit, optionally into another area, raising the walk-out and moved hooks.</summary>
    public static void AlterPosition(MapObject unit, GridCell position, MapArea? newMap = null)
    {
        WalkOutOfCells(unit, position);
        EnterCells(unit, position, newMap);
        foreach (var script in unit.Scripts())
            script.Moved(unit, position);
    }

    /// <summary>Moves a unit, optionally into another area, without any hook.</summary>
    public static void ChangePositionOnly(MapObject unit, GridCell newPosition, MapArea? newMap = null)
    {
        unit.MapAreaRef?.RemoveFromColumns(unit);
        EnterCells(unit, newPosition, newMap);
    }

    /// <summary>A whole single step: the before-move hooks, the move event, the move, traps, walk-in hooks.</summary>
    public static void StepTo(MapObject unit, GridCell cell, bool useNormalWalkingSpeed = false)
    {
        RaiseBeforeMoved(unit, cell);
        var step = StepEvent(unit, unit.Position, cell, isLastStep: true);
        step.UseNormalWalkingSpeed = useNormalWalkingSpeed;
        step.Queue();
        Arrive(unit, cell, finalTarget: cell);
    }

    public static void RaiseBeforeMoved(MapObject unit, GridCell newPosition)
    {
        foreach (var script in unit.Scripts())
            script.BeforeMoved(unit, newPosition);
    }

    /// <summary>Tells everything under the unit's footprint, the unit included, that it has walked in.</summary>
    public static void RaiseAfterWalkIn(MapObject unit)
    {
        foreach (var cell in unit.Footprint())
        {
            foreach (var tile in unit.MapAreaRef.ObjectsAt(cell).ByIndex())
            {
                foreach (var script in tile.Scripts())
                    script.AfterWalkIn(unit, tile);
            }
        }
    }

    public static void ReduceMovementPoint(MapObject unit) => unit.MovesRemaining--;

    public static bool HasEmptySquareToEvade(MapObject character) => FindSidestepCells(character).Count > 0;

    /// <summary>Steps to a random free neighbour. False when there is none.</summary>
    public static bool EvadeStepBack(MapObject character) => Sidestep(character, useNormalWalkingSpeed: true);

    private static bool Sidestep(MapObject character, bool useNormalWalkingSpeed)
    {
        var cells = FindSidestepCells(character);
        if (cells.Count == 0)
            return false;

        StepTo(character, PickRandom(cells), useNormalWalkingSpeed);
        return true;
    }

    private static List<GridCell> FindSidestepCells(MapObject character)
    {
        List<GridCell> cells = [];
        foreach (var offset in SidestepOffsets)
        {
            var cell = character.Position + offset;
            if (IsOpenFloor(cell, character.MapAreaRef) && !HasStopTileOrArrowExit(cell, character.MapAreaRef))
                cells.Add(cell);
        }

        return cells;
    }

    /// <summary>The second half of a step: the move itself, then the cell's traps, then its walk-in hooks.</summary>
    private static (bool MetTrap, bool Dodged) Arrive(MapObject unit, GridCell cell, GridCell finalTarget)
    {
        AlterPosition(unit, cell);
        bool? dodged = null;
        var metTrap = CheckForTrapsOnPosition(unit, finalTarget, ref dodged);
        RaiseAfterWalkIn(unit);
        return (metTrap, dodged == true);
    }

    private static void WalkOutOfCells(MapObject unit, GridCell destination)
    {
        foreach (var cell in unit.Footprint())
        {
            if (TilesAt(cell, unit.MapAreaRef) is not { } column)
                continue;
            RaiseWalkOut(unit, column, destination);
            column.Remove(unit);
        }
    }

    private static void RaiseWalkOut(MapObject unit, List<MapObject> column, GridCell destination)
    {
        foreach (var tile in column.ByIndex())
        {
            foreach (var script in tile.Scripts())
                script.WalkOut(unit, tile, destination);
        }
    }

    private static void EnterCells(MapObject unit, GridCell position, MapArea? newArea)
    {
        if (newArea is not null)
        {
            unit.MapAreaRef?.MapObjects.Remove(unit);
            unit.MapAreaRef = newArea;
            newArea.MapObjects.Add(unit);
        }

        if (unit.LastPosition != position)
            unit.PostionChangedOnce = true;
        unit.LastPosition = unit.Position;
        unit.Position = position;
        unit.MapAreaRef?.AddToColumns(unit);
    }
}
