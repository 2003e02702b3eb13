using System.Diagnostics;

namespace Ravenmoor.Game.Tests;

/// <summary>One process at a time holds a data folder, and a process that is killed outright lets go of it.</summary>
public sealed class FolderLockTrials : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ravenmoor-lock-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_process_until_it_ends_however_it_ends()
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(SavingProcess).Assembly.Location, SavingProcess.HoldCommand, folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        using (var holder = Process.Start(start)!)
        {
            Assert.Equal(SavingProcess.Holding, holder.StandardOutput.ReadLine());
            Assert.Null(FolderLock.TryTake(folder.FullName));
            holder.Kill();
            holder.WaitForExit();
        }

        using (var claim = FolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(claim);
            Assert.Null(FolderLock.TryTake(folder.FullName));
        }

        using var again = FolderLock.TryTake(folder.FullName);
        Assert.NotNull(again);
        Assert.Equal([FolderLock.FileName], folder.GetFiles().Select(file => file.Name));
    }

    // A folder that takes no new files still guards a copy of the game, as long as the lock file was made before.
    [MountFact]
    public void A_folder_that_takes_no_writes_is_still_held_by_one_process()
    {
        using var disk = new SmallDisk();
        File.WriteAllBytes(Path.Combine(disk.Folder, FolderLock.FileName), []);
        disk.MakeReadOnly();

        using var claim = FolderLock.TryTake(disk.Folder);

        Assert.NotNull(claim);
        Assert.Null(FolderLock.TryTake(disk.Folder));
    }
}
