namespace RavenmoorSilverlight;

/// <summary>The colours that the interface's rich text uses for emphasis.</summary>
internal static class Markup
{
    public static string Accent(object? text) => $"<color=#ffa800ff>{text}</color>";

    public static string Good(string text) => $"<color=#3cf60aff>{text}</color>";

    public static string Bad(string text) => $"<color=#ff1e00>{text}</color>";

    /// <summary>The text as a further paragraph, or nothing if there is no text.</summary>
    public static string Paragraph(string? text) => string.IsNullOrEmpty(text) ? "" : "\n\n" + text;
}
