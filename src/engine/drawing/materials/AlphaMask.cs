namespace Ravenmoor.Engine;

/// <summary>
/// A texture's alpha, all that picking reads of it, in blocks of 8 by 8 texels. A block of one alpha throughout, as the
/// clear margins and solid middles of most pictures are, is kept as that one value; the rest keep a byte a texel. It
/// reads back exactly what the pixels held. Covering reads only which blocks are opaque, so a mask made for it alone
/// keeps no texels.
/// </summary>
internal sealed class AlphaMask
{
    public const int Side = 8;
    private const int BlockTexels = Side * Side;

    /// <summary>Block values from here on are where a block's own texels begin in <see cref="mixed"/>, plus this.</summary>
    private const int Mixed = 256;

    private readonly int columns;
    private readonly int[] blocks;
    private readonly byte[] mixed;
    private bool[]? solid;

    /// <param name="pixels">RGBA bytes, top row first.</param>
    /// <param name="keepsTexels">Whether each texel can be read back, or only the blocks' solidity.</param>
    public AlphaMask(ReadOnlySpan<byte> pixels, int width, int height, bool keepsTexels)
    {
        columns = (width + Side - 1) / Side;
        blocks = new int[columns * ((height + Side - 1) / Side)];
        var count = 0;
        for (var block = 0; block < blocks.Length; block++)
        {
            var (left, top) = (block % columns * Side, block / columns * Side);
            var (right, bottom) = (Math.Min(left + Side, width), Math.Min(top + Side, height));
            blocks[block] = IsUniform(pixels, width, left, top, right, bottom)
                ? pixels[(top * width + left) * 4 + 3]
                : Mixed + count++ * BlockTexels;
        }
        if (!keepsTexels)
        {
            mixed = [];
            return;
        }

        mixed = new byte[count * BlockTexels];
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                if (blocks[BlockAt(x, row)] is >= Mixed and var start)
                    mixed[start - Mixed + row % Side * Side + x % Side] = pixels[(row * width + x) * 4 + 3];
            }
        }
    }

    /// <summary>The alpha of a texel, by column and by row from the top.</summary>
    public byte this[int x, int row]
    {
        get
        {
            var value = blocks[BlockAt(x, row)];
            return value < Mixed ? (byte)value : mixed[value - Mixed + row % Side * Side + x % Side];
        }
    }

    /// <summary>
    /// Whether the texel's block and the eight round it are opaque throughout, so that no filtering of the texel, even
    /// from the coarsest mip level, reaches a texel that is not.
    /// </summary>
    public bool IsSolidAround(int x, int row) => IsSolidBlock(x / Side, row / Side);

    /// <inheritdoc cref="IsSolidAround"/>
    /// <param name="column">The block's column.</param>
    /// <param name="row">The block's row, from the top.</param>
    public bool IsSolidBlock(int column, int row)
    {
        solid ??= FindSolid();
        return solid[row * columns + column];
    }

    private bool[] FindSolid()
    {
        var rows = blocks.Length / columns;
        var found = new bool[blocks.Length];
        for (var block = 0; block < blocks.Length; block++)
        {
            var (column, row) = (block % columns, block / columns);
            found[block] = column > 0 && row > 0 && column < columns - 1 && row < rows - 1;
            for (var around = -1; around <= 1 && found[block]; around++)
            {
                var line = (row + around) * columns + column;
                found[block] = blocks[line - 1] == byte.MaxValue && blocks[line] == byte.MaxValue
                    && blocks[line + 1] == byte.MaxValue;
            }
        }
        return found;
    }

    private static bool IsUniform(ReadOnlySpan<byte> pixels, int width, int left, int top, int right, int bottom)
    {
        var first = pixels[(top * width + left) * 4 + 3];
        for (var row = top; row < bottom; row++)
        {
            for (var x = left; x < right; x++)
            {
                if (pixels[(row * width + x) * 4 + 3] != first)
                    return false;
            }
        }
        return true;
    }

    private int BlockAt(int x, int row) => row / Side * columns + x / Side;
}
