/*
 * Starts saves and loads through ConsoleSaves and deals with their outcome in separate handlers
 * that each take a notice. SaveDataOnDisk and Load return no result; the outcome reaches a caller
 * through the callbacks of CurrentAction, which has to be in place before the notice arrives, or
 * the handler only logs. When a load succeeds, its bytes go into the operation's Data first, then
 * the callback runs, then CurrentAction is emptied.
 */
namespace RavenmoorSilverlight;

/// <summary>A file in a console's storage. The value's name is the file's.</summary>
public enum StoragePacketId
{
    AllProfiles,
    GameSettings,
}

/// <summary>Hears of the end of a save or a load.</summary>
public delegate void OnXboxStorageLoadedData(XboxStorage.AsyncStorageOperation operation);

/// <summary>
/// Saves and loads whole files in a console's storage, and turns its notices into log lines and callbacks. The desktop
/// game does not use it.
/// </summary>
public sealed class XboxStorage : SingletonComponent<XboxStorage>
{
    /// <summary>The most bytes that one file may hold.</summary>
    public const int kSaveDataMaxSize = 5 * 1024 * 1024;

    public string iconPathWithinPackage = "Media/StreamingAssets/SaveIcon.png";
    public Texture? savedataIcon;
    public List<AsyncStorageOperation> AsyncActions = [];

    /// <summary>The operation that the next notice concludes.</summary>
    public AsyncStorageOperation? CurrentAction;

    public void PerformAsyncAction(AsyncStorageOperation operation) => AsyncActions.Add(operation);

    public string GetIconPath() => "/app0/" + iconPathWithinPackage;

    public void SaveDataOnDisk(byte[] bytes, StoragePacketId file)
    {
        Log.Info("will try save: " + file);
        var label = new ConsoleSaveLabel(
            GetIconPath(),
            Title: "PS4 AutoSaveData",
            NewTitle: "",
            Subtitle: "Autosave file",
            Detail: "The autosave file for the Save Game test project ",
            ConsoleNoSpaceMessage.Continuable);
        ConsoleSaves.Save(SlotFor(file), label, bytes, showDialogs: false);
    }

    /// <summary>Any answer but "missing" counts as present, an error too.</summary>
    public bool FileExists(StoragePacketId file) => ConsoleSaves.Probe(SlotFor(file)) != ConsoleSaves.FileMissing;

    public void Load(StoragePacketId file)
    {
        Log.Info("will try load: " + file);
        ConsoleSaves.Load(SlotFor(file), showDialogs: false);
    }

    public void OnLog(ConsoleSaveNotice notice) => Log.Info("OnLog: " + notice.Text);

    public void OnLogWarning(ConsoleSaveNotice notice) => Log.Info("WARNING: " + notice.Text);

    public void OnLogError(ConsoleSaveNotice notice) => Log.Info("OnLogError: " + notice.Text);

    public void OnLoadError(ConsoleSaveNotice notice)
    {
        if (notice.Code is { } code)
            Log.Info($"load result code : 0x{code:X}");

        Log.Info("Failed to load");
        if (notice.Code == ConsoleSaves.NothingStored && CurrentAction is { } operation)
        {
            // Emptied before the callback here, unlike in Conclude, so an operation that the
            // callback puts in CurrentAction stays there.
            CurrentAction = null;
            operation.NoDataFound?.Invoke(operation);
        }
    }

    public void OnSavedGameSaved(ConsoleSaveNotice notice)
    {
        Log.Info("Game Saved!");
        // A load in CurrentAction is left alone, so a notice about a save cannot conclude it.
        if (CurrentAction is { IsSaving: true } save)
            Conclude(save, save.OnCompletedSuccess);
    }

    public void OnSavedGameDeleted(ConsoleSaveNotice notice) => Log.Info("Game deleted!");

    public void OnSavedGameLoaded(ConsoleSaveNotice notice)
    {
        Log.Info("Game Loaded...");
        var bytes = ConsoleSaves.LoadedBytes;
        // Null bytes leave Data as it was, and below they send a load to NoDataFound in place of
        // OnCompletedSuccess.
        if (bytes is null)
            Log.Info(" ERROR: No data");
        else
            CurrentAction?.Data = bytes;

        if (CurrentAction is { IsLoading: true } load)
            Conclude(load, bytes is null ? load.NoDataFound : load.OnCompletedSuccess);
    }

    public void OnSavedGameCanceled(ConsoleSaveNotice notice)
    {
        Log.Info("Canceled");
        // A cancelled save is dropped without running either callback; a load in CurrentAction
        // stays.
        if (CurrentAction is { IsSaving: true })
            CurrentAction = null;
    }

    public void OnSaveError(ConsoleSaveNotice notice)
    {
        if (notice.Code is { } code)
            Log.Info($"OnSaveError: save result code : 0x{code:X}");

        Log.Info("OnSaveError : " + notice.Kind);
    }

    public void OnLoadNoData(ConsoleSaveNotice notice)
    {
        Log.Info("Nothing to load");
        if (CurrentAction is { IsLoading: true } load)
            Conclude(load, load.NoDataFound);
    }

    protected override void OnStart() => GameHardwareSettingsDedicated.Instance.LoadFromDisk();

    /// <summary>
    /// Saving, probing and loading all get their slot here, so they agree on it: AllProfiles gives
    /// the pair "vo2savedata" and "AllProfiles". Renaming a member of StoragePacketId therefore
    /// makes the game look for a different file from the one already saved.
    /// </summary>
    private static ConsoleSaveSlot SlotFor(StoragePacketId file) => new("vo2savedata", file.ToString());

    /// <summary>
    /// The callback still finds its operation in CurrentAction, and whatever is there when it
    /// returns is cleared.
    /// </summary>
    private void Conclude(AsyncStorageOperation operation, OnXboxStorageLoadedData? callback)
    {
        callback?.Invoke(operation);
        CurrentAction = null;
    }

    /// <summary>A save or load that is under way.</summary>
    public sealed class AsyncStorageOperation
    {
        /// <summary>
        /// The handlers go by these two flags: with neither set, a saved or loaded notice leaves
        /// the operation in CurrentAction and runs no callback.
        /// </summary>
        public bool IsLoading;
        public bool IsSaving;
        public byte[]? Data;
        public StoragePacketId Filename;
        public OnXboxStorageLoadedData? OnCompletedSuccess;
        public OnXboxStorageLoadedData? NoDataFound;
    }
}
