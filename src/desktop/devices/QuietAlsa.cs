using System.Runtime.InteropServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// Where Linux has no sound card, ALSA prints a page of complaints while SDL looks for a device. SDL reports the
/// failure in a line of its own, so ALSA's are sent nowhere.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Silence()
    {
        // SDL loads the library by the same name, so it shares this instance and its handler.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler;
        setErrorHandler(&Ignore);
    }

    // ALSA's handler takes further arguments after the format. On Linux's calling conventions the caller clears
    // them away, so a handler that never reads them may leave them out.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
