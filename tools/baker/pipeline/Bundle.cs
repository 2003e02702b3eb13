namespace Ravenmoor.Baker;

/// <summary>The file that holds one job's resources, in the cache and in the package alike.</summary>
internal static class Bundle
{
    public const string Extension = ".bundle";

    public static byte[] Pack(IEnumerable<BakedResource> resources) => BinaryFormat.ToBytes(writer =>
        writer.WriteList([.. resources], resource =>
        {
            writer.Write((byte)resource.Kind);
            writer.Write(resource.Path);
            writer.WriteBlock(resource.Bytes);
        }));

    /// <summary>The bundle's table of contents, or null if the file is missing or cut short.</summary>
    public static PackageEntry[]? List(string file)
    {
        if (!File.Exists(file))
            return null;

        using var reader = new BinaryReader(File.OpenRead(file));
        var stream = reader.BaseStream;
        try
        {
            var entries = reader.ReadList(() =>
            {
                var (kind, path, length) = ((PackagedKind)reader.ReadByte(), reader.ReadString(), reader.ReadInt32());
                var offset = stream.Seek(length, SeekOrigin.Current) - length;
                return new PackageEntry(kind, path, Path.GetFileName(file), offset, length);
            });
            return stream.Position == stream.Length ? entries : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }
}
