/*
 * Reacts to blocked first attacks and leaves the stun itself to rvScriptBash.Strike.
 */
namespace RavenmoorSilverlight;

/// <summary>A chance to stun a melee attacker whose blow was blocked.</summary>
public sealed class rvScriptCounterBash : ItemScript
{
    private const int StunTurns = 2;

    private static readonly int[] ChancePerLevel = [4, 6, 8];

    public SoundClip? SfxToPlay;

    public override void OnAfterBlockedAttack(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack)
    {
        // Melee is judged by the attacker's own AttackType. The dice come last, so they are rolled
        // only when everything else allows the stun.
        if (isFirstAttack && damageType == DamageType.Physical && !defender.IsDead
            && attacker is { IsDead: false, AttackType: AttackType.Melee } && Dice.Chance(ChancePerLevel[Holder.Level]))
            rvScriptBash.Strike(defender, attacker, StunTurns, SfxToPlay);
    }
}
