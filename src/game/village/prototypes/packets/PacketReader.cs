using System.Buffers.Binary;
using System.Text;

namespace RavenmoorSilverlight;

/// <summary>
/// Reads a packet field by field from <see cref="BufferIndex"/>. A read that would pass the end of the data, or a
/// string whose count is negative or larger than the bytes left, fails with an out-of-range error and leaves the
/// index where it was. The caller checks the packet's length.
/// </summary>
public sealed class PacketReader
{
    public byte[] Data = [];
    public int BufferIndex;
    public List<byte> NextBuffer = new(1000);

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public PacketId ReadPacketId() => (PacketId)ReadInt();

    public byte ReadByte() => Take(1)[0];

    /// <summary>Any byte but 0 is true.</summary>
    public bool ReadBool() => ReadByte() != 0;

    public NetFunctionResultId ReadFunctionResultId() => (NetFunctionResultId)ReadByte();

    public string ReadString()
    {
        var start = BufferIndex;
        var count = ReadInt();
        if (count < 0 || count > Data.Length - BufferIndex)
        {
            BufferIndex = start;
            throw PastTheEnd(count);
        }
        return Encoding.UTF8.GetString(Take(count));
    }

    /// <summary>Packets come as they are.</summary>
    public void UnZip()
    {
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (BufferIndex < 0 || count > Data.Length - BufferIndex)
            throw PastTheEnd(count);

        var bytes = Data.AsSpan(BufferIndex, count);
        BufferIndex += count;
        return bytes;
    }

    private ArgumentOutOfRangeException PastTheEnd(int count) => new(nameof(count),
        $"A read of {count} bytes at {BufferIndex} does not fit in a packet of {Data.Length} bytes.");
}
