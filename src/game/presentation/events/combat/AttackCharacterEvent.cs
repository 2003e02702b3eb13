/*
 * Plays one melee exchange whose result was settled before the event was built. Start turns the
 * attacker and begins the swing, and Update advances it until the weapon lands. Land then shows
 * the outcome once and may start a reaction on the defender. The event ends after the swing and
 * any reaction are complete and a short pause has passed.
 */
namespace RavenmoorSilverlight;

/// <summary>A melee attack: the swing, its outcome as the weapon lands, and the defender's reaction.</summary>
public sealed class AttackCharacterEvent : PresentationEvent
{
    /// <summary>How far through the swing the weapon lands.</summary>
    private const float Impact = 0.35f;

    public readonly SceneObject AttackerRef;
    public readonly SceneObject DefenderRef;
    public readonly DamageResultId DamageResult;
    public readonly int NewHealth;
    public readonly int MaxHealth;
    public readonly bool IsFriendly;
    public readonly int Damage;
    public readonly int DamageAbsorbed;
    public readonly List<AffectedBySpellId>? NewSpellStatus;
    public readonly GridCell DefenderGridCell;
    public bool HasLaunchedDefender;
    public bool HasLaunchedAbsorb;
    /// <summary>
    /// Seconds of pause, counted only after the animations are complete.
    /// </summary>
    public float TimerAfterAnimationsCompletedToExit = 0.25f;

    private ClipPlayback swing = ClipPlayback.None;
    private ClipPlayback? reaction;

    public AttackCharacterEvent(
        SceneObject attacker,
        SceneObject defender,
        DamageResultId damageResult,
        int newHealth,
        int damage,
        List<AffectedBySpellId>? newSpellStats,
        int damageAbsorb)
    {
        AttackerRef = attacker;
        DefenderRef = defender;
        DamageResult = damageResult;
        NewHealth = newHealth;
        Damage = damage;
        NewSpellStatus = newSpellStats;
        DamageAbsorbed = damageAbsorb;

        // Read at construction, so the bar and the cell reflect that moment and not the time of
        // playing. A defender without a unit gets a maximum of 0, not friendly, and cell zero.
        var unit = ViewOf(defender)?.MapObjectRef;
        (MaxHealth, IsFriendly) = HitFeedback.BarOf(unit);
        DefenderGridCell = unit?.Position ?? GridCell.Zero;
    }

    public SkeletonAnimation? SkeletonRef => swing.Skeleton;

    public SkeletonAnimation? EnemySkeletonRef => reaction?.Skeleton;

    public int AnimationsCompleted => (swing.IsCompleted ? 1 : 0) + (reaction is { IsCompleted: true } ? 1 : 0);

    /// <summary>
    /// A blocked hit has a reaction and needs 2 completed clips; an evaded one has none and needs
    /// 1. HasLanded must come first: before impact there is no reaction yet, so a finished swing
    /// alone would count as 1 of 1 and skip the outcome.
    /// </summary>
    public bool AnimationsCompletedAndCanExit => HasLanded && AnimationsCompleted == (reaction is null ? 1 : 2);

    private bool HasLanded => HasLaunchedDefender || HasLaunchedAbsorb;

    private bool IsMiss =>
        DamageResult is DamageResultId.Missed or DamageResultId.Evasion or DamageResultId.ManualDodge;

    private bool IsWound =>
        DamageResult is DamageResultId.Damaged or DamageResultId.Killed or DamageResultId.CheatedDeath;

    public override void Start()
    {
        if (ViewOf(AttackerRef) is not { } attacker)
            return;

        Stage.Turn(AttackerRef, DefenderGridCell);
        swing = ClipPlayback.Play(attacker, UnitClips.Attack, attacker.AttackAnimSpeed);
        if (!IsMiss)
            Stage.PlaySound(AttackerRef, sounds => sounds.Attack);

        // Only wounds and blocks turn the defender towards the attacker, and the stance follows
        // only if Turn returns true. Other outcomes leave its pose alone.
        if ((IsWound || DamageResult == DamageResultId.Blocked) && Stage.Turn(DefenderRef, attacker.Cell))
        {
            ClipPlayback.SkeletonOf(ViewOf(DefenderRef))?.SetToSetupPose();
            CharacterAnimation.PlayDefendOrStand(DefenderRef);
        }
    }

    public override void Update()
    {
        // From here on the clips are no longer updated; only the pause runs.
        if (AnimationsCompletedAndCanExit)
        {
            if (CountDown(ref TimerAfterAnimationsCompletedToExit))
                End();
            return;
        }

        swing.Update();
        reaction?.Update();
        // The flag check keeps the outcome from showing again on each frame past 35% of the swing.
        if (!HasLanded && swing.Progress >= Impact)
            Land();
    }

    public override void Stop()
    {
        swing.Cancel();
        reaction?.Cancel();
    }

    private void Land()
    {
        // Exactly one flag becomes true for every result, even when the defender has no view, so
        // the event can still finish.
        HasLaunchedAbsorb = DamageResult == DamageResultId.Abosrbed;
        HasLaunchedDefender = !HasLaunchedAbsorb;

        // A miss is written over the attacker, an evasion over the defender. A manual dodge gets
        // no text, only the miss sound below.
        if (DamageResult == DamageResultId.Missed)
            HitFeedback.ShowText(HitFeedback.MissText, ViewOf(AttackerRef));
        else if (ViewOf(DefenderRef) is { } defender)
            ShowOutcome(defender);

        if (IsMiss)
            Stage.PlaySound(AttackerRef, sounds => sounds.MissAttack);
    }

    private void ShowOutcome(WorldObjectScript defender)
    {
        switch (DamageResult)
        {
            case DamageResultId.Blocked:
                reaction = HitFeedback.Block(defender);
                break;
            case DamageResultId.Resisted:
                new PlayEffectEvent(HitFeedback.SpellBlockEffect, GridCell.Zero, Stage.BodyOf(defender).Position)
                    .PlayNow();
                HitFeedback.ShowStatuses(defender, NewSpellStatus);
                break;
            case DamageResultId.Damaged or DamageResultId.Killed or DamageResultId.CheatedDeath:
                // With an attack of 10, damage of 10 draws blood and 9 does not. Without the data
                // script the comparison is with null, hence false.
                if (Damage >= AttackerRef.Get<MapObjectDataScript>()?.Attack)
                    new PlayEffectEvent("BloodSplatMouth", DefenderGridCell).PlayNow();
                HitFeedback.ShowDamage(Damage, defender);
                // Storing the clip makes the event wait for it; outcomes that set no reaction wait
                // for the swing alone.
                reaction = HitFeedback.Suffer(defender, NewHealth, MaxHealth, IsFriendly);
                break;
            case DamageResultId.Abosrbed:
                HitFeedback.ShowAbsorb(DamageAbsorbed, defender);
                break;
            case DamageResultId.Evasion:
                HitFeedback.ShowText(HitFeedback.EvasionText, defender);
                break;
        }
    }
}
