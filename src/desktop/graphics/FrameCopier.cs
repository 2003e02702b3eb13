using System.Runtime.InteropServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// Shows a frame by copying it to the window, where the pictures are drawn by the processor on an X11 display. The
/// frame then stays where it was painted, so the next need be painted only where it differs, which on a software
/// rasteriser spares nearly all of its work at a still screen. A swap would leave what is there undefined.
/// </summary>
internal sealed unsafe class FrameCopier
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copySubBuffer;

    private FrameCopier(nint display, ulong drawable, nint copySubBuffer)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copySubBuffer = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>A copier for the window's current context, if it is drawn by the processor through GLX, which can copy.</summary>
    public static FrameCopier? Find(SDL_Window* window, bool isSoftware)
    {
        // A graphics card swaps frames without copying, and swapping keeps it in step with the display.
        if (!isSoftware || SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var queryExtensions =
            (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || queryExtensions is null)
            return null;

        var extensions = Marshal.PtrToStringUTF8((nint)queryExtensions(display, screen)) ?? "";
        var copySubBuffer = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return extensions.Split(' ').Contains(Extension) && copySubBuffer != 0
            ? new FrameCopier(display, drawable, copySubBuffer)
            : null;
    }

    /// <summary>Copies the whole frame to the window: the window may have been covered and shown again since the last.</summary>
    public void Show((int Width, int Height) size) => copySubBuffer(display, drawable, 0, 0, size.Width, size.Height);
}
