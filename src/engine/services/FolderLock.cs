namespace Ravenmoor.Engine;

/// <summary>
/// A folder that one process at a time may hold: an exclusive lock on an open file in it. The system lets go of the
/// lock when the process ends, however it ends, so no stale claim is ever left behind.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // How the runtime reports a file that another handle holds locked: the system's "would block" on Linux and on
    // macOS, and a sharing or lock violation on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, or gives null while another process holds it.</summary>
    /// <remarks>
    /// The lock file is opened for reading only, which is all that a lock needs, so that a folder that takes no new
    /// files is still held when the lock file was made before. Where no lock can be made at all (a folder that has
    /// never taken a write), the claim is empty and says so in the log: nothing can be saved there either, so two
    /// copies cannot undo each other's saves.
    /// </remarks>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (HeldCodes.Contains(failure.HResult))
        {
            return null;
        }
        catch (Exception failure) when (UserFiles.IsFailure(failure))
        {
            Log.Warning($"Could not lock {path}, so a second copy of the game would go unnoticed: {failure.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
