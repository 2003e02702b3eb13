/*
 * Puts two screens of the same layout, one for victory and one for defeat, into a shared popup
 * that carries the dark backdrop. Each screen starts hidden and is stored in the HUD script beside
 * the popup, so showing one takes both the popup and that screen. Either one's button calls the
 * script's return to the village.
 */
namespace Ravenmoor.Content;

/// <summary>The screens that end a mission.</summary>
internal static class EndScreens
{
    private static readonly Color Ashen = Color.FromRgb(0xD8D2DC);

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var root = canvas.AddContainer("End Screen").AsPopup(Theme.FadeSeconds).Zooming(1.15f);
        root.AddBackdrop().Tinted(Theme.Backdrop.WithAlpha(0.8f));
        hud.BaseVictoryDefeatUI = root;
        hud.VictoryUI = AddScreen(
            root, hud, "Victory", Theme.Gold, "The deed is done. A fire will be lit for you in Hollowmere tonight.");
        hud.DefeatUI = AddScreen(
            root, hud, "Defeat", Ashen, "The dark keeps what it takes. The ravens carry the news home.");
    }

    private static SceneObject AddScreen(SceneObject root, NewGameUIScript hud, string name, Color color, string line)
    {
        var screen = root.AddContainer(name);
        // The name is title and picture path in one: "Victory" loads "Hud/VictoryCrest". Rewording
        // a title therefore needs a crest of the new name.
        screen.AddImage("Crest", $"Hud/{name}Crest").Place(Anchor.Center, 0, -130);
        screen.AddLabel("Title", name, Theme.Banner with { Size = 84, Color = color })
            .Place(Anchor.Center, 0, 76, 480, 110);
        screen.AddLabel("Line", line, Theme.Light with { Size = 33, Face = FontStyle.Italic })
            .Place(Anchor.Center, 0, 240, 1200, 60);
        screen.AddButton("Continue", hud.ReturnVillageNow).Place(Anchor.Center, 0, 350, 340, 78);
        return screen.Hidden();
    }
}
