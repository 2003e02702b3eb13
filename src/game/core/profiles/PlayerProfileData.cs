using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// One saved game: the party, its bag and gold, and how far the campaign has come. The names of the public fields are
/// the keys of the profiles file.
/// </summary>
public sealed partial class PlayerProfileData : AbstractStorage
{
    public const int CurrentVersion = 11;

    /// <summary>The <see cref="ProfileIndex"/> of a throw-away profile, which is never written to disk.</summary>
    public const int NoSlot = -1;

    public int Version = CurrentVersion;
    public int ProfileIndex;
    public string? AdventureId;
    public string? MapAreaId;
    public int Turn;
    public int Gold = 100;
    public VO2GameDifficult Difficulty;
    public int MaxTurns;
    public bool IsInVillage;
    public string? SaveFileName;
    public int ProgressMeter;
    public string ChatName = "Unknown";
    public ChatIconId ChatIcon;
    public ChatColorId Chatcolor;
    public string?[] SelectedHeroes = new string?[3];
    public string? MultiplayerCharacter;
    public int MagicPots;
    public bool PlayerIntroduction;
    public List<string> ArtifactsCrafted = ["ArtifactBastardSword"];
    public List<ItemDropData> BagItems = [];
    public List<CompletedMissionData> CompleteMissions = [];
    public List<ulong> CompletedCustomMaps = [];
    public List<CheckpointHeroData> Heroes = [];

    /// <summary>The village's tips that have been shown.</summary>
    public List<int> TutorialsCompleted = [];

    /// <summary>The dungeon's tips that have been shown, as <see cref="GameTutorialId"/> values.</summary>
    public List<int> GameTutorialsCompleted = [];

    public bool BrothelVisisted;
    public bool MerchantVisited;
    public bool GravediggerVisited;
    public bool TavernVisited;
    public bool ElderVisited;
    public bool Alchemistvisited;
    public bool MagicianVisited;
    public bool BlacksmithVisited;
    public VO2MissionQuestId PartyLocation = VO2MissionQuestId.Introduction;
    public bool IsProfileReady;

    // Whether the profile's artifacts were once put right. Nothing sets or reads the mark any more, and being private
    // it is not written to the profiles file.
#pragma warning disable CS0169
    private bool FixedArtifactIssue;
#pragma warning restore CS0169

    public PlayerProfileData()
    {
        AddHero(ResourcePaths.Characters + CharacterId.Barbarian);
        Heroes[0].Items =
        [
            new() { Id = "ThrowingAxe", Count = 1, SlotIndex = 0 },
            new() { Id = "PotionLife", Count = 1, SlotIndex = 0 },
            new() { Id = "PotionLife", Count = 1, SlotIndex = 1 },
        ];
    }

    /// <summary>The profile in play. There is none until the player has chosen one.</summary>
    [AllowNull] public static PlayerProfileData ActiveProfile { get; set; }

    public static bool FileExistsOnDisk(string filename) => File.Exists(filename);

    /// <summary>Puts this profile in its slot and writes the whole profiles file.</summary>
    public void SaveToDisk()
    {
        if (ProfileIndex == NoSlot)
            return;

        GameSettings.Instance.PutInSlot(this);
        GameSettings.Instance.SaveToDisk();
    }

    public bool HasLootInBag() => BagItems.Exists(item => item.Type == ItemDropId.Default);

    public ItemDropData? GetBagItem(string id) => BagItems.Find(item => item.Id == id);

    public bool HasBagItem(string id) => GetBagItem(id) is not null;

    public CompletedMissionData? GetCompletedMissionData(VO2MissionQuestId id) =>
        CompleteMissions.Find(mission => mission.QuestId == id);

    public bool IsAlchemistUnlocked() => CompleteMissions.Count >= 1;

    public bool IsTavernUnlocked() => CompleteMissions.Count >= 1;

    public bool IsMagicianUnlocked() => CompleteMissions.Count >= 1;

    public bool IsBlacksmithUnlocked() => CompleteMissions.Count >= 3;

    public bool IsBrothelUnlocked() => CompleteMissions.Count >= 4;

    public bool IsMerchantUnlocked() => MerchantVisited || HasLootInBag();

    public bool IsGravediggerUnlocked() => GravediggerVisited || Heroes.Exists(hero => hero.IsDead);

    /// <summary>False the first time only, when the caller should show the tip. Test play shows none.</summary>
    public bool IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId id)
    {
        if (LoadingGameScript.IsTestingMode || GameTutorialsCompleted.Contains((int)id))
            return true;

        GameTutorialsCompleted.Add((int)id);
        SaveToDisk();
        return false;
    }
}
