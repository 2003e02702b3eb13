namespace Ravenmoor.Baker;

/// <summary>Writes files so that a reader, or the next bake after a kill, never sees half of one.</summary>
internal static class WholeFile
{
    public static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }
}
