using Ravenmoor.Content;

namespace Ravenmoor.Harness;

/// <summary>Starts the whole game on the headless host, as a new process would.</summary>
public static class HeadlessGame
{
    /// <inheritdoc cref="HeadlessHost(int, string?)"/>
    public static HeadlessHost Start(int seed = 0, string? dataFolder = null)
    {
        var host = new HeadlessHost(seed, dataFolder);

        // Afresh, since play writes to some templates and to shared materials.
        GameContent.Register();
        GameStatics.Reset();
        return host;
    }
}
