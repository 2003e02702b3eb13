using System.Runtime;

namespace Ravenmoor.Desktop;

/// <summary>
/// Keeps the collector still from the start of the game until its title takes clicks. The start decodes a hundred
/// megabytes of pictures and texts that it drops at once, and each large one that it drops is counted towards a full
/// collection of the whole heap: a dozen of them would run before the first click. Afterwards one collection gives all
/// of it back together.
/// </summary>
public static class StartUpCollections
{
    /// <summary>More than the start allocates before the title takes clicks.</summary>
    private const long Allowance = 200L << 20;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Allowance);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector limited to a smaller heap cannot promise so much: it then collects as it always does.
        }
    }

    public static void Release()
    {
        // A start that outgrew the allowance has had its collection already.
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;

        GC.EndNoGCRegion();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
