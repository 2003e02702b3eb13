using System.Text;

namespace Ravenmoor.Engine;

/// <summary>A packaged text, such as a map.</summary>
public sealed class TextResource(byte[] bytes) : Asset
{
    public TextResource(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>The text in UTF-8. Callers share this array.</summary>
    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes);
}
