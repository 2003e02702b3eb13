namespace Ravenmoor.Engine;

/// <summary>The machine's time, which runs on within a frame.</summary>
public static class Clock
{
    public static long MillisecondsSinceStart => (long)FrameLoop.Host.Uptime.TotalMilliseconds;

    public static DateTime UtcNow => FrameLoop.IsRunning ? FrameLoop.Host.UtcNow : DateTime.UtcNow;

    /// <summary>The date and time as a number, for seeding.</summary>
    public static long Ticks => UtcNow.Ticks;
}
