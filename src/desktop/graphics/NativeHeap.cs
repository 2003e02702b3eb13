using System.Runtime.InteropServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// A software rasteriser keeps each texture in the C heap. By default the C library soon stops giving large blocks
/// mappings of their own, and a freed texture then stays in the process, as a hole that the next mission's pictures fit
/// badly; so every large block is given its own mapping, which freeing returns.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Gives back to the system the free pages within the C heap, where the small mip levels of freed textures leave
    /// them. It walks the whole heap, so it is for moments when much has just been freed.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            return;

        ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
