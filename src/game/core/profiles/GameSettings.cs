namespace RavenmoorSilverlight;

/// <summary>The whole content of the profiles file: the three save slots and a few counters that they share.</summary>
public sealed class GameSettings : AbstractStorage
{
    private static readonly RecordFile SaveFile = new("profiles.vo2", "profiles");

    public PlayerProfileData? Profile1;
    public PlayerProfileData? Profile2;
    public PlayerProfileData? Profile3;
    public bool TutorialCompleted;
    public bool TutorialBuyArtifacts;
    public int MonstersKilled;

    /// <summary>The one record in use. It is empty until <see cref="LoadFromDisk"/> has run.</summary>
    public static GameSettings Instance { get; } = new();

    public static string SavePath => SaveFile.FullPath;

    public bool IsProfileReady { get; private set; }

    public void SaveToDisk() => SaveFile.Save(this);

    public void LoadFromDisk()
    {
        // The game goes on without the file, but the log says that it is done only when the file holds the profiles.
        var agreesWithFile = SaveFile.LoadOrCreate(this);
        IsProfileReady = true;
        if (agreesWithFile)
            Log.Info("Load game settings completed");

        PlayerProfileData?[] slots = [Profile1, Profile2, Profile3];
        foreach (var (slot, profile) in slots.Index())
        {
            profile?.ProfileIndex = slot;
            profile?.ClearFixProblems();
        }

        SaveFile.KeepIfRepaired(this);
    }

    /// <summary>Puts a profile in the slot that its index names, if it names one.</summary>
    public void PutInSlot(PlayerProfileData profile) => SetSlot(profile.ProfileIndex, profile);

    public PlayerProfileData? InSlot(int slot) => new[] { Profile1, Profile2, Profile3 }.ElementAtOrDefault(slot);

    public void SetSlot(int slot, PlayerProfileData? profile)
    {
        switch (slot)
        {
            case 0:
                Profile1 = profile;
                break;
            case 1:
                Profile2 = profile;
                break;
            case 2:
                Profile3 = profile;
                break;
        }
    }
}
