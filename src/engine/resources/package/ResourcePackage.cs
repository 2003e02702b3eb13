using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

/// <summary>
/// The baker's output: an index and the bundle files that it points into. Opening reads only the index; pixels and
/// samples are decoded when they are first used.
/// </summary>
public sealed class ResourcePackage(string folder) : IResourceSource
{
    /// <summary>The runtime setting in which the build notes the package's place, relative to the program.</summary>
    private const string FolderSetting = "Ravenmoor.Package";

    private readonly Dictionary<string, PackageEntry> entries =
        PackageIndex.Read(folder).ToDictionary(entry => entry.Path, StringComparer.OrdinalIgnoreCase);

    private readonly Dictionary<PackageEntry, object> loaded = [];

    // Opened once, by whichever thread asks first: a host may read the index while its window opens.
    private static readonly Lazy<ResourcePackage?> BakedPackage = new(() =>
        AppContext.GetData(FolderSetting) is string place
            ? new ResourcePackage(Path.GetFullPath(place, AppContext.BaseDirectory))
            : null);

    /// <summary>The package that the build baked for this program; null for a program that has none.</summary>
    public static ResourcePackage? Baked => BakedPackage.Value;

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>A picture loads as a sprite or as its texture.</summary>
    public object? Load(string path, Type kind)
    {
        if (!entries.TryGetValue(path, out var entry))
            return null;
        if (entry.Kind == PackagedKind.Picture && kind == typeof(Texture))
            return ((Sprite)Get(entry)).Texture;
        return TypeOf(entry.Kind).IsAssignableTo(kind) ? Get(entry) : null;
    }

    private static Type TypeOf(PackagedKind kind) => kind switch
    {
        PackagedKind.Text => typeof(TextResource),
        PackagedKind.Sound => typeof(SoundClip),
        PackagedKind.Picture => typeof(Sprite),
        PackagedKind.Font => typeof(Font),
        _ => typeof(SkeletonData),
    };

    private object Get(PackageEntry entry)
    {
        if (!loaded.TryGetValue(entry, out var resource))
            loaded[entry] = resource = Read(entry);
        if (resource is Asset { Name: "" } asset)
            asset.Name = ResourceLibrary.NameOf(entry.Path);
        return resource;
    }

    private object Read(PackageEntry entry)
    {
        if (entry.Kind == PackagedKind.Text)
            return new TextResource(TextReader(entry));

        // What decodes later reopens the bundle; it must hold nothing of this reader, whose buffer would stay.
        var reopen = Reopener(entry);
        using var reader = new BinaryReader(reopen(entry.Offset));
        return entry.Kind switch
        {
            PackagedKind.Sound => WaveFormat.Read(reader, reopen),
            PackagedKind.Picture => ReadPicture(entry, reader, reopen),
            PackagedKind.Font => FontFormat.Read(reader, () => ReadPicture(entry, reader, reopen).Texture),
            _ => RigFormat.Read(reader, () => ReadPicture(entry, reader, reopen).Texture),
        };
    }

    private static Sprite ReadPicture(PackageEntry entry, BinaryReader reader, Func<long, Stream> reopen)
    {
        var sprite = PictureFormat.Read(reader, reopen);
        sprite.Texture.Name = ResourceLibrary.NameOf(entry.Path);
        return sprite;
    }

    private Func<byte[]> TextReader(PackageEntry entry) => () =>
    {
        using var reader = new BinaryReader(OpenBundle(entry, entry.Offset));
        return reader.ReadBytes(entry.Length);
    };

    private Func<long, Stream> Reopener(PackageEntry entry) => position => OpenBundle(entry, position);

    private FileStream OpenBundle(PackageEntry entry, long position)
    {
        var stream = File.OpenRead(Path.Combine(folder, entry.Bundle));
        stream.Position = position;
        return stream;
    }
}
