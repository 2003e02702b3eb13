using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A chance to sidestep a melee attack and, from the second level on, to step back in and answer it.</summary>
public sealed class rvScriptDodgeAttack : ItemScript
{
    private static readonly int[] ChancePerLevel = [2, 5, 5];

    public GridCell PositionAtDodge;
    public MapObject? LastCreatureAttackedMe;

    /// <summary>Whether the attack under way was dodged.</summary>
    public bool Triggered;

    public override void OnBeforeAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) =>
        (PositionAtDodge, LastCreatureAttackedMe) = (caster.Position, attacker);

    public override bool TestEvasion() => Triggered = Dice.Chance(ChancePerLevel[Holder.Level]);

    public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack)
    {
        // Cleared first: the answer may provoke a counter, which must not pass for dodged too.
        var hasDodged = Triggered;
        Triggered = false;

        // The sidestep may have ended on a trap or in a pit.
        if (!hasDodged || Holder.Level == 0 || !caster.IsPresent || LastCreatureAttackedMe is not { IsDead: false } foe)
            return;

        Walks.Step(caster, PositionAtDodge, isLast: true).Queue();
        AlterPosition(caster, PositionAtDodge);
        LaunchAttackOnTile(caster, foe, isFirstAttack: true);
    }
}
