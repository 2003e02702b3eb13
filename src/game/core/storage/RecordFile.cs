namespace RavenmoorSilverlight;

/// <summary>
/// A file in the player's "Saves" folder that holds one record. Trouble with the disk is logged, told on screen, and
/// never stops the game. A damaged file is set aside before a new one takes its place; a file that could not be read
/// for any other reason is never written over; and a file that loading had to repair is kept as it was.
/// </summary>
/// <param name="what">What the file holds, in the player's words.</param>
internal sealed class RecordFile(string name, string what)
{
    /// <summary>
    /// The longest file that is read: what a console's slot holds of these same records. Three profiles that have
    /// played the whole campaign with full bags take some tens of kilobytes, so a file beyond this is damaged.
    /// </summary>
    public const int MaxLength = XboxStorage.kSaveDataMaxSize;

    private const string Folder = "Saves";

    private readonly string path = Path.Combine(Folder, name);
    private Standing standing;

    /// <summary>The file as it was read, until it is known to need no keeping.</summary>
    private byte[]? asRead;

    private enum Standing
    {
        Sound,
        Damaged,
        Unreadable,
    }

    public string FullPath
    {
        get
        {
            Attempt("create the folder of", () => UserFiles.CreateFolder(Folder));
            return Path.Combine(UserFiles.Folder, path);
        }
    }

    /// <summary>
    /// Fills the record from the file. Without a file, or in place of a damaged one, the record is written as it is.
    /// Call <see cref="KeepIfRepaired"/> once the record has been repaired.
    /// </summary>
    /// <returns>Whether the record now agrees with the file.</returns>
    public bool LoadOrCreate(AbstractStorage record)
    {
        Log.Info("Trying to location save" + FullPath);
        (standing, asRead) = (Standing.Sound, null);
        try
        {
            var bytes = UserFiles.Read(path, MaxLength);
            record.Load(bytes);
            asRead = bytes;
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return Save(record, isNew: true);
        }
        catch (Exception failure)
        {
            return Refuse(record, failure);
        }
    }

    /// <summary>
    /// Loading drops what a record does not know and repairs what it may not hold. When the record is no longer what
    /// the file says, the file is kept as it was before the next save replaces it.
    /// </summary>
    public void KeepIfRepaired(AbstractStorage record)
    {
        if (asRead is { } bytes && bytes.AsSpan().SequenceEqual(AbstractStorage.ConvertDataStorageObjectToBytes(record)))
            asRead = null;
    }

    /// <returns>Whether the file now holds the record.</returns>
    public bool Save(AbstractStorage record) => Save(record, isNew: false);

    private bool Save(AbstractStorage record, bool isNew)
    {
        if (standing == Standing.Unreadable)
        {
            Log.Error($"Could not write {name}: it could not be read, and is left as it is");
            return false;
        }

        var isSaved = Attempt("write", () =>
        {
            if (standing == Standing.Damaged)
                SetAside();
            if (asRead is { } original)
                Keep(original);
            var bytes = AbstractStorage.ConvertDataStorageObjectToBytes(record);
            if (isNew)
                _ = UserFiles.WriteNew(path, bytes);
            else
                UserFiles.Write(path, bytes);
        });
        if (!isSaved)
            SaveTroubleNotice.Tell("Not Saved", $"Your {what} could not be saved: the disk may be full or take no writes. "
                + "Play on if you like, but what you do now may be lost.");
        return isSaved;
    }

    /// <summary>A damaged file makes way for a new one; any other failure to read leaves the file alone.</summary>
    private bool Refuse(AbstractStorage record, Exception failure)
    {
        Log.Error($"Could not read {name}: {failure.Message}");
        if (failure is InvalidDataException)
        {
            standing = Standing.Damaged;
            return Save(record);
        }

        // A fault of the game rather than of the file: the file is still kept safe, but the fault must be seen.
        if (!UserFiles.IsFailure(failure) && failure is not OutOfMemoryException)
            Log.Fault(failure);

        standing = Standing.Unreadable;
        SaveTroubleNotice.Tell("Cannot Read", $"The file of your {what} cannot be opened, so nothing will be saved over it. "
            + $"Let the game read {name} in its Saves folder, and start it again.");
        return false;
    }

    private void SetAside()
    {
        var keptAs = FreeName("unreadable");
        if (UserFiles.Exists(path))
        {
            UserFiles.Rename(path, keptAs);
            Log.Warning($"The unreadable {name} is kept as {keptAs}");
            SaveTroubleNotice.Tell("Damaged File", $"The file of your {what} was damaged. It is kept as "
                + $"{Path.GetFileName(keptAs)} in the Saves folder, and a new one is started.");
        }

        standing = Standing.Sound;
    }

    // Written beside it rather than moved, so that a save that fails next still leaves the file in its place.
    private void Keep(byte[] original)
    {
        var keptAs = FreeName("before-repair");
        UserFiles.Write(keptAs, original);
        Log.Warning($"Loading {name} had to repair it; the file as it was is kept as {keptAs}");
        asRead = null;
    }

    private string FreeName(string reason) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.{reason}-{number}")
        .First(candidate => !UserFiles.Exists(candidate));

    private bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException || UserFiles.IsFailure(failure))
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
