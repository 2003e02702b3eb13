/*
 * Keeps values as encoded bytes under their names, so that a whole bag can be stored, or nested in
 * another, as one run of bytes. Each Write encodes at once and adds an entry; each Read looks the
 * name up and decodes. No type is stored with a value, so a key must be read as the type it was
 * written with.
 */
using System.Buffers.Binary;

namespace RavenmoorSilverlight;

/// <summary>
/// A bag of named binary values with a byte form of its own. A read that finds nothing returns false and leaves its
/// target as it was.
/// </summary>
public sealed class BinaryDictionary
{
    public readonly OrderedDictionary<string, byte[]> Data = [];

    public BinaryDictionary()
    {
    }

    public BinaryDictionary(byte[] bytes)
    {
        var offset = 0;
        foreach (var (key, value) in bytes.TakeEntries(ref offset))
            Data.Add(key, value);
    }

    public int Count => Data.Count;

    public static BinaryDictionary FromBinaryReader(BinaryReader reader) => new(reader.ReadBytes(reader.ReadLength()));

    /// <summary>
    /// Puts no length in front, unlike the overload for a BinaryWriter, whose output
    /// FromBinaryReader reads.
    /// </summary>
    public void WriteToBytes(List<byte> bytes) => bytes.AddRange(StoredBytes.FromEntries(Data));

    public void WriteToBytes(BinaryWriter writer) => writer.WriteBlock(StoredBytes.FromEntries(Data));

    public void Write(string key, bool value) => Add(key, writer => writer.Write(value));

    public void Write(string key, int value) => Add(key, writer => writer.Write(value));

    public void Write(string key, float value) => Add(key, writer => writer.Write(value));

    /// <summary>
    /// The nested bag is encoded now, so later changes to it do not show up here.
    /// </summary>
    public void Write(string key, BinaryDictionary value) => Data.Add(key, StoredBytes.FromEntries(value.Data));

    public void Write(string key, string? value) => Add(key, writer =>
    {
        // Null and empty both become the single byte 0; any other text follows a byte 1.
        writer.Write(!string.IsNullOrEmpty(value));
        if (!string.IsNullOrEmpty(value))
            writer.WriteText(value);
    });

    /// <summary>An empty list adds no key.</summary>
    public void Write(string key, List<string> values)
    {
        if (values.Count == 0)
            return;

        Add(key, writer =>
        {
            writer.Write(values.Count);
            values.ForEach(writer.WriteText);
        });
    }

    public bool Read(string key, ref bool value) => Read(key, ref value, bytes => bytes[0] != 0);

    public bool Read(string key, ref int value) => Read(key, ref value, ToInt32);

    /// <summary>
    /// Stored as a plain int. The cast checks nothing, so a number without a named member is passed
    /// on as it is.
    /// </summary>
    public bool Read(string key, ref ChatIconId value) => Read(key, ref value, bytes => (ChatIconId)ToInt32(bytes));

    public bool Read(string key, ref ChatColorId value) => Read(key, ref value, bytes => (ChatColorId)ToInt32(bytes));

    public bool Read(string key, ref float value) =>
        Read(key, ref value, bytes => BinaryPrimitives.ReadSingleLittleEndian(bytes));

    public bool Read(string key, out BinaryDictionary? value)
    {
        // Unlike the other reads, this one does not keep the caller's old value: a missing key
        // gives null.
        value = null;
        return Read(key, ref value, bytes => new BinaryDictionary(bytes));
    }

    /// <summary>A stored empty text counts as not found.</summary>
    public bool Read(string key, ref string? value)
    {
        // A missing key gives null, which fails the pattern just as a leading 0 does.
        if (Data.GetValueOrDefault(key) is not [1, ..] bytes)
            return false;

        // Skips the flag byte.
        var offset = 1;
        value = bytes.TakeText(ref offset);
        return true;
    }

    /// <summary>Appends the stored texts to the list.</summary>
    public bool Read(string key, List<string> values)
    {
        if (!Data.TryGetValue(key, out var bytes))
            return false;

        var offset = 0;
        for (var left = bytes.TakeCount(ref offset, bytesEach: sizeof(int)); left > 0; left--)
            values.Add(bytes.TakeText(ref offset));
        return true;
    }

    private static int ToInt32(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);

    /// <summary>
    /// Adding a key that is already present throws; nothing is overwritten.
    /// </summary>
    private void Add(string key, Action<BinaryWriter> write) => Data.Add(key, StoredBytes.Build(write));

    private bool Read<T>(string key, ref T value, Func<byte[], T> decode)
    {
        if (!Data.TryGetValue(key, out var bytes))
            return false;

        // The target is assigned only after decoding succeeds, so bytes too short for the type
        // throw and leave it unchanged.
        value = decode(bytes);
        return true;
    }
}
