/*
 * Spreads one deflection over two hooks. IsProjectileDeflected rolls and keeps the outcome in
 * IsDeflecting, then OnAfterBlockedAttack uses it up and deals the damage to the shooter.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A chance to send a blocked projectile back at whoever shot it.</summary>
public sealed class rvScriptDeflect : ItemScript
{
    private static readonly int[] ProjectileChanceForPhysical = [5, 10, 10];
    private static readonly int[] ProjectileChanceForMagical = [0, 0, 10];

    // Neither is read at present.
    public SoundClip? SfxToPlay;
    public int MaxTurns;

    /// <summary>The latest shooter.</summary>
    public MapObject? NextDefender;

    /// <summary>Set from the roll until the blocked-attack hook of the same hit.</summary>
    public bool IsDeflecting;

    private SceneObject? projectile;

    public override bool IsProjectileDeflected(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack)
    {
        if (attackType != AttackType.Ranged)
            return false;

        NoteShooter(attacker);
        // A shooter without a projectile has nothing to send back, and other kinds of damage have
        // no chance table.
        if (projectile is null || damageType is not (DamageType.Physical or DamageType.Magical))
            return false;

        // Magical projectiles have a chance of 0 at levels 0 and 1, so only level 2 can return
        // them.
        var chances = damageType == DamageType.Magical ? ProjectileChanceForMagical : ProjectileChanceForPhysical;
        return IsDeflecting = Dice.Chance(chances[Holder.Level]);
    }

    public override void OnAfterBlockedAttack(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack)
    {
        if (attackType != AttackType.Ranged || !IsDeflecting)
            return;

        // Cleared before the damage is dealt, so one roll returns one projectile at most.
        IsDeflecting = false;
        NoteShooter(attacker);
        // The strength is the shooter's own attack value, not the defender's.
        if (projectile is not null)
            ReceiveDamage(defender, attacker, attacker.Attack.Value, damageType, isDefaultAttack: false);
    }

    private void NoteShooter(MapObject shooter) =>
        (NextDefender, projectile) = (shooter, shooter.Data.ProjectileAttack);
}
