using System.Security.Cryptography;
using System.Text;

namespace Ravenmoor.Baker;

/// <summary>
/// Bundles named by the hash of what they were made from, shared by all of a user's checkouts. A bundle appears
/// whole or not at all, so bakes may run side by side or be killed. The folder can be deleted between bakes.
/// </summary>
public sealed class BakeCache(string folder)
{
    public static BakeCache OfUser { get; } = new(Path.Combine(UserCacheFolder(), "ravenmoor", "bake"));

    internal static string BundleName(IStage stage, BakeJob job)
    {
        var key = $"{PackageIndex.Version} {stage.GetType().Name} {stage.Version} {job.Fingerprint}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16) + Bundle.Extension;
    }

    /// <summary>Gives the path of a bundle, baking it first if need be, and tells whether it was baked.</summary>
    internal bool Provide(string bundleName, BakeJob job, out string file)
    {
        file = Path.Combine(folder, bundleName);
        if (Bundle.List(file) is not null)
            return false;

        WholeFile.Write(file, Bake(job));
        return true;
    }

    private static byte[] Bake(BakeJob job)
    {
        try
        {
            return Bundle.Pack(job.Bake());
        }
        catch (Exception fault) when (fault is not SourceException)
        {
            // Whatever a stage did not foresee still names the source that led to it.
            throw new SourceException(job.Source, fault.ToString());
        }
    }

    private static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return chosen;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }
}
