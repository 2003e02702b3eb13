namespace Ravenmoor.Content;

/// <summary>
/// Builds what every map-object template has. The object's type decides how it is picked and outlined, so an entry
/// states only its looks, values and behaviours.
/// </summary>
/// <typeparam name="TSelf">The builder that the fluent calls return.</typeparam>
public abstract class MapObjectBuilder<TSelf>
    where TSelf : MapObjectBuilder<TSelf>
{
    private protected MapObjectBuilder(SceneObject root, string path, MapObjectType type)
    {
        Root = root;
        View = root.Add(new WorldObjectScript
        {
            Id = path,
            Layer = MapLayerId.Units,
            AllowIntersectionTest = TakesTaps(type),
            IgnoreGameCollision = !TakesTaps(type),
        });

        // The default of one death save would put its icon over every chest and goblin.
        Data = root.Add(new MapObjectDataScript { Type = type, SaveVsDeath = 0 });
    }

    public SceneObject Root { get; }

    public WorldObjectScript View { get; }

    public MapObjectDataScript Data { get; }

    /// <summary>The variations so far, in order.</summary>
    public IEnumerable<OrientationScript> AllLooks => View.Variations.Select(look => look.Require<OrientationScript>());

    private protected TSelf Self => (TSelf)this;

    private bool IsOutlined => TakesTaps(Data.Type) && Data.Type != MapObjectType.Floor;

    /// <summary>Sets the hover text.</summary>
    public TSelf Named(string displayName, string? description = null) =>
        Values(data => (data.DisplayName, data.Description) = (displayName, description ?? data.Description));

    /// <summary>Sets design values that have no call of their own.</summary>
    public TSelf Values(Action<MapObjectDataScript> set)
    {
        set(Data);
        return Self;
    }

    /// <summary>Adds behaviours, whose order is the order of their hooks, or an animation component.</summary>
    public virtual TSelf With(params Component[] components)
    {
        foreach (var component in components)
            Root.Add(component);
        return Self;
    }

    public TSelf With<T>()
        where T : Component, new() => With(new T());

    public TSelf Sounds(Action<SoundRefScript> set)
    {
        set(Root.GetOrAdd<SoundRefScript>());
        return Self;
    }

    /// <summary>Completes the template once its entry has described it.</summary>
    internal virtual void Finish()
    {
        if (View.Variations is [])
            throw new InvalidOperationException($"{View.Id} has no look.");

        if (!IsOutlined)
            return;

        Root.Add<GameObjectHighlightControllerScript>();
        foreach (var look in View.Variations)
        {
            foreach (var part in look.Children.Where(IsSolid).Prepend(look))
                part.GetOrAdd<Outline>();
        }
    }

    /// <summary>Adds an empty variation. The first is the one shown.</summary>
    private protected OrientationScript AddVariation(string name, WorldObjectFacingOrientationId facing)
    {
        var look = Root.AddChild(name, isActive: View.Variations is []);
        look.SiblingIndex = View.Variations.Length;
        View.Variations = [.. View.Variations, look];
        View.Active = View.Variations[0];

        var looksAlongY =
            facing is WorldObjectFacingOrientationId.BottomRight or WorldObjectFacingOrientationId.TopLeft;
        return look.Add(new OrientationScript
        {
            FacingDirection = facing,
            GeneratDirection = looksAlongY ? VO2Direction.Vertical : VO2Direction.Horizontal,
        });
    }

    private static bool IsSolid(SceneObject part) => part.Get<Renderer>()?.SharedMaterial?.Shader == Shader.Default;

    // The front-most object of a column gets the second tap. Any other type would swallow it, and the cell beneath
    // could be neither entered nor targeted.
    private static bool TakesTaps(MapObjectType type) => type is MapObjectType.Floor or MapObjectType.Character
        or MapObjectType.Door or MapObjectType.DungeonExit or MapObjectType.Trap or MapObjectType.Chest
        or MapObjectType.HiddenTreasure or MapObjectType.BreakableTreasure or MapObjectType.Pickup
        or MapObjectType.ActivatePickup or MapObjectType.Searchable or MapObjectType.Trigger
        or MapObjectType.TestAttribute;
}
