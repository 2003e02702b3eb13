/*
 * Builds a window with a portrait, two cards of figures and a description, and returns the script
 * that holds their labels for filling. The portrait is live: a stage outside the canvas has a
 * place for the character and a camera that draws into a texture, which the window shows in a
 * niche. The camera, the texture and the niche must therefore keep matching proportions.
 */
namespace Ravenmoor.Content;

/// <summary>A character's statistics beside his live portrait, for the dungeon and the village.</summary>
internal static class ProfilePanel
{
    private const float Width = 1240;
    private const float Height = 760;
    private const int PortraitWidth = 420;
    private const int PortraitHeight = 480;
    private const float Margin = 60;
    private const float CardsTop = 84;

    /// <summary>Half the height that the portrait shows, in world units.</summary>
    private const float CameraSize = 1.3f;

    /// <summary>Builds it on a canvas of any height.</summary>
    /// <param name="hasBackdrop">Whether what lies behind is shielded from the pointer, or only dimmed.</param>
    public static CharacterProfileUIScript Build(SceneObject parent, Action onClose, bool hasBackdrop = false)
    {
        var root = parent.AddContainer("Profile");
        var profile = root.Add<CharacterProfileUIScript>();
        var backdrop = root.AddImage("Backdrop").Fill().Tinted(Theme.Backdrop).AsPopup();
        if (hasBackdrop)
            backdrop.OnClick(onClose);

        // The zoom and the fitting scale sit on separate objects, so the popup's animation does
        // not disturb the sheet's size.
        var sheet = root.AddContainer("Panel").AsPopup().Zooming()
            .AddContainer("Sheet").Place(Anchor.Center).Scaled(parent.ThemeScale).ScaledFor(Theme.HudHeight);
        var window = sheet.AddWindow("Window", "A Name of Some Length", Width, Height, onClose);
        // Found by position, as the first child of the window's first child. A change to how
        // windows are put together would silently pick another object.
        profile.Title = window.Children[0].Children[0];
        AddPortrait(window, profile);

        // On dark cards, because the figures are picked out in orange, green and red.
        profile.MainStats = AddCard(window, "Battle", Margin + PortraitWidth + 24, 340, PortraitHeight);
        // Starts at 60 + 420 + 388 = 868, which is 24 past the first card's end at 844, and ends
        // at 1180, leaving the margin of 60 at the right.
        profile.Attributes = AddCard(window, "Character", Margin + PortraitWidth + 388, 312, 260);
        // Fills the space under the second card, which ends at 344, while the seal begins at 358.
        // Its inset of 116 centres it on that card, at 1024.
        window.AddImage("Seal", "Hud/RavenSeal").Place(Anchor.TopRight, Margin + 56, CardsTop + 274, 200, 200);
        profile.Description = window.AddLabel("Description", "", Theme.Aside with { Size = 30, Color = Theme.Ink })
            .Fill(Margin + 20, CardsTop + PortraitHeight + Theme.Gap, Margin + 20, Theme.PanelMargin);
        return profile;
    }

    private static SceneObject AddCard(SceneObject window, string heading, float x, float width, float height)
    {
        var card = window.AddPanel(heading, Surface.Plate).Place(Anchor.TopLeft, x, CardsTop, width, height);
        card.AddLabel("Heading", heading, Theme.Number with { Size = 34 }).Dock(Anchor.Top, 50, 14);
        var lines = card.AddLabel("Lines", "", Theme.Light with { Size = 32 }, Anchor.TopLeft).Fill(28, 74, 14, 14);
        lines.Require<UIText>().DefaultState.LineSpacing.Value = 1.35f;
        return lines;
    }

    private static void AddPortrait(SceneObject window, CharacterProfileUIScript profile)
    {
        // A root object in the world rather than a child of the panel, so hiding the panel does
        // not by itself hide the stage.
        var stage = new SceneObject("Portrait Stage") { Layer = Layers.Portrait };
        profile.PortaitRootPoint = stage.AddChild("Sitter");
        // One and a half times the niche, 630 by 720 pixels, for a sharper picture. Both sides use
        // the same factor, so the portrait is not stretched.
        profile.PortaitRenderTexture = new RenderTexture(PortraitWidth * 3 / 2, PortraitHeight * 3 / 2);
        // Starts inactive and so draws nothing until it is switched on. It sees the portrait layer
        // alone, so a sitter on another layer stays invisible, and its clear background lets the
        // niche's picture show through.
        profile.PortaitRenderCamera = stage.AddChild("Camera", isActive: false).At(0, 0, -100).Add(new Camera
        {
            Size = CameraSize,
            Background = Color.Clear,
            LayerMask = 1 << Layers.Portrait,
            Target = profile.PortaitRenderTexture,
        });

        var niche = window.AddImage("Niche", "Hud/PortraitNiche")
            .Place(Anchor.TopLeft, Margin, CardsTop, PortraitWidth, PortraitHeight);
        niche.AddRawImage("Portrait", profile.PortaitRenderTexture).Fill();
        niche.AddImage("Frame", Surface.Frame).Fill(-6);
    }
}
