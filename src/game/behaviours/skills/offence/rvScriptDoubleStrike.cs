/*
 * Follows a first attack with one more if both units live, the holder is not stunned and they
 * stand side by side; marking it as not first ends the chain.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Strikes a neighbour twice with every attack.</summary>
public sealed class rvScriptDoubleStrike : rvScript
{
    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (isFirstAttack && !attacker.IsDead && !defender.IsDead && attacker.SpellModifiers.StunTurnsRemaining <= 0
            && attacker.IsBeside(defender))
            LaunchAttackOnTile(attacker, defender, isFirstAttack: false);
    }
}
