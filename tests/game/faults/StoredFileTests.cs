/*
 * Checks that stored profiles and options survive damage on disk and saves that fail. The tests
 * harm a saved file or put a folder in its way, then load and save through the GameSettings and
 * GameHardwareSettingsDedicated instances. They compare the bytes left on disk, the files beside
 * them, the log lines and the history of notices. GameStatics.Reset stands between preparing a
 * file and loading it, so that the load works from the disk and not from what the save left in
 * memory.
 */
using System.Text;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// The profiles and options files when they are too long, cannot be opened, need repair, or cannot be written: the
/// player's bytes are never lost, and the player is told.
/// </summary>
public sealed class StoredFileTests : CoreFixture
{
    private static string Saves => Path.GetDirectoryName(GameSettings.SavePath)!;

    private static string Profiles => GameSettings.SavePath;

    /// <summary>
    /// The first length is one byte over the limit; the second, 1 GiB, is big enough to expose a
    /// loader that reads the whole file into memory.
    /// </summary>
    [Theory]
    [InlineData(XboxStorage.kSaveDataMaxSize + 1L)]
    [InlineData(1L << 30)]
    public void A_file_far_too_long_is_set_aside_unread(long length)
    {
        new PlayerProfileData { Gold = 731 }.SaveToDisk();
        var real = File.ReadAllBytes(Profiles);
        // OpenWrite does not truncate and SetLength adds to the end, so the real profile still
        // fills the first bytes and can be looked for in the kept file.
        using (var file = File.OpenWrite(Profiles))
            file.SetLength(length);
        GameStatics.Reset();

        Damage.WithoutHugeAllocation(GameSettings.Instance.LoadFromDisk);

        var keptAs = Profiles + ".unreadable-1";
        Assert.Equal(length, new FileInfo(keptAs).Length);
        using (var kept = File.OpenRead(keptAs))
        {
            // Only the head is read back, because the kept file can be 1 GiB long.
            var start = new byte[real.Length];
            kept.ReadExactly(start);
            Assert.Equal(real, start);
        }

        // Nothing of the long file is taken over: there is no first profile, and a new file that
        // begins with the integer 3 stands under the old name.
        Assert.Null(GameSettings.Instance.Profile1);
        Assert.Equal(3, BitConverter.ToInt32(File.ReadAllBytes(Profiles)));
        Assert.Contains(SaveTroubleNotice.History, text => text.Contains("profiles.vo2.unreadable-1"));
    }

    // As root no permission keeps a file closed, so a folder stands in its place: opening it fails the same way.
    [Fact]
    public void A_file_that_cannot_be_opened_is_left_as_it_is_and_never_written_over()
    {
        Directory.CreateDirectory(Profiles);

        GameSettings.Instance.LoadFromDisk();
        new PlayerProfileData { ProfileIndex = 1 }.SaveToDisk();
        new PlayerProfileData { ProfileIndex = 2 }.SaveToDisk();

        Assert.True(Directory.Exists(Profiles));
        // The folder must be the sole entry: the two refused saves may leave neither a temporary
        // file nor a copy.
        Assert.Equal([Profiles], Directory.GetFileSystemEntries(Saves));
        Assert.Contains(Logged, line => line.StartsWith("Could not read profiles.vo2"));
        Assert.Equal(2, Logged.Count(line => line.StartsWith("Could not write profiles.vo2")));
        Assert.Contains("cannot be opened", Assert.Single(SaveTroubleNotice.History));
    }

    public static TheoryData<string, Func<byte[], byte[]>> Repairs() => new()
    {
        // A flipped top bit makes a byte of the hero's id no letter at all.
        { "a broken letter", bytes => Flip(bytes, Encoding.UTF8.GetBytes("Barbarian"), 0x80) },
        { "a field that no profile has", bytes => Rename(bytes, "MagicPots", "MagicPotz") },
        { "a mask in the bag", bytes => bytes },
    };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_file_that_loading_repaired_is_kept_as_it_was_before_the_next_save(
        string repair, Func<byte[], byte[]> damage)
    {
        var profile = new PlayerProfileData();
        // The mask needs no damage to the bytes, since loading repairs a bag that holds it. The
        // label must match the one in Repairs, or the file would need no repair and no copy would
        // appear.
        if (repair == "a mask in the bag")
            profile.BagItems.Add(new() { Id = "Prefabs/ItemDrops/mask2" });
        profile.SaveToDisk();
        var original = damage(File.ReadAllBytes(Profiles));
        File.WriteAllBytes(Profiles, original);
        GameStatics.Reset();

        GameSettings.Instance.LoadFromDisk();
        // Loading repairs the profile in memory alone. The first save then copies the old bytes
        // aside, and the second must not add another copy, so two files remain.
        Assert.Equal(original, File.ReadAllBytes(Profiles));
        GameSettings.Instance.Profile1!.Gold++;
        GameSettings.Instance.Profile1.SaveToDisk();
        GameSettings.Instance.Profile1.SaveToDisk();

        Assert.Equal(original, File.ReadAllBytes(Profiles + ".before-repair-1"));
        Assert.NotEqual(original, File.ReadAllBytes(Profiles));
        Assert.Equal(2, Directory.GetFiles(Saves).Length);
    }

