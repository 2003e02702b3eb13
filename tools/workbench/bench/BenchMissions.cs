using System.Globalization;
using Ravenmoor.Desktop;
using Ravenmoor.Harness;
using Ravenmoor.Harness.Playtester;
using static RavenmoorSilverlight.PlayerProfileData;
using Process = System.Diagnostics.Process;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ravenmoor.Workbench;

/// <summary>The shipped missions, loaded and played as a player would, on the headless host drawn in a real window.</summary>
internal static class BenchMissions
{
    private const int MissionsInARow = 20;

    /// <summary>
    /// Frames drawn of the village and of each mission in the row, three seconds of each: so that their pictures reach
    /// the device, those of the scene before have gone unused long enough to be let go, and the screen has stood still
    /// long enough for the room its making took to be given back, as it is while a player reads it.
    /// </summary>
    private const int FramesShownPerScene = 90;

    /// <summary>Far more than the delay and the building of any mission take.</summary>
    private const int MostLoadingFrames = 3000;

    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly string[] Companions = ["Dwarf", "HealerKnight", "WizardHero"];

    /// <summary>The campaign's missions that have a map, by name, with their map texts.</summary>
    public static List<(string Name, string Text)> All() =>
    [
        .. ResourceLibrary.PathsIn("Maps")
            .Select(ResourceLibrary.NameOf)
            .Where(name => Enum.TryParse<VO2MissionQuestId>(name, out var id) && id != VO2MissionQuestId.None)
            .Select(name => (name, ResourceLibrary.Require<TextResource>($"Maps/{name}").Text)),
    ];

    /// <summary>The mission with the longest map text.</summary>
    public static (string Name, string Text) Largest() => All().MaxBy(mission => mission.Text.Length);

    /// <summary>
    /// Plays a mission with the bot from its first turn for a number of frames, every one drawn, and takes the slowest.
    /// Nothing has been warmed up but the loading, so the first blow, death and power of each kind are paid for here.
    /// </summary>
    public static Figure WorstFrame(string mission, int frames)
    {
        using var host = HeadlessGame.Start(seed: 1);
        using var window = BenchFrames.OpenWindow();
        host.ScreenSize = window.PixelSize;
        var text = All().Find(found => found.Name == mission) is { Text: { } found }
            ? found
            : throw new WorkbenchException($"There is no mission called {mission}.");

        using var watch = new FrameWatch(host, window);
        var dungeon = new Dungeon(host);
        dungeon.Load(text, PartyOf(4));

        watch.Restart(frames);
        var ending = "";
        try
        {
            new DungeonBot(dungeon, new Random(1)).Play(mission);
        }
        catch (FrameWatch.EnoughFrames)
        {
            // The bot has played long enough; the mission is left where it is.
        }
        catch (PlaytestFault stuck)
        {
            // The frames so far still count.
            ending = $"; the bot stopped: {stuck.Message}";
        }

        var (worst, heap) = (watch.Worst, watch.HeapSinceRestart);
        return new Figure(
            "Worst frame in a mission", worst.Total, 50, "ms",
            $"{mission}, {watch.Count} frames from the first turn; the worst was frame {worst.Index}, drawing {worst.Drawing:0} ms of it, uploading {worst.Uploading:0} ms of {worst.Uploads} pictures, {worst.Programs} programs built, {worst.NewWays} new ways of drawing, {worst.FullCollections} full collections; {heap.Bytes / 1024.0 / Math.Max(watch.Count, 1):0.0} KB allocated a frame, the bot's included, and {heap.Young} young, {heap.Middle} middle and {heap.Full} full collections over them{ending}");
    }

    /// <summary>
    /// Loads the largest mission, every frame drawn, and adds up how much longer its frames took than the frame rate
    /// allows: what is left is the time that loading costs beyond its fixed delay and its one step per frame.
    /// </summary>
    public static Figure Loading()
    {
        using var host = HeadlessGame.Start(seed: 1);
        using var window = BenchFrames.OpenWindow();
        host.ScreenSize = window.PixelSize;
        var (name, text) = Largest();
        var allowed = 1000.0 / Application.TargetFrameRate;

        Dungeon.HandOver(text, PartyOf(4));
        Scenes.Load(SceneNames.Game);
        var beyond = 0.0;
        for (var (isPlaying, frames) = (false, 0); !isPlaying; frames++)
        {
            if (frames > MostLoadingFrames)
                throw new WorkbenchException($"{name} did not load within {MostLoadingFrames} frames.");
            isPlaying = InputScript.Singleton is { IsEnabled: true };
            beyond += Math.Max(0, BenchFrames.Step(host, window).Total - allowed);
        }

        return new Figure("Loading the largest mission, beyond delay and frames", beyond / 1000, 2, "s", name);
    }

