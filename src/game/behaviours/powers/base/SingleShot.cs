using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// One point of damage dealt as the caster's standard attack, so that it is shown and defended like one.
/// </summary>
public abstract class SingleShot(DamageType damageType) : EnemyPower
{
    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell) =>
        ReceiveDamage(caster, Enemy, 1, damageType, isDefaultAttack: true);
}
