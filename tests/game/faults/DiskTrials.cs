/*
 * Plays the game on a real small disk that stops taking writes, and compares the files before and
 * after. The first trial crosses each trouble with each stored state: it stores the files, takes a
 * snapshot, imposes the trouble, plays, closes the game and compares. That order matters, since
 * nothing can be prepared once writes fail. The second trial fills the disk in the middle of play
 * and frees it again, to see a later save catch up.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// The game on a data folder that takes no more writes, because the disk is full or mounted read-only: it starts, it is
/// played, it says what could not be saved, and every byte that was stored before is still there.
/// </summary>
public sealed class DiskTrials : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so no case inherits a full or read-only disk
    /// from another.
    /// </summary>
    private readonly SmallDisk disk = new();

    public enum Trouble
    {
        Full,
        ReadOnly,
    }

    public enum Stored
    {
        /// <summary>
        /// No profiles are stored, but the options file is there, because Store saves the options
        /// in each case.
        /// </summary>
        Nothing,
        Veteran,
        DamagedProfiles,
        EmptyProfiles,
        EmptyOptions,
    }

    /// <summary>
    /// Two troubles times five stored states give ten cases, and a new enum member joins in by
    /// itself.
    /// </summary>
    public static TheoryData<Trouble, Stored> Cases()
    {
        var cases = new TheoryData<Trouble, Stored>();
        foreach (var trouble in Enum.GetValues<Trouble>())
        {
            foreach (var stored in Enum.GetValues<Stored>())
                cases.Add(trouble, stored);
        }

        return cases;
    }

    private string Saves => Path.Combine(disk.Folder, "Saves");

    public void Dispose() => disk.Dispose();

    [MountTheory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndPlaysOnAndLosesNothing(Trouble trouble, Stored stored)
    {
        Store(stored);
        var before = disk.Files();
        Impose(trouble);

        // The game is closed before the files are compared, so whatever it does on closing is
        // checked too.
        using (var game = new FrontEnd(disk.Folder))
        {
            // Only the veteran has a profile to continue. The other four states, EmptyOptions
            // among them, must create a hero, and it is that first save that fails and has to be
            // reported.
            if (stored == Stored.Veteran)
            {
                game.Continue(0);
                Assert.True(game.IsInTown);
            }
            else
            {
                game.Click("Menu/Play", "Slot 1/Empty/New", "Difficulties/Normal");
                game.Host.RunFor(2);
                Assert.True(game.Village.FirstMissionUI.IsActiveInHierarchy);
                Assert.Contains(game.Host.Lines, line => line.Text.StartsWith("Could not write profiles.vo2"));
                Assert.Contains(SaveTroubleNotice.History, text => text.StartsWith("Your profiles could not be saved"));
                Assert.True(Scenes.Find<SaveTroubleNotice>()?.Plate.IsActiveInHierarchy);
            }
        }

        AssertKept(before, disk.Files());
    }

    [MountFact]
    public void APurchaseOnAFullDiskStaysInPlayAndIsSavedOnceThereIsRoom()
    {
        using var village = new Village(HeadlessGame.Start(dataFolder: disk.Folder));
        var profile = Village.Veteran();
        profile.SaveToDisk();
        village.Enter(profile);
        var before = disk.Files();

        disk.Fill();
        village.Talk(VillagerId.Alchemist, "Potions");
        village.Click("Shelf/ResistPotion", "Purchase");
        // The gold is already spent in play although the write failed; the files still hold the
        // state from before the purchase.
        Assert.Equal(930, profile.Gold);
        Assert.Contains(village.Host.Lines, line => line.Text.StartsWith("Could not write profiles.vo2"));
        Assert.Equal(before, disk.Files());

        disk.Free();
        village.Click("Belt/Slot 1");
        village.Host.ClickText("Sell");
        village.Host.RunFor(0.5f);
        // The sale adds 25 to 930. Its save writes the current profile, so the stored 955 includes
        // the purchase that could not be saved earlier.
        Assert.Equal((955, 955), (profile.Gold, FrontEnd.StoredProfiles()[0]?.Gold));
        Assert.DoesNotContain(disk.Files().Keys, name => name.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>Each file that was there is still there, under its name or set aside under a new one.</summary>
    private static void AssertKept(SortedDictionary<string, string> before, SortedDictionary<string, string> after)
    {
        // Files are matched by content as well as name: a damaged file may have moved to its name
        // plus ".unreadable-" and a suffix, but its bytes must be the same. New files are allowed,
        // except temporary ones.
        foreach (var (name, bytes) in before)
        {
            Assert.Contains(
                after,
                file => file.Value == bytes && (file.Key == name || file.Key.StartsWith(name + ".unreadable-")));
        }

        Assert.DoesNotContain(after.Keys, name => name.EndsWith(".tmp", StringComparison.Ordinal));
    }

    private void Store(Stored stored)
    {
        // The game runs and closes before the damaged files are written, so it cannot save over
        // them, and the Saves folder exists by then, which WriteAllBytes would not create.
        using (HeadlessGame.Start(dataFolder: disk.Folder))
        {
            GameHardwareSettingsDedicated.Instance.SaveToDisk();
            if (stored == Stored.Veteran)
                FrontEnd.Store(0, VO2GameDifficult.Hardcore);
        }

        switch (stored)
        {
            case Stored.DamagedProfiles:
                File.WriteAllBytes(Path.Combine(Saves, "profiles.vo2"), [0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF]);
                break;
            case Stored.EmptyProfiles:
                File.WriteAllBytes(Path.Combine(Saves, "profiles.vo2"), []);
                break;
            case Stored.EmptyOptions:
                File.WriteAllBytes(Path.Combine(Saves, "gameSettings.vo2"), []);
                break;
        }
    }

    private void Impose(Trouble trouble)
    {
        if (trouble == Trouble.Full)
            disk.Fill();
        else
            disk.MakeReadOnly();
    }
}
