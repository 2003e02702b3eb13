/*
 * Registers two full-screen posters as scenes. The choice screen, under SceneNames.Demo, leads on
 * to the splash or to the village scene, and the splash holds the script that starts the demo map.
 * Both begin with NewPoster, which returns the canvas so that each can add its own buttons over
 * the shared pictures.
 */
namespace Ravenmoor.Content;

/// <summary>
/// The entry for exhibitions, which starts a ready-made party on a map of its own. No menu leads here.
/// </summary>
public static class DemoScenes
{
    public const string Splash = "DemoSplash";

    internal static void Register()
    {
        Scenes.Register(Splash, BuildSplash);
        Scenes.Register(SceneNames.Demo, BuildChoice);
    }

    private static void BuildSplash()
    {
        var canvas = NewPoster("A barbarian, a dwarf and one way down.");
        var demo = new SceneObject("Demo").Add(new FairdayDemoSplash { MapToPlay = Assets.Map("Demo") });
        canvas.AddButton("Start", demo.OnStartClicked).Place(Anchor.Bottom, 0, 90, 340, 76);
        // Added after the button, so that the fade lies over the whole poster.
        demo.BlackFade = canvas.AddBlackFade();
    }

    private static void BuildChoice()
    {
        var canvas = NewPoster("Morvane is still waiting.");
        canvas.AddButton("Play the demo").Place(Anchor.Bottom, -185, 90, 340, 76).OnClickLoad(Splash);
        canvas.AddQuietButton("Title screen").Place(Anchor.Bottom, 185, 90, 340, 76).OnClickLoad(SceneNames.Village);
    }

    /// <summary>
    /// Children are drawn in the order they are added, so the black fill has to come first and the
    /// slogan last.
    /// </summary>
    private static SceneObject NewPoster(string slogan)
    {
        var canvas = Controls.NewCanvas("Poster");
        canvas.AddPlainImage("Background").Fill().Tinted(Color.Black);
        canvas.AddPlainImage("Picture", "Movies/RuinGate").Place(Anchor.Center, -134, -40).Scaled(1.6f);
        canvas.AddPlainImage("Logo", "Title/Logo").Place(Anchor.Top, 0, 20).Scaled(1.1f);
        canvas.AddLabel("Slogan", slogan, Theme.Title).Place(Anchor.Bottom, 0, 185, 1200, 60);
        return canvas;
    }
}
