namespace Ravenmoor.Baker;

/// <summary>One layer of a sound effect: a voice of its own, a shared part, or a few notes on an instrument.</summary>
internal sealed record Layer : Timbre
{
    /// <summary>Seconds into the sound.</summary>
    public float At { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The name of a shared part, or of the instrument that plays <see cref="Notes"/>.</summary>
    public string? Use { get; init; }

    public string? Notes { get; init; }

    /// <summary>Plays the layer faster and higher, like a tape.</summary>
    public float Speed { get; init; } = 1;

    public int Times { get; init; } = 1;

    /// <summary>Seconds from one repeat, or one beat of the notes, to the next.</summary>
    public float Every { get; init; } = 0.1f;

    /// <summary>How much the repeats differ in time, pitch and volume, from 0 to 1.</summary>
    public float Scatter { get; init; }

    /// <summary>Each repeat's volume as a share of the one before.</summary>
    public float Echo { get; init; } = 1;

    public static float[] Render(Layer[] layers, Orchestra orchestra, int seed)
    {
        var strokes = layers.Index().SelectMany(layer => layer.Item.Strokes(orchestra, Noise.Hash(seed, layer.Index))).ToList();
        var mix = new float[strokes.Max(stroke => Signal.Count(stroke.At) + stroke.Sound.Length)];
        foreach (var (sound, at, gain) in strokes)
            mix.Mix(sound, at, gain);
        return mix;
    }

    private static float[] Resample(float[] sound, float speed)
    {
        var result = new float[(int)(sound.Length / speed)];
        for (var i = 0; i < result.Length; i++)
            result[i] = sound.At((float)i / result.Length);
        return result;
    }

    private IEnumerable<(float[] Sound, float At, float Gain)> Strokes(Orchestra orchestra, int seed) =>
        from stroke in Enumerable.Range(0, Times)
        let speed = Speed * (1 + 0.3f * Scatter * Noise.Signed(stroke, seed, 1))
        select (
            Resample(Sound(orchestra, seed + stroke), speed),
            At + Every * (stroke + Scatter * Noise.Unit(stroke, seed, 2)),
            Gain * MathF.Pow(Echo, stroke) * (1 - 0.6f * Scatter * Noise.Unit(stroke, seed, 3)));

    private float[] Sound(Orchestra orchestra, int seed)
    {
        if (Use is null)
            return new Synthesizer(this, seed).Render();
        if (Notes is null)
            return Render(orchestra.Parts.GetValueOrDefault(Use) ?? throw new FormatException($"there is no part '{Use}'"), orchestra, seed);

        var (instrument, phrase) = (orchestra[Use], new Phrase(Notes));
        var sound = new float[Signal.Count(phrase.Beats * Every + (instrument.Holds ? instrument.Release : instrument.Length) + 0.02f)];
        instrument.Play(phrase.Play(phrase.Beats, _ => "C3"), [sound], start: 0, Every, volume: 1);
        sound.Scale(1 / sound.Peak());
        return sound;
    }
}
