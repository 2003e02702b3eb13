namespace RavenmoorSilverlight;

/// <summary>An event that flies a projectile in a straight line, one level above the ground.</summary>
public abstract class ProjectileFlightEvent(SceneObject? projectilePrefab, float speed) : PresentationEvent
{
    private static readonly GridCell FlightHeight = new(0, 0, 1);

    public readonly SceneObject? ProjectilePrefab = projectilePrefab;
    public Vector3 StartPosition;
    public Vector3 EndPosition;

    /// <summary>In world units per second. The template's own speed replaces it at the launch.</summary>
    public float Speed = speed;

    /// <summary>The fraction of the flight that is done.</summary>
    public float TravelTime;

    /// <summary>The projectile while it flies.</summary>
    public SceneObject? Instance;

    /// <summary>A flight takes place even when its template is missing, so that its outcome still shows.</summary>
    protected bool IsFlying { get; private set; }

    private ProjectilePrefabScript? Settings => ProjectilePrefab?.Get<ProjectilePrefabScript>();

    public override void Stop() => Land();

    protected void Aim(GridCell from, GridCell to)
    {
        StartPosition = Helpers.GetRenderCoordinatesFromGridCell(from + FlightHeight, MapLayerId.Units);
        EndPosition = Helpers.GetRenderCoordinatesFromGridCell(to + FlightHeight, MapLayerId.Units);
    }

    protected void Launch()
    {
        if (ProjectilePrefab is null)
            Log.Warning("WARNING: Failed to find the projectile to shoot");

        Speed = Settings?.TravelSpeed ?? Speed;
        Instance = ProjectilePrefab?.Clone();
        Instance?.SetParent(AppData.Session.Map.MapInstanceRef.SceneObject);
        BeginFlight();
    }

    protected void BeginFlight()
    {
        IsFlying = true;
        TravelTime = 0;
        Instance?.Position = StartPosition;
    }

    protected void PlayLaunchSound() => SoundFxPlayerScript.Instance.Play(Settings?.ProjectileLaunchAudio);

    protected void Face(WorldObjectFacingOrientationId facing) =>
        Instance?.Get<ManageObjectFacingDirection>()?.SetDirection(facing);

    /// <summary>Moves the projectile on by one frame, gathering speed.</summary>
    /// <returns>Whether it has arrived.</returns>
    protected bool Fly()
    {
        Speed += GameTime.Delta;
        var distance = Vector3.Distance(StartPosition, EndPosition);
        if (distance == 0 || Gradually.Raise(ref TravelTime, Speed / distance))
        {
            TravelTime = 1;
            return true;
        }

        Instance?.Position = Vector3.Lerp(StartPosition, EndPosition, TravelTime);
        return false;
    }

    protected void Land()
    {
        IsFlying = false;
        Instance?.Destroy();
        Instance = null;
    }
}
