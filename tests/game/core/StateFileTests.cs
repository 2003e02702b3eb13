/*
 * Tests the saving of a running map in two parts, a static file and a state file, and the merging
 * of both on load. The constructor builds one small map and writes both files before each test.
 * State saves run on a thread of their own, so tests go through SaveAndWait instead of calling
 * Save directly. The other tests make saves fail or damage the state file and check what remains.
 */
using System.Xml;
using CsCheck;

namespace Ravenmoor.Game.Tests;

public sealed class StateFileTests : CoreFixture
{
    private readonly Map map;

    public StateFileTests()
    {
        map = BuildArea($"""<MapObject Id="{Floor}" /><MapObject Id="{Ogre}" Position="3,4,1" />""").MapRef;
        // The name has quotes, an umlaut and a character outside the basic plane, and the health
        // is negative, so escaping, encoding and sign are all put to the test.
        var ogre = map.Areas[0].MapObjects[1];
        (ogre.Name, ogre.Health) = ("Grüb \"the 🐗\"", -5);
        // A stack of 2 is expected to appear in the saved SkillIds as the same id twice.
        Hold(ogre, "ThrowingAxe").Stack = 2;
        Hold(ogre, "Fireball");

        Directory.CreateDirectory(Host.DataFolder);
        StateSaveLoading.SaveStaticObjects(map, StaticFile);
        SaveAndWait(StateFile);
    }

    private string StateFile => Path.Combine(Host.DataFolder, "state");

    private string StaticFile => Path.Combine(Host.DataFolder, "static");

    [Fact]
    public void The_two_files_merge_into_one_map()
    {
        // The root holds the merged map tree, and the visibility data comes back separately, as
        // one block for each area.
        var (root, visibility) = StateSaveLoading.Load(StateFile, StaticFile);
        var objects = AppData.Templates.FindAllTypes(root!, "MapObject");

        Assert.Equal("Crypt & Co", root!.GetValue("Name"));
        Assert.Equal(Floor, objects[0].GetValue("Id"));
        Assert.Equal(
            [
                "Name=Grüb \"the 🐗\"", $"Id={Ogre}", "Position=3, 4", "Health=-5", "ActionsRemaining=1",
                "IsHidden=false", "SkillIds=ThrowingAxe, ThrowingAxe, Fireball",
            ],
            objects[1].NameValues.Select(pair => $"{pair.Name}={pair.Value}"));
        // The floor stands at 0,0 and the ogre covers two cells on each axis from 3,4. The grid
        // therefore runs from 0 to 4 and from 0 to 5, which makes 30 cells.
        Assert.Equal(5 * 6, Assert.Single(visibility).Length);
    }

    [Fact]
    public void A_failed_save_does_not_stop_the_next()
    {
        // The folder does not exist, so the saving thread fails. It still has to clear IsSaving,
        // or the wait would time out.
        SaveAndWait(Path.Combine(Host.DataFolder, "missing", "state"));
        SaveAndWait(StateFile + "2");

        Assert.Equal(File.ReadAllBytes(StateFile), File.ReadAllBytes(StateFile + "2"));
    }

    [Fact]
    public void A_save_that_fails_half_way_leaves_the_last_file_whole()
    {
        var before = File.ReadAllBytes(StateFile);

        // More cells than the visibility block can hold: the pass fails after the text has been written.
        map.Areas[0].TilesDiscovered = new bool[400, 400];
        SaveAndWait(StateFile);

        Assert.Equal(before, File.ReadAllBytes(StateFile));
        // No partly written file may stay behind either.
        Assert.Equal([StateFile, StaticFile], Directory.GetFiles(Host.DataFolder).Order());
    }

    [Fact]
    public void A_damaged_file_is_read_or_reported() => Damage.To(File.ReadAllBytes(StateFile)).Sample(
        damaged => Damage.WithoutHugeAllocation(() =>
        {
            File.WriteAllBytes(StateFile, damaged);
            // A load without an exception passes, whatever the damage did to the content.
            if (Record.Exception(() => StateSaveLoading.Load(StateFile, StaticFile)) is not { } failure)
                return;

            // Only these kinds count as a report of bad data. An index or null error from inside
            // the reader fails the test.
            Assert.True(failure is IOException or InvalidDataException or XmlException, failure.ToString());
            Assert.EndsWith(failure.Message, Logged.Last());
        }),
        iter: 500,
        threads: 1);

    // The thread's last act is to log its time. Waiting for that keeps the line out of the next test's log.
    private void SaveAndWait(string fileName)
    {
        // Taken before Save, because the thread may log its line at once.
        var logged = Host.Lines.Count;
        StateSaveLoading.Save(map, fileName);
        // Waits for both the log line and the end of the saving, and fails after ten seconds.
        Assert.True(SpinWait.SpinUntil(() => Host.Lines.Count > logged && !StateSaveLoading.IsSaving, 10_000));
    }
}