    [Fact]
    public void A_file_that_needed_no_repair_is_saved_without_a_copy()
    {
        new PlayerProfileData { ProfileIndex = 2, BagItems = [new() { Id = "Gem" }] }.SaveToDisk();
        GameHardwareSettingsDedicated.Instance.SaveToDisk();
        GameStatics.Reset();

        GameSettings.Instance.LoadFromDisk();
        GameHardwareSettingsDedicated.Instance.LoadFromDisk();
        GameSettings.Instance.SaveToDisk();
        GameHardwareSettingsDedicated.Instance.SaveToDisk();

        // Sorted, since GetFiles promises no order; a needless copy would show up as a third path.
        Assert.Equal([GameHardwareSettingsDedicated.SavePath, Profiles], Directory.GetFiles(Saves).Order());
    }

    [Fact]
    public void A_repaired_file_is_not_written_over_while_its_copy_cannot_be_kept()
    {
        new PlayerProfileData().SaveToDisk();
        var original = Rename(File.ReadAllBytes(Profiles), "MagicPots", "MagicPotz");
        File.WriteAllBytes(Profiles, original);
        // A folder under the temporary name makes keeping the copy fail. The save must then give
        // up too, or the unrepaired bytes would be gone.
        Directory.CreateDirectory(Profiles + ".before-repair-1.tmp");
        GameStatics.Reset();

        GameSettings.Instance.LoadFromDisk();
        GameSettings.Instance.SaveToDisk();

        Assert.Equal(original, File.ReadAllBytes(Profiles));
        Assert.Contains(Logged, line => line.StartsWith("Could not write profiles.vo2"));
    }

    [Fact]
    public void A_failed_save_is_told_once_and_a_failed_first_write_is_no_success()
    {
        // ToList runs the lazy Select at once, so both folders block the temporary names before
        // the first load.
        var obstacles = new[] { Profiles, GameHardwareSettingsDedicated.SavePath }
            .Select(path => Directory.CreateDirectory(path + ".tmp"))
            .ToList();

        GameHardwareSettingsDedicated.Instance.LoadFromDisk();
        GameSettings.Instance.LoadFromDisk();
        new PlayerProfileData().SaveToDisk();

        Assert.DoesNotContain(Logged, line => line.StartsWith("save completed"));
        Assert.DoesNotContain(Logged, line => line.StartsWith("Load game settings completed"));
        Assert.Equal(
            ["Your options could not be saved", "Your profiles could not be saved"],
            SaveTroubleNotice.History.Select(text => text[..text.IndexOf(':')]));

        obstacles.ForEach(obstacle => obstacle.Delete());
        GameHardwareSettingsDedicated.Instance.LoadFromDisk();
        GameSettings.Instance.LoadFromDisk();
        Assert.Contains(Logged, line => line.StartsWith("save completed"));
        Assert.Contains(Logged, line => line.StartsWith("Load game settings completed"));
    }

    /// <summary>
    /// Changes the second byte of the text it finds: the first a of Barbarian, 0x61, becomes 0xE1,
    /// which opens a three-byte UTF-8 sequence that the r after it cannot continue. A text that is
    /// not found fails the test, so no case runs undamaged.
    /// </summary>
    private static byte[] Flip(byte[] bytes, byte[] within, byte bit)
    {
        var at = bytes.AsSpan().IndexOf(within);
        Assert.True(at >= 0);
        var flipped = bytes.ToArray();
        flipped[at + 1] ^= bit;
        return flipped;
    }

    /// <summary>
    /// Overwrites the first occurrence in a copy of the bytes. Both names must be equally long, as
    /// MagicPots and MagicPotz are with 9 bytes each; a longer one would run over the data behind
    /// it.
    /// </summary>
    private static byte[] Rename(byte[] bytes, string name, string newName)
    {
        var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(name));
        Assert.True(at >= 0);
        var renamed = bytes.ToArray();
        Encoding.UTF8.GetBytes(newName).CopyTo(renamed, at);
        return renamed;
    }
}
