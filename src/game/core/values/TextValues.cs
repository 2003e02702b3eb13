using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>The splitting and number parsing shared by every value that is read from attribute text.</summary>
internal static class TextValues
{
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Splits at commas, dropping empty pieces.</summary>
    public static string[] SplitList(string text, int atLeast = 0) => Split(text, [','], atLeast);

    /// <summary>Splits at commas and blanks, dropping empty pieces.</summary>
    public static string[] SplitWords(string text, int atLeast = 0) => Split(text, [',', ' '], atLeast);

    private static string[] Split(string text, char[] separators, int atLeast)
    {
        var pieces = text.Split(separators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length >= atLeast
            ? pieces
            : throw new FormatException($"Expected at least {atLeast} values in '{text}'.");
    }
}
