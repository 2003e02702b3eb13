/*
 * Plans one job per recipe file, which yields a clip for each recipe in it, and one per score,
 * which yields a single clip. Files are read as text while planning, for the fingerprints, but
 * parsed and rendered only when a job runs.
 */
namespace Ravenmoor.Baker;

/// <summary>Synthesises the recipes in sounds/ and the scores in music/.</summary>
public sealed class SoundStage : IStage
{
    public int Version => 1;

    public IEnumerable<BakeJob> Plan(AssetFolder assets)
    {
        var orchestraFile = assets.Files("shared", "orchestra.yaml").FirstOrDefault();
        var orchestraText = orchestraFile is null ? "" : File.ReadAllText(orchestraFile);
        // Parsed when a clip first needs it, then shared by all jobs of this plan. Without the
        // file, a default orchestra plays.
        var orchestra = new Lazy<Orchestra>(() => orchestraFile is null ? new() : AssetFolder.ReadYaml<Orchestra>(orchestraFile));

        return
        [
            .. assets.Files("sounds", "*.yaml").Select(file => Job(file, () =>
                from recipe in AssetFolder.ReadYaml<Dictionary<string, Recipe>>(file)
                select Clip(
                    $"SoundFX/{recipe.Key}",
                    new SourceLocation(file, LineOf(recipe.Key, file)),
                    () => recipe.Value.Render(orchestra.Value, Noise.Hash(recipe.Key))))),
            .. assets.Files("music", "*.yaml").Select(file => Job(file, () =>
            [
                Clip(
                    $"Music/{Path.GetFileNameWithoutExtension(file)}",
                    new SourceLocation(file),
                    () => AssetFolder.ReadYaml<Score>(file).Render(orchestra.Value)),
            ])),
        ];

        // The orchestra's text is part of each fingerprint, since a change to it can alter every
        // sound.
        BakeJob Job(string file, Func<IEnumerable<BakedResource>> bake) =>
            new(new(file), $"{assets.ResourcePath(file)}\n{File.ReadAllText(file)}\n{orchestraText}", bake);
    }

    private static int LineOf(string recipe, string file) =>
        1 + Array.FindIndex(File.ReadAllLines(file), line => line.StartsWith($"{recipe}:", StringComparison.Ordinal));

    /// <summary>
    /// Rendering comes in as a delegate so that it runs inside the try, where a format fault can be
    /// given its place in the source.
    /// </summary>
    private static BakedResource Clip(string path, SourceLocation source, Func<byte[]> render)
    {
        try
        {
            return new BakedResource(PackagedKind.Sound, path, render());
        }
        catch (FormatException fault)
        {
            throw new SourceException(source, fault.Message);
        }
    }
}
