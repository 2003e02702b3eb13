namespace Ravenmoor.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    /// <summary>Starts slowly and arrives at speed.</summary>
    In,
    /// <summary>Starts at speed and settles.</summary>
    Out,
    InOut,
    /// <summary>Holds until the next key.</summary>
    Step,
}

/// <summary>A value at a time in seconds, and the way on to the next key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>One number over time. It holds its first value before its keys and its last after them.</summary>
public sealed class Curve : Asset
{
    private readonly Keyframe[] keys;

    public Curve(params IEnumerable<Keyframe> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (this.keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float Duration => keys[^1].Time;

    /// <summary>A curve through the given points, with the same ease between each pair.</summary>
    public static Curve Through(Ease ease, params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value, ease)));

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        Keyframe from = keys[next - 1], to = keys[next];
        return float.Lerp(from.Value, to.Value, Shape(from.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Step => 0,
        _ => t,
    };
}
