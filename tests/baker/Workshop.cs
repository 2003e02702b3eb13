namespace Ravenmoor.Baker.Tests;

/// <summary>
/// A scratch folder of sources, with the game's shared definitions, a cache and a package of its own.
/// </summary>
public sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("ravenmoor-bake-").FullName;

    public Workshop()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(GameAssets, "shared")))
            Write($"shared/{Path.GetFileName(file)}", File.ReadAllText(file));
    }

    public static string GameAssets { get; } = Path.GetFullPath("../../../../assets", AppContext.BaseDirectory);

    public string Assets => Path.Combine(root, "assets");

    public string Package => Path.Combine(root, "package");

    public string Cache => Path.Combine(root, "cache");

    /// <summary>The font is left out unless asked for, since it needs no source and takes the longest.</summary>
    public IReadOnlyList<IStage> Stages { get; init; } = [.. Bakery.AllStages.Where(stage => stage is not FontStage)];

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(Assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Writes the pictures of "Art/Test", starting on the file's second line.</summary>
    public void Draw(string pictures) => Write("art/Test/drawing.svg", $"<svg>\n{pictures}\n</svg>");

    public BakeReport Bake() =>
        new Bakery(Stages, new BakeCache(Cache)).Bake(new AssetFolder(Assets), Package);

    public T Load<T>(string path)
    {
        Assert.Empty(Bake().Faults);
        return Assert.IsType<T>(new ResourcePackage(Package).Load(path, typeof(T)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
