/*
 * Builds the closing movie of three shots, their keys in seconds from the movie's start, and the
 * texts that its script shows. The collapse shakes through generated keys, while the other two
 * shots use a plain camera move. Build makes the player and frame first, then the shots and the
 * cuts over their joins, and finally gives the script the player, two captions, a closing panel
 * and a black fade. A controller object holds that script.
 */
using static Ravenmoor.Content.Film;

namespace Ravenmoor.Content;

/// <summary>The movie after the last mission: the tower falls, day breaks over the moor and the ravens leave.</summary>
internal static class EndingMovie
{
    // The script halts the movie for a caption once in each of the last two shots.
    private const float Fall = 4.2f;
    /// <summary>
    /// Ends the collapse and starts the daybreak, and Quake spreads its jolts over it, so a later
    /// dawn also slows the trembling.
    /// </summary>
    private const float Dawn = 10;
    private const float Homecoming = 20;
    private const float End = 32;

    private const string FirstCaption = "Morvane is dead, and his tower has followed him down.\n"
        + "For the first time in a year, the sun finds the moor.";

    private const string SecondCaption = "The ravens have gone, and the taken are coming home.\n"
        + "Tonight, nobody in Hollowmere will bar a door.";

    public static void Register() => Scenes.Register(SceneNames.EndGameMovie, Build);

    private static void Build()
    {
        var canvas = Controls.NewCanvas("Movie");
        var (player, frame) = canvas.AddScreen("MovieEnding", End);
        // The spread runs Quake to its end here, since AddShot takes a finished array of keys.
        AddCollapse(frame.AddShot("Collapse", [.. Quake()]));
        AddDaybreak(frame.AddShot("Daybreak", Key(Dawn, scale: 1.1f), Key(Homecoming)));
        AddCompany(frame.AddShot("Company", Key(Homecoming, 0, -30, scale: 1.2f), Key(End)));
        // The long fade spans 8.8 to 11.2 seconds, so the daybreak's first second emerges from the
        // light. The next cut keeps the default 0.45 seconds to either side.
        frame.AddCut(Dawn, Color.FromRgb(0xFFF0D0), seconds: 1.2f);
        frame.AddCut(Homecoming, Color.FromRgb(0xFFF0D0));

        // The initialiser runs from top to bottom, so the captions, the panel and then the fade
        // are added to the canvas in that order.
        var movie = player.SceneObject.Add(new PlayEndMovieScript
        {
            PlayerRef = player,
            FirstPauseText = AddCaption(canvas, "First Caption", FirstCaption),
            SecondPauseText = AddCaption(canvas, "Second Caption", SecondCaption),
            AfterVideoStateManager = AddClosingPanel(canvas),
            BlackFade = canvas.AddBlackFade().StartIn(States.Visible),
        });
        new SceneObject("Movie Controller").Add(new VideoSceneControllerPad { EndMovie = movie });
    }

    /// <summary>The camera trembles, most of all while the tower comes down.</summary>
    private static IEnumerable<MovieKey> Quake()
    {
        // The loop includes both ends and yields 121 keys, twelve steps to a second, the last
        // exactly at Dawn.
        const int jolts = 120;
        for (var i = 0; i <= jolts; i++)
        {
            // Dawn is a float, so the division keeps its fraction: i = 57 gives 4.75 seconds.
            var time = Dawn * i / jolts;
            // Peaks at 9 when time is Fall + 1.5 = 5.7 seconds and dies away on both sides, to
            // about 1.3 at the start and 1.7 at the end. The added 1 keeps the divisor from
            // reaching zero.
            var force = 9 / (1 + MathF.Abs(time - Fall - 1.5f));
            // Sine and cosine at unrelated rates look random yet give the same shake on each run.
            yield return Key(time, force * MathF.Sin(i * 2.4f), force * MathF.Cos(i * 3.7f), scale: 1.02f);
        }
    }

