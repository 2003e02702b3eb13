namespace RavenmoorSilverlight;

/// <summary>
/// A projectile shot at a unit. It leaves part of the way through the attacker's animation, or at once when there is
/// no attacker, and the event lasts until it has landed and both units are at rest.
/// </summary>
public abstract class ProjectileShotEvent : ProjectileFlightEvent
{
    /// <summary>How far through the attack animation the projectile leaves.</summary>
    private const float Release = 0.34f;

    public readonly SceneObject? Attacker;
    public readonly SceneObject Defender;

    /// <summary>Where the defender stood when the shot was decided.</summary>
    public readonly GridCell EndCell;

    public bool HasLaunchedAttack;

    private ClipPlayback attack = ClipPlayback.None;

    protected ProjectileShotEvent(
        SceneObject? attacker, GridCell startCell, SceneObject defender, SceneObject? projectilePrefab, float speed)
        : base(projectilePrefab, speed)
    {
        Attacker = attacker;
        Defender = defender;
        EndCell = CellOf(defender);
        Aim(startCell, EndCell);
    }

    public SkeletonAnimation? SkeletonRef => attack.Skeleton;

    public bool AttackerAnimationsCompleted { get; private set; } = true;

    public bool DefenderAnimationsCompleted { get; private set; } = true;

    /// <summary>The defender's flinch or parry, if the arrival has started one.</summary>
    private ClipPlayback Reaction { get; set; } = ClipPlayback.None;

    public override void Start()
    {
        if (ViewOf(Attacker) is not { } attacker)
        {
            ShootProjectile();
            return;
        }

        Stage.Turn(Attacker, EndCell);
        AttackerAnimationsCompleted = false;
        attack = ClipPlayback.Play(attacker, UnitClips.Attack).Then(OnAttackerAnimationCompleted);
        PlayAttackSound();
    }

    public override void Update()
    {
        attack.Update();
        Reaction.Update();
        if (!HasLaunchedAttack && attack.Progress >= Release)
            ShootProjectile();

        if (IsFlying)
        {
            if (Fly())
                Arrive();
        }
        else if (AttackerAnimationsCompleted && DefenderAnimationsCompleted)
        {
            End();
        }
    }

    public override void Stop()
    {
        base.Stop();
        attack.Cancel();
        Reaction.Cancel();
    }

    public virtual void ShootProjectile()
    {
        HasLaunchedAttack = true;
        Launch();
    }

    /// <summary>Where the rules have the unit, which may be ahead of its view.</summary>
    protected static GridCell CellOf(SceneObject? unit) =>
        ViewOf(unit) is { } view ? view.MapObjectRef?.Position ?? view.Cell : GridCell.Zero;

    protected abstract void PlayAttackSound();

    /// <summary>Holds the event open until the defender's flinch or parry has played out.</summary>
    private protected void AwaitDefender(ClipPlayback reaction)
    {
        DefenderAnimationsCompleted = false;
        Reaction = reaction.Then(OnDefenderHurtOrSufferCompleted);
    }

    protected virtual void Arrive() => Land();

    private void OnAttackerAnimationCompleted() => AttackerAnimationsCompleted = true;

    private void OnDefenderHurtOrSufferCompleted() => DefenderAnimationsCompleted = true;
}
