namespace RavenmoorSilverlight;

/// <summary>
/// A file in the player's "Saves" folder that holds one record. Trouble with the disk is logged and never stops the
/// game, and a file that cannot be read is never written over.
/// </summary>
internal sealed class RecordFile(string name)
{
    private const string Folder = "Saves";

    private readonly string path = Path.Combine(Folder, name);
    private bool isUnreadable;

    public string FullPath
    {
        get
        {
            Attempt("create the folder of", () => UserFiles.CreateFolder(Folder));
            return Path.Combine(UserFiles.Folder, path);
        }
    }

    /// <summary>Fills the record from the file. Without a readable file, the record is written as it is.</summary>
    public void LoadOrCreate(AbstractStorage record)
    {
        Log.Info("Trying to location save" + FullPath);
        var exists = UserFiles.Exists(path);
        isUnreadable = exists && !Attempt("read", () => record.Load(UserFiles.Read(path)));
        if (!exists || isUnreadable)
            Save(record);
    }

    public void Save(AbstractStorage record) => Attempt("write", () =>
    {
        if (isUnreadable)
            SetAside();
        UserFiles.Write(path, AbstractStorage.ConvertDataStorageObjectToBytes(record));
    });

    private void SetAside()
    {
        var keptAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !UserFiles.Exists(candidate));
        if (UserFiles.Exists(path))
        {
            UserFiles.Rename(path, keptAs);
            Log.Warning($"The unreadable {name} is kept as {keptAs}");
        }

        isUnreadable = false;
    }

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
