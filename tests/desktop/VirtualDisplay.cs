using System.Buffers.Binary;
using System.Diagnostics;

namespace Ravenmoor.Desktop.Tests;

/// <summary>
/// An Xvfb server of the test's own, whose screen can be read and whose mouse and keys can be worked.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ravenmoor-display");
    private readonly Process server;

    /// <param name="serverOptions">Further options for the server, such as an extension to leave out.</param>
    public VirtualDisplay(params string[] serverOptions)
    {
        string[] options =
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName,
            .. serverOptions,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {arguments} failed.");
    }

    /// <summary>Waits until the pixel, counted from the top left, has the colour 0xRRGGBB.</summary>
    public void AwaitPixel(int x, int y, int expected)
    {
        for (var waited = Stopwatch.StartNew(); PixelAt(x, y) != expected && waited.Elapsed < Patience;)
            Thread.Sleep(20);
        Assert.Equal($"{expected:X6}", $"{PixelAt(x, y):X6}");
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The colour 0xRRGGBB of a pixel, counted from the top left. The screen's file ends on its pixels.</summary>
    public int PixelAt(int x, int y)
    {
        var screen = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        return BinaryPrimitives.ReadInt32LittleEndian(screen[((y * Width + x) * 4)..]) & 0xFFFFFF;
    }
}
