using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A thrown axe, whose chaos damage passes armour and spell shields alike.</summary>
public sealed class rvScriptThrowingAxe : EnemyPower
{
    private const float FlightSpeed = 11;

    [Wired] public SceneObject ProjectilePrefab = null!;
    [AllowNull] public MapObject Attacker;

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        Attacker = caster;
        var skulls = holder.RollByLevel((1, 2), (2, 3), (2, 3));
        if (rvScriptBattleTactics.HasFearOfSteelBonus(caster))
            skulls++;
        ReceiveDamage(
            caster, Enemy, skulls, DamageType.Chaos, isDefaultAttack: false, resultFunction: deleteBeforeApplyDamage);
    }

    /// <summary>Sends the axe flying once the hit is decided and before it is shown.</summary>
    private void deleteBeforeApplyDamage(int finalDamage, DamageResultId result) => new ProjectileOnlyEvent(
        Attacker.PrefabInstanceRef, Enemy.PrefabInstanceRef, ProjectilePrefab, FlightSpeed,
        useActiveDirectionRotation: true).Queue();
}
