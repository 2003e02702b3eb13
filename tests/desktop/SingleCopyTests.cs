/*
 * Holds the data folder's lock in the test's own process, starts the game as a second process on
 * the same folder, then checks its output, its exit code and a listing of the files from before
 * and after.
 */
using System.Diagnostics;

namespace Ravenmoor.Desktop.Tests;

/// <summary>A second copy of the game on a data folder that another holds says so in one line, and writes nothing.</summary>
public sealed class SingleCopyTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ravenmoor-copies-");

    public void Dispose() => home.Delete(recursive: true);

    [LinuxFact]
    public void A_second_copy_on_a_held_folder_says_so_and_ends_having_written_nothing()
    {
        // Has to match the folder that the child derives from XDG_DATA_HOME below, or the two
        // would not contend for one lock.
        var folder = Path.Combine(home.FullName, "Ravenmoor");
        using var first = FolderLock.TryTake(folder);
        Assert.NotNull(first);
        var saves = Directory.CreateDirectory(Path.Combine(folder, "Saves"));
        File.WriteAllBytes(Path.Combine(saves.FullName, "profiles.vo2"), [1, 2, 3]);
        // Taken once the lock and the save exist, so that the test's own writes don't count as a
        // difference.
        var before = Listing();

        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        using var second = Process.Start(start)!;
        var (said, complained) = (second.StandardOutput.ReadToEnd(), second.StandardError.ReadToEnd());
        second.WaitForExit();

        Assert.Equal(
            ("", $"Ravenmoor is already running for {folder}.{Environment.NewLine}", 1),
            (said, complained, second.ExitCode));
        Assert.Equal(before, Listing());
    }

    /// <summary>
    /// Sorted because enumeration promises no order; a directory has no length and leaves that
    /// place blank.
    /// </summary>
    private string[] Listing() =>
    [
        .. home.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal),
    ];
}
