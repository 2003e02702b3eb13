namespace Ravenmoor.Desktop;

/// <summary>
/// One copy of the game to a data folder. Each copy saves whole files from its own memory, so a second one would wipe
/// what the first had saved. The claim is made before anything reads or writes the folder.
/// </summary>
internal static class SingleCopy
{
    /// <exception cref="HostException">Another copy of the game holds the folder.</exception>
    public static IDisposable Claim(string folder) =>
        FolderLock.TryTake(folder) ?? throw new HostException($"Ravenmoor is already running for {folder}.");
}
