/*
 * Turns interleaved 16-bit samples into a WAV file in memory, and reads such a file back as a
 * SoundClip. Encode writes the header fields and then the samples in one block. Read walks the
 * chunks only as far as the samples, notes where they start, and gives the clip a delegate that
 * reopens the bytes there when called. Both use Format as the layout of the fmt chunk.
 */
using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>WAV files of 16-bit PCM samples.</summary>
public static class WaveFormat
{
    private const short Pcm = 1;
    private const short Bits = 16;
    private const int FormatLength = 16;

    /// <summary>A whole file for interleaved samples.</summary>
    public static byte[] Encode(int sampleRate, int channels, short[] samples) => BinaryFormat.ToBytes(writer =>
    {
        var frameLength = (short)(channels * sizeof(short));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header and then the samples, so 100 samples
        // give 236.
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.WriteValue(new Format(Pcm, (short)channels, sampleRate, sampleRate * frameLength, frameLength, Bits));
        writer.Write("data"u8);
        writer.WriteBlock(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
    });

    /// <param name="reader">Stands at the start of the file.</param>
    /// <param name="reopen">Opens the same bytes at a position, when the samples are needed.</param>
    public static SoundClip Read(BinaryReader reader, Func<long, Stream> reopen)
    {
        if (reader.ReadBytes(12) is not [_, _, _, _, _, _, _, _, .. var type] || !type.AsSpan().SequenceEqual("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var formatLength = FindChunk(reader, "fmt "u8);
        var format = reader.ReadValue<Format>();
        if (format is not { Encoding: Pcm, BitsPerSample: Bits, Channels: > 0 })
            throw new InvalidDataException("A sound must be 16-bit PCM.");

        // Skips whatever a longer fmt chunk adds: a length of 18 moves on by 2.
        reader.BaseStream.Seek(formatLength - FormatLength, SeekOrigin.Current);
        // Samples of all channels together: 400 bytes of stereo are 200 samples, or 100 frames.
        var count = (int)(FindChunk(reader, "data"u8) / sizeof(short));
        var start = reader.BaseStream.Position;
        return new SoundClip(format.SampleRate, format.Channels, count / format.Channels, () =>
        {
            var samples = new short[count];
            using var stream = reopen(start);
            stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        });
    }

    /// <summary>Moves to the content of the next chunk of that name, and gives its length.</summary>
    private static long FindChunk(BinaryReader reader, ReadOnlySpan<byte> name)
    {
        while (true)
        {
            var isWanted = name.SequenceEqual(reader.ReadBytes(name.Length));
            long length = reader.ReadUInt32();
            if (isWanted)
                return length;
            // Content of odd length is padded to even, so 5 moves on by 6. A missing chunk ends in
            // ReadUInt32's EndOfStreamException.
            reader.BaseStream.Seek(length + length % 2, SeekOrigin.Current);
        }
    }

    private readonly record struct Format(
        short Encoding, short Channels, int SampleRate, int BytesPerSecond, short FrameLength, short BitsPerSample);
}
