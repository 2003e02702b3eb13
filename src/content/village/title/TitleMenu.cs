namespace Ravenmoor.Content;

/// <summary>The logo and the main menu, which stand on the moor and slide away with it.</summary>
/// <param name="Options">Still to be bound, since its popup lies above all that is built after the menu.</param>
/// <param name="Credits">Likewise.</param>
internal sealed record TitleMenu(SceneObject Options, SceneObject Credits)
{
    /// <summary>What the scroller adds to the offset of the layer that follows it.</summary>
    private const float ScrollerShift = 1366.045f;

    // Left of the middle, to leave the castle in view.
    private const float Axis = -330;
    private const float MenuY = 130;
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 108;
    private const float Pitch = 126;

    public static TitleMenu Build(
        SceneObject canvas, VillageScrollerScript scroller, MenuControllerPad pad, TouchController touch)
    {
        var title = AddSlidingLayer(canvas, scroller);
        title.AddPlainImage("Logo", "Title/Logo").Place(Anchor.Center, 0, -440).Scaled(1.14f);
        pad.PressAStartText = AddPrompt(title, "Press A to start");
        pad.LoadingDataAnimation = AddPrompt(title, "Loading");

        var menu = pad.ScrollableMenu = title.AddChild("Menu").Place(Anchor.Center, 0, MenuY, 0, 0);
        (pad.ScrollStateVisible, pad.ScrollStateInvisible) = (-MenuY, -Theme.VillageHeight);
        PlaceAt(0, menu.AddButton("Play", touch.OnClickPlay));
        var options = PlaceAt(1, menu.AddQuietButton("Options"));
        var credits = PlaceAt(2, menu.AddQuietButton("Credits"));
        PlaceAt(3, menu.AddQuietButton("Editor")).OnClickLoad(SceneNames.Editor);

        // A raven perches on the entry that the pad has chosen.
        pad.MainMenuSelectorGraphic = menu.AddChild("Selector").Place(Anchor.Center, 0, 0, ButtonWidth, ButtonHeight);
        pad.MainMenuSelectorGraphic.AddPlainImage("Raven", "Title/Raven").Place(Anchor.TopLeft, -40, -92);
        pad.MenuMenuSelectorYPosition = [0, -Pitch, -2 * Pitch];
        return new TitleMenu(options, credits);
    }

    private static SceneObject AddSlidingLayer(SceneObject canvas, VillageScrollerScript scroller)
    {
        // Faster than the moor, or the logo would still show beside the profiles.
        const float pace = 2;
        var track = canvas.AddChild("Title").Place(Anchor.Center, Axis - pace * ScrollerShift, 0, 0, 0).Scaled(pace);
        return scroller.InterfaceScroller2 =
            track.AddChild("Scroller").Place(Anchor.Center, ScrollerShift, 0, 0, 0).Scaled(1 / pace);
    }

    private static SceneObject PlaceAt(int row, SceneObject button) =>
        button.Place(Anchor.Center, 0, row * Pitch, ButtonWidth, ButtonHeight);

    private static SceneObject AddPrompt(SceneObject title, string text) =>
        title.AddLabel(text, text, Theme.Title).Place(Anchor.Center, 0, MenuY + Pitch, 900, 100).Hidden();
}
