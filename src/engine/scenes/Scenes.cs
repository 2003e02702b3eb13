namespace Ravenmoor.Engine;

/// <summary>The declared scenes, the open ones, and the loads that wait for the end of the frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Scene> Open = [new("")];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>The name of the oldest open scene.</summary>
    public static string ActiveName => Open[0].Name;

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>The root objects of all open scenes, in order.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>The scene that a new root object joins; none while a template or scene is being built.</summary>
    internal static Scene? SpawnTarget =>
        Authoring.IsUnderWay ? null
        : Lifecycle.Caller?.SceneObject.Scene is { } own && Open.Contains(own) ? own
        : Open[0];

    /// <summary>Declares a scene: every root object that the builder creates belongs to it.</summary>
    public static void Register(string name, Action builder) => Builders[name] = builder;

    /// <summary>Builds a scene for inspection: its objects stay dormant, like a template's.</summary>
    public static List<SceneObject> Draft(string name) => Authoring.Build(Builders[name]);

    /// <summary>Asks for a scene that replaces the open ones or, if additive, joins them.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        if (Builders.ContainsKey(name))
            Loads.Add(load);
        else
            Log.Error($"There is no scene named {name}");
        return load;
    }

    /// <summary>Destroys the objects of one scene, unless it is the only one open.</summary>
    public static void Unload(string name)
    {
        if (Open.Count > 1 && Open.Find(scene => scene.Name == name) is { } scene)
        {
            Open.Remove(scene);
            RootList.FindAll(root => root.Scene == scene).ForEach(root => root.Destroy());
        }
    }

    /// <summary>The first such component on an active object of any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetInDescendants<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. SearchedRoots(includeInactive)
            .SelectMany(root => root.GetAllInDescendants<T>(includeInactive))
            .Where(match => match is Component { IsDestroyed: false }),
    ];

    /// <summary>The first active object of this name in any scene.</summary>
    public static SceneObject? FindObject(string name) => RootList
        .SelectMany(root => root.SelfAndDescendants())
        .FirstOrDefault(node => node is { IsActiveInHierarchy: true, IsDestroyed: false } && node.Name == name);

    internal static void RunLoads()
    {
        if (Loads.Count == 0)
            return;

        Loads.ForEach(load => load.IsPrepared = true);
        var due = Loads.FindAll(load => load.AllowActivation);
        Loads.RemoveAll(due.Contains);
        foreach (var load in due)
        {
            // Of several replacing loads in one frame only the last would ever be seen.
            if (!due.Skip(due.IndexOf(load) + 1).Any(later => !later.IsAdditive))
                Create(load);
            load.IsDone = true;
        }
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Loads.Clear();
        Open.Clear();
        Open.Add(new Scene(""));
    }

    private static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) =>
        RootList.Where(root => !root.IsDestroyed && (includeInactive || root.IsActive));

    private static void Create(SceneLoad load)
    {
        // The old scenes go first, or an old singleton's teardown would clear its successor.
        if (!load.IsAdditive)
        {
            DestroyRoots(root => root.Scene != Scene.Survivors);
            Open.Clear();
        }

        var scene = new Scene(load.Name);
        Open.Add(scene);
        var roots = Draft(load.Name);
        roots.ForEach(root => root.ForEachComponent(static component => component.AfterRestore()));

        // The whole scene is in place before its first created callback.
        List<SceneObject> activated = [];
        foreach (var root in roots)
        {
            root.JoinRoots(scene);
            root.SettleActivity(activated);
        }

        SceneObject.NotifyComponents(activated);
    }

    private static void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        // Repeated, since a teardown callback may spawn.
        while (RootList.FindAll(isDoomed) is { Count: > 0 } doomed)
        {
            doomed.ForEach(root => root.Destroy());
            Lifecycle.RunRemovals();
        }
    }
}
