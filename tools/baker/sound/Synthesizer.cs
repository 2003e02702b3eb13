/*
 * Turns a timbre into samples, all in one buffer that each step reworks in place. Render sums the
 * voices into it, adds breath, then passes it through the mouth, the three filters and the
 * envelope. The peak is brought back to 1 between stages, because breath and drive depend on the
 * level they meet. As the buffer is never cleared for a new start, an instance serves a single
 * Render.
 */
namespace Ravenmoor.Baker;

/// <summary>Renders a <see cref="Timbre"/>. The same seed gives the same samples.</summary>
internal sealed class Synthesizer(Timbre timbre, int seed)
{
    private const float VibratoRate = 5.2f;
    private const float GrowlRate = 55;
    private const float Detuning = 0.005f;
    private const float MouthResonance = 7;

    /// <summary>The frequencies of each body's overtones, as multiples of its pitch.</summary>
    private static readonly Dictionary<Source, float[]> Overtones = new()
    {
        [Source.Metal] = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f, 6.79f, 8.21f],
        [Source.Bell] = [0.5f, 1, 1.2f, 1.5f, 2, 2.51f, 3.01f, 4.1f],
        [Source.Glass] = [1, 2, 3.01f, 5.4f],
        [Source.Wood] = [1, 1.71f, 2.57f, 3.9f, 5.2f],
        [Source.Skin] = [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f],
    };

    /// <summary>The three lowest resonances of the mouth for each vowel.</summary>
    private static readonly Dictionary<char, Vector3> Formants = new()
    {
        ['a'] = new(730, 1100, 2450),
        ['e'] = new(520, 1800, 2480),
        ['i'] = new(290, 2250, 3000),
        ['o'] = new(470, 830, 2500),
        ['u'] = new(320, 760, 2300),
    };

    /// <summary>
    /// At least one sample, so that a tiny length still leaves something to scale and fade.
    /// </summary>
    private readonly float[] samples = new float[Math.Max(1, Signal.Count(timbre.Length))];

    /// <summary>The voice, with its peak at 1.</summary>
    public float[] Render()
    {
        for (var voice = 0; voice < timbre.Voices; voice++)
            AddSource(voice);
        // Makes breath a share of the source's peak, however many voices were added.
        samples.Scale(1 / samples.Peak());
        for (var i = 0; i < samples.Length; i++)
            samples[i] += timbre.Breath * Noise.Signed(i, seed, -1);

        Speak();
        Sweep(timbre.Low, static output => output.Low);
        Sweep(timbre.Band, static output => output.Band);
        Sweep(timbre.High, static output => output.High);
        // Filters change the level, and the overdrive in Shape bends a louder signal more.
        samples.Scale(1 / samples.Peak());
        Shape();
        samples.Scale(1 / samples.Peak());
        return samples;
    }

    private float Progress(int sample) => (float)sample / samples.Length;

    /// <summary>The cycles that one voice advances in one sample.</summary>
    private float StepAt(int sample, int voice)
    {
        var time = (float)sample / Signal.Rate;
        // The wavering grows in over the first half second, and each voice wavers at its own rate.
        var vibrato = timbre.Vibrato * Math.Min(1, time * 2) * float.SinPi(2 * time * (VibratoRate + voice * 0.37f));
        var growl = timbre.Rough == 0 ? 0 : timbre.Rough * Noise.Smooth(new Vector2(time * GrowlRate, voice), seed);
        // Spreads the voices evenly about the pitch: three get -0.005, 0 and 0.005, and a single
        // one stays in tune.
        var detuning = Detuning * (voice - (timbre.Voices - 1) / 2f);
        return timbre.Pitch.At(Progress(sample)) * (1 + vibrato + growl + detuning) / Signal.Rate;
    }

    private void AddSource(int voice)
    {
        if (timbre.Source == Source.Pluck)
        {
            AddString(voice);
            return;
        }

        var overtones = Overtones.GetValueOrDefault(timbre.Source);
        // Struck bodies start at zero, so their overtones set off together. The count is kept
        // whole for them, since wrapping it at 1 would make an overtone of 1.47 jump.
        double cycles = overtones is null ? Noise.Unit(voice, seed) : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = StepAt(i, voice);
            var phase = (float)((cycles += step) % 1);
            // A crackle pops with a chance of step per sample, which averages Pitch pops a second;
            // cubing makes most of them faint. The last arm is reached only by bodies listed in
            // Overtones.
            samples[i] += timbre.Source switch
            {
                Source.Noise => Noise.Signed(i, seed, voice),
                Source.Crackle => Noise.Unit(i, seed, voice) < step ? MathF.Pow(Noise.Signed(i, seed, -2), 3) : 0,
                Source.Sine => float.SinPi(2 * phase),
                Source.Flute => float.SinPi(2 * phase) + 0.25f * float.SinPi(4 * phase) + 0.1f * float.SinPi(6 * phase),
                Source.Saw => Saw(phase, step),
                _ => Ring(overtones!, cycles, step, Progress(i)),
            };
        }
    }

    // The jump is rounded off over one sample, or high notes would whistle.
    private static float Saw(float phase, float step) => 2 * phase - 1
        + (phase < step ? MathF.Pow(1 - phase / step, 2) : 0)
        - (phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0);

    /// <summary>The higher an overtone, the softer it starts and the sooner it dies.</summary>
    private static float Ring(float[] overtones, double cycles, float step, float progress)
    {
        var sum = 0f;
        // Overtones rise in order, so the loop can stop at the first one too near half the sample
        // rate, where it would fold back as a false tone.
        for (var k = 0; k < overtones.Length && overtones[k] * step < 0.45f; k++)
            sum += float.SinPi((float)(2 * cycles * overtones[k] % 2)) * MathF.Exp(-progress * k * 1.2f) / (1 + k * 0.5f);
        return sum;
    }

    /// <summary>A string plucked near its end: harmonics that fade from the top down.</summary>
    private void AddString(int voice)
    {
        const float PluckPoint = 0.19f;
        // The pitch is read once, at the start, so later pitch keys and vibrato do not bend a
        // string.
        var step = StepAt(0, voice);
        for (var harmonic = 1; harmonic <= 24 && harmonic * step < 0.4f; harmonic++)
        {
            // The first harmonic does not fade here; the second keeps a third of its strength
            // after a second.
            var fading = Math.Exp(-(harmonic - 1) * 1.1 / Signal.Rate);
            // One multiplication a sample both turns and shrinks the swing. Higher harmonics run
            // slightly sharp, the twentieth by 2%.
            var turn = Complex.FromPolarCoordinates(fading, Math.Tau * step * harmonic * (1 + 0.00005 * harmonic * harmonic));
            Complex swing = float.SinPi(harmonic * PluckPoint) / MathF.Pow(harmonic, 1.25f);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)(swing *= turn).Imaginary;
        }
    }

    private void Speak()
    {
        if (timbre.Vowels.Length == 0)
            return;

        var shapes = timbre.Vowels.Select(vowel => Formants.TryGetValue(vowel, out var shape)
            ? shape / timbre.Throat
            : throw new FormatException($"'{vowel}' is no vowel")).ToList();
        // The three resonances run side by side, so each must hear the unfiltered source.
        var dry = (float[])samples.Clone();
        Array.Clear(samples);
        foreach (var (formant, gain) in new[] { 1, 0.6f, 0.25f }.Index())
        {
            // One resonance followed through the vowels: for "ai" the lowest glides from 730 to
            // 290, passing 510 midway.
            float[] keys = [.. shapes.Select(shape => shape[formant])];
            var filter = default(Filter);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += gain * filter.Step(dry[i], keys.At(Progress(i)), MouthResonance).Band;
        }
    }

    private void Sweep(float[]? frequencies, Func<(float Low, float Band, float High), float> pick)
    {
        if (frequencies is null)
            return;

        // The filter carries its state from sample to sample, so it is made afresh for each sweep
        // and stepped in order.
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = pick(filter.Step(samples[i], frequencies.At(Progress(i)), timbre.Resonance));
    }

    private void Shape()
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // Swings between 1 and 0.2, starting at 1; a flutter of 0 leaves the volume alone.
            var flutter = 0.6f + 0.4f * float.CosPi(2 * timbre.Flutter * i / Signal.Rate);
            var driven = timbre.Drive > 0 ? MathF.Tanh(samples[i] * timbre.Drive) : samples[i];
            // Drive comes before the decay, so the distortion stays even as the voice dies away.
            // Decay follows progress, not seconds: 4 leaves about 2% at the end of any length.
            samples[i] = driven * flutter * MathF.Exp(-timbre.Decay * Progress(i));
        }

        samples.Fade(timbre.Attack, timbre.Release);
    }
}
