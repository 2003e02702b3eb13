using Ravenmoor.Desktop;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ravenmoor.Workbench;

/// <summary>Frames of the headless game, each drawn and shown in a real window, and what they cost.</summary>
internal static class BenchFrames
{
    private const int WarmUpFrames = 60;

    /// <summary>Whether a measured scene then prints what each of its pictures costs to draw.</summary>
    public static bool ShowsCosts { get; set; }

    /// <summary>Where a measured scene leaves a picture of its last measured frame, if anywhere.</summary>
    public static DirectoryInfo? Shots { get; set; }

    /// <summary>The window that every measured scene is drawn in.</summary>
    public static GlWindow OpenWindow() => GlWindow.Open("Ravenmoor bench", 1280, 720);

    /// <summary>Steps one frame, draws it and shows it, as the desktop host does.</summary>
    public static FrameSample Step(HeadlessHost host, GlWindow window)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var stepped = Stopwatch.GetTimestamp();
        Show(window);
        var shown = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new(
            Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, shown).TotalMilliseconds,
            Graphics.Frame.Batches.Length,
            allocated);
    }

    public static void Show(GlWindow window)
    {
        window.Paint(Graphics.Compose());
        window.Present();
    }

    /// <summary>Lets a scene that nobody touches warm up, then measures its frames.</summary>
    public static FrameSample[] Idle(string scene, HeadlessHost host, GlWindow window, int frames)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Step(host, window);
        FrameSample[] samples = [.. Enumerable.Range(0, frames).Select(_ => Step(host, window))];
        if (Shots is { } folder)
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{scene}.png"), window.ReadPng());
        if (ShowsCosts)
            BatchCosts.Print(scene, host, window);
        return samples;
    }

    /// <summary>The whole frame and the frame loop alone, at the 99th percentile.</summary>
    public static IEnumerable<Figure> Percentiles(string scene, FrameSample[] samples, string detail = "") =>
    [
        new($"{scene}, whole frame (99th percentile)", Percentile(samples, s => s.Total), 16, "ms", detail),
        new($"{scene}, frame loop (99th percentile)", Percentile(samples, s => s.Loop), 2, "ms", detail),
    ];

    public static double Percentile(FrameSample[] samples, Func<FrameSample, double> measure)
    {
        var sorted = samples.Select(measure).Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }
}

/// <summary>One frame: its whole time, the frame loop's share and the drawing's, in milliseconds.</summary>
internal readonly record struct FrameSample(double Total, double Loop, double Drawing, int DrawCalls, long Allocated);