    private static void AddCollapse(SceneObject shot)
    {
        shot.AddScenery("Movies/StormSky");
        // The camera draws back from the crag while the shot around it trembles, so both movements
        // add up.
        var crag = shot.AddShot("Crag", Key(0, 0, 230, scale: 2.2f), Key(Dawn, 0, 110, scale: 1.7f));
        // The last strike, at 4.0 seconds, comes just before the tower starts to lean at 4.2.
        crag.AddFlashes("Movies/Lightning", 10, -240, scale: 0.6f, 0.3f, 1.6f, 2.9f, Fall - 0.2f);
        // Two equal keys hold the tower still until Fall. After that the steps shorten while the
        // drops grow, 4, 16, 50 and then 100 units, so it seems to gather speed before it fades.
        crag.AddScenery("Village/Tower",
            Key(0, 10, -60),
            Key(Fall, 10, -60),
            Key(Fall + 1, 12, -56, angle: -5),
            Key(Fall + 1.8f, 16, -40, angle: -16),
            Key(Fall + 2.5f, 20, 10, angle: -32), Key(Fall + 3.1f, 16, 110, angle: -44, alpha: 0));
        // Added after the tower, so that the tower sinks behind it.
        crag.AddScenery("Village/Castle");
        crag.AddFlashes("Movies/Burst", 10, -177, scale: 0.35f, 0.4f, 1.7f, 3);
        // Keyed by hand because AddFlashes keeps one scale, and this burst must swell from 0.1 to
        // 1.5 as it fades.
        crag.AddScenery("Movies/Burst",
            Key(Fall - 0.1f, 10, -177, scale: 0.1f),
            Key(Fall + 0.3f, 10, -177),
            Key(Fall + 1.2f, 10, -177, scale: 1.5f, alpha: 0));
        crag.AddScenery("Movies/Rubble",
            Key(Fall, 10, -170, scale: 0.1f),
            Key(Fall + 0.9f, 14, -170, scale: 0.7f, angle: 10),
            Key(Fall + 3, 30, 60, alpha: 0, angle: 40));
        // Still at 0.7 opacity when the shot ends; the cut to daybreak hides it.
        crag.AddScenery("Movies/Dust",
            Key(Fall + 1.2f, 30, -50, scale: 0.2f, alpha: 0),
            Key(Fall + 2.6f, 50, -50, scale: 0.75f),
            Key(Dawn, 40, -60, scale: 1.3f, alpha: 0.7f));
    }

    private static void AddDaybreak(SceneObject shot)
    {
        shot.AddScenery("Movies/DawnSky");
        // Added before the castle and the moor, so it climbs from behind them.
        shot.AddScenery("Movies/Sun", Key(Dawn, -220, 130), Key(Homecoming, -220, 0, angle: 12));
        shot.AddScenery("Movies/DawnCastle", 300, -60);
        shot.AddScenery("Movies/DawnMoor", 0, 76);
        shot.AddScenery("Movies/Flock", Key(Dawn, 300, -130, scale: 0.3f), Key(Homecoming, -500, -330, scale: 1.3f));
        // A second flock stays transparent until it fades in between 12 and 13 seconds, and leaves
        // on the right: 700 is past the frame's half width of 683.
        shot.AddScenery("Movies/Flock",
            Key(Dawn + 2, 300, -120, scale: 0.2f, alpha: 0),
            Key(Dawn + 3, 330, -150, scale: 0.35f),
            Key(Homecoming, 700, -380));
    }

    private static void AddCompany(SceneObject shot)
    {
        shot.AddScenery("Movies/DawnSky");
        shot.AddScenery("Movies/Sun", Key(Homecoming, -380, -60), Key(End, -380, -130, angle: 14));
        shot.AddScenery("Movies/Flock",
            Key(Homecoming, 260, -220, scale: 0.5f),
            Key(End - 3, 560, -300, scale: 0.1f, alpha: 0));
        shot.AddScenery("Movies/DawnMoor", 0, 76);
        shot.AddScenery("Movies/Company", Key(Homecoming, 20, 190), Key(End, 20, 270));
    }

    // Small enough for a narrow screen when the script has let it grow.
    private static SceneObject AddCaption(SceneObject canvas, string name, string text)
    {
        var plate = canvas.AddImage(name, Surface.Plate).Place(Anchor.Center, 0, 420, 900, 120);
        plate.AddLabel("Text", text, Theme.Caption).Fill(2 * Theme.Gap);
        return plate.AsToggled(Theme.FadeSeconds).Timed(States.Visible, States.Hidden);
    }

    private static SceneObject AddClosingPanel(SceneObject canvas)
    {
        // Logo and plate share one parent, so the script has a single object to show.
        var panel = canvas.AddContainer("Closing Panel").Place(Anchor.Center, 0, -290, 1000, 380);
        panel.AddPlainImage("Logo", "Title/Logo").Place(Anchor.Top).Scaled(0.9f);
        var plate = panel.AddImage("Plate", Surface.Plate).Place(Anchor.Top, 0, 220, 640, 110);
        plate.AddLabel("Thanks", "The End. Thank you for playing.", Theme.Number).Dock(Anchor.Top, 48, 12);
        plate.AddLabel("Hint", "Click to return to Hollowmere", Theme.LightSmall).Dock(Anchor.Bottom, 40, 14);
        return panel.AsToggled(Theme.FadeSeconds);
    }
}
