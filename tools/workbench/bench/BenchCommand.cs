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
    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames of each scene to measure.",
            DefaultValueFactory = _ => 300,
        };
        var shot = new Option<FileInfo>("--shot") { Description = "A PNG of the fight's last frame, to check the scene." };
        var command = new Command("bench", "Measure start-up, frames, drawing and the monsters' turn.") { frames, shot };
        command.SetAction(line =>
        {
            var count = line.GetValue(frames);
            if (count < 10)
                throw new WorkbenchException("Measure at least 10 frames.");

            List<Figure> figures = [FirstPicture(), .. BenchScenes.Fight(count, line.GetValue(shot)), BenchScenes.MonstersTurn()];
            foreach (var figure in figures)
                Console.WriteLine(figure);
            return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Starts the game as a player does, in a data folder of its own, and waits for its first picture.</summary>
    private static Figure FirstPicture()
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
            var seconds = double.NaN;
            var waiting = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } text)
                {
                    if (text.StartsWith(DesktopHost.FirstPictureNote, StringComparison.Ordinal))
                    {
                        seconds = double.Parse(text.Split(' ')[^2], CultureInfo.InvariantCulture);
                        return;
                    }
                }
            });
            if (!waiting.Wait(TimeSpan.FromSeconds(60)))
                throw new WorkbenchException("The game showed nothing within a minute.");
            return new Figure("Process start to first picture", seconds * 1000, 600, "ms");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}

/// <summary>One measured figure and the most that it may be.</summary>
internal sealed record Figure(string What, double Measured, double Target, string Unit)
{
    public bool IsMet => Measured <= Target;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{What,-52} {Measured,9:0.00} {Unit,-6} target {Target,7:0.##} {Unit,-6} {(IsMet ? "ok" : "MISSED")}");
}
