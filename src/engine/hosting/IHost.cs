namespace Ravenmoor.Engine;

/// <summary>The machine, as the engine sees it. Input goes the other way, through <see cref="InputFeed"/>.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Null where there is no sound device.</summary>
    IAudioDevice? Audio { get; }

    /// <summary>The per-user folder, which need not exist yet.</summary>
    string DataFolder { get; }

    TimeSpan Uptime { get; }

    DateTime UtcNow { get; }

    /// <summary>Shows the scenes as they stand.</summary>
    void Draw();

    /// <summary>Saves the next picture drawn, under this name in <see cref="UserFiles"/>.</summary>
    void CaptureScreen(string fileName);

    void OpenAddress(string address);

    void Write(LogLine line);
}
