namespace Ravenmoor.Engine;

/// <summary>
/// Where a console would keep saved games. On a desktop there is none: nothing is stored, and no notice ever comes.
/// </summary>
public static class ConsoleSaves
{
    /// <summary>The answer of <see cref="Probe"/> for a file that does not exist.</summary>
    public const uint FileMissing = 0x809F0008;

    /// <summary>The code of a load that failed because the slot is empty.</summary>
    public const uint NothingStored = 0x809F000F;

    /// <summary>What the last load brought.</summary>
    public static byte[]? LoadedBytes => null;

    public static void Save(ConsoleSaveSlot slot, ConsoleSaveLabel label, byte[] bytes, bool showDialogs) { }

    public static void Load(ConsoleSaveSlot slot, bool showDialogs) { }

    public static uint Probe(ConsoleSaveSlot slot) => FileMissing;
}

/// <summary>Names one file in a console's storage.</summary>
public sealed record ConsoleSaveSlot(string Folder, string File, int UserId = 0, string? TitleId = null);

/// <summary>How a console lists a saved game, and what it says when there is no room for it.</summary>
public sealed record ConsoleSaveLabel(
    string IconPath, string Title, string NewTitle, string Subtitle, string Detail, ConsoleNoSpaceMessage WhenFull);

/// <summary>The message that a console shows when its storage is full.</summary>
public enum ConsoleNoSpaceMessage
{
    Final = 4,
    Continuable = 8,
}

/// <summary>How a save or load turned out. It carries a text or a result code, by its kind.</summary>
public sealed record ConsoleSaveNotice(ConsoleSaveNoticeKind Kind, string Text = "", uint? Code = null);

/// <summary>What a <see cref="ConsoleSaveNotice"/> reports. The names appear in the log.</summary>
public enum ConsoleSaveNoticeKind
{
    kSavedGame_NotSet,
    kSavedGame_Log,
    kSavedGame_LogWarning,
    kSavedGame_LogError,
    kSavedGame_GameSaved,
    kSavedGame_GameLoaded,
    kSavedGame_GameDeleted,
    kSavedGame_Canceled,
    kSavedGame_SaveNoSpace,
    kSavedGame_SaveNotMounted,
    kSavedGame_SaveGenericError,
    kSavedGame_LoadCorrupted,
    kSavedGame_LoadNoData,
    kSavedGame_SaveCorrupted,
}
