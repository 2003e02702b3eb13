namespace RavenmoorSilverlight;

/// <summary>A shared box around a stat, so that everyone who holds it sees and changes the same value.</summary>
public sealed class ObjectValue<T>(T value = default) where T : struct
{
    public T Value = value;
}
