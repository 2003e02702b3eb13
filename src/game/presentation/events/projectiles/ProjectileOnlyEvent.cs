namespace RavenmoorSilverlight;

/// <summary>A shot with no outcome of its own, for powers that show their hit through other events.</summary>
public sealed class ProjectileOnlyEvent : ProjectileShotEvent
{
    /// <summary>Whether the projectile points the way its attacker faces.</summary>
    public readonly bool UseActiveDirectionRotation;

    public ProjectileOnlyEvent(
        SceneObject attacker,
        SceneObject defender,
        SceneObject? projectilePrefab,
        float speed,
        bool useActiveDirectionRotation)
        : base(attacker, CellOf(attacker), defender, projectilePrefab, speed) =>
        UseActiveDirectionRotation = useActiveDirectionRotation;

    public ProjectileOnlyEvent(
        GridCell attackPosition,
        SceneObject defender,
        SceneObject? projectilePrefab,
        float speed,
        bool useActiveDirectionRotation)
        : base(null, attackPosition, defender, projectilePrefab, speed) =>
        UseActiveDirectionRotation = useActiveDirectionRotation;

    public override void ShootProjectile()
    {
        base.ShootProjectile();
        if (UseActiveDirectionRotation && Stage.OrientationOf(ViewOf(Attacker)) is { } orientation)
            Face(orientation.FacingDirection);
    }

    protected override void PlayAttackSound() => PlayLaunchSound();
}
