/*
 * Fills shelves from left to right, keeping a gap round each rectangle, and reports the places in
 * pixels and as texture coordinates.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Places rectangles on shelves in one texture, the tallest first.</summary>
internal sealed class Atlas
{
    public Atlas(IReadOnlyList<SKSizeI> sizes, int gap)
    {
        var area = sizes.Sum(size => (size.Width + gap) * (size.Height + gap));
        // The second limit lets the widest rectangle fit on a fresh shelf. An empty list makes Max
        // throw.
        Width = Math.Max((int)(1.1 * Math.Sqrt(area)), sizes.Max(size => size.Width) + 2 * gap);
        Places = new SKRectI[sizes.Count];
        var (x, y) = (gap, gap);
        foreach (var (index, size) in sizes.Index().OrderByDescending(item => item.Item.Height))
        {
            // Height already includes the gap under the lowest rectangle, so it is where the next
            // shelf starts.
            if (x + size.Width + gap > Width)
                (x, y) = (gap, Height);
            Places[index] = SKRectI.Create(x, y, size.Width, size.Height);
            x += size.Width + gap;
            Height = Math.Max(Height, y + size.Height + gap);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>In the order of the sizes, with y down.</summary>
    public SKRectI[] Places { get; }

    /// <summary>
    /// Texture coordinates have y up, so Bottom gives the lower corner.
    /// </summary>
    public AtlasRegion Region(int index) => new(
        new((float)Places[index].Left / Width, 1 - (float)Places[index].Bottom / Height),
        new((float)Places[index].Right / Width, 1 - (float)Places[index].Top / Height));
}
