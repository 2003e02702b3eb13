/*
 * Ends at the first turn start or at a room change, whichever comes first, and both go through
 * StopEffect.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The status of a frozen unit, which may hurt it as it thaws.</summary>
public sealed class rvScriptFrozenTimeOut : rvScript
{
    public int TurnsRemaining = 1;
    public int Damage;
    public MapObject? Caster;

    public override void TurnStart(MapObject mapObject)
    {
        if (--TurnsRemaining <= 0)
            StopEffect();
    }

    public override void OnBeforeChangeRoom() => StopEffect();

    public void StopEffect()
    {
        // Kept in a local because the unit is still needed after Destroy.
        var unit = Me;
        new StopFreezeEnemiesEvent([unit]).Queue();
        Destroy();
        // Comes before the damage, which would otherwise meet a unit still counted as
        // invulnerable.
        unit.SpellModifiers.IsInvulnerable--;
        if (Damage > 0)
            ReceiveDamage(Caster, unit, Damage, DamageType.Magical, isDefaultAttack: false);
    }
}
