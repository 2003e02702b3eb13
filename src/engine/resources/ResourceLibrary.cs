namespace Ravenmoor.Engine;

/// <summary>
/// Templates and assets by path. A path ignores letter case, always gives the same object, and resolves only among
/// what is registered or packaged: anything else gives null.
/// </summary>
public static class ResourceLibrary
{
    private static readonly Dictionary<string, Entry> Entries = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Dictionary<Type, object?>> Packaged = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<IResourceSource> Sources = [];

    // Every known path once, in case-blind order, so that a folder is a run of it; made again after any change.
    private static string[]? pathIndex;

    public static void Mount(IResourceSource source)
    {
        if (Sources.Contains(source))
            return;

        Sources.Add(source);
        Packaged.Clear();
        pathIndex = null;
    }

    /// <summary>Declares an asset, made on first use.</summary>
    public static void Register<T>(string path, Func<T> create) where T : Asset =>
        Declare(path, new Entry(typeof(T), entry =>
        {
            var asset = create();
            if (asset.Name.Length == 0)
                asset.Name = NameOf(path);
            entry.Value = asset;
        }));

    /// <summary>
    /// Declares a template, built on first use. Its root can be loaded while the builder still runs, so templates may
    /// refer to each other in cycles.
    /// </summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        Declare(path, new Entry(typeof(SceneObject), entry => Authoring.Build(() =>
        {
            var root = new SceneObject(NameOf(path));
            entry.Value = root;
            build(root);
        })));

    /// <summary>The asset or template (as a <see cref="SceneObject"/>) at the path, or null.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null)
            return null;

        return Entries.TryGetValue(path, out var entry) && entry.Kind.IsAssignableTo(typeof(T))
            ? entry.Get() as T
            : LoadPackaged(path, typeof(T)) as T;
    }

    public static SceneObject? LoadTemplate(string? path) => Load<SceneObject>(path);

    /// <summary>A resource that ships with the game, so that its absence is a fault in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>Everything of one kind in a folder and its subfolders, in ordinal order of name.</summary>
    public static T[] LoadFolder<T>(string folder) where T : class =>
        [.. PathsIn(folder).OrderBy(NameOf, StringComparer.Ordinal).Select(Load<T>).OfType<T>()];

    /// <summary>The paths in a folder and its subfolders, in ordinal order; "" is the whole library.</summary>
    public static IEnumerable<string> PathsIn(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return PathsStartingWith(prefix).Order(StringComparer.Ordinal);
    }

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Forgets every declaration and source.</summary>
    public static void Clear()
    {
        Entries.Clear();
        Packaged.Clear();
        Sources.Clear();
        pathIndex = null;
    }

    private static void Declare(string path, Entry entry)
    {
        if (!Entries.ContainsKey(path))
            pathIndex = null;
        Entries[path] = entry;
    }

    /// <summary>
    /// A scene asks for dozens of folders of frames while it is built, and the library holds thousands of paths: each
    /// folder is found by halving, not by reading them all.
    /// </summary>
    private static IEnumerable<string> PathsStartingWith(string prefix)
    {
        var index = pathIndex ??= IndexPaths();
        var first = ~Array.BinarySearch(index, prefix, PrefixFirst.Instance);
        for (var i = first; i < index.Length && index[i].StartsWith(prefix, StringComparison.OrdinalIgnoreCase); i++)
            yield return index[i];
    }

    private static string[] IndexPaths()
    {
        // Of paths that differ only in letter case the first is kept: a declaration before a packaged file.
        HashSet<string> seen = new(StringComparer.OrdinalIgnoreCase);
        List<string> paths = [];
        foreach (var path in Entries.Keys.Concat(Sources.SelectMany(source => source.Paths)))
        {
            if (seen.Add(path))
                paths.Add(path);
        }

        paths.Sort(StringComparer.OrdinalIgnoreCase);
        return [.. paths];
    }

    private static object? LoadPackaged(string path, Type kind)
    {
        if (!Packaged.TryGetValue(path, out var kinds))
            Packaged[path] = kinds = [];
        if (!kinds.TryGetValue(kind, out var resource))
            kinds[kind] = resource = FirstInSources(path, kind);
        return resource;
    }

    private static object? FirstInSources(string path, Type kind) =>
        Sources.Select(source => source.Load(path, kind)).FirstOrDefault(resource => resource is not null);

    /// <summary>Puts the prefix before every path that equals or follows it: a search then ends at the first.</summary>
    private sealed class PrefixFirst : IComparer<string>
    {
        public static readonly PrefixFirst Instance = new();

        public int Compare(string? path, string? prefix) =>
            StringComparer.OrdinalIgnoreCase.Compare(path, prefix) < 0 ? -1 : 1;
    }

    private sealed class Entry(Type kind, Action<Entry> build)
    {
        public Type Kind => kind;

        public object? Value { get; set; }

        public object? Get()
        {
            if (Value is null)
                build(this);
            return Value;
        }
    }
}
