/*
 * Runs a scene on through two stretches of frames and prints what drawing costs in each. The first
 * paints every frame whole and times its four stages: stepping, composing, painting and
 * presenting. The second hands the window a callback that gets a null index before a batch and the
 * batch's index after it; the callback adds the time between the two, and the area the triangles
 * cover, to a sum kept per picture. The sums become a table once the second stretch ends, so its
 * frames follow those of the first and are not the same ones.
 */
using System.Globalization;
using Ravenmoor.Desktop;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ravenmoor.Workbench;

/// <summary>
/// What each picture costs to draw: every batch waited for and timed alone, over some frames, and the pixels that its
/// triangles cover on their target. On a software rasteriser the two go together, so this shows what to trim. Timed
/// alone, the batches of a still backdrop are drawn each time, where a frame drawn whole copies them as one picture.
/// </summary>
internal sealed class BatchCosts
{
    private const int FramesTimed = 30;
    /// <summary>
    /// Limits the rows alone; the totals printed above them still take in every picture.
    /// </summary>
    private const int Shown = 30;

    /// <summary>
    /// Keyed by the text that Drawn builds, so batches with equal texts share one sum, two unnamed
    /// textures of the same size among them.
    /// </summary>
    private readonly Dictionary<string, Cost> costs = [];
    /// <summary>
    /// Set by the call with a null index and read by the next call with a number, so the two must
    /// alternate.
    /// </summary>
    private (long Wall, double Processor) before;

