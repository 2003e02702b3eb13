/*
 * Adds a room's echo to a channel in place. The echo delays run side by side from the dry samples
 * into a separate buffer, the smearing stages then rework that buffer one after another, and only
 * the result is mixed back.
 */
namespace Ravenmoor.Baker;

/// <summary>A stone room: damped echoes in parallel, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;

    private static readonly int[] EchoDelays = [887, 1013, 1109, 1237, 1361, 1487, 1601, 1753];
    private static readonly int[] SmearDelays = [409, 311, 241, 163];

    /// <param name="decay">Seconds until the echoes have died away.</param>
    /// <param name="spread">Lengthens every delay, so that two channels get different echoes.</param>
    public static void Apply(float[] samples, float amount, float decay, int spread = 0)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, delay + spread, decay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay + spread);
        samples.Mix(wet, at: 0, amount / MathF.Sqrt(EchoDelays.Length));
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay, float decay)
    {
        // Each round loses its share of 60 decibels: 887 samples at a decay of 0.5 seconds cost
        // 3.3, a factor of 0.68. A decay of 0 gives a factor of 0.
        var feedback = Signal.Gain(-60 * delay / (decay * Signal.Rate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled = float.Lerp(line[i % delay], dulled, Damping);
            line[i % delay] = dry[i] + dulled * feedback;
            wet[i] += dulled;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            // Read before the slot is overwritten. A lone 1 comes out as -0.5, then 0.75 and 0.375
            // at successive delays.
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed / 2;
            samples[i] = delayed - line[i % delay] / 2;
        }
    }
}
