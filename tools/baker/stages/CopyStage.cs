using System.Security.Cryptography;

namespace Ravenmoor.Baker;

/// <summary>Packages the files of a folder as they are, under their paths within that folder.</summary>
public sealed class CopyStage(string folder, string pattern, PackagedKind kind) : IStage
{
    public int Version => 1;

    public IEnumerable<BakeJob> Plan(AssetFolder assets) =>
        from file in assets.Files(folder, pattern)
        let path = assets.ResourcePath(file)[(folder.Length + 1)..]
        let bytes = File.ReadAllBytes(file)
        let fingerprint = $"{kind} {path} {Convert.ToHexString(SHA256.HashData(bytes))}"
        select new BakeJob(new(file), fingerprint, () => [new(kind, path, bytes)]);
}
