namespace Ravenmoor.Content;

/// <summary>The description of a slot, which a long press opens and any click closes.</summary>
internal static class Spellbook
{
    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var root = hud.Spellbook = canvas.AddContainer("Spellbook").AsPopup().Zooming(1.04f);
        var close = root.GoTo(States.Hiding);
        root.AddBackdrop().OnClick(close);

        // Dark, because the descriptions pick their figures out in orange.
        var cover = root.AddPanel("Window", Surface.Wood).Place(Anchor.Center, 0, 10, 940, 620);
        cover.AddImage("Book", "Hud/Spellbook").Place(Anchor.Top, 0, -110);
        hud.SpellbookTitle = cover.AddLabel("Title", "", Theme.Title with { Size = 44 }).Dock(Anchor.Top, 60, 84, 60);
        hud.SpellbookDescription = cover.AddLabel("Text", "", Theme.Light with { Size = 30 }).Fill(64, 150, 64, 48);
        cover.AddCloseButton().OnClick(close);
    }
}
