using System.Collections.Concurrent;
using System.CommandLine;
using Ravenmoor.Desktop;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;
using Process = System.Diagnostics.Process;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ravenmoor.Workbench;

/// <summary>
/// Plays the movie before a mission, then a fight with a drag over the map, in the real window, and resizes,
/// minimises and restores the window during each, through the window manager as a player would. It needs an X
/// display with a window manager, and xdotool and ImageMagick's import.
/// </summary>
internal static class WindowTrialCommand
{
    private const string Window = "search --name ^Ravenmoor$";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Where to put a screenshot before and after each trial.",
            DefaultValueFactory = _ => new DirectoryInfo("."),
        };
        var command = new Command("windows", "Resize, minimise and restore the window during a movie, a fight and a drag.")
        {
            shots,
        };
        command.SetAction(line => Run(line.GetValue(shots)!));
        return command;
    }

    private static int Run(DirectoryInfo shots)
    {
        shots.Create();
        var data = Directory.CreateTempSubdirectory("ravenmoor-trial-");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", data.FullName);
        var trial = new Trial(shots);
        try
        {
            var game = Task.Run(() =>
            {
                using var host = new DesktopHost();
                host.Logged += trial.Note;
                trial.Host = host;
                Dungeon.HandOver(new MapPlan(BenchScenes.Hall).ToSketch(), Party.Hero("Barbarian"), Party.Hero("Dwarf"));
                host.Run(SceneNames.EnterCastleMovie);
            });
            trial.Await("the movie", () => Scenes.FindAll<PlayMovieScript>().Any(movie => movie.StartedPlaying));
            trial.Shake("movie");

            trial.Await("the fight", () => InputScript.Singleton is { IsEnabled: true });
            trial.Shake("fight");

            trial.Xdotool("mousemove 700 420 mousedown 1 sleep 0.2 mousemove 660 400 sleep 0.2 mousemove 600 380");
            trial.Shake("drag");
            trial.Xdotool("mousemove 560 360 sleep 0.2 mouseup 1");
            trial.AwaitFrames();

            Application.Quit();
            game.GetAwaiter().GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }

        var findings = trial.Findings.ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0
            ? $"The window was resized, minimised and restored during the movie, the fight and a drag; screenshots in {shots.FullName}."
            : "The window trials found faults.");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>The steps of the trials, taken from outside the game's thread, and what they found amiss.</summary>
    private sealed class Trial(DirectoryInfo shots)
    {
        private const int Width = 1280, Height = 720, Small = 640, SmallHeight = 360;

        public DesktopHost? Host { get; set; }

        /// <summary>What went wrong, from this thread and from the game's: every error that the game logs is one.</summary>
        public ConcurrentQueue<string> Findings { get; } = [];

        public void Note(LogLine line)
        {
            if (line.Level == LogLevel.Error)
                Findings.Enqueue($"logged: {line.Text}");
        }

        public void Await(string what, Func<bool> isThere)
        {
            for (var waited = Stopwatch.StartNew(); !Looks(isThere); Thread.Sleep(50))
            {
                if (waited.Elapsed > Patience)
                    throw new WorkbenchException($"The game never showed {what}.");
            }
        }

        /// <summary>
        /// Looks at the game from this thread while its own goes on: a list that the game changed during the look is
        /// only a look that came at the wrong moment, and the next one is taken a little later.
        /// </summary>
        private static bool Looks(Func<bool> isThere)
        {
            try
            {
                return isThere();
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }

        /// <summary>
        /// Shrinks the window, minimises and restores it, and gives it its size back, checking after each that the game
        /// goes on drawing at the window's size.
        /// </summary>
        public void Shake(string scene)
        {
            Shoot($"{scene}-before");
            Xdotool($"{Window} windowsize --sync {Small} {SmallHeight}");
            AwaitSize(scene, Small, SmallHeight);
            Shoot($"{scene}-small");

            Xdotool($"{Window} windowminimize --sync");
            var frames = GameTime.FrameCount;
            Thread.Sleep(500);
            if (GameTime.FrameCount == frames)
                Findings.Enqueue($"{scene}: the game stood still while the window was minimised.");

            Xdotool($"{Window} windowmap --sync windowactivate --sync");
            Xdotool($"{Window} windowsize --sync {Width} {Height}");
            AwaitSize(scene, Width, Height);
            AwaitFrames();
            Shoot($"{scene}-after");
        }

        /// <summary>Waits for a few frames, which are drawn unless the window is minimised.</summary>
        public void AwaitFrames()
        {
            var frames = GameTime.FrameCount;
            Await("frames after the change", () => GameTime.FrameCount > frames + 10);
        }

        public void Xdotool(string arguments)
        {
            using var tool = Process.Start("xdotool", arguments.Split(' '));
            if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
                throw new WorkbenchException($"xdotool {arguments} failed: is there a window manager?");
        }

        /// <summary>The window manager may keep a border or a title inside the asked size, so the size is a most.</summary>
        private void AwaitSize(string scene, int width, int height)
        {
            bool Fits() => Host?.ScreenSize is var (shown, high) && shown <= width && high <= height
                && shown > width * 3 / 4 && high > height * 3 / 4;
            for (var waited = Stopwatch.StartNew(); !Fits() && waited.Elapsed < TimeSpan.FromSeconds(5);)
                Thread.Sleep(50);
            if (!Fits())
                Findings.Enqueue($"{scene}: the game draws at {Host?.ScreenSize} in a window asked to be {width} x {height}.");
        }

        private void Shoot(string name)
        {
            AwaitFrames();
            var file = Path.Combine(shots.FullName, name + ".png");
            using var import = Process.Start("import", ["-window", "root", file]);
            import.WaitForExit();
        }
    }
}
