/*
 * Builds a skippable movie of three shots inside one masked frame, every key given in seconds from
 * the movie's start. The shots, their layers and the cuts share the same time constants, so moving
 * one shifts both sides of a change. Build needs the player and frame first, hangs the shots and
 * then the cuts on the frame, and ends by passing the player's script to a controller object.
 */
using static Ravenmoor.Content.Film;

namespace Ravenmoor.Content;

/// <summary>The movie before the first mission: the barbarian crosses the moor to the gate of the old ruins.</summary>
internal static class CastleMovie
{
    // The cuts fall on the soundtrack's thunder and its gong.
    private const float Thunder = 7;
    private const float Gong = 11.1f;
    private const float End = 16;

    public static void Register() => Scenes.Register(SceneNames.EnterCastleMovie, Build);

    private static void Build()
    {
        var canvas = Controls.NewCanvas("Movie");
        var (player, frame) = canvas.AddScreen("MovieCastle", End);
        AddMoor(frame.AddShot("Moor", Key(0), Key(Thunder, -30, 10, scale: 1.08f)));
        AddCastle(frame.AddShot("Castle", Key(Thunder), Key(Gong, scale: 1.04f)));
        // Eleven to fourteen seconds grow the shot only to 1.18; the last two rush it to 1.9.
        AddRuins(frame.AddShot("Ruins",
            Key(Gong), Key(End - 2, -30, -20, scale: 1.18f), Key(End, -150, -150, scale: 1.9f)));
        // Flashes from 6.75 to 7.25 seconds and is opaque from 6.95 to 7.05, when the shots
        // change.
        frame.AddCut(Thunder, Color.FromRgb(0xE8D8FF), seconds: 0.25f);
        frame.AddCut(Gong, Color.Black);
        canvas.AddLabel("Hint", "Click to skip", Theme.LightSmall, Anchor.Right)
            .Place(Anchor.BottomRight, 40, 24, 400, 50);

        var movie =
            player.SceneObject.Add(new PlayMovieScript { PlayerRef = player, BlackFade = canvas.AddBlackFade() });
        new SceneObject("Movie Controller").Add(new VideoSceneControllerPad { MovePlayer = movie });
    }

    private static void AddMoor(SceneObject shot)
    {
        // Measured downward from the middle, so the tower's 136 - 300 = -164 lies above it. Mist,
        // flock and lookout have heights of their own.
        const float horizon = 136;
        shot.AddScenery("Village/Sky", 0, horizon);
        shot.AddScenery("Village/Mountains", 0, horizon);
        shot.AddScenery("Village/Tower", 330, horizon - 300);
        shot.AddScenery("Village/Castle", 320, horizon - 240);
        shot.AddScenery("Movies/Flock",
            Key(1, -200, -150, scale: 0.9f, alpha: 0),
            Key(2, -110, -170, scale: 0.8f),
            Key(Thunder, 300, -250, scale: 0.35f));
        shot.AddScenery("Village/Hills", Key(0, 0, horizon), Key(Thunder, -20, horizon));
        shot.AddScenery("Village/Moor", Key(0, 230, horizon), Key(Thunder, 180, horizon));
        shot.AddScenery("Movies/Mist", Key(0, 120, 130), Key(Thunder, -120, 130));
        shot.AddScenery("Movies/Lookout", Key(0, -270, 200), Key(Thunder, -320, 210));
    }

    private static void AddCastle(SceneObject shot)
    {
        shot.AddScenery("Movies/StormSky");
        // A shot within the shot: tower, castle and flashes grow together, while the sky outside
        // it stays still.
        var crag = shot.AddShot("Crag", Key(Thunder, 0, 120, scale: 1.6f), Key(Gong, 0, 300, scale: 2.1f));
        // Strikes at 7.2, 8.6 and 9.9 seconds; each burst follows 0.1 later, and the last has
        // faded by 10.6, before the gong's cut begins.
        crag.AddFlashes("Movies/Lightning", 10, -240, scale: 0.6f, Thunder + 0.2f, Thunder + 1.6f, Thunder + 2.9f);
        crag.AddScenery("Village/Tower", 10, -60);
        crag.AddScenery("Village/Castle");
        crag.AddFlashes("Movies/Burst", 10, -177, scale: 0.35f, Thunder + 0.3f, Thunder + 1.7f, Thunder + 3);
        shot.AddScenery("Movies/Flock", Key(Thunder, -500, 80, scale: 1.5f), Key(Gong, 500, -200));
    }

    private static void AddRuins(SceneObject shot)
    {
        shot.AddScenery("Movies/RuinGate");
        shot.AddScenery("Movies/Wanderer", Key(Gong, -290, 370, scale: 1.7f), Key(End, -350, 400, scale: 1.8f));
    }
}
