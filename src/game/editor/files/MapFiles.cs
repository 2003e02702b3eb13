using System.Text;

namespace RavenmoorSilverlight;

/// <summary>
/// The player's maps: files in the folder "Maps" of the per-user folder. A name is a plain file name, so nothing that
/// a player types can reach a file outside that folder.
/// </summary>
public static class MapFiles
{
    public const string Folder = "Maps";
    public const string Extension = ".xml";

    /// <summary>
    /// The longest map that is read: many times what a crowded map takes, so a file beyond it is no map, and reading it
    /// whole could take all the memory that the game has.
    /// </summary>
    public const int MaxLength = 64 << 20;

    /// <summary>
    /// The names of the maps, without the extension, in ordinal order. Only files that a name leads back to are listed,
    /// so that every map shown can be loaded: one whose name is trimmed, refused or spelt otherwise by
    /// <see cref="PathOf"/>, or was not written in UTF-8, would be refused by the loader.
    /// </summary>
    public static string[] List() =>
    [
        .. UserFiles.List(Folder).Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
            .Select(name => name[..^Extension.Length]).Where(IsLoadable),
    ];

    // A name with blanks at either end would be trimmed to another file's name; one that is not UTF-8 comes back with
    // replacement characters, which name no file.
    private static bool IsLoadable(string name) =>
        name.Trim() == name && !name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) && IsPlainName(name)
        && Exists(name);

    public static bool IsFailure(Exception failure) =>
        UserFiles.IsFailure(failure) || failure is ArgumentException or InvalidDataException;

    public static bool Exists(string name) => UserFiles.Exists(PathOf(name));

    public static byte[] Read(string name) => UserFiles.Read(PathOf(name), MaxLength);

    /// <summary>Replaces the file whole or not at all, and gives its path in the per-user folder.</summary>
    public static string Write(string name, string text)
    {
        var path = PathOf(name);
        UserFiles.Write(path, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text));
        return path;
    }

    /// <summary>
    /// The path of a map within the per-user folder. A name that is empty, holds a folder or a character that file names
    /// cannot have, or is only dots, is refused.
    /// </summary>
    public static string PathOf(string? name)
    {
        var trimmed = (name ?? "").Trim();
        if (trimmed.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
            trimmed = trimmed[..^Extension.Length];

        if (trimmed.Length == 0)
            throw new ArgumentException("A map needs a name.");
        if (!IsPlainName(trimmed))
            throw new ArgumentException($"\"{trimmed}\" cannot be a map's name: a name is a plain file name in \"{Folder}\".");
        return $"{Folder}/{trimmed}{Extension}";
    }

    private static bool IsPlainName(string name) =>
        name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.Trim('.').Length > 0;
}
