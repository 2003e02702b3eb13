using System.Buffers.Binary;
using System.Text;

namespace RavenmoorSilverlight;

/// <summary>
/// The pieces that the stored formats are made of: little-endian counts, blocks that follow their length, and lists of
/// named blocks. No count is trusted further than the bytes that are left.
/// </summary>
internal static class StoredBytes
{
    public static byte[] Build(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces a file by way of a temporary one beside it, so that a write that fails or is cut off leaves the old
    /// file whole.
    /// </summary>
    public static void WriteWhole(string path, Action<BinaryWriter> write)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var writer = new BinaryWriter(File.Create(temporary)))
                write(writer);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public static byte[] FromEntries(OrderedDictionary<string, byte[]> entries) => Build(writer =>
    {
        writer.Write(entries.Count);
        foreach (var (name, value) in entries)
        {
            writer.WriteText(name);
            writer.WriteBlock(value);
        }
    });

    public static void WriteBlock(this BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    public static void WriteText(this BinaryWriter writer, string text) =>
        writer.WriteBlock(Encoding.UTF8.GetBytes(text));

    public static ReadOnlySpan<byte> Take(this byte[] bytes, ref int offset, int length)
    {
        EnsureFits(length, bytes.Length - offset);
        offset += length;
        return bytes.AsSpan(offset - length, length);
    }

    public static int TakeInt32(this byte[] bytes, ref int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(bytes.Take(ref offset, sizeof(int)));

    /// <summary>Reads a count of things that each need at least so many of the bytes after it.</summary>
    public static int TakeCount(this byte[] bytes, ref int offset, int bytesEach)
    {
        var count = bytes.TakeInt32(ref offset);
        EnsureFits((long)count * bytesEach, bytes.Length - offset);
        return count;
    }

    public static byte[] TakeBlock(this byte[] bytes, ref int offset)
    {
        var length = bytes.TakeInt32(ref offset);
        return bytes.Take(ref offset, length).ToArray();
    }

    public static string TakeText(this byte[] bytes, ref int offset) =>
        Encoding.UTF8.GetString(bytes.TakeBlock(ref offset));

    public static List<(string Name, byte[] Value)> TakeEntries(this byte[] bytes, ref int offset)
    {
        List<(string, byte[])> entries = [];
        for (var left = bytes.TakeCount(ref offset, bytesEach: 2 * sizeof(int)); left > 0; left--)
            entries.Add((bytes.TakeText(ref offset), bytes.TakeBlock(ref offset)));
        return entries;
    }

    /// <summary>Reads a count of bytes or characters from a stream that knows its length.</summary>
    public static int ReadLength(this BinaryReader reader)
    {
        var length = reader.ReadInt32();
        EnsureFits(length, reader.BaseStream.Length - reader.BaseStream.Position);
        return length;
    }

    public static void EnsureEnd(this byte[] bytes, int offset)
    {
        if (offset != bytes.Length)
            throw new InvalidDataException($"{bytes.Length - offset} bytes are left over.");
    }

    private static void EnsureFits(long length, long bytesLeft)
    {
        if (length < 0 || length > bytesLeft)
            throw new InvalidDataException($"{length} bytes are called for where {bytesLeft} are left.");
    }
}
