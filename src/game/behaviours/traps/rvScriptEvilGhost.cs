/*
 * Moves a ghost next to the unit that triggers it and has it make one attack. Trigger checks that
 * the ghost is unused and in the same room, then looks for a free cell; Haunt does the move, the
 * strike and the optional hiding. The combat values come from the template unless the map
 * overrides them, and they are copied to the unit before it fights.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A ghost that appears beside whoever sets it off and strikes once.</summary>
[UIMapObjectScript]
public sealed class rvScriptEvilGhost : rvScript
{
    public enum TriggerType { Manual }

    /// <summary>
    /// Offsets from the victim: one standing at (4, 4, 0) can be haunted from (5, 4, 0) or (4, 3,
    /// 0).
    /// </summary>
    private static readonly GridCell[] LurkingPlaces = [new(1, 0, 0), new(0, -1, 0)];

    [UIMapObjectScript] public TriggerType TriggerId;
    [UIMapObjectScript] public bool RemoveOnTrigger = true;
    public bool hasTriggered;

    // The map writer finds these by name, to tell a value set on the map from the template's.
    private int? attack;
    private int? accurancy;
    private DamageType? damageType;
    private TeamId? team;

    /// <summary>
    /// Reads as the template's value until the map sets one; setting null returns to the template.
    /// The three properties below work alike.
    /// </summary>
    [UIMapObjectScript, StringInt]
    public int? Attack { get => attack ?? Template.Attack; set => attack = value; }

    [UIMapObjectScript, StringInt]
    public int? Accurancy { get => accurancy ?? Template.AttackPower; set => accurancy = value; }

    [UIMapObjectScript, StringInt]
    public DamageType? DamageType { get => damageType ?? Template.DamageType; set => damageType = value; }

    [UIMapObjectScript, StringInt]
    public TeamId? Team { get => team ?? Template.Team; set => team = value; }

    private MapObjectDataScript Template => Require<MapObjectDataScript>();

    /// <summary>
    /// Reads the fields rather than the properties, so a value the map left unset keeps what the
    /// unit already has.
    /// </summary>
    public override void AfterSettingMapObjectDataValues(MapObject character)
    {
        character.Team = team ?? character.Team;
        character.Attack.Value = attack ?? character.Attack.Value;
        character.AttackPower = accurancy ?? character.AttackPower;
        character.DamageType = damageType ?? character.DamageType;
    }

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (hasTriggered || activator.MapAreaRef != Me.MapAreaRef)
            return;

        var freeCells = LurkingPlaces
            .Select(offset => activator.Position + offset)
            .Where(cell => !IsTilePathBlocked(Me.MapAreaRef, cell))
            .ToList();
        // With both cells blocked nothing happens and the ghost is not used up, so a later trigger
        // can still succeed.
        if (freeCells.Count > 0)
            Haunt(activator, Dice.Pick(freeCells));
    }

    private void Haunt(MapObject victim, GridCell from)
    {
        // Set before the attack, so that anything the attack sets off cannot start a second
        // haunting.
        hasTriggered = true;
        AlterPosition(Me, from);
        new TeleportEvent(from, Me.PrefabInstanceRef).Queue();
        ReceiveDamage(Me, victim, RollAttackDice(Me), Me.DamageType, isDefaultAttack: true);
        if (!RemoveOnTrigger)
            return;

        // The ghost is hidden, not deleted. If it stays in view instead, hasTriggered still keeps
        // it from striking again.
        Me.IsHidden = true;
        PlayAnimation(Me, MapObjectAnimationId.Hide);
    }
}
