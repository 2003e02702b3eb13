/*
 * Answers a first attack with one strike marked as not first, so that two units with this skill do
 * not answer each other endlessly.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Always strikes back at a neighbour who attacks.</summary>
public sealed class rvScriptRetaliation : rvScript
{
    public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack)
    {
        if (isFirstAttack && IsAbleToAttack(caster) && !attacker.IsDead && caster.IsBeside(attacker))
            LaunchAttackOnTile(caster, attacker, isFirstAttack: false);
    }
}
