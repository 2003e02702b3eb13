using System.CommandLine;
using Ravenmoor.Desktop;

namespace Ravenmoor.Workbench;

/// <summary>
/// A headless game that can be photographed. Faults in callbacks are printed and counted rather than thrown, since the
/// picture is often what explains them.
/// </summary>
internal sealed class Studio : IDisposable
{
    /// <summary>The largest picture that every OpenGL in use can draw.</summary>
    public const int LargestSide = 8192;

    /// <summary>A middle tone, against which both dark outlines and pale halos show.</summary>
    private static readonly Color Backdrop = Color.FromRgb(0x45484F);

    public HeadlessHost Host { get; } = new();

    public int ExitCode => Host.Lines.Any(line => line.Fault is not null) ? 1 : 0;

    public static Option<FileInfo> OutOption() => new("--out") { Description = "The PNG to write.", Required = true };

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            try
            {
                Host.Step();
            }
            catch (Exception fault) when (Host.Lines.Any(line => line.Fault == fault))
            {
                // Printed with the rest of the log, when the picture is saved.
            }
        }
    }

    /// <summary>
    /// Adds a camera that shows this many pixels to a world unit, on the screen as large as it is now.
    /// </summary>
    public static void Aim(Vector2 centre, float pixelsPerUnit) =>
        new SceneObject("Studio camera") { Position = centre.WithZ(-100) }
            .Add(new Camera { Size = Screen.Height / 2f / pixelsPerUnit, Background = Backdrop });

    /// <summary>Draws the headless game's current frame into a PNG.</summary>
    public static void SaveScreen(string path)
    {
        using var surface = GlWindow.Offscreen(Screen.Width, Screen.Height);
        surface.Paint(Graphics.Compose());
        File.WriteAllBytes(path, surface.ReadPng());
    }

    public void Save(FileInfo file)
    {
        file.Directory?.Create();
        SaveScreen(file.FullName);

        foreach (var text in Host.Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Text).Distinct())
            Console.Error.WriteLine(text);
        Console.WriteLine($"{file}: {Screen.Width} x {Screen.Height}, {Graphics.Frame.Batches.Length} draw calls");
    }

    public void Dispose() => Host.Dispose();
}
