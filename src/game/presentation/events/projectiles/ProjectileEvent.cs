/*
 * Shows a ranged attack whose result is passed in ready-made, so nothing here works out damage.
 * The base class runs the attack clip, calls ShootProjectile part of the way through it, flies the
 * projectile frame by frame and calls Arrive when it gets there. Arrive shows the outcome, then
 * either lands the projectile or starts a second flight back to the attacker, which ends in Arrive
 * again.
 */
namespace RavenmoorSilverlight;

/// <summary>A ranged attack: the shot, the flight, and the outcome on the target. It may be sent back.</summary>
public sealed class ProjectileEvent : ProjectileShotEvent
{
    public readonly int NewDefenderHealth;
    public readonly int MaxHealth;
    public readonly bool IsFriendly;
    public readonly int DamageAmount;
    public readonly int DamageAbsorb;
    public readonly List<AffectedBySpellId>? NewSpellStatus;

    /// <summary>Whether a blocked or resisted projectile flies back to the attacker.</summary>
    public readonly bool IsDeflected;

    /// <summary>
    /// Changes during the event: SendBack sets it to Unknown, so the return flight shows no outcome
    /// and cannot bounce again.
    /// </summary>
    public DamageResultId DamageResult;

    public ProjectileEvent(
        SceneObject attacker,
        SceneObject defender,
        SceneObject? projectilePrefab,
        DamageResultId damageResult,
        int defenderHealth,
        int damage,
        List<AffectedBySpellId>? newSpells,
        int damageAbsorb,
        bool deflected)
        : base(attacker, CellOf(attacker), defender, projectilePrefab, speed: 10)
    {
        DamageResult = damageResult;
        NewDefenderHealth = defenderHealth;
        DamageAmount = damage;
        NewSpellStatus = newSpells;
        DamageAbsorb = damageAbsorb;
        IsDeflected = deflected;
        (MaxHealth, IsFriendly) = HitFeedback.BarOf(ViewOf(defender)?.MapObjectRef);
    }

    public override void ShootProjectile()
    {
        // The base call clones the projectile, so it has to come before Face, which turns that
        // instance.
        base.ShootProjectile();
        if (Attacker.Exists())
            Face(Helpers.GetNewFacingDirection(Attacker, EndCell));
        PlayLaunchSound();
    }

    protected override void PlayAttackSound() => Stage.PlaySound(Attacker, sounds => sounds.Attack);

    protected override void Arrive()
    {
        // A miss shows over the archer, so it needs no target to show on.
        if (DamageResult == DamageResultId.Missed)
            HitFeedback.ShowText(HitFeedback.MissText, ViewOf(Attacker));
        else if (ViewOf(Defender) is { } defender)
            ShowOutcome(defender);

        // IsDeflected applies to both results, as the pattern reads "Blocked or Resisted". Both
        // units must still exist, because the return path runs between their cells.
        var bounces = IsDeflected && DamageResult is DamageResultId.Blocked or DamageResultId.Resisted;
        if (bounces && Attacker.Exists() && Defender.Exists())
            SendBack();
        else
            Land();
    }

    private void ShowOutcome(WorldObjectScript defender)
    {
        switch (DamageResult)
        {
            case DamageResultId.Blocked:
                // The parry keeps the event open after the projectile has landed. Outcomes that
                // skip AwaitDefender add no such wait.
                AwaitDefender(HitFeedback.Block(defender));
                break;
            case DamageResultId.Resisted:
                HitFeedback.ShowResist(defender, NewSpellStatus);
                break;
            case DamageResultId.Damaged or DamageResultId.Killed:
                HitFeedback.ShowDamage(DamageAmount, defender);
                AwaitDefender(HitFeedback.Suffer(defender, NewDefenderHealth, MaxHealth, IsFriendly));
                break;
            case DamageResultId.CheatedDeath:
                defender.OnHealthBarChanged(NewDefenderHealth, MaxHealth, IsFriendly);
                break;
            case DamageResultId.Abosrbed:
                HitFeedback.ShowAbsorb(DamageAbsorb, defender);
                break;
            case DamageResultId.Evasion:
                HitFeedback.ShowText(HitFeedback.EvasionText, defender);
                break;
        }
    }

    private void SendBack()
    {
        var target = CellOf(Attacker);
        // Aim comes before BeginFlight, which moves the projectile to the new StartPosition and
        // zeroes TravelTime. Speed is not reset, so the way back begins as fast as the shot
        // arrived.
        Aim(CellOf(Defender), target);
        Face(Helpers.GetNewFacingDirection(Defender, target));
        DamageResult = DamageResultId.Unknown;
        BeginFlight();
    }
}
