using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ravenmoor.Desktop;
using Ravenmoor.Harness;

namespace Ravenmoor.Workbench;

/// <summary>
/// Measures the game where players feel it, and prints each figure beside the target it must meet. It needs a
/// display, and means most in a Release build.
/// </summary>
internal static class BenchCommand
{
    /// <summary>When the idle title is read: long after every picture of it has reached the device.</summary>
    private static readonly TimeSpan IdleFrom = TimeSpan.FromSeconds(10), IdleUntil = TimeSpan.FromSeconds(15);

    /// <summary>How many times the game is started for the start-up figures.</summary>
    private const int Starts = 3;

    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames of each scene to measure.",
            DefaultValueFactory = _ => 300,
        };
        var mission = new Option<string>("--mission")
        {
            Description = "The mission whose worst frame is taken.",
            DefaultValueFactory = _ => "GoblinCavesPassage1",
        };
        var missionFrames = new Option<int>("--mission-frames")
        {
            Description = "How many frames of that mission the bot plays.",
            DefaultValueFactory = _ => 3000,
        };
        var shot = new Option<FileInfo>("--shot") { Description = "A PNG of the fight's last frame, to check the scene." };
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "A folder for a PNG of the last measured frame of the fight, the village and the editor.",
        };
        var costs = new Option<bool>("--costs")
        {
            Description = "Also time each picture of the fight, the village and the editor, and show the costliest.",
        };
        var group = new Option<string?>("--group") { Hidden = true, Description = "Measure one group here, for a parent process." };
        var command = new Command("bench", "Measure start-up, loading, frames, drawing, memory and the monsters' turn.")
        {
            frames, mission, missionFrames, shot, shots, costs, group,
        };
        command.SetAction(line =>
        {
            var count = line.GetValue(frames);
            if (count < 10)
                throw new WorkbenchException("Measure at least 10 frames.");
            BenchFrames.ShowsCosts = line.GetValue(costs);
            BenchFrames.Shots = line.GetValue(shots);

            Dictionary<string, Func<IEnumerable<Figure>>> groups = new()
            {
                ["start"] = StartUp,
                ["mission"] = () => [BenchMissions.WorstFrame(line.GetValue(mission)!, line.GetValue(missionFrames))],
                ["loading"] = () => [BenchMissions.Loading()],
                ["fight"] = () => BenchScenes.Fight(count, line.GetValue(shot)),
                ["village"] = () => BenchScenes.Village(count),
                ["editor"] = () => BenchScenes.Editor(count),
                ["turn"] = () => [BenchScenes.MonstersTurn()],
                ["memory"] = BenchMissions.Memory,
            };
            if (line.GetValue(group) is not { } only)
                return groups.Keys.Aggregate(0, (failed, name) => Math.Max(failed, RunChild(name)));

            var measure = groups.GetValueOrDefault(only) ?? throw new WorkbenchException($"There is no group {only}.");
            var isMet = true;
            foreach (var figure in measure())
            {
                Console.WriteLine(figure);
                isMet &= figure.IsMet;
            }

            return isMet ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Measures a group in a new process of this same command, since the game's state is static: so each starts cold,
    /// as a player's game does, and the memory that it takes is its own.
    /// </summary>
    private static int RunChild(string group)
    {
        using var child = WorkbenchProcess.Start([.. Environment.GetCommandLineArgs()[1..], "--group", group]);
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>
    /// Starts the game several times, one process after another, and gives the median of each figure: one start says
    /// as much of the machine's other work as of the game.
    /// </summary>
    private static IEnumerable<Figure> StartUp()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => StartOnce()).ToList();
        return
        [
            MedianOf("Process start to first picture", starts, start => start.Picture * 1000, 600, "ms"),
            MedianOf("Process start to a title that takes clicks", starts, start => start.Clicks * 1000, 600, "ms"),
            MedianOf(
                $"Resident memory at the title, {IdleFrom.TotalSeconds:0} s after start", starts, start => start.Resident,
                200, "MB"),
            MedianOf(
                $"Processor at the idle title, {IdleFrom.TotalSeconds:0} to {IdleUntil.TotalSeconds:0} s after start",
                starts, start => start.Busy, 30, "% of a core"),
        ];
    }

    /// <summary>The median of the starts' figures, with each of them beside it.</summary>
    private static Figure MedianOf(
        string what, List<Start> starts, Func<Start, double> measure, double target, string unit)
    {
        var each = starts.Select(measure).ToList();
        var median = each.Order().ElementAt(each.Count / 2);
        var detail = string.Join(" ", each.Select(value => value.ToString("0.#", CultureInfo.InvariantCulture)));
        return new Figure(what, median, target, unit, $"median of {detail}");
    }

    /// <summary>
    /// Starts the game as a player does, in a data folder of its own, and waits for its first picture and for a title
    /// whose buttons a click would reach; then leaves it idle at the title, and reads what it holds and what it burns.
    /// </summary>
    private static Start StartOnce()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Ravenmoor.Desktop.dll");
        var data = Directory.CreateTempSubdirectory("ravenmoor-bench-");
        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        using var process = Process.Start(start) ?? throw new WorkbenchException("The game did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            var (picture, clicks) = (double.NaN, double.NaN);
            var waiting = Task.Run(() =>
            {
                while (double.IsNaN(clicks) && process.StandardOutput.ReadLine() is { } text)
                {
                    picture = SecondsIn(text, DesktopHost.FirstPictureNote) ?? picture;
                    clicks = SecondsIn(text, DesktopHost.TakesClicksNote) ?? clicks;
                }
            });
            if (!waiting.Wait(TimeSpan.FromSeconds(60)) || double.IsNaN(clicks))
                throw new WorkbenchException("The game's title took no clicks within a minute.");

            // What is left of its log goes nowhere, so that the game never waits on a full pipe.
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            var (resident, busy) = WatchIdleTitle(process);
            return new Start(picture, clicks, resident, busy);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game's resident memory, in megabytes, once the title has stood a while, and the share of a core that it
    /// keeps busy over the next seconds, every thread of the software rasteriser included.
    /// </summary>
    private static (double Resident, double Busy) WatchIdleTitle(Process process)
    {
        var started = process.StartTime;
        SleepUntil(started + IdleFrom);
        process.Refresh();
        var resident = process.WorkingSet64 / (1024.0 * 1024.0);
        var (cpuBefore, wallBefore) = (process.TotalProcessorTime, DateTime.Now);
        SleepUntil(started + IdleUntil);
        process.Refresh();
        var busy = (process.TotalProcessorTime - cpuBefore) / (DateTime.Now - wallBefore) * 100;
        return (resident, busy);
    }

    private static void SleepUntil(DateTime moment)
    {
        if (moment - DateTime.Now is { Ticks: > 0 } remaining)
            Thread.Sleep(remaining);
    }

    /// <summary>The seconds of a log line that begins with the note, such as "First picture after 0.250 s".</summary>
    private static double? SecondsIn(string text, string note) => text.StartsWith(note, StringComparison.Ordinal)
        ? double.Parse(text[note.Length..].TrimStart().Split(' ')[0], CultureInfo.InvariantCulture)
        : null;

    /// <summary>One start: seconds to the first picture and to the first click, then the idle title's memory and work.</summary>
    private sealed record Start(double Picture, double Clicks, double Resident, double Busy);
}
