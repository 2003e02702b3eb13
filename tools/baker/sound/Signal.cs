namespace Ravenmoor.Baker;

/// <summary>Operations on one channel of samples.</summary>
internal static class Signal
{
    public const int Rate = 32_000;

    private const float Ceiling = 0.8f;

    public static int Count(float seconds) => (int)(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The value of evenly spaced keys at a point from 0 to 1.</summary>
    public static float At(this float[] keys, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (keys.Length - 1);
        var index = (int)place;
        return float.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    public static float Peak(this float[] samples) => samples.Aggregate(1e-9f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static void Scale(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds a sound from a time on, as far as there is room for it.</summary>
    public static void Mix(this float[] target, float[] sound, float at, float gain)
    {
        var start = Math.Max(0, Count(at));
        for (var i = 0; i < sound.Length && start + i < target.Length; i++)
            target[start + i] += sound[i] * gain;
    }

    public static void Fade(this float[] samples, float fadeIn, float fadeOut)
    {
        var (rise, fall) = (Math.Max(1f, Count(fadeIn)), Math.Max(1f, Count(fadeOut)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, i / rise) * Math.Min(1, (samples.Length - 1 - i) / fall);
    }

    /// <summary>Removes rumble and any offset from zero.</summary>
    public static void CutRumble(this float[] samples)
    {
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Step(samples[i], frequency: 35, resonance: 0.7f).High;
    }

    /// <summary>Brings the loudest stretch of this length to a level in decibels, and rounds off peaks that would clip.</summary>
    public static void Level(float[][] channels, float decibels, float window)
    {
        var loudest = channels.SelectMany(channel => channel.Chunk(Count(window)))
            .Max(stretch => MathF.Sqrt(stretch.Sum(sample => sample * sample) / Count(window)));
        var gain = Math.Min(Gain(decibels) / Math.Max(loudest, 1e-9f), 1.5f * Ceiling / channels.Max(Peak));
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] = Ceiling * MathF.Tanh(channel[i] * gain / Ceiling);
        }
    }

    public static byte[] ToWave(params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
        return WaveFormat.Encode(Rate, channels.Length, samples);
    }
}
