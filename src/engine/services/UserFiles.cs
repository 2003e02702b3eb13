namespace Ravenmoor.Engine;

/// <summary>
/// Whole files in the per-user folder, by paths that cannot lead out of it. Failures surface as the exceptions that
/// <see cref="IsFailure"/> knows.
/// </summary>
public static class UserFiles
{
    public static string Folder => FrameLoop.Host.DataFolder;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static byte[] Read(string path) => File.ReadAllBytes(Resolve(path));

    /// <summary>Reads a whole file, unless it is longer than the bound: then it is refused without being read.</summary>
    /// <exception cref="InvalidDataException">The file is longer than the bound.</exception>
    public static byte[] Read(string path, int maxLength)
    {
        using var file = new FileStream(Resolve(path), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > maxLength)
            throw new InvalidDataException($"It holds {file.Length:N0} bytes, more than the {maxLength:N0} that it may.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static void CreateFolder(string path) => Directory.CreateDirectory(Resolve(path));

    /// <summary>Gives a file a name that is not yet taken.</summary>
    public static void Rename(string path, string newPath) => File.Move(Resolve(path), Resolve(newPath));

    /// <summary>The names of the files directly in a folder, in ordinal order.</summary>
    public static string[] List(string folder) => new DirectoryInfo(Resolve(folder)) is { Exists: true } directory
        ? [.. directory.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Replaces a file in one step: a write that fails or is killed leaves the old one whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Replace(Resolve(path), bytes, waitsForDisk: true);

    /// <summary>
    /// Writes a file that is not there yet, in one step as <see cref="Write"/> does, but has the disk take it beside the
    /// game: with no older file to keep whole there is nothing to wait for, and a busy disk can keep the first start of
    /// the game from its title for a quarter of a second. A file that a crash of the machine cuts short in that moment is
    /// found damaged when it is next read, and begun anew.
    /// </summary>
    /// <returns>The disk's taking of the file, which ends once it has it.</returns>
    public static Task WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);
        Replace(target, bytes, waitsForDisk: false);
        return Task.Run(() => FlushToDisk(target));
    }

    private static void Replace(string target, ReadOnlySpan<byte> bytes, bool waitsForDisk)
    {
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: waitsForDisk);
            }

            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    private static void FlushToDisk(string target)
    {
        try
        {
            // Shared for any use, so that a save of the same file meanwhile can still replace it.
            using var file = new FileStream(
                target, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file.Flush(flushToDisk: true);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            // Set aside or removed since: what took its place has been written in its own right.
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(target)} may not have reached the disk: {failure.Message}");
        }
    }

    private static string Resolve(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        var full = path.Contains('\0') ? "" : Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"{path} lies outside the game's folder.");
    }
}
