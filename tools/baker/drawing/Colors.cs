/*
 * Converts colours between hex text, SKColor and vectors with channels from 0 to 1, and blends
 * them as vectors. The blends end in FromVector, whose ToByte clamps and rounds, so an overshoot
 * can't wrap round. Alpha travels apart from the vector.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Colour arithmetic with a painter's habits: lights turn warm and shadows turn cool.</summary>
internal static class Colors
{
    /// <summary>
    /// Skia wants alpha first, so "#11223380" is handed over as "#80112233". Four digits are
    /// refused because Skia would read the first as alpha.
    /// </summary>
    public static SKColor? FromHex(string text) =>
        SKColor.TryParse(text.Length == 9 ? $"#{text[7..]}{text[1..7]}" : text, out var color) && text.Length != 5
            ? color
            : null;

    public static string ToHex(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}{color.Alpha:x2}";

    public static Vector3 ToVector(this SKColor color) => new Vector3(color.Red, color.Green, color.Blue) / 255;

    public static SKColor FromVector(Vector3 color, float alpha = 1) =>
        new(ToByte(color.X), ToByte(color.Y), ToByte(color.Z), ToByte(alpha));

    public static SKColor Fade(this SKColor color, float opacity) =>
        color.WithAlpha(ToByte(color.Alpha / 255f * opacity));

    public static SKColor Mix(SKColor from, SKColor to, float weight) => FromVector(
        Vector3.Lerp(from.ToVector(), to.ToVector(), weight), float.Lerp(from.Alpha, to.Alpha, weight) / 255);

    /// <summary>Lightens (up to 1) or darkens (down to -1).</summary>
    public static SKColor Shade(SKColor color, float amount)
    {
        var plain = color.ToVector();
        // Black with 0.2 goes a fifth of the way to the warm white: 51, 50, 46.
        var extreme = amount > 0 ? new Vector3(1, 0.98f, 0.9f) : new Vector3(0.02f, 0.01f, 0.05f);
        return FromVector(Vector3.Lerp(plain, extreme, MathF.Abs(amount)), color.Alpha / 255f);
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
