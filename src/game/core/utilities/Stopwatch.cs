/*
 * Measures elapsed time as the span between two readings of Clock.UtcNow. Start sets the first and
 * Stop the second; while there is no second, Elapsed reads the clock again at each call.
 */
namespace RavenmoorSilverlight;

/// <summary>A stopwatch on the engine's clock.</summary>
public sealed class Stopwatch
{
    public const bool IsHighResolution = false;
    public const long Frequency = TimeSpan.TicksPerSecond;

    public static long LastMiliseconds;

    public bool IsRunning { get; set; }

    public DateTime? StartUtc { get; set; }

    public DateTime? EndUtc { get; set; }

    /// <summary>
    /// The subtraction binds before the last ??, so a missing StartUtc gives zero.
    /// </summary>
    public TimeSpan Elapsed => (EndUtc ?? Clock.UtcNow) - StartUtc ?? TimeSpan.Zero;

    public long ElapsedTicks => Elapsed.Ticks;

    public long ElapsedMilliseconds => ElapsedTicks / TimeSpan.TicksPerMillisecond;

    public static long GetTimestamp() => Clock.Ticks;

    public static Stopwatch StartNew()
    {
        var stopwatch = new Stopwatch();
        stopwatch.Start();
        return stopwatch;
    }

    /// <summary>Starts, or goes on from where it was stopped.</summary>
    public void Start()
    {
        if (IsRunning)
            return;

        // Moves the start back by the time already measured: 3 s measured and resumed at 12:00:10
        // gives 12:00:07, so the pause is not counted.
        StartUtc = Clock.UtcNow - (EndUtc - StartUtc ?? TimeSpan.Zero);
        EndUtc = null;
        IsRunning = true;
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        EndUtc = Clock.UtcNow;
        IsRunning = false;
    }

    public void Reset()
    {
        // Clears IsRunning, without which the next Start would return early.
        Stop();
        StartUtc = EndUtc = null;
    }
}
