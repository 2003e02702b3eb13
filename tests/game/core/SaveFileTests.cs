/*
 * Checks how player profiles and hardware options reach the disk and come back, including after
 * failed writes and damaged files. A profile's SaveToDisk puts it into its slot of
 * GameSettings.Instance and writes the whole profiles file, while the options have a file of their
 * own. Generated profiles and options are compared through their stored bytes or field by field.
 * The tests share the static instances and the save folder, so the sampled ones run on one thread.
 */
using CsCheck;
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class SaveFileTests : CoreFixture
{
    // No surrogates: a lone one has no UTF-8 form and could not come back.
    private static readonly Gen<string> Texts = Gen.String[Gen.Char['\0', '\ud7ff'], 0, 12];

    private static readonly Gen<CheckpointItemData> Items = Gen.Select(
        Texts, Gen.Int, Gen.Bool, Gen.Int, Gen.Int,
        (id, count, isConsumed, slot, upgrades) =>
            new CheckpointItemData { Id = id, Count = count, IsConsumed = isConsumed, SlotIndex = slot, Upgrades = upgrades });

    // Ids that name no hero of this game, whom the repair after loading leaves as they are.
    private static readonly Gen<CheckpointHeroData> Heroes = Gen.Select(
        Texts, Gen.Int.Array[6], Gen.Bool.Array[3], Items.List[0, 3], Gen.Int.List[0, 3], Gen.Int.List[0, 3],
        (id, numbers, flags, items, upgrades, bonuses) => new CheckpointHeroData
        {
            Id = "Lost/" + id,
            Health = numbers[0],
            IsDead = flags[0],
            Items = items,
            Upgrades = upgrades.ConvertAll(upgrade => (HeroUpgradeId)upgrade),
            ExtraPotionsEquip = numbers[1],
            ExtraArtifactsEquip = numbers[2],
            ExtraPowersEquip = numbers[3],
            ExtraBagEquip = numbers[4],
            IsDeseased = flags[1],
            IsPoisoned = flags[2],
            AdvenutureBonus = bonuses.ConvertAll(bonus => (HeroBonusStart)bonus),
            QuestsCompleted = numbers[5],
        });

    /// <summary>
    /// The casts give enum values that often have no name; they must come back as the same number.
    /// </summary>
    private static readonly Gen<ItemDropData> BagItems = Gen.Select(
        Gen.Int, Texts, Gen.Int, (type, id, count) => new ItemDropData { Type = (ItemDropId)type, Id = id, Count = count });

    private static readonly Gen<CompletedMissionData> Missions = Gen.Int.Array[4].Select(numbers =>
        new CompletedMissionData
        {
            QuestId = (VO2MissionQuestId)numbers[0],
            GoldEarned = numbers[1],
            MagicPotsFound = numbers[2],
            TimesCompleted = numbers[3],
        });

    /// <summary>
    /// The array sizes have to cover the highest index used below. Some values serve twice:
    /// numbers[0] and numbers[6] fill two fields each, and texts[3] is both ChatName and the first
    /// selected hero. GameTutorialsCompleted holds the negated TutorialsCompleted, so a mix-up of
    /// the two lists shows for any tip other than 0. ProfileIndex is left to the test.
    /// </summary>
    private static readonly Gen<PlayerProfileData> Saves = Gen.Select(
        Gen.Int.Array[8], Texts.Array[6], Gen.Bool.Array[11], Gen.Select(Heroes.List[0, 3], BagItems.List[0, 3]),
        Gen.Select(Missions.List[0, 3], Gen.ULong.List[0, 3], Gen.Int.List[0, 3], Texts.List[0, 3]),
        (numbers, texts, flags, party, progress) => new PlayerProfileData
        {
            Version = numbers[0],
            AdventureId = texts[0],
            MapAreaId = texts[1],
            Turn = numbers[1],
            Gold = numbers[2],
            Difficulty = (VO2GameDifficult)numbers[3],
            MaxTurns = numbers[4],
            IsInVillage = flags[0],
            SaveFileName = texts[2],
            ProgressMeter = numbers[5],
            ChatName = texts[3],
            ChatIcon = (ChatIconId)numbers[6],
            Chatcolor = (ChatColorId)numbers[7],
            SelectedHeroes = texts[3..6],
            MagicPots = numbers[6],
            PlayerIntroduction = flags[1],
            ArtifactsCrafted = progress.Item4,
            BagItems = party.Item2,
            CompleteMissions = progress.Item1,
            CompletedCustomMaps = progress.Item2,
            Heroes = party.Item1,
            TutorialsCompleted = progress.Item3,
            GameTutorialsCompleted = [.. progress.Item3.Select(tip => -tip)],
            BrothelVisisted = flags[2],
            MerchantVisited = flags[3],
            GravediggerVisited = flags[4],
            TavernVisited = flags[5],
            ElderVisited = flags[6],
            Alchemistvisited = flags[7],
            MagicianVisited = flags[8],
            BlacksmithVisited = flags[9],
            PartyLocation = (VO2MissionQuestId)numbers[0],
            IsProfileReady = flags[10],
        });

    /// <summary>
    /// Looked up on each use, so that a test that calls GameStatics.Reset sees the state after it.
    /// </summary>
    private static GameSettings Profiles => GameSettings.Instance;

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    private static string SavesFolder => Path.GetDirectoryName(GameSettings.SavePath)!;

    [Fact]
    public void Profiles_and_options_survive_a_restart()
    {
        // Index 1 is the second slot, Profile2. The selected heroes include an empty text and one
        // outside ASCII, which a careless text format would lose.
        var profile = new PlayerProfileData { ProfileIndex = 1, Gold = 731, SelectedHeroes = ["a", "", "é"] };
        profile.CompleteMissions.Add(new() { QuestId = PlayerProfileData.VO2MissionQuestId.Library });
        profile.Heroes[0].AdvenutureBonus.Add(HeroBonusStart.ExtraAttack);
        profile.SaveToDisk();
        (Options.MusicVolume, Options.ShowPathRadius) = (0.25f, false);
        Options.SaveToDisk();

        // Stands in for the restart. The next assertion proves that the values in memory are gone,
        // so whatever appears later can only come from the files.
        GameStatics.Reset();
        Assert.Equal((null, 1, false), (Profiles.Profile2, Options.MusicVolume, Profiles.IsProfileReady));
        Profiles.LoadFromDisk();
        Options.LoadFromDisk();

        Assert.Equal((null, null, true), (Profiles.Profile1, Profiles.Profile3, Profiles.IsProfileReady));
        Assert.Equal(BytesOf(profile), BytesOf(Profiles.Profile2!));
        // The Health of 6 was not set above: it belongs to the first hero that a fresh profile
        // already has.
        Assert.Equal((731, 6), (Profiles.Profile2!.Gold, Profiles.Profile2.Heroes[0].Health));
        Assert.Equal((0.25f, false), (Options.MusicVolume, Options.ShowPathRadius));
    }

    /// <summary>
    /// Profiles of earlier samples stay in their slots, so later samples also cover files with
    /// several profiles. One thread is needed because every sample writes the same instance and the
    /// same file.
    /// </summary>
    [Fact]
    public void Any_profiles_come_back_equal_from_their_file() =>
        Gen.Select(Saves, Gen.Int[0, 2], Gen.Int).Sample(
            (profile, slot, kills) =>
            {
                (profile.ProfileIndex, Profiles.MonstersKilled) = (slot, kills);
                // Writes the kill count along with the profile, so MonstersKilled has to be set
                // before this call.
                profile.SaveToDisk();
                // A separate object rather than the shared instance, so nothing can be equal
                // merely because it was never cleared.
                var read = new GameSettings();
                read.LoadFromDisk();

                // The profiles file is the bare record, without the leading length that
                // AbstractStorage.Save puts before it.
                Assert.Equal(BytesOf(Profiles), File.ReadAllBytes(GameSettings.SavePath));
                Assert.Equal(BytesOf(Profiles), BytesOf(read));
                Assert.Equal((slot, kills), (read.InSlot(slot)!.ProfileIndex, read.MonstersKilled));
            },
            iter: 200,
            threads: 1);

    // Each field takes its value from the bits of one number, so a field added later is covered too.
    [Fact]
    public void Any_options_come_back_equal_from_their_file() =>
        Gen.Int.Array[PublicMembers.FieldsOf(typeof(GameHardwareSettingsDedicated)).Length].Sample(
            bits =>
            {
                var options = new GameHardwareSettingsDedicated();
                // The array is as long as the list of fields, so Zip leaves no field out. A float
                // takes the raw bits, for example 1065353216 becomes 1, and a bool is true for an
                // odd number. Each branch is boxed as its own type, which SetValue needs.
                foreach (var (field, value) in PublicMembers.FieldsOf(options.GetType()).Zip(bits))
                    field.SetValue(options, field.FieldType == typeof(float) ? BitConverter.Int32BitsToSingle(value)
                        : field.FieldType == typeof(bool) ? int.IsOddInteger(value)
                        : value);
                options.SaveToDisk();
                var read = new GameHardwareSettingsDedicated();
                read.LoadFromDisk();

                Assert.Equal(BytesOf(options), File.ReadAllBytes(GameHardwareSettingsDedicated.SavePath));
                Assert.Equivalent(options, read, strict: true);
            },
            iter: 200,
            threads: 1);

    [Fact]
    public void A_first_start_writes_both_files()
    {
        Profiles.LoadFromDisk();
        Options.LoadFromDisk();

        // The first four bytes are the number of entries. With no profile present, the profiles
        // file still has three.
        Assert.Equal(3, BitConverter.ToInt32(File.ReadAllBytes(GameSettings.SavePath)));
        // A further option that is stored adds an entry, so this number has to grow with it.
        Assert.Equal(20, BitConverter.ToInt32(File.ReadAllBytes(GameHardwareSettingsDedicated.SavePath)));
    }

    [Fact]
    public void A_throw_away_profile_takes_no_slot_and_writes_nothing()
    {
        // NoSlot makes SaveToDisk return without touching the settings or the disk, unlike the
        // index 3 in the next test.
        new PlayerProfileData { ProfileIndex = PlayerProfileData.NoSlot }.SaveToDisk();

        Assert.Null(Profiles.Profile1);
        Assert.False(File.Exists(GameSettings.SavePath));
    }

    [Fact]
    public void A_profile_of_an_index_beyond_the_slots_writes_the_file_without_itself()
    {
        // The slots have the indexes 0 to 2, so 3 is the first one past them. No slot takes the
        // profile, yet the file is still written.
        new PlayerProfileData { ProfileIndex = 3 }.SaveToDisk();

        Assert.Equal((null, null, null), (Profiles.Profile1, Profiles.Profile2, Profiles.Profile3));
        // The same three entries as on a first start, as an empty slot writes none.
        Assert.Equal(3, BitConverter.ToInt32(File.ReadAllBytes(GameSettings.SavePath)));
    }

    [Fact]
    public void A_profile_belongs_to_the_slot_that_it_was_read_from()
    {
        // The index contradicts the slot on purpose. Loading sets it from the position, which is 2
        // for the third slot; otherwise the next save of this profile would land in the first.
        Profiles.Profile3 = new PlayerProfileData { ProfileIndex = 0 };
        Profiles.SaveToDisk();
        Profiles.LoadFromDisk();

        Assert.Equal(2, Profiles.Profile3.ProfileIndex);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        var profile = new PlayerProfileData();
        profile.SaveToDisk();
        var before = File.ReadAllBytes(GameSettings.SavePath);
        // Saving goes through a file of this name, and a directory in its place makes that write
        // fail.
        var obstacle = Directory.CreateDirectory(GameSettings.SavePath + ".tmp");

        // Changes the content, so that the unchanged bytes prove that nothing was written.
        profile.Gold++;
        profile.SaveToDisk();
        Assert.Equal(before, File.ReadAllBytes(GameSettings.SavePath));
        Assert.Contains(Logged, line => line.StartsWith("Could not write profiles.vo2"));

        // One failure must not block later saves: once the obstacle is gone, the same profile is
        // written normally.
        obstacle.Delete();
        profile.SaveToDisk();
        Assert.NotEqual(before, File.ReadAllBytes(GameSettings.SavePath));
    }

    [Fact]
    public void A_write_cut_off_half_way_leaves_the_old_file_readable()
    {
        new PlayerProfileData { Gold = 7 }.SaveToDisk();
        // Five bytes short, as if the program had stopped while it was writing the temporary file.
        var cutOff = File.ReadAllBytes(GameSettings.SavePath)[..^5];
        File.WriteAllBytes(GameSettings.SavePath + ".tmp", cutOff);

        var read = new GameSettings();
        // Reads only the real file and ignores the remains beside it.
        read.LoadFromDisk();
        Assert.Equal(7, read.Profile1?.Gold);

        read.Profile1!.Gold = 8;
        read.Profile1.SaveToDisk();
        // The next successful save uses up the stale temporary file, so just the profiles file is
        // left.
        Assert.Equal([GameSettings.SavePath], Directory.GetFiles(SavesFolder));
    }

    /// <summary>
    /// In order: no bytes at all, a count of 0 with four bytes too many, a count of -1, the largest
    /// possible count, one entry whose name claims that largest length, and one named entry whose
    /// value is eight zero bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0000000000000000")]
    [InlineData("FFFFFFFF")]
    [InlineData("FFFFFF7F")]
    [InlineData("01000000FFFFFF7F00000000")]
    [InlineData("01000000" + "08000000" + "50726F66696C6531" + "08000000" + "0000000000000000")]
    public void An_unreadable_file_is_kept_each_time_under_a_new_name(string hex)
    {
        // The second round finds the first name taken and must move on to -2, so the file kept
        // earlier is not overwritten.
        for (var start = 1; start <= 2; start++)
        {
            File.WriteAllBytes(GameSettings.SavePath, Convert.FromHexString(hex));
            Profiles.LoadFromDisk();

            // The game becomes ready with empty slots, so a bad file does not stop the start.
            Assert.True(Profiles is { IsProfileReady: true, Profile1: null });
            Assert.Equal(hex, Convert.ToHexString(File.ReadAllBytes($"{GameSettings.SavePath}.unreadable-{start}")));
        }
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_not_saved_over()
    {
        File.WriteAllBytes(GameSettings.SavePath, [1, 2, 3]);
        // A directory already holds the name that the file would be moved to, so the move fails.
        Directory.CreateDirectory(GameSettings.SavePath + ".unreadable-1");

        Profiles.LoadFromDisk();
        // After the failed move this save must not write, or it would destroy the only copy of the
        // unreadable file.
        new PlayerProfileData().SaveToDisk();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(GameSettings.SavePath));
    }

    [Fact]
    public void A_damaged_profiles_file_is_read_whole_or_not_at_all()
    {
        new PlayerProfileData { ProfileIndex = 0 }.SaveToDisk();
        // Slots one and three are filled and the second stays empty, so the file to be damaged has
        // a gap as well as a nested list.
        new PlayerProfileData { ProfileIndex = 2, BagItems = [new() { Id = "Gem" }] }.SaveToDisk();
        SurvivesDamage(GameSettings.SavePath, Profiles, Profiles.LoadFromDisk);
    }

    [Fact]
    public void A_damaged_options_file_is_read_whole_or_not_at_all()
    {
        Options.SaveToDisk();
        SurvivesDamage(GameHardwareSettingsDedicated.SavePath, Options, Options.LoadFromDisk);
    }

    private static byte[] BytesOf(AbstractStorage record) => AbstractStorage.ConvertDataStorageObjectToBytes(record);

    /// <summary>
    /// A load has two permitted outcomes. Either the file is refused, moved aside unchanged and the
    /// record keeps its former values, or it is accepted and stays where it is. A record changed by
    /// a refused file would be a half-read one. The delegate has to belong to the same instance as
    /// the record.
    /// </summary>
    private void SurvivesDamage(string path, AbstractStorage record, Action load) =>
        Damage.To(File.ReadAllBytes(path)).Sample(
            damaged =>
            {
                // Clears what earlier samples moved aside, so that a refused file gets the suffix
                // -1 each time.
                Array.ForEach(Directory.GetFiles(SavesFolder), File.Delete);
                File.WriteAllBytes(path, damaged);
                // Both are taken before the load: the bytes to compare with, and the number of log
                // lines, so that a refusal of an earlier sample is not counted for this one.
                var (before, logged) = (BytesOf(record), Host.Lines.Count);

                Damage.WithoutHugeAllocation(load);

                var wasRefused = Logged.Skip(logged).Any(line => line.StartsWith("Could not read"));
                Assert.Equal(damaged, File.ReadAllBytes(wasRefused ? path + ".unreadable-1" : path));
                if (wasRefused)
                    Assert.Equal(before, BytesOf(record));
            },
            iter: 300,
            threads: 1);
}
