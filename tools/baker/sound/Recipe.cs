namespace Ravenmoor.Baker;

/// <summary>A sound effect: its layers, and the room that they sound in.</summary>
internal sealed class Recipe
{
    private const float LoopOverlap = 0.5f;

    public Layer[] Layers { get; init; } = [];

    /// <summary>The decibels of its loudest tenth of a second.</summary>
    public float Level { get; init; } = -16;

    /// <summary>Seconds of echo.</summary>
    public float Room { get; init; } = 0.5f;

    /// <summary>For a sound that repeats without a seam, its length in seconds.</summary>
    public float Loop { get; init; }

    public byte[] Render(Orchestra orchestra, int seed)
    {
        if (Layers.Length == 0)
            throw new FormatException("a sound needs layers");

        var samples = Layer.Render(Layers, orchestra, seed);
        Array.Resize(ref samples, Loop > 0 ? Signal.Count(Loop + LoopOverlap) : samples.Length + Signal.Count(Room * 0.6f));
        Reverb.Apply(samples, amount: 0.2f + 0.08f * Room, Room);
        samples.CutRumble();
        if (Loop > 0)
            samples = Joined(samples);
        else
            samples.Fade(fadeIn: 0.001f, fadeOut: Room * 0.3f);

        Signal.Level([samples], Level, window: 0.1f);
        return Signal.ToWave(samples);
    }

    /// <summary>Fades what runs past the end into the beginning.</summary>
    private float[] Joined(float[] samples)
    {
        var loop = samples[..Signal.Count(Loop)];
        var overlap = samples.Length - loop.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }

        return loop;
    }
}
