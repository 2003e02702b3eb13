namespace Ravenmoor.Engine;

/// <summary>The forms in which resources are packaged.</summary>
public enum PackagedKind : byte
{
    /// <summary>UTF-8 text.</summary>
    Text,

    /// <summary>A 16-bit PCM WAV file.</summary>
    Sound,
    Picture,
    Font,
    Rig,
}

/// <summary>Where a resource's bytes lie: in which bundle file of the package, and where in that file.</summary>
public sealed record PackageEntry(PackagedKind Kind, string Path, string Bundle, long Offset, int Length);

/// <summary>The package's table of contents.</summary>
public static class PackageIndex
{
    public const string FileName = "index";

    /// <summary>Raise this whenever one of the packaged formats changes; everything is then baked anew.</summary>
    public const int Version = 1;

    public static byte[] Encode(IReadOnlyCollection<PackageEntry> entries) => BinaryFormat.ToBytes(writer =>
    {
        writer.Write(Version);
        writer.WriteList(entries, entry =>
        {
            writer.Write((byte)entry.Kind);
            writer.Write(entry.Path);
            writer.Write(entry.Bundle);
            writer.Write(entry.Offset);
            writer.Write(entry.Length);
        });
    });

    public static PackageEntry[] Read(string folder)
    {
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(folder, FileName)));
        if (reader.ReadInt32() != Version)
            throw new InvalidDataException($"The package in {folder} is of another version. Build the game again.");

        return reader.ReadList(() => new PackageEntry(
            (PackagedKind)reader.ReadByte(), reader.ReadString(), reader.ReadString(), reader.ReadInt64(),
            reader.ReadInt32()));
    }
}
