namespace Ravenmoor.Engine;

/// <summary>The surface that the game is drawn on. Positions on it are pixels from the bottom left.</summary>
public static class Screen
{
    // A minimised window has no size, and callers divide by it.
    public static int Width => Math.Max(1, FrameLoop.Host.ScreenSize.Width);
    public static int Height => Math.Max(1, FrameLoop.Host.ScreenSize.Height);

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Writes this frame, once it is drawn, as a PNG in the per-user folder.</summary>
    public static void Capture(string fileName) => FrameLoop.Host.CaptureScreen(fileName);
}
