using Silk.NET.OpenGL;
using StbImageWriteSharp;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>A window with an OpenGL 3.3 context, on a display or off screen.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlPainter painter;
    private readonly FrameCopier? copier;

    /// <summary>The size of the window when the frames began to be copied to it.</summary>
    private (int Width, int Height) copiedSize;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new HostException($"{title} needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        painter = new GlPainter(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        copier = FrameCopier.Find(window, painter.IsSoftware);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens a resizable window, as large to the eye on a dense screen as on any other.</summary>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new HostException($"{title} cannot open a window: there is no display.");

        var scale = Math.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var opened = new GlWindow(
            title, (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(opened.window);
        return opened;
    }

    /// <summary>Makes a surface that nobody sees, for tools. On Linux it needs no display.</summary>
    /// <exception cref="HostException">There is no OpenGL 3.3.</exception>
    public static GlWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"Cannot draw off screen ({SDL_GetError()}).");
        return new GlWindow("Drawing off screen", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Draws a frame, and waits for it: off screen nothing else does, and frames would pile up.</summary>
    /// <param name="drawn">If given, each batch is drawn alone, for a profiler; see <see cref="GlPainter.Paint"/>.</param>
    public void Paint(DrawList frame, Action<int?>? drawn = null)
    {
        var (width, height) = PixelSize;
        painter.Paint(frame, width, height, drawn);
        painter.Finish();
    }

    /// <inheritdoc cref="GlTextures.ResidentBytes"/>
    public long TextureBytes => painter.TextureBytes;

    /// <inheritdoc cref="PaintTally"/>
    public PaintTally Tally => painter.Tally;

    /// <summary>Shows what was painted.</summary>
    public void Present()
    {
        var size = PixelSize;
        if (copier is not null && size == copiedSize)
        {
            copier.Show(size);
            return;
        }

        // Only a swap has the frames' buffer fitted again to a window that changed size.
        SDL_GL_SwapWindow(window);
        painter.LoseFrame();
        copiedSize = copier is null ? default : size;
    }

    /// <summary>What was painted and not yet presented, as opaque RGBA bytes, top row first.</summary>
    public byte[] ReadPixels() => painter.ReadScreen(PixelSize.Width, PixelSize.Height);

    /// <summary>What was painted and not yet presented, as a PNG file.</summary>
    public byte[] ReadPng()
    {
        using var png = new MemoryStream();
        var (width, height) = PixelSize;
        new ImageWriter().WritePng(ReadPixels(), width, height, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Left to itself, SDL would run the game unseen where there is no display.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
