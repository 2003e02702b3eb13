namespace RavenmoorSilverlight;

// Springing, finding and disarming traps. What a trap does is up to its behaviours.
public static partial class AppSupportFunctions
{
    public const string TrapOutOfReachLine = "The target is too far away";

    private const float FailedDodgePause = 0.5f;
    private const int DwarfQuipOdds = 5;

    private static readonly string[] DisarmedLines =
        ["Trap has been disarmed!", "This trap should no longer bother us!"];

    private static readonly string[] FailedDisarmLines = ["My skills failed me!", "The trap was too damn hard!"];

    private static readonly string[] TrapFoundLines =
        ["There is a trap in front of me!", "Hold it right there!", "Who put this trap right in front of me..."];

    public static bool CheckForTrapsOnPosition(MapObject unit, GridCell finalTargetPoint)
    {
        bool? dodged = null;
        return CheckForTrapsOnPosition(unit, finalTargetPoint, ref dodged);
    }

    /// <summary>
    /// Springs the enemy traps under a unit that has just moved, each at the cost of an action, and tells whether
    /// there were any. <paramref name="dodged"/> is null until the unit has rolled; that one roll holds for them all.
    /// </summary>
    public static bool CheckForTrapsOnPosition(MapObject unit, GridCell finalTargetPoint, ref bool? dodged)
    {
        if (unit.SpellModifiers.NoTrapTriggerCounter > 0)
            return false;

        var metTrap = false;
        foreach (var trap in HostileTrapsUnder(unit))
        {
            if (trap.Get<rvScriptSpearTrap>() is { IsManualTrigger: true })
                continue;

            metTrap = true;
            if (trap.IsHidden)
                Reveal(trap, instant: true);
            if (rvScriptDetectTraps.HasLevel3DetectTraps(unit)
                && GridCell.DistanceXY(trap.Position, finalTargetPoint) > 0)
                dodged ??= RollToDodge(unit);
            if (dodged != true)
                Spring(trap, unit);
            ReduceActionPoint(unit);
        }

        return metTrap;
    }

    /// <summary>Fires the enemy traps under an object at no cost, and leaves them armed.</summary>
    public static bool TriggerTrapsOnMapObjectPosition(MapObject mapObject)
    {
        var anyFired = false;
        foreach (var trap in HostileTrapsUnder(mapObject).Where(trap => !trap.IsTrigger))
        {
            trap.IsHidden = false;
            RaiseTrigger(mapObject, trap);
            anyFired = true;
        }

        return anyFired;
    }

    /// <summary>Reveals the hidden traps on the discovered cells of a square, and tells whether it found any.</summary>
    public static bool DetectTraps(MapObject hero, GridCell fromPosition, int searchDistance)
    {
        var anyRevealed = false;
        foreach (var cell in Footprint.Around(fromPosition, searchDistance))
        {
            if (!IsTileExplored(hero.MapAreaRef, cell))
                continue;
            foreach (var trap in hero.MapAreaRef.ObjectsAt(cell).ByIndex())
            {
                if (!IsArmedTrap(trap) || !trap.IsHidden || AreFriends(trap, hero))
                    continue;
                Reveal(trap, instant: false);
                anyRevealed = true;
            }
        }

        return anyRevealed;
    }

    /// <summary>Tries to disarm the trap on a cell, walking up to it if need be. False without an attempt.</summary>
    public static bool DisarmTrap(MapObject character, GridCell position, int successChance, out bool disarmedSuccess)
    {
        disarmedSuccess = false;
        if (FindAt(position, character.MapAreaRef, IsTrapAndCanBeDisarmed) is not { } trap)
            return Refuse(character, "There are no traps in that location that I can disarm.");

        if (GridCell.DistanceXY(position, character.Position) <= 1)
            disarmedSuccess = DisarmTrapImmediately(character, trap, successChance);
        else if (FindWayToTrap(character, trap) is { } cells)
            disarmedSuccess = WalkUpAndDisarm(character, trap, cells, successChance);
        else
            return Refuse(character, TrapOutOfReachLine);
        return true;
    }