    /// <summary>Times the scene's next frames batch by batch, and prints the costliest pictures.</summary>
    public static void Print(string scene, HeadlessHost host, GlWindow window)
    {
        var (wall, processor) = (Stopwatch.GetTimestamp(), ProcessorTime.Milliseconds);
        var (stepping, composing, painting, presenting) = (0.0, 0.0, 0.0, 0.0);
        var (passes, batches) = (0, 0);
        for (var frame = 0; frame < FramesTimed; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var stepped = Stopwatch.GetTimestamp();
            var list = Graphics.Compose();
            var composed = Stopwatch.GetTimestamp();
            window.Paint(list);
            var painted = Stopwatch.GetTimestamp();
            (passes, batches) = (passes + list.Passes.Length, batches + list.Batches.Length);
            window.Present();
            stepping += Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            composing += Stopwatch.GetElapsedTime(stepped, composed).TotalMilliseconds;
            painting += Stopwatch.GetElapsedTime(composed, painted).TotalMilliseconds;
            // Measured up to this call, so it also holds the few additions since painting ended.
            presenting += Stopwatch.GetElapsedTime(painted).TotalMilliseconds;
        }
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{scene}, drawn whole: {Stopwatch.GetElapsedTime(wall).TotalMilliseconds / FramesTimed:0.0} ms a frame, {(ProcessorTime.Milliseconds - processor) / FramesTimed:0.0} ms of processor time; frame loop {stepping / FramesTimed:0.0} ms, draw list {composing / FramesTimed:0.0} ms, painting {painting / FramesTimed:0.0} ms, showing {presenting / FramesTimed:0.0} ms; {passes / (double)FramesTimed:0.#} passes, {batches / (double)FramesTimed:0.#} batches"));

        var measured = new BatchCosts();
        for (var frame = 0; frame < FramesTimed; frame++)
        {
            host.Step();
            var list = Graphics.Compose();
            // The index means something only within this frame's list, so the callback captures
            // that list.
            window.Paint(list, index => measured.Drawn(list, index));
            window.Present();
        }
        measured.Print(scene);
    }

    /// <summary>Before a batch, notes the time; after it, adds what it took.</summary>
    private void Drawn(DrawList list, int? index)
    {
        (long Wall, double Processor) now = (Stopwatch.GetTimestamp(), ProcessorTime.Milliseconds);
        if (index is not { } drawn)
        {
            // Read afresh before a batch, so the bookkeeping done after the previous one, clipping
            // included, is charged to neither.
            before = now;
            return;
        }

        var batch = list.Batches[drawn];
        // Shading and mask are part of the key: one texture drawn both plain and masked gets two
        // rows.
        var key = $"{NameOf(batch.State.Texture)} {batch.State.Shading}{(batch.State.Mask is null ? "" : " masked")}";
        // A key not seen before starts from the default Cost, which is all zeros.
        costs[key] = costs.GetValueOrDefault(key) + new Cost(
            Stopwatch.GetElapsedTime(before.Wall, now.Wall).TotalMilliseconds, now.Processor - before.Processor,
            PixelsCovered(list, batch, TargetOf(list, drawn)), 1);
    }

    private void Print(string scene)
    {
        var total = costs.Values.Aggregate(default(Cost), (sum, cost) => sum + cost);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{scene}, batch by batch: {total.Wall / FramesTimed:0.0} ms a frame, {total.Processor / FramesTimed:0.0} ms of processor time, {total.Pixels / FramesTimed / 1e6:0.00} million pixels filled"));
        Console.WriteLine("      wall  processor   pixels   calls  picture");
        // Sorted by processor time, not by wall time, so the first column need not fall from row
        // to row.
        foreach (var (key, cost) in costs.OrderByDescending(cost => cost.Value.Processor).Take(Shown))
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"  {cost.Wall / FramesTimed,5:0.00} ms {cost.Processor / FramesTimed,6:0.00} ms {cost.Pixels / FramesTimed / 1e6,5:0.00} Mpx {cost.Calls / (double)FramesTimed,5:0.#}  {key}"));
        }
    }

    /// <summary>What batches of one picture took, summed over the frames timed.</summary>
    private readonly record struct Cost(double Wall, double Processor, double Pixels, int Calls)
    {
        public static Cost operator +(Cost a, Cost b) =>
            new(a.Wall + b.Wall, a.Processor + b.Processor, a.Pixels + b.Pixels, a.Calls + b.Calls);
    }

    /// <summary>
    /// The order of the arms matters: a render texture is shown by its size even when it has a
    /// name.
    /// </summary>
    private static string NameOf(Texture texture) => texture switch
    {
        _ when texture == Texture.White => "(untextured)",
        RenderTexture => $"(render texture {texture.Width}x{texture.Height})",
        { Name: "" } => $"(unnamed {texture.Width}x{texture.Height})",
        _ => texture.Name,
    };

    /// <summary>
    /// A pass with FirstBatch 4 and BatchCount 3 holds batches 4, 5 and 6. A pass without a target
    /// counts as the size of the screen, as does a batch that no pass holds.
    /// </summary>
    private static Vector2 TargetOf(DrawList list, int batch)
    {
        foreach (var pass in list.Passes)
        {
            if (batch >= pass.FirstBatch && batch < pass.FirstBatch + pass.BatchCount)
                return pass.Target?.Size ?? Screen.Size;
        }
        return Screen.Size;
    }

    /// <summary>The area of the batch's triangles within the target, overlaps counted as often as they are drawn.</summary>
    private static double PixelsCovered(DrawList list, in DrawBatch batch, Vector2 target)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var area = 0.0;
        // Three indices make a triangle; one or two left over at the end are ignored.
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            List<Vector2> corners =
                [vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position];
            // The sign of the area follows the winding, so it is dropped per triangle; otherwise
            // triangles wound opposite ways would cancel out.
            area += Math.Abs(AreaOf(ClippedTo(corners, target)));
        }
        return area;
    }

    /// <summary>
    /// Cuts by the left, right, top and bottom edges in turn, each working on what the last one
    /// left. A triangle wholly outside ends as an empty list, whose area is 0.
    /// </summary>
    private static List<Vector2> ClippedTo(List<Vector2> polygon, Vector2 target)
    {
        polygon = ClippedBy(polygon, corner => corner.X, 0, keepAbove: true);
        polygon = ClippedBy(polygon, corner => corner.X, target.X, keepAbove: false);
        polygon = ClippedBy(polygon, corner => corner.Y, 0, keepAbove: true);
        return ClippedBy(polygon, corner => corner.Y, target.Y, keepAbove: false);
    }

    /// <summary>The part of a convex polygon on one side of a line across the target.</summary>
    private static List<Vector2> ClippedBy(List<Vector2> polygon, Func<Vector2, float> along, float edge, bool keepAbove)
    {
        // A corner exactly on the edge counts as inside.
        bool IsInside(Vector2 corner) => keepAbove ? along(corner) >= edge : along(corner) <= edge;
        List<Vector2> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if (IsInside(from))
                kept.Add(from);
            // Adds the crossing point. From X -10 to X 30 with the edge at 0, the fraction is 10 /
            // 40, a quarter of the way. The divisor cannot be zero, since the two ends lie on
            // different sides.
            if (IsInside(from) != IsInside(to))
                kept.Add(Vector2.Lerp(from, to, (edge - along(from)) / (along(to) - along(from))));
        }
        return kept;
    }

    /// <summary>
    /// The shoelace formula, signed by winding. Corners (0,0), (4,0), (0,3) give 0 + 12 + 0, halved
    /// to 6; in reverse order they give -6.
    /// </summary>
    private static double AreaOf(List<Vector2> polygon)
    {
        var twice = 0.0;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return twice / 2;
    }
}
