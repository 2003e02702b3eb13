using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>
/// Room for pixels that are needed only for a moment: decoded, read or handed to the device, and given up. It lies
/// outside the collector's heap, where an array this large would stay, in use or not, until the next full collection,
/// which may be many screens away.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private readonly int length;
    private void* start;

    /// <param name="bytes">Zeroed, as the system gives fresh pages.</param>
    public PixelBuffer(int bytes)
    {
        length = bytes;
        start = NativeMemory.AllocZeroed((nuint)Math.Max(bytes, 1));
    }

    public Span<byte> Bytes => start is null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new(start, length);

    /// <summary>The bytes four at a time, as RGBA texels.</summary>
    public Span<uint> Texels => MemoryMarshal.Cast<byte, uint>(Bytes);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
