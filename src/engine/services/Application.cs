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

    /// <summary>Says that now is a good moment for a collection; it runs in the background.</summary>
    public static void ReclaimMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    internal static void Reset() => (TargetFrameRate, IsQuitting) = (DefaultFrameRate, false);
}
