using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>The splitting and number parsing shared by every value that is read from attribute text.</summary>
internal static class TextValues
{
    private const NumberStyles LenientFloat = NumberStyles.Any & ~NumberStyles.AllowParentheses;

    /// <summary>Whether an exception is one of the ways in which the base library's parsers refuse a text.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is FormatException or OverflowException or ArgumentException;

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float? TryParseFloat(string? text) =>
        float.TryParse(text, LenientFloat, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Splits at commas, dropping empty pieces.</summary>
    public static string[] SplitList(string text, int atLeast = 0) => Split(text, [','], atLeast);

    /// <summary>Splits at commas and blanks, dropping empty pieces.</summary>
    public static string[] SplitWords(string text, int atLeast = 0) => Split(text, [',', ' '], atLeast);

    /// <summary>Splits "x, y" or "(x, y)".</summary>
    public static string[] SplitVector(string text) =>
        SplitList(text.Trim() is ['(', .. var inner, ')'] ? inner : text, atLeast: 2);

    private static string[] Split(string text, char[] separators, int atLeast)
    {
        var pieces = text.Split(separators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length >= atLeast
            ? pieces
            : throw new FormatException($"Expected at least {atLeast} values in '{text}'.");
    }
}
