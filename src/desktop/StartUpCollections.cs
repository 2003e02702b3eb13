using System.Runtime;

namespace Ravenmoor.Desktop;

/// <summary>
/// Keeps the collector still from the start of the game until its title takes clicks, or at most for
/// <see cref="LongestHold"/>: otherwise a full collection of what the start builds and drops would run before the first
/// click. The host collects what it left once, a second after the title takes clicks, so releasing does not collect.
/// </summary>
public static class StartUpCollections
{
    /// <summary>More than the start allocates before the title takes clicks.</summary>
    private const long Allowance = 200L << 20;

    /// <summary>
    /// Far longer than any start takes to a title that takes clicks. A title that no click reaches, as in a window
    /// minimised as it opens, must not keep the collector still until the allowance runs out.
    /// </summary>
    public static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(5);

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
    }
}
