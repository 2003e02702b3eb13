/*
 * Builds colours from floats, bytes, a packed integer or hex text; the last two go through
 * FromBytes, which scales 0 to 255 down to 0 to 1. Being a struct, a colour is copied on
 * assignment, so WithAlpha and the product leave their operands as they were.
 */
namespace Ravenmoor.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb, float alpha = 1f) =>
        FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF).WithAlpha(alpha);

    /// <summary>Reads six or eight hex digits, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The fourth byte starts at 255, so six digits give an opaque colour: "#FF8000" fills in
        // 255, 128 and 0 and leaves it alone.
        Span<byte> bytes = [0, 0, 0, 255];
        // The length is tested first, so the decoder sees only whole pairs that fit the four
        // bytes.
        var isColor = digits.Length is 6 or 8
            && Convert.FromHexString(digits, bytes, out _, out _) == System.Buffers.OperationStatus.Done;
        color = isColor ? FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]) : default;
        return isColor;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
