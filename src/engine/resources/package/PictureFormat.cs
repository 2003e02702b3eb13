using System.IO.Compression;

namespace Ravenmoor.Engine;

/// <summary>What is known of a packaged picture before its pixels are decoded.</summary>
public readonly record struct PictureHeader(
    int Width, int Height, float Density = 1, Vector2 Pivot = default, SpriteBorders Borders = default,
    TextureWrap Wrap = TextureWrap.Clamp);

/// <summary>A header, then deflated RGBA pixels. Fonts and rigs end on a picture too.</summary>
public static class PictureFormat
{
    public static void Write(BinaryWriter writer, PictureHeader header, byte[] pixels)
    {
        writer.WriteValue(header);
        using var packed = new DeflateStream(writer.BaseStream, CompressionLevel.Fastest, leaveOpen: true);
        packed.Write(pixels);
    }

    /// <param name="reader">Stands at the picture.</param>
    /// <param name="reopen">Opens the same bytes at a position, when the pixels are first needed.</param>
    public static Sprite Read(BinaryReader reader, Func<long, Stream> reopen)
    {
        var header = reader.ReadValue<PictureHeader>();
        var start = reader.BaseStream.Position;
        var texture = new Texture(header.Width, header.Height, Decode, header.Wrap);
        return new Sprite(texture) { Density = header.Density, Pivot = header.Pivot, Borders = header.Borders };

        void Decode(Span<byte> pixels)
        {
            using var packed = new DeflateStream(reopen(start), CompressionMode.Decompress);
            packed.ReadExactly(pixels);
        }
    }
}
