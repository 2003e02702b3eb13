using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// Plays a monster's turn. It walks and attacks through the same rules as a hero, decides at once and never waits for
/// the presentation.
/// </summary>
public abstract class rvAI : Component
{
    public enum ActionToPerformId { None, Attack, MoveAttack }

    // Templates may set these, but no AI consults them.
    public ActionToPerformId NextActionToPerform;
    public MapObject? EnemyToAttack;
    public rvAITacticsId Tactics;

    /// <summary>The monster.</summary>
    public MapObject Me => Require<WorldObjectScript>().MapObjectRef;

    /// <summary>Plays the monster's whole turn.</summary>
    public abstract void Play();

    public void PlayDefaultAction() => PlayDefaultAction(out _);

    /// <summary>Goes for the nearest enemy, or failing that for any it can reach. True when it attacked.</summary>
    public bool PlayDefaultAction(out MapObject? attackedUnit)
    {
        attackedUnit = null;
        if (MonsterFindNearestHeroToAttack(Me) is not { } target)
        {
            Log.Info($"There are no heroes to attack for this monster: {Me.Name}");
            return false;
        }

        if (CanAttack(Me, target) && Me.ActionsRemaining.Value > 0)
            LaunchAttackOnTile(Me, target, isFirstAttack: true);
        else if (!AttackUnit(null, out _, ignoreMovementLimit: false, desiredEnemy: target))
            return false;

        attackedUnit = target;
        return true;
    }

    public bool AttackUnit(MapObject? bestEnemy, bool ignoreMovementLimit) =>
        AttackUnit(bestEnemy, out _, ignoreMovementLimit, null);

    /// <summary>Walks up to an enemy and attacks it. True when the attack was made.</summary>
    /// <param name="bestEnemy">The one enemy to go for; without it any enemy will do.</param>
    /// <param name="attackedUnit">The enemy that was attacked.</param>
    /// <param name="ignoreMovementLimit">Whether to walk on once the moves are spent.</param>
    /// <param name="desiredEnemy">The enemy to press towards when no free way leads to any.</param>
    public bool AttackUnit(
        MapObject? bestEnemy, out MapObject? attackedUnit, bool ignoreMovementLimit, MapObject? desiredEnemy)
    {
        attackedUnit = bestEnemy is not null && CanAttack(Me, bestEnemy)
            ? bestEnemy
            : CloseIn(FindFreeApproach(bestEnemy) ?? FindCrowdedApproach(desiredEnemy), ignoreMovementLimit);
        if (attackedUnit is null)
            return false;

        LaunchAttackOnTile(Me, attackedUnit, isFirstAttack: true);
        return true;
    }

    public static void PlayAnimation(MapObject mapObject, MapObjectAnimationId animation) =>
        rvScript.PlayAnimation(mapObject, animation);

    private Approach? FindFreeApproach(MapObject? bestEnemy)
    {
        foreach (var (cell, enemy) in FindAttackSpots(bestEnemy))
        {
            if (Walks.StepsTo(Me, cell, Me.MovesRemaining, ignoreUnits: false, ignoreFriends: false) is { } steps)
                return new(enemy, steps);
        }

        return null;
    }

    /// <summary>The free cells beside the given enemy, or beside any, nearest first.</summary>
    private IEnumerable<(GridCell Cell, MapObject Enemy)> FindAttackSpots(MapObject? enemy)
    {
        List<GridCell> cells = [];
        if (enemy is not null)
        {
            FindClosestSquareToAttack(Me, enemy, cells);
            return cells.Select(cell => (cell, enemy));
        }

        List<MapObject> enemies = [];
        FindBestSpotToAttackAHero(Me, cells, enemies);
        return cells.Zip(enemies);
    }

    /// <summary>The way to an enemy as if no unit stood in it, so that monsters queue up behind each other.</summary>
    private Approach? FindCrowdedApproach(MapObject? enemy) =>
        enemy is not null
        && Walks.StepsTo(Me, enemy.Position, Me.MovesRemaining, ignoreUnits: true, ignoreFriends: true) is { } steps
            ? new(enemy, [.. steps.SkipLast(1)])
            : null;

    /// <summary>Walks until the enemy is in reach and returns it; null when the walk ends short of that.</summary>
    private MapObject? CloseIn(Approach? approach, bool ignoreMovementLimit)
    {
        if (approach is not var (enemy, steps))
            return null;

        for (var i = 0; i < steps.Count; i++)
        {
            if (Me.IsDead || Me.ActionsRemaining.Value <= 0)
                return null;
            if (CanAttack(Me, enemy))
                return enemy;
            if (IsOutOfMoves() || IsBlocked(steps[i]))
                return null;

            ReduceMovementPoint(Me);
            var isLast = IsOutOfMoves() || i == steps.Count - 1 || StopsBefore(steps[i + 1]);
            if (!TakeStep(steps[i], isLast))
                return null;
            if (CanAttack(Me, enemy))
                return enemy;
        }

        return null;

        bool IsOutOfMoves() => Me.MovesRemaining <= 0 && !ignoreMovementLimit;
    }

    /// <summary>Steps onto a cell. False when a trap there has ended the monster's turn.</summary>
    private bool TakeStep(GridCell cell, bool isLast)
    {
        Walks.Step(Me, cell, isLast, GameHardwareSettingsDedicated.Instance.MonsterCamera).Queue();
        AlterPosition(Me, cell);
        var metTrap = CheckForTrapsOnPosition(Me, cell);
        RaiseAfterWalkIn(Me);
        if (metTrap)
            Me.Exhaust();
        return !metTrap;
    }

    private bool IsBlocked(GridCell cell) => IsTilePathBlockedForUnit(Me.MapAreaRef, cell, Me);

    private bool StopsBefore(GridCell cell) => IsBlocked(cell) || HasStopTile(cell, Me.MapAreaRef, Me);

    private sealed record Approach(MapObject Enemy, List<GridCell> Steps);
}
