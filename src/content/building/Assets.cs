namespace Ravenmoor.Content;

/// <summary>
/// Fetches what templates and scenes are made from. Whatever is absent is noted for the content check and stood in
/// for, so that one missing file does not stop a whole scene from being built.
/// </summary>
public static class Assets
{
    private static readonly SortedSet<string> MissingPaths = new(StringComparer.Ordinal);
    private static readonly Dictionary<(Texture, Shader), Material> Materials = [];

    private static readonly Sprite StandIn = new(Engine.Texture.Solid(Color.FromRgb(0xC040C0, 0.7f)))
    {
        Density = 1 / 64f,
        Pivot = new Vector2(0.5f, 0),
    };

    /// <summary>The resource paths that were asked for in vain.</summary>
    public static IReadOnlyCollection<string> Missing => MissingPaths;

    public static void ForgetMissing() => MissingPaths.Clear();

    /// <summary>A picture by its path under "Art"; of a frame sequence, the first.</summary>
    public static Sprite Picture(string name) => Frames(name)[0];

    /// <summary>The frames of a sequence under "Art". A single picture is a sequence of one.</summary>
    public static Sprite[] Frames(string name)
    {
        var path = "Art/" + name;
        if (ResourceLibrary.Load<Sprite>(path) is { } single)
            return [single];
        if (ResourceLibrary.LoadFolder<Sprite>(path) is [_, ..] frames)
            return frames;

        MissingPaths.Add(path);
        return [StandIn];
    }

    public static Texture Texture(string name) => Picture(name).Texture;

    /// <summary>The one material that all users of a picture share. Copy it before changing it.</summary>
    public static Material Material(string picture, Shader? shader = null)
    {
        var key = (Texture: Texture(picture), Shader: shader ?? Shader.Default);
        if (!Materials.TryGetValue(key, out var material))
            Materials[key] = material = new Material(key.Shader, key.Texture) { Name = picture };
        return material;
    }

    /// <summary>A clip by its path under "SoundFX".</summary>
    public static SoundClip? Sound(string name) => Find<SoundClip>("SoundFX/" + name);

    /// <summary>A rig by its path under "Rigs", such as "Barbarian/Front".</summary>
    public static SkeletonData? Rig(string name) => Find<SkeletonData>("Rigs/" + name);

    /// <summary>A map by its path under "Maps".</summary>
    public static TextResource Map(string name) => Find<TextResource>("Maps/" + name) ?? new TextResource("");

    /// <summary>Another template, by its full path.</summary>
    public static SceneObject? Template(string path) => Find<SceneObject>(path);

    private static T? Find<T>(string path)
        where T : class
    {
        var resource = ResourceLibrary.Load<T>(path);
        if (resource is null)
            MissingPaths.Add(path);
        return resource;
    }
}
