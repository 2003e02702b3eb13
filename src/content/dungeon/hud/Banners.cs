namespace Ravenmoor.Content;

/// <summary>What tells the player that it is not his turn: the monsters' banner and a cutscene's black bars.</summary>
internal static class Banners
{
    private const float BarHeight = 96;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var banner = canvas.AddImage("Monsters' Turn", "Hud/MonstersBanner").Place(Anchor.Top, 0, 6);
        banner.AddLabel("Text", "Monsters' Turn", Theme.Title with { Color = Theme.Ivory }).Fill(150, 76, 150, 26);
        hud.MonstersTurnUI = banner.Hidden();

        hud.CutsceneUI = canvas.AddContainer("Cutscene").AsPopup(Theme.FadeSeconds).Zooming(1.2f);
        hud.CutsceneUI.AddImage("Top Bar").Dock(Anchor.Top, BarHeight).Tinted(Color.Black);
        hud.CutsceneUI.AddImage("Bottom Bar").Dock(Anchor.Bottom, BarHeight).Tinted(Color.Black)
            .AddLabel("Hint", "Click to continue", Theme.Aside with { Color = Theme.Disabled });
    }
}
