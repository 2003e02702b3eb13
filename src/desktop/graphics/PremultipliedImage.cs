using System.Runtime.CompilerServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// Texels as OpenGL takes them: bottom row first, with colour multiplied by alpha. They are wanted only until the device
/// has its copy, so they are kept outside the collector's heap and given back on disposal. Its loops run as the build
/// compiled them ahead, as fast as compiled anew: compiled at their first use, they would hold up the splash's picture.
/// </summary>
internal sealed class PremultipliedImage(int width, int height) : IDisposable
{
    /// <summary>Every other byte, so that two channels can be worked on in one integer.</summary>
    private const uint Lanes = 0x00FF00FF;

    private readonly PixelBuffer buffer = new(4 * width * height);

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<uint> Texels => buffer.Texels;

    public static PremultipliedImage From(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var image = new PremultipliedImage(width, height);
        texture.DecodeInto(image.buffer.Bytes);

        // Turned upside down in place, a row from the top and its mirror from the bottom at a time.
        var texels = image.buffer.Texels;
        for (var (top, bottom) = (0, height - 1); top <= bottom; top++, bottom--)
        {
            var upper = texels.Slice(top * width, width);
            var lower = texels.Slice(bottom * width, width);
            for (var x = 0; x < width; x++)
                (upper[x], lower[x]) = (Premultiply(lower[x]), Premultiply(upper[x]));
        }
        return image;
    }

    /// <summary>The next mip level.</summary>
    public PremultipliedImage Halved()
    {
        int width = Math.Max(Width / 2, 1), height = Math.Max(Height / 2, 1);
        var next = new PremultipliedImage(width, height);
        var texels = next.buffer.Texels;
        var source = Texels;
        for (var y = 0; y < height; y++)
        {
            var (lower, upper) = Sources(y, height, Height);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = Sources(x, width, Width);
                texels[y * width + x] = Mean(
                    source[lower * Width + left], source[lower * Width + right],
                    source[upper * Width + left], source[upper * Width + right]);
            }
        }
        return next;
    }

    /// <summary>
    /// A picture's alpha alone, a byte a texel, bottom row first. Multiplying by alpha leaves alpha as it is, so the
    /// colour is neither worked on nor kept.
    /// </summary>
    public static PixelBuffer AlphaOf(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        using var decoded = new PixelBuffer(4 * width * height);
        texture.DecodeInto(decoded.Bytes);
        var alpha = new PixelBuffer(width * height);
        var texels = decoded.Texels;
        var bytes = alpha.Bytes;
        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice((height - 1 - y) * width, width);
            var into = bytes.Slice(y * width, width);
            for (var x = 0; x < width; x++)
                into[x] = (byte)(row[x] >> 24);
        }
        return alpha;
    }

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// The two rows or columns that make one of the next level. The outermost are carried over unmixed, because a
    /// clamped texture that slides relies on its transparent edge staying transparent.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int First, int Second) Sources(int index, int count, int sourceCount) =>
        index == 0 ? (0, 0)
        : index == count - 1 ? (sourceCount - 1, sourceCount - 1)
        : (index * 2, index * 2 + 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Premultiply(uint texel)
    {
        var alpha = texel >> 24;
        var scale = alpha + (alpha >> 7);
        return (texel & Lanes) * scale >> 8 & Lanes | (texel & 0xFF00) * scale >> 8 & 0xFF00 | alpha << 24;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Rounding = 0x00020002;
        var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
        var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
        return even >> 2 & Lanes | (odd >> 2 & Lanes) << 8;
    }
}
