namespace RavenmoorSilverlight;

/// <summary>Moves a value towards a limit at a rate per second of frame time, and stops exactly on it.</summary>
internal static class Gradually
{
    /// <returns>Whether the value has reached the limit.</returns>
    public static bool Raise(ref float value, float rate, float limit = 1)
    {
        value = Math.Min(value + rate * GameTime.Delta, limit);
        return value >= limit;
    }

    /// <returns>Whether the value has reached the limit.</returns>
    public static bool Lower(ref float value, float rate, float limit = 0)
    {
        value = Math.Max(value - rate * GameTime.Delta, limit);
        return value <= limit;
    }
}
