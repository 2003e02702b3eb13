namespace RavenmoorSilverlight;

/// <summary>A bare flight between two cells, such as the arrow of a trapped chest.</summary>
public sealed class ProjectileAnimationEvent : ProjectileFlightEvent
{
    public readonly WorldObjectFacingOrientationId Direction;

    public ProjectileAnimationEvent(
        GridCell start, GridCell end, SceneObject? projectilePrefab, WorldObjectFacingOrientationId direction)
        : base(projectilePrefab, speed: 8)
    {
        Direction = direction;
        Aim(start, end);
    }

    public SceneObject? PrefabInstance => Instance;

    public override void Start()
    {
        Launch();
        Face(Direction);
        PlayLaunchSound();
    }

    public override void Update()
    {
        if (Fly())
            End();
    }
}
