using System.Text;
using Ravenmoor.Desktop;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;
using static RavenmoorSilverlight.PlayerProfileData;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ravenmoor.Workbench;

/// <summary>The scenes that the bench plays, each on the headless host, drawn in a real window.</summary>
internal static class BenchScenes
{
    private const int MeasuredTurns = 12;
    private const int UnfallingHealth = 10_000;

    /// <summary>A hall of 400 tiles, walled on two sides, where four heroes face sixteen monsters.</summary>
    public const string Hall = """
        Title: Bench hall
        MaxPlayers: 4
        tileset: OldRuins
        hang: [WallTorch, Banner, Ivy]
        legend:
          g: GoblinWarrior
          a: GoblinArcher
          o: OrcWarrior
          w: GoblinWarlock
          P: Pillar
        rooms:
          Hall:
            grid: |
              ..P..............P..
              ....................
              ....................
              ....................
              ....................
              ....................
              ....................
              ....................
              ....................
              ..P....g..a..g...P..
              ......w.......o.....
              ....a...o...g...w...
              ......o..a...g......
              ...g.............a..
              ....................
              ....................
              ........@...........
              ....................
              ....................
              ....................
        """;

    /// <summary>A room of 250 cells with fourteen monsters, for the rules of one monsters' turn.</summary>
    private const string Barracks = """
        Title: Bench barracks
        MaxPlayers: 1
        tileset: Dungeons
        legend:
          g: GoblinWarrior
          a: GoblinArcher
          o: OrcWarrior
        rooms:
          Barracks:
            grid: |
              g.a.g.a.g.a.g.a.g.a.o.o.o
              ............o............
              .........................
              .........................
              .........................
              .........................
              .........................
              .........................
              ............@............
              .........................
        """;

    public static IEnumerable<Figure> Fight(int frames, FileInfo? shot)
    {
        using var dungeon = Load(Hall, Party.Hero("Barbarian"), Party.Hero("WizardHero"), Party.Hero("Dwarf"),
            Party.Hero("HealerKnight"));
        using var window = BenchFrames.OpenWindow();
        dungeon.Host.ScreenSize = window.PixelSize;

        // As far out as a player can zoom, so that the whole hall is drawn.
        GameHardwareSettingsDedicated.Instance.CameraZoomLevel = 2;

        var samples = BenchFrames.Idle("Fight", dungeon.Host, window, frames);
        if (shot is not null)
            File.WriteAllBytes(shot.FullName, window.ReadPng());

        return
        [
            .. BenchFrames.Percentiles("Fight of 20 units", samples),
            new("Fight of 20 units, drawing (99th percentile)", BenchFrames.Percentile(samples, s => s.Drawing), 10, "ms"),
            new("Fight of 20 units, draw calls (most)", samples.Max(s => s.DrawCalls), 100, "calls"),
            new("Idle frame, allocation (mean)", samples.Average(s => s.Allocated), 1024, "bytes"),
            new("Fight of 20 units, textures on the device", window.TextureBytes / 1e6, 200, "MB"),
        ];
    }

    /// <summary>The street of a veteran's village, where the villagers idle.</summary>
    public static IEnumerable<Figure> Village(int frames)
    {
        using var window = BenchFrames.OpenWindow();
        using var village = Harness.Village.Visit(() => Harness.Village.Veteran(), seed: 1, window.PixelSize);
        return BenchFrames.Percentiles("Village", BenchFrames.Idle("Village", village.Host, window, frames));
    }

    /// <summary>The editor, opened from the title, with the largest mission to edit.</summary>
    public static IEnumerable<Figure> Editor(int frames)
    {
        using var host = HeadlessGame.Start(seed: 1);
        using var window = BenchFrames.OpenWindow();
        host.ScreenSize = window.PixelSize;
        host.Open(SceneNames.Editor);
        var (name, text) = BenchMissions.Largest();
        if (LevelEditorScript.Instance?.OnLoadMap(Helpers.LoadMapFromBytes(Encoding.UTF8.GetBytes(text))) != true)
            throw new WorkbenchException($"The editor could not open {name}.");
        return BenchFrames.Percentiles("Editor", BenchFrames.Idle("Editor", host, window, frames), $"with {name}");
    }

    /// <summary>
    /// Times the rules of whole monsters' turns, from the hero's pass to the next hero's turn. The hero is made too
    /// tough to fall, or the fight would end within a few turns, and the last turn measured would be the game's end.
    /// </summary>
    public static Figure MonstersTurn()
    {
        using var dungeon = Load(Barracks, Party.Hero("Barbarian", level: 2));
        dungeon.Hero.MaxHealth.Value = dungeon.Hero.Health = UnfallingHealth;
        var timings = new List<double>();
        for (var turn = 0; turn < MeasuredTurns && dungeon.HasWon is null; turn++)
        {
            var before = dungeon.Session.Turn;
            var clock = Stopwatch.StartNew();
            AppFunctionsManager.EndofTurn(dungeon.Hero, true);
            AppFunctionsManager.Update(0, AppFunctionsManager.Time);
            clock.Stop();
            if (dungeon.Session.Turn != before)
                timings.Add(clock.Elapsed.TotalMilliseconds);
            dungeon.Settle();
        }

        // The first turns pay for compiling what the rules run.
        var warm = timings.Skip(2).Order().ToList();
        if (warm.Count == 0)
            throw new WorkbenchException("The monsters played too few turns to measure.");
        return new Figure("Rules of a 14-monster turn (median, once warm)", warm[warm.Count / 2], 5, "ms");
    }

    private static Dungeon Load(string plan, params CheckpointHeroData[] party)
    {
        var dungeon = new Dungeon(HeadlessGame.Start(seed: 1));
        dungeon.Load(new MapPlan(plan).ToSketch(), party);
        return dungeon;
    }
}
