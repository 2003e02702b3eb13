namespace Ravenmoor.Engine;

/// <summary>Randomness for looks and sounds. It never advances the game's dice.</summary>
public static class Chance
{
    public static Random Source { get; set; } = new();

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Between(float min, float max) => float.Lerp(min, max, (float)Source.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count)];

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
