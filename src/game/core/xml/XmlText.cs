namespace RavenmoorSilverlight;

/// <summary>The layout in which the game writes XML text, and the one routine that escapes its values.</summary>
public static class XmlText
{
    /// <summary>
    /// Makes a text safe inside an attribute's quotes. Line breaks and tabs become character references, as a reader
    /// would turn them into blanks.
    /// </summary>
    public static string Escape(string? value) => (value ?? "")
        .Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;")
        .Replace("\n", "&#10;").Replace("\r", "&#13;").Replace("\t", "&#9;");

    internal static void AppendTagStart(this CustomStringBuilder text, string type) =>
        text.Append("\n\r\t<").Append(type).Append(' ');

    internal static void AppendAttribute(this CustomStringBuilder text, string name, string? value) =>
        text.BeginAttribute(name).Append(Escape(value)).EndAttribute();

    internal static CustomStringBuilder BeginAttribute(this CustomStringBuilder text, string name) =>
        text.Append(name).Append("=\"");

    internal static void EndAttribute(this CustomStringBuilder text) => text.Append("\" ");

    internal static void AppendElementEnd(this CustomStringBuilder text, string type, bool hasChildren)
    {
        if (hasChildren)
            text.Append("\n\r</").Append(type).Append('>');
        else
            text.Append(" />");
    }
}
