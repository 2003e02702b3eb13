namespace Ravenmoor.Baker;

/// <summary>Seeded chance that is the same on every machine and in every run.</summary>
internal static class Noise
{
    public static int Hash(int a, int b, int c = 0)
    {
        var mixed = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        mixed = (mixed ^ (mixed >> 12)) * 0x297A2D39;
        return (int)((mixed ^ (mixed >> 15)) >> 8);
    }

    public static int Hash(string text) => text.Aggregate(0, (hash, letter) => Hash(hash, letter));

    /// <summary>A number from 0 up to 1.</summary>
    public static float Unit(int a, int b, int c = 0) => Hash(a, b, c) / (float)(1 << 24);

    /// <summary>A number from -1 up to 1.</summary>
    public static float Signed(int a, int b, int c = 0) => Unit(a, b, c) * 2 - 1;

    /// <summary>Rolling noise from -1 to 1, with features one unit apart.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Ease(point.X - x), Ease(point.Y - y));
        var top = float.Lerp(Signed(x, y, seed), Signed(x + 1, y, seed), across);
        var bottom = float.Lerp(Signed(x, y + 1, seed), Signed(x + 1, y + 1, seed), across);
        return float.Lerp(top, bottom, down);
    }

    /// <summary>Three octaves of rolling noise, each turned a little to hide the lattice.</summary>
    public static float Fractal(Vector2 point, int seed)
    {
        var (sum, strength) = (0f, 0.62f);
        for (var octave = 0; octave < 3; octave++, strength *= 0.5f)
        {
            sum += strength * Smooth(point, seed + octave);
            point = new(1.9f * point.X + 0.8f * point.Y + 3.7f, 1.9f * point.Y - 0.8f * point.X + 1.3f);
        }
        return sum;
    }

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    public static float Step(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
