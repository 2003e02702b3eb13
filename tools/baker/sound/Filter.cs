/*
 * Splits a signal into low, band and high parts, one sample per Step; the two fields carry over
 * between samples, so each signal needs its own instance.
 */
namespace Ravenmoor.Baker;

/// <summary>A resonant state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band, float High) Step(float input, float frequency, float resonance)
    {
        // The upper limit stays clear of 0.5, where the tangent has its pole.
        var gain = MathF.Tan(MathF.PI * Math.Clamp(frequency / Signal.Rate, 0.0002f, 0.45f));
        var damping = 1 / resonance;
        var band = (first + gain * (input - second)) / (1 + gain * (gain + damping));
        var low = second + gain * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band * damping, input - damping * band - low);
    }
}
