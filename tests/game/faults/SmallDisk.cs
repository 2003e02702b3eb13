using System.Diagnostics;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// A file system of a few hundred kilobytes of memory, mounted for one test, that can be filled to the last byte or
/// made read-only. Mounting needs the right to, which the machines that run the tests as root have.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("ravenmoor-disk-");

    public SmallDisk()
    {
        if (!Mount("-t", "tmpfs", "-o", "size=512k", "tmpfs", Folder))
            throw new InvalidOperationException($"Could not mount a file system on {Folder}.");
    }

    public string Folder => mountPoint.FullName;

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Whether this process may mount file systems.</summary>
    public static bool CanMount { get; } = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && TryMount();

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void MakeReadOnly()
    {
        if (!Mount("-o", "remount,ro", Folder))
            throw new InvalidOperationException($"Could not make {Folder} read-only.");
    }

    /// <summary>The files beneath the folder and their bytes, by path within it.</summary>
    public SortedDictionary<string, string> Files() => new(
        Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .Where(file => file != Filler)
            .ToDictionary(file => Path.GetRelativePath(Folder, file), file => Convert.ToHexString(File.ReadAllBytes(file))),
        StringComparer.Ordinal);

    public void Dispose()
    {
        Run("umount", "--lazy", Folder);
        mountPoint.Delete(recursive: true);
    }

    private static bool TryMount()
    {
        var trial = Directory.CreateTempSubdirectory("ravenmoor-disk-");
        var mounted = Mount("-t", "tmpfs", "-o", "size=4k", "tmpfs", trial.FullName);
        if (mounted)
            Run("umount", trial.FullName);
        trial.Delete();
        return mounted;
    }

    private static bool Mount(params string[] arguments) => Run("mount", arguments);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that mounts a <see cref="SmallDisk"/>, and is skipped where that is not allowed.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = SmallDisk.CanMount ? null : "Needs the right to mount a file system.";
}

/// <summary>A table of tests that mount a <see cref="SmallDisk"/>, skipped where that is not allowed.</summary>
public sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute() => Skip = SmallDisk.CanMount ? null : "Needs the right to mount a file system.";
}
