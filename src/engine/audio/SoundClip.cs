namespace Ravenmoor.Engine;

/// <summary>A sound or tune. Its samples are read only when a device plays it.</summary>
public sealed class SoundClip(int sampleRate, int channels, int frames, Func<short[]> readSamples) : Asset
{
    private readonly WeakReference<short[]?> cached = new(null);

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)frames / sampleRate;

    /// <summary>Interleaved 16-bit samples. They are let go once nothing plays them, since tunes are large.</summary>
    public short[] ReadSamples()
    {
        if (!cached.TryGetTarget(out var samples))
            cached.SetTarget(samples = readSamples());
        return samples;
    }
}