    /// <summary>
    /// Loads the missions one after another in one process, as many as a long evening brings, then the first of them
    /// again, and takes the memory that stays in use after each once the collector has run. Maps differ by several
    /// megabytes in what they hold, so the growth compares the first map with itself.
    /// </summary>
    public static IEnumerable<Figure> Memory()
    {
        using var host = HeadlessGame.Start(seed: 1);
        using var window = BenchFrames.OpenWindow();
        host.ScreenSize = window.PixelSize;
        var missions = All();
        var evening = Enumerable.Range(0, MissionsInARow).Select(i => missions[i % missions.Count]).Append(missions[0]);
        List<MemoryReading> readings = [];
        foreach (var (_, text) in evening)
        {
            host.Open(SceneNames.Village);
            ShowFrames(host, window, FramesShownPerScene);
            AppData.Players.Clear();
            Dungeon.HandOver(text, PartyOf(4));
            host.Open(SceneNames.Game);

            // A dungeon of its own each time: one keeps every event that it has shown.
            new Dungeon(host).WaitForPlay();
            ShowFrames(host, window, FramesShownPerScene);
            readings.Add(ReadAfterCollection(window));
        }

        var (first, last) = (readings[0], readings[^1]);
        var growth = (last.Resident - first.Resident) / first.Resident * 100;
        return
        [
            new("Resident memory, after the first mission", first.Resident, 300, "MB"),
            new($"Resident memory, growth over {MissionsInARow} missions", growth, 10, "%", string.Create(
                CultureInfo.InvariantCulture,
                $"{first.Resident:0} to {last.Resident:0} MB for the first map played again, the heaviest {readings.Max(reading => reading.Resident):0} MB; managed {first.Managed:0} to {last.Managed:0} MB, pictures on the device {first.Textures:0} to {last.Textures:0} MB")),
        ];
    }

    private static void ShowFrames(HeadlessHost host, GlWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            BenchFrames.Step(host, window);
    }

    /// <summary>A new profile's hero and companions who join him, as many as the map has room for.</summary>
    private static CheckpointHeroData[] PartyOf(int size) =>
        [.. new PlayerProfileData().Heroes.Concat(Companions.Select(name => Party.Hero(name))).Take(size)];

    private static MemoryReading ReadAfterCollection(GlWindow window)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return new(
            self.WorkingSet64 / BytesPerMegabyte, GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte,
            window.TextureBytes / BytesPerMegabyte);
    }

    /// <summary>The working set, the collector's heap and the textures on the device, in megabytes.</summary>
    private readonly record struct MemoryReading(double Resident, double Managed, double Textures);

    /// <summary>
    /// Draws every frame that the host steps, and times each from one picture to the next, which is all that a player
    /// sees of it, less the time that the bot spends between frames choosing its next move: a player's hand costs the
    /// game nothing. It ends play after so many frames.
    /// </summary>
    private sealed class FrameWatch : IDisposable
    {
        private readonly HeadlessHost host;
        private readonly GlWindow window;
        private long lastPicture = Stopwatch.GetTimestamp(), lastStepEnd = Stopwatch.GetTimestamp();
        private double outsideSinceLastPicture;
        private int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        private int most = int.MaxValue;
        private HeapReading heapAtRestart;

        public FrameWatch(HeadlessHost host, GlWindow window)
        {
            (this.host, this.window) = (host, window);
            host.Drawing += Show;
            host.Stepping += NoteStep;
        }

        public int Count { get; private set; }

        public WatchedFrame Worst { get; private set; }

        /// <summary>Forgets the frames so far, and stops play after so many more.</summary>
        public void Restart(int frames)
        {
            (most, Count, Worst) = (frames, 0, default);
            heapAtRestart = HeapReading.Now();
        }

        /// <summary>What was allocated, and how many collections of each generation ran, since the restart.</summary>
        public HeapReading HeapSinceRestart => HeapReading.Now() - heapAtRestart;

        public void Dispose()
        {
            host.Drawing -= Show;
            host.Stepping -= NoteStep;
        }

        /// <summary>Notes the time spent between frames, in the bot, which is not the game's.</summary>
        private void NoteStep(bool isBeginning)
        {
            if (isBeginning)
                outsideSinceLastPicture += Stopwatch.GetElapsedTime(lastStepEnd).TotalMilliseconds;
            else
                lastStepEnd = Stopwatch.GetTimestamp();
        }

        private void Show()
        {
            var tally = window.Tally;
            var (uploads, programs, ways) = (tally.TexturesUploaded, tally.ProgramsBuilt, tally.NewWaysOfDrawing);
            var drawing = Stopwatch.GetTimestamp();
            BenchFrames.Show(window);
            var now = Stopwatch.GetTimestamp();
            var collections = GC.CollectionCount(GC.MaxGeneration);
            var frame = new WatchedFrame(
                Count, Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds - outsideSinceLastPicture,
                Stopwatch.GetElapsedTime(drawing, now).TotalMilliseconds, tally.Uploading,
                tally.TexturesUploaded - uploads, tally.ProgramsBuilt - programs, tally.NewWaysOfDrawing - ways,
                collections - fullCollections);
            if (frame.Total > Worst.Total)
                Worst = frame;
            (lastPicture, outsideSinceLastPicture, fullCollections) = (now, 0, collections);
            if (++Count >= most)
                throw new EnoughFrames();
        }

        /// <summary>A frame's time, its drawing's share, the device work new to it and the full collections in it.</summary>
        public readonly record struct WatchedFrame(
            int Index, double Total, double Drawing, double Uploading, int Uploads, int Programs, int NewWays,
            int FullCollections);

        /// <summary>Bytes allocated on the collector's heap, and collections counted by the oldest generation they took.</summary>
        public readonly record struct HeapReading(long Bytes, int Young, int Middle, int Full)
        {
            public static HeapReading Now()
            {
                var (full, middle, young) = (GC.CollectionCount(2), GC.CollectionCount(1), GC.CollectionCount(0));
                return new(GC.GetTotalAllocatedBytes(), young - middle, middle - full, full);
            }

            public static HeapReading operator -(HeapReading a, HeapReading b) =>
                new(a.Bytes - b.Bytes, a.Young - b.Young, a.Middle - b.Middle, a.Full - b.Full);
        }

        /// <summary>Thrown out of a frame to stop the bot.</summary>
        public sealed class EnoughFrames : Exception;
    }
}
