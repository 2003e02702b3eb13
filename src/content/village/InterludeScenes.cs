/*
 * Registers the opening splash and the screen shown on the way back from a mission. Each builder
 * makes a canvas, fills it with a dark background and hands the parts to a script, which does the
 * rest once the scene runs.
 */
namespace Ravenmoor.Content;

/// <summary>The two screens that are seen while the village loads: at the start, and after a mission.</summary>
public static class InterludeScenes
{
    public const string Splash = "Splash";

    /// <summary>The first picture of the game.</summary>
    public const string LogoPicture = "Title/Logo";

    private const int Dots = 3;
    private const float DotPitch = 44;

    private static readonly Color Dark = Color.FromRgb(0x0C0A16);

    internal static void Register()
    {
        Scenes.Register(Splash, BuildSplash);
        Scenes.Register(SceneNames.ReturnToVillage, BuildReturn);
    }

    private static void BuildSplash()
    {
        var canvas = Controls.NewCanvas("Splash");
        canvas.Add(new MobileSplash
        {
            BackgroundWithNoLogo = canvas.AddPlainImage("Background").Fill().Tinted(Dark).Rect,
            Logo = canvas.AddPlainImage("Logo", LogoPicture).Rect,
        });
    }

    private static void BuildReturn()
    {
        // Above the village, which opens while this is still up.
        var canvas = Controls.NewCanvas("Return", sortOrder: 10);
        canvas.AddPlainImage("Background").Fill().Tinted(Dark);
        canvas.AddPlainImage("Inn", "Village/Tavern").Place(Anchor.Center, -24, -90).Scaled(1.5f);
        canvas.AddLabel("Text", "Home to Hollowmere", Theme.Title with { Size = 52 })
            .Place(Anchor.Center, 0, 350, 900, 80);
        // The initialiser runs from top to bottom, so the dots join the canvas before the fade
        // does and end up beneath it.
        new SceneObject("Village Loader").Add(new LoadVillageFromGameScreen
        {
            Root = canvas,
            LoadingDots = [.. Enumerable.Range(0, Dots).Select(AddDot)],
            BlackFade = canvas.AddBlackFade(),
        });

        // Dots / 2 is a whole-number division: 3 / 2 gives 1, so the dots stand at -44, 0 and 44.
        // An even count would sit half a pitch to the left.
        SceneObject AddDot(int index) =>
            canvas.AddPlainImage("Dot", "Hud/LoadingDot").Place(Anchor.Center, (index - Dots / 2) * DotPitch, 420);
    }
}
