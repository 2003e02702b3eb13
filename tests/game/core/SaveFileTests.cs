using CsCheck;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class SaveFileTests : CoreFixture
{
    private static GameSettings Profiles => GameSettings.Instance;

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    private static string SavesFolder => Path.GetDirectoryName(GameSettings.SavePath)!;

    [Fact]
    public void Profiles_and_options_survive_a_restart()
    {
        var profile = new PlayerProfileData { ProfileIndex = 1, Gold = 731, SelectedHeroes = ["a", "", "é"] };
        profile.CompleteMissions.Add(new() { QuestId = PlayerProfileData.VO2MissionQuestId.Library });
        profile.Heroes[0].AdvenutureBonus.Add(HeroBonusStart.ExtraAttack);
        profile.SaveToDisk();
        (Options.MusicVolume, Options.ShowPathRadius) = (0.25f, false);
        Options.SaveToDisk();

        GameStatics.Reset();
        Assert.Equal((null, 1, false), (Profiles.Profile2, Options.MusicVolume, Profiles.IsProfileReady));
        Profiles.LoadFromDisk();
        Options.LoadFromDisk();

        Assert.Equal((null, null, true), (Profiles.Profile1, Profiles.Profile3, Profiles.IsProfileReady));
        Assert.Equal(BytesOf(profile), BytesOf(Profiles.Profile2!));
        Assert.Equal((731, 6), (Profiles.Profile2!.Gold, Profiles.Profile2.Heroes[0].Health));
        Assert.Equal((0.25f, false), (Options.MusicVolume, Options.ShowPathRadius));
    }

    [Fact]
    public void A_first_start_writes_both_files()
    {
        Profiles.LoadFromDisk();
        Options.LoadFromDisk();

        Assert.Equal(3, BitConverter.ToInt32(File.ReadAllBytes(GameSettings.SavePath)));
        Assert.Equal(20, BitConverter.ToInt32(File.ReadAllBytes(GameHardwareSettingsDedicated.SavePath)));
    }

    [Fact]
    public void A_throw_away_profile_takes_no_slot_and_writes_nothing()
    {
        new PlayerProfileData { ProfileIndex = PlayerProfileData.NoSlot }.SaveToDisk();

        Assert.Null(Profiles.Profile1);
        Assert.False(File.Exists(GameSettings.SavePath));
    }

    [Fact]
    public void A_profile_belongs_to_the_slot_that_it_was_read_from()
    {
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
        var obstacle = Directory.CreateDirectory(GameSettings.SavePath + ".tmp");

        profile.Gold++;
        profile.SaveToDisk();
        Assert.Equal(before, File.ReadAllBytes(GameSettings.SavePath));
        Assert.Contains(Logged, line => line.StartsWith("Could not write profiles.vo2"));

        obstacle.Delete();
        profile.SaveToDisk();
        Assert.NotEqual(before, File.ReadAllBytes(GameSettings.SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0000000000000000")]
    [InlineData("FFFFFFFF")]
    [InlineData("FFFFFF7F")]
    [InlineData("01000000FFFFFF7F00000000")]
    [InlineData("01000000" + "08000000" + "50726F66696C6531" + "08000000" + "0000000000000000")]
    public void An_unreadable_file_is_kept_each_time_under_a_new_name(string hex)
    {
        for (var start = 1; start <= 2; start++)
        {
            File.WriteAllBytes(GameSettings.SavePath, Convert.FromHexString(hex));
            Profiles.LoadFromDisk();

            Assert.True(Profiles is { IsProfileReady: true, Profile1: null });
            Assert.Equal(hex, Convert.ToHexString(File.ReadAllBytes($"{GameSettings.SavePath}.unreadable-{start}")));
        }
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_not_saved_over()
    {
        File.WriteAllBytes(GameSettings.SavePath, [1, 2, 3]);
        Directory.CreateDirectory(GameSettings.SavePath + ".unreadable-1");

        Profiles.LoadFromDisk();
        new PlayerProfileData().SaveToDisk();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(GameSettings.SavePath));
    }

    [Fact]
    public void A_damaged_profiles_file_is_read_whole_or_not_at_all()
    {
        new PlayerProfileData { ProfileIndex = 0 }.SaveToDisk();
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

    private void SurvivesDamage(string path, AbstractStorage record, Action load) =>
        Damage.To(File.ReadAllBytes(path)).Sample(
            damaged =>
            {
                Array.ForEach(Directory.GetFiles(SavesFolder), File.Delete);
                File.WriteAllBytes(path, damaged);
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
