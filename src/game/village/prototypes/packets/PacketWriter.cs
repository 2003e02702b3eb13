using System.Buffers.Binary;
using System.Text;

namespace RavenmoorSilverlight;

/// <summary>
/// Writes one packet at a time: a little-endian length that counts the 8 header bytes too, the packet's id, then
/// the fields in the order written. Strings go as a byte count and UTF-8.
/// </summary>
public sealed class PacketWriter
{
    private const int HeaderSize = 8;

    public List<byte> ByteBuffer = new(100000);
    public PacketId mPacketId;

    public void Begin(PacketId packetId)
    {
        ByteBuffer.Clear();
        mPacketId = packetId;
    }

    public void Write(int value) => Append(stackalloc byte[4], span => BinaryPrimitives.WriteInt32LittleEndian(span, value));

    public void Write(uint value) =>
        Append(stackalloc byte[4], span => BinaryPrimitives.WriteUInt32LittleEndian(span, value));

    public void Write(float value) =>
        Append(stackalloc byte[4], span => BinaryPrimitives.WriteSingleLittleEndian(span, value));

    public void Write(bool value) => ByteBuffer.Add(value ? (byte)1 : (byte)0);

    public void Write(byte value) => ByteBuffer.Add(value);

    public void Write(NetFunctionResultId value) => ByteBuffer.Add((byte)value);

    public void Write(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        Write(bytes.Length);
        ByteBuffer.AddRange(bytes);
    }

    /// <summary>Puts the header in front of the payload: the buffer then holds the whole packet.</summary>
    public void End()
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteInt32LittleEndian(header, ByteBuffer.Count + HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], (int)mPacketId);
        ByteBuffer.InsertRange(0, header.ToArray());
    }

    /// <summary>Packets go as they are.</summary>
    public void Compress()
    {
    }

    private delegate void Encoder(Span<byte> span);

    private void Append(Span<byte> span, Encoder encode)
    {
        encode(span);
        ByteBuffer.AddRange(span);
    }
}
