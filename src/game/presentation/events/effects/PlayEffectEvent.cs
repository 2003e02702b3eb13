/*
 * Spawns one effect per cell in Start, then checks in Update whether the event can end. Spawn gets
 * each instance, either from the template or from the caller's pre-spawned object, places it and
 * plays it. Cells whose spawn fails are left out of AnimatedObject, so the wait covers only
 * effects that really started.
 */
namespace RavenmoorSilverlight;

/// <summary>Plays a visual effect on one or several cells, and waits until each lets the sequence go on.</summary>
public sealed class PlayEffectEvent : PresentationEvent
{
    /// <summary>Some effects loop until their owner removes them; nothing waits longer than this for one.</summary>
    private const float LongestWait = 6;

    /// <summary>The template's name within the effects folder.</summary>
    public readonly string ResourceId = "";

    public readonly GridCell[] Location;
    /// <summary>
    /// This and PreSpawnedResource are read with the index of the cell in Location, so a non-null
    /// array needs an entry for each cell. The constructors that set them take a single cell.
    /// </summary>
    public readonly SceneObject?[]? AttachTo;
    public readonly SceneObject?[]? PreSpawnedResource;
    public readonly Vector3 ExtraPositionPadding;

    /// <summary>The spawned effects. Empty until the event starts.</summary>
    public SceneObject[] AnimatedObject = [];

    private float waited;

    public PlayEffectEvent(string id, GridCell[] locations)
    {
        ResourceId = id;
        Location = locations;
    }

    public PlayEffectEvent(string id, GridCell location)
        : this(id, [location])
    {
    }

    public PlayEffectEvent(string id, GridCell location, Vector3 extraPosition)
        : this(id, location) => ExtraPositionPadding = extraPosition;

    public PlayEffectEvent(string id, GridCell location, SceneObject? attachTo)
        : this(id, location) => AttachTo = [attachTo];

    public PlayEffectEvent(SceneObject? preSpawned, GridCell location, SceneObject? attachTo)
        : this("", location, attachTo) => PreSpawnedResource = [preSpawned];

    public override void Start() => AnimatedObject = [.. Location.Select(Spawn).OfType<SceneObject>()];

    public override void Update()
    {
        // An empty array passes TrueForAll, so an event that spawned nothing ends on its first
        // update. The timer advances only while some effect is still unfinished.
        if (Array.TrueForAll(AnimatedObject, IsFinished) || CountUp(ref waited, LongestWait))
            End();
    }

    /// <summary>
    /// An instance without an effect component, or whose effect is no longer live, counts as
    /// finished and cannot hold up the sequence.
    /// </summary>
    private static bool IsFinished(SceneObject instance) =>
        instance.Get<EffectBase>() is not { IsLive: true, IsFinished: false };

    private static Vector3 Vary(Vector3 range) => new(
        Chance.Between(-range.X, range.X), Chance.Between(-range.Y, range.Y), Chance.Between(-range.Z, range.Z));

    private SceneObject? Spawn(GridCell cell, int index)
    {
        var instance = PreSpawnedResource is null ? Stage.SpawnEffect(ResourceId) : PreSpawnedResource[index];
        if (!instance.Exists())
            return null;

        // An object without an effect component is destroyed even if the caller supplied it.
        if (instance.Get<EffectBase>() is not { } effect)
        {
            Log.Warning($"WARNING: {instance.Name} is not an effect");
            instance.Destroy();
            return null;
        }

        instance.Position = Helpers.GetRenderCoordinatesFromGridCell(cell, MapLayerId.Effects)
            + effect.SpawnOffset + ExtraPositionPadding;
        // The variation is added to the scale, with each axis drawn separately: a range of 0.2 on
        // X changes that axis by -0.2 to 0.2.
        instance.LocalScale += Vary(effect.SpawnRandomScaleVariation);
        if (AttachTo is not null)
            effect.AttachTo = AttachTo[index];
        effect.Play();
        return instance;
    }
}
