using System.Text;

namespace Ravenmoor.Engine;

/// <summary>
/// A text, such as a map. A packaged one is read when its bytes are asked for and let go once nobody holds them: the
/// start reads every campaign map for its description, and a mission reads only its own.
/// </summary>
public sealed class TextResource : Asset
{
    private readonly byte[]? bytes;
    private readonly Func<byte[]>? readBytes;
    private readonly WeakReference<byte[]?> cached = new(null);
    private readonly Lock reading = new();

    public TextResource(byte[] bytes) => this.bytes = bytes;

    public TextResource(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    /// <param name="readBytes">Reads the text in UTF-8, each time it is called.</param>
    public TextResource(Func<byte[]> readBytes) => this.readBytes = readBytes;

    /// <summary>The text in UTF-8. Callers share this array while any of them holds it.</summary>
    public byte[] Bytes
    {
        get
        {
            if (bytes is not null)
                return bytes;

            lock (reading)
            {
                if (!cached.TryGetTarget(out var read))
                    cached.SetTarget(read = readBytes!());
                return read;
            }
        }
    }

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);
}
