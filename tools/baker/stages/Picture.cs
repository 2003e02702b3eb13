/*
 * Reads one picture's settings from its svg element and turns it into packaged bytes in two steps.
 * Paint renders the element once per frame, each at its own time between 0 and 1, and Encode then
 * writes one of those paintings behind a header. Attribute values out of range raise a fault at
 * the node when they are read, not when the picture is constructed.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>A named picture or frame sequence: an svg element with an id, directly inside a file's root.</summary>
internal sealed class Picture(DrawingLibrary library, XElement element)
{
    private readonly Node node = new(library, element);

    public string Name => node.Required("id");

    /// <summary>
    /// The cast drops the fraction before the check, so 2.9 counts as 2 frames and 0.5 is refused.
    /// </summary>
    public int FrameCount => (int)node.Number("frames", 1) is >= 1 and <= 100 and var count
        ? count
        : throw node.Fault("frames lies between 1 and 100");

    public SourceLocation Source => DrawingLibrary.Locate(element);

    public string Fingerprint => library.Fingerprint(element);

    public static IEnumerable<Picture> AllIn(DrawingLibrary library, string file) =>
        library.Load(file).Elements().Where(e => e.Name.LocalName == "svg").Select(e => new Picture(library, e));

    /// <summary>Paints every frame. All have the same size and pivot.</summary>
    public Painting[] Paint()
    {
        var density = node.Number("density", FrameCount > 1 ? 1 : 2);
        if (density is < 0.1f or > 8)
            throw node.Fault("density lies between 0.1 and 8");

        SKRect? box = node.Has("viewBox") ? node.Area("viewBox") : null;
        // A loop stops one frame short of its end, which is its start again.
        var steps = Math.Max(1, node["loop"] == "true" ? FrameCount : FrameCount - 1);
        // Four frames are painted at 0, 0.25, 0.5 and 0.75 in a loop, but at 0, 1/3, 2/3 and 1
        // otherwise. A single frame has time 0, as steps is at least 1.
        var frames = Enumerable.Range(0, FrameCount)
            .Select(i => Painting.Make(density, box, painter => painter.Paint(node with { Time = (float)i / steps })))
            .ToArray();
        // A viewBox fixes the area for all frames. Without one, a sequence is trimmed as a whole,
        // because frames cut one by one could differ in size and pivot.
        return box is null && frames.Length > 1 ? Painting.Trim(frames) : frames;
    }

    public byte[] Encode(Painting painting)
    {
        var area = painting.Area;
        // The pivot is the drawing's origin as a fraction of the area, measured from the bottom
        // left, while drawn y runs down. An area from (-20, -90) to (60, 10) gives (20, 10) / (80,
        // 100) = (0.25, 0.1).
        var pivot = new Vector2(-area.Left, area.Bottom) / new Vector2(area.Width, area.Height);
        var header =
            new PictureHeader(area.Width, area.Height, painting.Density, pivot, Borders(painting.Density), Wrap());
        return BinaryFormat.ToBytes(writer =>
            PictureFormat.Write(writer, header, Bitmaps.ToStraightRgba(painting.Bitmap)));
    }

    /// <summary>
    /// Borders are written in drawing units and scaled by the density to pixels: a slice of 4 at
    /// density 2 is 8 on each side. The four-value form changes order on its way into
    /// SpriteBorders.
    /// </summary>
    private SpriteBorders Borders(float density) =>
        Values.Numbers(node["slice"] ?? "0").Select(border => border * density).ToArray() switch
        {
            [var all] => new(all, all, all, all),
            [var left, var top, var right, var bottom] => new(left, bottom, right, top),
            _ => throw node.Fault("slice is one border, or four: left, top, right, bottom"),
        };

    private TextureWrap Wrap() => node["wrap"] switch
    {
        null or "clamp" => TextureWrap.Clamp,
        "repeat" => TextureWrap.Repeat,
        _ => throw node.Fault("wrap is clamp or repeat"),
    };
}
