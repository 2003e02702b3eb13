namespace Ravenmoor.Game.Tests;

/// <summary>
/// The test assembly is also a small program that saves the profiles and the options over and over, each save a new
/// generation of both, until it is killed. It starts where the files that it finds leave off.
/// </summary>
public static class SavingProcess
{
    public const string Command = "save-until-killed";

    /// <summary>The line that it prints once it has read the files and is about to save.</summary>
    public const string Saving = "saving";

    /// <summary>The command that holds a data folder until the process is killed.</summary>
    public const string HoldCommand = "hold-until-killed";

    /// <summary>The line that it prints once it holds the folder.</summary>
    public const string Holding = "holding";

    public static int Main(string[] args)
    {
        if (args is [HoldCommand, var folder])
            return Hold(folder);
        if (args is not [Command, var dataFolder])
            return 0;

        using var host = new HeadlessHost(dataFolder: dataFolder);
        GameSettings.Instance.LoadFromDisk();
        GameHardwareSettingsDedicated.Instance.LoadFromDisk();
        var generation = GameSettings.Instance.MonstersKilled;
        Console.WriteLine(Saving);
        Console.Out.Flush();
        LogLine? failure;
        while ((failure = host.Lines.FirstOrDefault(line => line.Level == LogLevel.Error)) is null)
        {
            generation++;
            Generations.Profiles(generation).Profile1!.SaveToDisk();
            Generations.Fill(GameHardwareSettingsDedicated.Instance, generation);
            GameHardwareSettingsDedicated.Instance.SaveToDisk();
        }

        // A save that failed is logged and the game goes on, but here it would pass for one that was killed.
        Console.Error.WriteLine(failure.Text);
        return 1;
    }

    private static int Hold(string folder)
    {
        using var claim = FolderLock.TryTake(folder);
        Console.WriteLine(claim is null ? "" : Holding);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}

/// <summary>
/// What the files hold after a given save: each generation differs from the one before in length and content, so a
/// file that is half of one and half of another cannot pass for either.
/// </summary>
public static class Generations
{
    public static GameSettings Profiles(int generation)
    {
        var profiles = GameSettings.Instance;
        profiles.MonstersKilled = generation;
        var profile = new PlayerProfileData
        {
            ProfileIndex = 0,
            Gold = generation * 7,
            ChatName = new string((char)('a' + generation % 26), generation % 97),
            BagItems = [.. Enumerable.Range(0, generation % 41).Select(item => new PlayerProfileData.ItemDropData
            {
                Id = $"Gem{item}",
                Count = generation,
            })],
        };

        // The new hero's health comes from his template, which only one of the two processes has.
        profile.Heroes[0].Health = generation % 6 + 1;
        profiles.Profile1 = profile;
        return profiles;
    }

    public static void Fill(GameHardwareSettingsDedicated options, int generation)
    {
        options.CameraZoomLevel = generation;
        options.MusicVolume = generation % 100 / 100f;
        options.ShowPathRadius = int.IsEvenInteger(generation);
    }

    public static byte[] ProfilesFile(int generation) =>
        AbstractStorage.ConvertDataStorageObjectToBytes(Profiles(generation));

    public static byte[] OptionsFile(int generation)
    {
        var options = new GameHardwareSettingsDedicated();
        Fill(options, generation);
        return AbstractStorage.ConvertDataStorageObjectToBytes(options);
    }
}
