namespace RavenmoorSilverlight;

/// <summary>Grows ice over units and slows them to a standstill. Both stay until they are thawed.</summary>
public sealed class FreezeEnemiesEvent(List<MapObject> units) : PresentationEvent
{
    /// <summary>The animation speed of a frozen unit.</summary>
    internal const float FrozenSpeed = 0.01f;

    private const float SlowingRate = 2;

    public readonly List<MapObject> DefenderRef = units;
    public float Timer = 2;

    public override void Start()
    {
        foreach (var view in ViewsOf(DefenderRef))
        {
            // A unit frozen twice would otherwise keep the first block for ever.
            view.FrozenInstance?.Destroy();
            view.FrozenInstance = Stage.SpawnEffect("Frozen");
            view.FrozenInstance?.SetParent(view.SceneObject.Parent);
            view.FrozenInstance?.Position = Stage.BodyOf(view).Position;
            IceOn(view)?.Color = Stage.White(0);
        }
    }

    public override void Update()
    {
        foreach (var view in ViewsOf(DefenderRef))
        {
            view.ReduceAnimationSpeed(SlowingRate * GameTime.Delta, FrozenSpeed);
            ThickenIce(view, Chance.Between(0.9f, 1.2f) + 0.2f);
        }

        if (CountDown(ref Timer))
            End();
    }

    internal static IEnumerable<WorldObjectScript> ViewsOf(List<MapObject> units) =>
        units.Select(unit => ViewOf(unit.PrefabInstanceRef)).OfType<WorldObjectScript>();

    /// <summary>Changes the opacity of the unit's ice at a rate per second; a negative rate melts it.</summary>
    internal static void ThickenIce(WorldObjectScript view, float rate)
    {
        if (IceOn(view) is { } ice)
            ice.Alpha = Math.Clamp(ice.Alpha + rate * GameTime.Delta, 0, 1);
    }

    private static Material? IceOn(WorldObjectScript view) =>
        view.FrozenInstance?.GetInDescendants<MeshRenderer>()?.Material;
}
