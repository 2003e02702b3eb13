/*
 * Lays a black area over the canvas that catches the pointer, with the archway, its pulsing glow,
 * a line of text and a row of dots as its descendants. Hiding the stored cover thus hides them
 * all.
 */
namespace Ravenmoor.Content;

/// <summary>What is shown while a map is built.</summary>
internal static class LoadingCover
{
    private const int Dots = 3;
    private const float DotPitch = 44;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var cover = hud.LoadingUI = canvas.AddHitArea("Loading").Tinted(Color.Black);
        hud.RubbonAnimation = cover.AddImage("Archway", "Hud/LoadingArch").Place(Anchor.Center, 0, -90);
        hud.RubbonAnimation.AddPlainImage("Torchlight", "Hud/LoadingGlow").Fill()
            .Add(new AlphaPulseLoopScript { MinAlpha = 0.55f, AlphaSpeed = 0.9f });
        cover.AddLabel("Text", "Into the dark", Theme.Title with { Size = 52 }).Place(Anchor.Center, 0, 350, 800, 80);
        hud.LoadingDots = [.. Enumerable.Range(0, Dots).Select(AddDot)];

        // Whole-number division makes the middle index 1, so three dots lie at -44, 0 and 44. An
        // even count would sit off centre.
        SceneObject AddDot(int index) =>
            cover.AddPlainImage("Dot", "Hud/LoadingDot").Place(Anchor.Center, (index - Dots / 2) * DotPitch, 420);
    }
}