    /// <summary>Whether the character is beside the trap on a cell, or can still walk up to it this turn.</summary>
    public static bool CanReachTrap(MapObject character, GridCell position) =>
        FindAt(position, character.MapAreaRef, IsTrapAndCanBeDisarmed) is { } trap
        && (GridCell.DistanceXY(position, character.Position) <= 1 || FindWayToTrap(character, trap) is not null);

    /// <summary>Rolls against the chance in ten. A failure springs the trap on the character.</summary>
    public static bool DisarmTrapImmediately(MapObject character, MapObject trapFound, int successChance)
    {
        if (!RollVsAttribute(successChance))
        {
            CharacterTalk(character, FailedDisarmLines);
            Spring(trapFound, character);
            return false;
        }

        CharacterTalk(character, DisarmedLines);
        new PlaySoundEvent("Trapsuccess").Queue();
        HideMapObject(trapFound);
        trapFound.IsDisarmed = true;
        return true;
    }

    public static bool TileHasVisibleUndisarmedTrap(GridCell cell, MapArea mapArea) =>
        AnyAt(cell, mapArea, IsTrapAndCanBeDisarmed);

    public static bool IsTrapAndCanBeDisarmed(MapObject mapObject) => IsArmedTrap(mapObject) && !mapObject.IsHidden;

    public static void SpeakTrapHasBeenFound(MapObject character)
    {
        var line = PickRandom(TrapFoundLines);
        CharacterTalk(character, line);
        if (line == TrapFoundLines[^1]
            && FindCharacterInParty("DwarfHero") is { } dwarf
            && Session.Random.Next(0, DwarfQuipOdds) == 0)
            CharacterTalk(dwarf, "Should i take a wild guess?");
    }

    /// <summary>When the hero who fell into a pit dies there, play returns to the party he left above.</summary>
    public static void CheckForPitTrapDeath(MapObject hero)
    {
        if (hero.IsDead && hero == Session.HeroInThePits)
            Session.ActivePitTrap?.ReuniteParty();
    }

    private static bool IsArmedTrap(MapObject tile) => tile is { Type: MapObjectType.Trap, IsDisarmed: false };

    // Lazy on purpose: a trap that fires can disarm or add others.
    private static IEnumerable<MapObject> HostileTrapsUnder(MapObject unit)
    {
        foreach (var cell in unit.Footprint())
        {
            foreach (var tile in unit.MapAreaRef.ObjectsAt(cell).ByIndex())
            {
                if (IsArmedTrap(tile) && AreEnemies(tile, unit))
                    yield return tile;
            }
        }
    }

    private static bool RollToDodge(MapObject unit)
    {
        var dodged = RollVsPerception(unit);
        rvScript.PlayRollPerception(unit, dodged);
        if (!dodged)
            new PauseTimeEvent(FailedDodgePause).Queue();
        return dodged;
    }

    private static void Spring(MapObject trap, MapObject victim)
    {
        RaiseTrigger(victim, trap);
        trap.IsDisarmed = true;
    }

    // A careful walk: it springs no trap on the way.
    private static bool WalkUpAndDisarm(MapObject character, MapObject trap, List<GridCell> cells, int successChance)
    {
        var distance = GridCell.DistanceXY(character.Position, trap.Position);
        var isLastStep = false;
        foreach (var cell in cells)
        {
            isLastStep |= distance <= 2 || character.MovesRemaining <= 1;
            StepEvent(character, character.Position, cell, isLastStep).Queue();
            AlterPosition(character, cell);
            ReduceMovementPoint(character);

            distance = GridCell.DistanceXY(cell, trap.Position);
            var isDisarmed = distance <= 1 && DisarmTrapImmediately(character, trap, successChance);
            RaiseAfterWalkIn(character);
            if (distance <= 1 || character.MovesRemaining < 1)
            {
                ReduceActionPoint(character);
                EndMoveIfSpent(character);
                return isDisarmed;
            }
        }

        return false;
    }

    private static List<GridCell>? FindWayToTrap(MapObject character, MapObject trap) =>
        Walks.StepsTo(character, trap.Position, character.MovesRemaining, false, false) is { } cells
        && cells.Count - 1 <= character.MovesRemaining
            ? cells
            : null;
}
