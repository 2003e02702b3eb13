using System.Diagnostics;
using Xunit.Abstractions;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// A real process that saves without pause is killed outright at random moments. Each time, what the next start finds
/// is the profiles and options of one whole save, never older than what the killed process had read.
/// </summary>
public sealed class SaveKillTrials(ITestOutputHelper output) : CoreFixture
{
    private const int Kills = 100;

    private string Saves => Path.Combine(Host.DataFolder, "Saves");

    [Fact]
    public void A_process_killed_while_it_saves_leaves_one_whole_save_behind()
    {
        var random = new Random(12);
        File.WriteAllBytes(GameSettings.SavePath, Generations.ProfilesFile(0));
        File.WriteAllBytes(GameHardwareSettingsDedicated.SavePath, Generations.OptionsFile(0));
        var (found, options, cutOff) = (0, 0, 0);

        for (var kill = 1; kill <= Kills; kill++)
        {
            // A temporary file cut off by the kill before stays for the next process, which must save over it.
            KillWhileSaving(TimeSpan.FromMilliseconds(random.NextDouble() * 40));
            cutOff += Directory.GetFiles(Saves, "*.tmp").Length > 0 ? 1 : 0;

            var before = (found, options);
            found = ReadGeneration(
                GameSettings.SavePath, new GameSettings(), read => read.MonstersKilled, Generations.ProfilesFile);
            options = ReadGeneration(
                GameHardwareSettingsDedicated.SavePath,
                new GameHardwareSettingsDedicated(),
                read => read.CameraZoomLevel,
                Generations.OptionsFile);

            // The options are saved after the profiles.
            Assert.True(found >= before.found, $"Kill {kill} went back from save {before.found} to save {found}.");
            Assert.InRange(options, before.options, found);
        }

        output.WriteLine($"{Kills} kills, {found} saves, a half-written temporary file lay beside the saves after {cutOff} of the kills.");
        Assert.Empty(Directory.GetFiles(Saves, "*.unreadable-*"));

        // Otherwise the kills fell too early, and the trial proved little.
        Assert.True(found >= Kills / 4, $"Only {found} saves were made in {Kills} runs.");
        Assert.InRange(cutOff, 1, Kills);
    }

    private void KillWhileSaving(TimeSpan after)
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(SavingProcess).Assembly.Location, SavingProcess.Command, Host.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(start)!;
        Assert.Equal(SavingProcess.Saving, saver.StandardOutput.ReadLine());
        Thread.Sleep(after);
        if (saver.HasExited)
            Assert.Fail(saver.StandardError.ReadToEnd());
        saver.Kill();
        saver.WaitForExit();
    }

    /// <summary>The generation of the save that the file holds, which it must hold whole and exactly.</summary>
    private static int ReadGeneration<T>(string path, T record, Func<T, int> generationOf, Func<int, byte[]> save)
        where T : AbstractStorage
    {
        var bytes = File.ReadAllBytes(path);
        record.Load(bytes);
        var generation = generationOf(record);
        Assert.True(bytes.AsSpan().SequenceEqual(save(generation)), $"{path} is not save {generation}.");
        return generation;
    }
}
