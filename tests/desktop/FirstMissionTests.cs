using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ravenmoor.Desktop.Tests;

/// <summary>
/// The game itself, started from nothing as a new player starts it, and clicked through from the title into the first
/// mission. Only the log and the screen are looked at, as a player would look at them.
/// </summary>
public sealed class FirstMissionTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.5);

    // The throwing axe, the first slot of the Barbarian's bar; and a point beside the bar that only the aiming
    // prompt's plate covers.
    private static readonly (int X, int Y) AxeSlot = (548, 678);
    private static readonly (int X, int Y) BesideTheBar = (420, 673);

    [LinuxFact]
    public void FromAnEmptyDataFolderTheMouseLeadsFromTheTitleIntoTheFirstMission()
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("ravenmoor-data");
        using var game = new Game(display, data.FullName);
        try
        {
            EnterTheFirstMission(display, game);
            Assert.False(game.HasExited, "The game stopped once the dungeon was shown.");
            Assert.True(File.Exists(Path.Combine(data.FullName, "Ravenmoor", "Saves", "profiles.vo2")));
        }
        finally
        {
            game.Stop();
            data.Delete(recursive: true);
        }
    }

    [LinuxFact]
    public void EscapeTakesAwayTheAimingPromptOfAPowerThatWaitsForItsTarget()
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("ravenmoor-data");
        using var game = new Game(display, data.FullName);
        try
        {
            EnterTheFirstMission(display, game);

            // The mission opens on a tip, which Escape puts away too; until it has, and while the start is still
            // being shown, the slot refuses the press.
            var waited = Stopwatch.StartNew();
            while (!IsPromptShown(display))
            {
                Assert.False(waited.Elapsed > Patience, "The axe's slot never asked for a target.");
                display.Xdotool("key Escape");
                display.Xdotool($"mousemove {AxeSlot.X} {AxeSlot.Y} click 1");
                for (var pause = Stopwatch.StartNew(); pause.Elapsed < Pause && !IsPromptShown(display);)
                    Thread.Sleep(50);
            }

            display.Xdotool("key Escape");

            for (waited.Restart(); IsPromptShown(display) && waited.Elapsed < Patience;)
                Thread.Sleep(50);
            Assert.False(IsPromptShown(display), "The aiming prompt stayed after Escape.");
            Assert.False(game.HasExited, "The game stopped.");
        }
        finally
        {
            game.Stop();
            data.Delete(recursive: true);
        }
    }

    private static void EnterTheFirstMission(VirtualDisplay display, Game game)
    {
        game.AwaitLine("new state: PressStart");

        // Play, the first slot and Normal. A click that comes too early to land where it is meant to, while the
        // screens slide, still lands on a slot or a difficulty, and any new profile will do.
        game.ClickUntil(display, "new state: IntroductionStory1", (485, 420), (400, 237), (400, 360));

        // The page itself and its buttons all turn the page, or finish typing it first.
        game.ClickUntil(display, "FadeAndLoadGameAsync", (937, 633));
        game.AwaitLine("Start: ");
        game.ClickUntil(display, "LOADING START", (640, 360));
        game.AwaitLine("WaitingLoaders");

        AwaitDungeonOnScreen(display);
    }

    /// <summary>The prompt's plate is brown, where the dark beside the bar is blue.</summary>
    private static bool IsPromptShown(VirtualDisplay display)
    {
        var colour = display.PixelAt(BesideTheBar.X, BesideTheBar.Y);
        return (colour >> 16) > (colour & 0xFF) + 10;
    }

    /// <summary>
    /// Waits until the black fade has gone: a fair share of a grid of points over the screen is then lit.
    /// </summary>
    private static void AwaitDungeonOnScreen(VirtualDisplay display)
    {
        const int Columns = 16, Rows = 9, LeastLit = 30;
        int LitPoints()
        {
            var lit = 0;
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    var colour = display.PixelAt(
                        (2 * column + 1) * VirtualDisplay.Width / (2 * Columns),
                        (2 * row + 1) * VirtualDisplay.Height / (2 * Rows));
                    lit += (colour >> 16) + ((colour >> 8) & 0xFF) + (colour & 0xFF) > 120 ? 1 : 0;
                }
            }

            return lit;
        }

        var waited = Stopwatch.StartNew();
        while (LitPoints() < LeastLit && waited.Elapsed < Patience)
            Thread.Sleep(100);

        Assert.True(LitPoints() >= LeastLit, $"Only {LitPoints()} of {Columns * Rows} points are lit.");
    }

    /// <summary>The game in a process of its own, whose log is read line by line.</summary>
    private sealed class Game : IDisposable
    {
        private readonly Process process;
        private readonly ConcurrentQueue<string> lines = [];

        public Game(VirtualDisplay display, string dataFolder)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = dataFolder },
            };
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => Note(line.Data);
            process.ErrorDataReceived += (_, line) => Note(line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public bool HasExited => process.HasExited;

        public void AwaitLine(string beginning)
        {
            for (var waited = Stopwatch.StartNew(); !HasLine(beginning); Thread.Sleep(50))
            {
                Assert.False(waited.Elapsed > Patience, $"The log never said \"{beginning}\":\n{Log}");
                Assert.False(process.HasExited, $"The game ended before it said \"{beginning}\":\n{Log}");
            }
        }

        /// <summary>Clicks the points in turn, a second and a half apart, until the log says what is awaited.</summary>
        public void ClickUntil(VirtualDisplay display, string beginning, params (int X, int Y)[] points)
        {
            var waited = Stopwatch.StartNew();
            for (var next = 0; !HasLine(beginning); next = (next + 1) % points.Length)
            {
                Assert.False(waited.Elapsed > Patience, $"Clicking never made the log say \"{beginning}\":\n{Log}");
                display.Xdotool($"mousemove {points[next].X} {points[next].Y} click 1");
                for (var pause = Stopwatch.StartNew(); pause.Elapsed < Pause && !HasLine(beginning);)
                    Thread.Sleep(50);
            }
        }

        public void Stop()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        public void Dispose() => process.Dispose();

        private string Log => string.Join('\n', lines);

        private bool HasLine(string beginning) => lines.Any(line => line.StartsWith(beginning, StringComparison.Ordinal));

        private void Note(string? line)
        {
            if (line is not null)
                lines.Enqueue(line);
        }
    }
}
