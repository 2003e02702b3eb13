/*
 * Resolves a unit's standard attack when OnAttack is raised on the attacker. A unit whose attack
 * type is CastSpell turns to the defender and casts its spell attack at that cell, without leaving
 * stealth here; any other leaves stealth first, then hands a single skull count to ReceiveDamage.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A unit's standard attack: it rolls the hits and deals them, or casts the unit's spell attack.</summary>
public sealed class rvScriptDefaultAttack : rvScript
{
    public override void OnAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (attacker.AttackType == AttackType.CastSpell)
        {
            RotateCharacter(attacker, defender.Position);
            if (attacker.SpellAttackCastHolder is { } spell)
                CastSpell(attacker, [defender.Position], spell, allowMoveToSpellTarget: true);
            return;
        }

        LeaveStealth(attacker);
        var cannotMiss = attacker.DamageType == DamageType.Magical
            || defender.SpellModifiers.AttacksReceivedAreWith100PercentAccurancy > 0;
        // ExtraDamage is added after the roll, so it counts even when the dice give 0. With an
        // attack value of 4 and ExtraDamage 1, an attack that cannot miss passes on 5 skulls.
        var skulls = (cannotMiss ? attacker.Attack.Value : RollAttackDice(attacker))
            + attacker.SpellModifiers.ExtraDamage;
        ReceiveDamage(attacker, defender, skulls, attacker.DamageType, isDefaultAttack: true);
    }

    /// <summary>Gives a stealthy attacker away.</summary>
    public static void LeaveStealth(MapObject attacker)
    {
        if (!attacker.SpellModifiers.IsStealth)
            return;

        attacker.SpellModifiers.IsStealth = false;
        PlayAnimation(attacker, MapObjectAnimationId.ExitStealth);
    }
}
