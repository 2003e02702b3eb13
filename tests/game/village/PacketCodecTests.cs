/*
 * Pins the byte layout that PacketWriter produces and PacketReader takes apart. A packet is its
 * total length, its id and then the bare fields, with integers in little-endian order. Fields
 * carry no type, so a reader has to call for them in the order in which they were written. Begin
 * starts a packet afresh, and the length and id stand in the buffer only after End.
 */
namespace Ravenmoor.Game.Tests;

public sealed class PacketCodecTests
{
    [Fact]
    public void A_chat_packet_has_its_length_id_and_counted_string_in_that_order()
    {
        var writer = new PacketWriter();
        writer.Begin(PacketId.Chat);
        writer.Write("hi");
        writer.End();

        // The length counts itself: 4 for the length, 4 for the id, 4 for the string's count and 2
        // for its letters make 14.
        Assert.Equal([14, 0, 0, 0, 6, 0, 0, 0, 2, 0, 0, 0, 104, 105], writer.ByteBuffer);

        writer.Begin(PacketId.AliveBeep);
        writer.End();
        // Only 8 bytes are left, so Begin has dropped the chat packet from the reused writer.
        Assert.Equal([8, 0, 0, 0, 18, 0, 0, 0], writer.ByteBuffer);
    }

    [Fact]
    public void A_packet_reads_back_what_was_written()
    {
        var writer = new PacketWriter();
        writer.Begin(PacketId.PartyUpdate);
        writer.Write(-7);
        writer.Write(true);
        writer.Write(NetFunctionResultId.InventoryIsFull);
        writer.Write(2.5f);
        writer.Write(uint.MaxValue);
        writer.Write((byte)200);
        writer.Write("Hollowmere – ÿ");
        writer.Write("");
        writer.End();

        var reader = new PacketReader { Data = [.. writer.ByteBuffer] };
        Assert.Equal(writer.ByteBuffer.Count, reader.ReadInt());
        Assert.Equal(PacketId.PartyUpdate, reader.ReadPacketId());
        Assert.Equal(-7, reader.ReadInt());
        Assert.True(reader.ReadBool());
        Assert.Equal(NetFunctionResultId.InventoryIsFull, reader.ReadFunctionResultId());
        Assert.Equal(2.5f, reader.ReadFloat());
        Assert.Equal(uint.MaxValue, reader.ReadUInt());
        Assert.Equal(200, reader.ReadByte());
        Assert.Equal("Hollowmere – ÿ", reader.ReadString());
        Assert.Equal("", reader.ReadString());
        Assert.Equal(reader.Data.Length, reader.BufferIndex);
    }

    [Fact]
    public void A_string_counts_its_bytes_and_any_bool_byte_but_zero_is_true()
    {
        var writer = new PacketWriter();
        writer.Begin(PacketId.Chat);
        writer.Write("é");
        // End has not been called, so the field stands alone. The letter is one character but two
        // bytes in UTF-8, hence the count of 2.
        Assert.Equal([2, 0, 0, 0, 0xC3, 0xA9], writer.ByteBuffer);

        var reader = new PacketReader { Data = [2, 0] };
        Assert.True(reader.ReadBool());
        Assert.False(reader.ReadBool());
    }

    /// <summary>
    /// As signed counts, the string rows claim 5 bytes where 2 follow, then -1, int.MinValue and
    /// int.MaxValue. The last would overflow if it were added to an index.
    /// </summary>
    public static TheoryData<byte[], string> BadPackets => new()
    {
        { [1, 2, 3], "int" },
        { [5, 0, 0, 0, 104, 105], "string" },
        { [255, 255, 255, 255, 104], "string" },
        { [0, 0, 0, 128, 104], "string" },
        { [255, 255, 255, 127], "string" },
        { [], "byte" },
    };

    [Theory]
    [MemberData(nameof(BadPackets))]
    public void A_cut_packet_or_a_false_count_fails_clearly_and_reads_nothing(byte[] data, string field)
    {
        var reader = new PacketReader { Data = data };
        Action read = field switch
        {
            "int" => () => reader.ReadInt(),
            "string" => () => reader.ReadString(),
            _ => () => reader.ReadByte(),
        };

        var error = Assert.Throws<ArgumentOutOfRangeException>(read);
        Assert.Contains("does not fit", error.Message);
        // A string that fails after its count was read must not leave the index at 4.
        Assert.Equal(0, reader.BufferIndex);
    }
}
