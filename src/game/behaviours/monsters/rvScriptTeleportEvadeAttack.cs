/*
 * Keeps a countdown of attacks and, once it has run down to zero, answers the next one with a
 * dodge. The dodge test sets hadEvasion and rolls a new countdown, the dodge itself teleports the
 * unit and may set hadTrapsThisTurn, and OnAfterAttacked reads and clears both flags to choose
 * between a counter-attack and another step of the countdown. The flags are the only link between
 * these hooks, so the outcome depends on their running in that order.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A unit that dodges every second or third attack by teleporting away, and then strikes back.</summary>
public sealed class rvScriptTeleportEvadeAttack : rvScript
{
    private const int TeleportRange = 4;

    /// <summary>It has dodged and owes a counter-attack.</summary>
    public bool hadEvasion;

    public ItemHolder? Holder;
    public MapObject? Caster;
    public SoundClip? TeleportSFx;

    /// <summary>The teleport ended on a trap, which cancels the counter-attack.</summary>
    public bool hadTrapsThisTurn;

    /// <summary>The attacks it must still take before it dodges.</summary>
    public int AttackCountdownForTrigger;

    public override void Created() => SetTriggerCountdown();

    public override void Equiped(ItemHolder itemObject, MapObject character) =>
        (Holder, Caster) = (itemObject, character);

    /// <summary>
    /// Changes state when it succeeds: a second call for the same attack would meet the fresh
    /// countdown and return false.
    /// </summary>
    public override bool TestManualDodge()
    {
        if (AttackCountdownForTrigger > 0)
            return false;

        SetTriggerCountdown();
        hadEvasion = true;
        return true;
    }

    /// <summary>
    /// The result is dropped. With nowhere to land the unit stays put, yet hadEvasion still earns
    /// it the counter-attack.
    /// </summary>
    public override void OnPlayManualDodge() => TeleportRandomTile();

    public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack)
    {
        var (hasDodged, wasTrapped) = (hadEvasion, hadTrapsThisTurn);
        // Cleared ahead of the early return, so that a dodge or trap from this attack can't carry
        // over to the next.
        hadEvasion = hadTrapsThisTurn = false;
        if (wasTrapped)
            return;

        if (!hasDodged)
            AttackCountdownForTrigger--;
        else if (!caster.IsDead && !attacker.IsDead)
            LaunchAttackOnTile(caster, attacker, isFirstAttack: false);
    }

    /// <summary>
    /// A roll of 1 lets one attack through and dodges the second; a roll of 2 dodges the third.
    /// </summary>
    public void SetTriggerCountdown() => AttackCountdownForTrigger = Dice.Between(1, 2);

    /// <summary>Teleports to a free floor nearby. False when there is none.</summary>
    public bool TeleportRandomTile()
    {
        List<MapObject> floors = [];
        TraverseFind(Me.MapAreaRef, Me.Position, [], floors, MapObjectType.Floor);
        if (Dice.PickOrNone(floors.Where(CanLandOn)) is not { } floor)
            return false;

        TeleportTo(Me, floor.CellAbove);
        return true;
    }

    public void TeleportTo(MapObject caster, GridCell cell)
    {
        PlaySound(TeleportSFx);
        AlterPosition(caster, cell);
        CreateParallelSequenceIfOutOfCombat(new UpdateDotPathEvent(), caster);
        CreateParallelSequenceIfOutOfCombat(new HideWalkablePathEvent(), caster);
        new TeleportEvent(cell, caster.PrefabInstanceRef).Queue();

        hadTrapsThisTurn = CheckForTrapsOnPosition(caster, cell);
        RaiseAfterWalkIn(caster);
        if (hadTrapsThisTurn)
            LoseAction(caster);
        else
            SayOneOf(caster, "Fool!", "Pathetic!", "Hahah");
    }

    private bool CanLandOn(MapObject floor) =>
        GridCell.DistanceXY(floor.Position, Me.Position) is > 0 and <= TeleportRange
        && floor.PrefabInstanceRef.Exists()
        && !floor.Data.StopPlayingMovement
        && !floor.Carries<rvScriptConnectRooms>()
        && !IsTilePathBlocked(Me.MapAreaRef, floor.CellAbove);

    private static void LoseAction(MapObject unit)
    {
        // A count above zero means that the current action has been charged already, so a trap
        // takes nothing more.
        if (unit.TimesTriedToEndActionThisTurn > 0)
            return;

        ReduceActionPoint(unit);
        if (unit.ActionsRemaining.Value <= 0)
            CharacterHasMadeHisMove(unit);
    }
}
