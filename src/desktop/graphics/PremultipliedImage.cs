using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ravenmoor.Desktop;

/// <summary>Texels as OpenGL takes them: bottom row first, with colour multiplied by alpha.</summary>
internal readonly record struct PremultipliedImage(int Width, int Height, uint[] Texels)
{
    /// <summary>Every other byte, so that two channels can be worked on in one integer.</summary>
    private const uint Lanes = 0x00FF00FF;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PremultipliedImage From(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var source = MemoryMarshal.Cast<byte, uint>(texture.Decode().AsSpan());
        var texels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice((height - 1 - y) * width, width);
            for (var x = 0; x < width; x++)
                texels[y * width + x] = Premultiply(row[x]);
        }
        return new PremultipliedImage(width, height, texels);
    }

    /// <summary>The next mip level.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PremultipliedImage Halved()
    {
        int width = Math.Max(Width / 2, 1), height = Math.Max(Height / 2, 1);
        var texels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var (lower, upper) = Sources(y, height, Height);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = Sources(x, width, Width);
                texels[y * width + x] = Mean(
                    Texels[lower * Width + left], Texels[lower * Width + right],
                    Texels[upper * Width + left], Texels[upper * Width + right]);
            }
        }
        return new PremultipliedImage(width, height, texels);
    }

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
