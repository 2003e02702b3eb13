/*
 * Answers a melee hit on the wearer with one skull of chaos damage to the attacker, provided that
 * the attacker is a character still present.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Hurts whoever wounds the wearer in melee.</summary>
public sealed class rvScriptArtifactIronHelmet : rvScript
{
    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        if (!isDefaultAttack || attackType != AttackType.Melee
            || creatureWhoCausedHurt is not { Type: MapObjectType.Character, IsPresent: true } attacker)
            return;

        PlayArtifactTriggered(attacker, Require<MagicPower>());
        // Passing false marks this as no default attack, the kind that the guard above ignores.
        ReceiveDamage(hurtCreature, attacker, 1, DamageType.Chaos, isDefaultAttack: false);
    }
}
