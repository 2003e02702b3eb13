/*
 * Passed beside the final damage to delegateBeforeApplyReceiveDamage, so listeners learn how the
 * hit ended.
 */
namespace RavenmoorSilverlight;

/// <summary>The outcome of one hit.</summary>
public enum DamageResultId
{
    Missed,
    Blocked,
    Resisted,
    Damaged,
    Killed,
    CheatedDeath,
    Abosrbed,
    Evasion,
    ProjectileSimulationOnly,
    Unknown,
    ManualDodge,
}
