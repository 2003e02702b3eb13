namespace Ravenmoor.Engine;

/// <summary>Requests to the running program as a whole.</summary>
public static class Application
{
    public const int DefaultFrameRate = 30;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The host ends the program after the frame in which this becomes true.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    public static void OpenAddress(string address) => FrameLoop.Host.OpenAddress(address);

    /// <summary>
    /// Says that nobody watches this frame, as behind a loading screen: a full collection runs now, and gives back the
    /// room that building the new screen took at its busiest, which the collector would otherwise keep for good.
    /// </summary>
    public static void ReclaimMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    internal static void Reset() => (TargetFrameRate, IsQuitting) = (DefaultFrameRate, false);
}
