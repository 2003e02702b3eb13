namespace Ravenmoor.Engine;

/// <summary>Time as the game sees it: seconds that stand still within a frame.</summary>
public static class GameTime
{
    /// <summary>A longer frame counts as this long, so that no animation skips its key moment.</summary>
    public const float LongestFrame = 0.1f;

    public const float FixedStep = 0.02f;

    /// <summary>The length of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frames so far.</summary>
    public static float Now => (float)Exact;

    public static int FrameCount { get; private set; }

    internal static double Exact { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Exact += Delta;
        FrameCount++;
    }

    internal static void Reset() => (Delta, Exact, FrameCount) = (0, 0, 0);
}
