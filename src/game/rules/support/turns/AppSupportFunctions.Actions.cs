namespace RavenmoorSilverlight;

// What a unit may still do this turn, and what acting costs.
public static partial class AppSupportFunctions
{
    private const int FreeRoamMoves = 20;

    /// <summary>Whether the unit may still act this turn.</summary>
    public static bool IsAbleToMove(MapObject unit) =>
        unit is { IsDead: false, IsExitedDungeon: false, IsWaitingToEnterNextRoom: false, ActionsRemaining.Value: > 0 }
        && (unit.MovesRemaining > 0 || unit.MovementPoolRemaining > 0)
        && (unit.IsMonsterAwake || unit.CharacterType != CharacterTypeId.Monster)
        && !IsRestricted(unit, SelfRestrictionId.Movement)
        && !IsStunned(unit);

    public static bool IsAbleToPerformAnyActionAtAll(MapObject hero) =>
        IsInPlay(hero) && hero is { ActionsRemaining.Value: > 0, MovesRemaining: > 0 };

    /// <summary>Whether the hero roams freely, as he does while the room holds no enemy.</summary>
    public static bool IsAllowedInfiniteMovement(MapObject mapObject) =>
        IsPresent(mapObject) && !HasAliveMonstersInTheRoom();

    public static bool IsAllowedBonusMovementOutOfCombat(MapObject mapObject) => IsAllowedInfiniteMovement(mapObject);

    /// <summary>Spends an action. Each further action of the turn starts with a full allowance of moves.</summary>
    public static void ReduceActionPoint(MapObject unit)
    {
        unit.ActionsRemaining.Value--;
        if (unit.ActionsRemaining.Value <= 0)
        {
            unit.TimesTriedToEndActionThisTurn++;
            unit.MovesRemaining = 0;
        }
        else
        {
            unit.TimesTriedToEndActionThisTurn = 0;
            unit.MovesRemaining = GetAttributeValueFromMapObject(AttributeId.Movement, unit);
        }
    }

    /// <summary>The refill that lets the heroes roam on outside combat without a new turn.</summary>
    public static void TurnDisabledHeroesToEnabled()
    {
        foreach (var hero in Heroes.ByIndex())
        {
            if (hero.ActionsRemaining.Value <= 0)
                ShowAsReady(hero);
            hero.MovesRemaining = FreeRoamMoves;
            hero.ActionsRemaining.Value = 1;
            ResetTurnCounters(hero);
        }
    }

    /// <summary>Ends a move: the hero backs off a cell that he shares, and turns grey if he is spent.</summary>
    public static void CharacterHasMadeHisMove(MapObject hero, bool ignoreBacktrack = false)
    {
        if (!ignoreBacktrack && FindWayBack(hero) is [_, ..] wayBack)
            BackTrackCharacter(hero, wayBack);
        else if (hero.ActionsRemaining.Value <= 0 && !IsAllowedInfiniteMovement(hero))
            ShowAsSpent(hero);
    }

    public static void BackTrackCharacter(MapObject character, List<GridCell> path)
    {
        for (var i = 0; i < path.Count; i++)
        {
            StepEvent(character, character.Position, path[i], isLastStep: i == path.Count - 1).Queue();
            AlterPosition(character, path[i]);
        }

        CharacterHasMadeHisMove(character, ignoreBacktrack: true);
    }

    /// <summary>Spends an action unless a hook or a trap has just ended it, and tells whether it did.</summary>
    internal static bool ChargeActionOnce(MapObject unit)
    {
        if (unit.TimesTriedToEndActionThisTurn != 0)
            return false;

        ReduceActionPoint(unit);
        return true;
    }

    /// <summary>Whether the unit is in play and not waiting at an exit.</summary>
    internal static bool IsPresent(MapObject unit) => IsInPlay(unit) && !unit.IsWaitingToEnterNextRoom;

    private static bool IsInPlay(MapObject unit) => unit is { IsDead: false, IsHidden: false, IsExitedDungeon: false };

    private static bool IsStunned(MapObject unit) => unit.SpellModifiers.StunTurnsRemaining > 0;

    private static bool IsRestricted(MapObject unit, SelfRestrictionId restriction) =>
        unit.SelfRestrictions[(int)restriction] > 0 || unit.SelfRestrictions[(int)SelfRestrictionId.All] > 0;

    private static void EndMoveIfSpent(MapObject hero)
    {
        if (hero.ActionsRemaining.Value <= 0)
            CharacterHasMadeHisMove(hero);
    }

    private static void ResetTurnCounters(MapObject unit)
    {
        unit.TimesTriedToEndActionThisTurn = 0;
        unit.PowersCastedThisTurn = 0;
        unit.PotionsUsedThisTurn = 0;
        unit.ArtifactsUsedThisTurn = 0;
    }

    /// <summary>The cells back along the hero's last walk, up to the first that he would have to himself.</summary>
    private static List<GridCell> FindWayBack(MapObject hero)
    {
        List<GridCell> wayBack = [];
        if (hero.IsWaitingToEnterNextRoom || hero.IsExitedDungeon || hero.IsHidden)
            return wayBack;

        var walked = hero.LastPathWalked;
        for (var i = walked.LastIndexOf(hero.Position); i > 0 && IsShared(walked[i]); i--)
            wayBack.Add(walked[i - 1]);
        return wayBack;

        bool IsShared(GridCell cell) => AnyAt(
            cell, hero.MapAreaRef, other => other != hero && other.Type == MapObjectType.Character && IsPresent(other));
    }
}
