namespace Ravenmoor.Baker;

/// <summary>What sets the air moving. The last five are struck bodies that ring with their own overtones.</summary>
internal enum Source
{
    Noise,
    Crackle,
    Sine,
    Flute,
    Saw,
    Pluck,
    Metal,
    Bell,
    Glass,
    Wood,
    Skin,
}

/// <summary>
/// One synthesised voice: a source, shaped by a mouth, filters and an envelope. Every list holds keys that are spread
/// evenly over the voice's length.
/// </summary>
internal record Timbre
{
    public Source Source { get; init; }

    /// <summary>Seconds.</summary>
    public float Length { get; init; } = 0.3f;

    /// <summary>Hertz; for a crackle, pops a second.</summary>
    public float[] Pitch { get; init; } = [220];

    /// <summary>Seconds to full volume.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply the voice dies away over its length; 0 holds it.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>Seconds of fading at the end.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>The frequencies of a low-pass, a band-pass and a high-pass filter.</summary>
    public float[]? Low { get; init; }
    public float[]? Band { get; init; }
    public float[]? High { get; init; }

    public float Resonance { get; init; } = 0.9f;

    /// <summary>The vowels that a mouth forms in turn, out of a, e, i, o and u.</summary>
    public string Vowels { get; init; } = "";

    /// <summary>The size of that mouth; a goblin's is below 1.</summary>
    public float Throat { get; init; } = 1;

    /// <summary>Detuned copies sounding together.</summary>
    public int Voices { get; init; } = 1;

    /// <summary>As shares of the pitch: a singer's even wavering, and a growl's unevenness.</summary>
    public float Vibrato { get; init; }
    public float Rough { get; init; }

    /// <summary>The share of noise in the source.</summary>
    public float Breath { get; init; }

    /// <summary>Beats of volume a second.</summary>
    public float Flutter { get; init; }

    /// <summary>How hard the voice is overdriven.</summary>
    public float Drive { get; init; }
}
