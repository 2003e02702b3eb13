/*
 * Builds the tutorial popup with one page for each tip, all stacked in one container whose state
 * decides which page shows. The states bear the names of the tips' ids, so the HUD script picks a
 * tip by setting that state on TutorialStateManager and opening TutorialRoot.
 */
namespace Ravenmoor.Content;

/// <summary>The popup that shows one of the <see cref="TutorialTips"/>.</summary>
internal static class TutorialPopup
{
    private const float Margin = 60;
    private const float PictureSize = 440;
    private const float TextLeft = Margin + PictureSize + 40;

    public static void Build(SceneObject canvas, NewGameUIScript hud)
    {
        var (root, window) = canvas.AddPopup("Tutorial", "A Word of Advice", 1260, 600);
        var names = Array.ConvertAll(TutorialTips.All, tip => tip.Id.ToString());
        // The first tip supplies the first state, so the list of tips must not be empty.
        var pages = window.AddContainer("Pages").WithStates(names[0], names[1..]);
        foreach (var (tip, name) in TutorialTips.All.Zip(names))
            Fill(pages.AddContainer(name).ShownIn(pages, name), tip);

        // Centres the button under the text column: that runs from 540 to 1200, so its middle,
        // 870, lies 240 right of the window's middle at 630.
        window.AddButton("Got it").Place(Anchor.Bottom, (TextLeft - Margin) / 2, 58).OnClick(root.GoTo(States.Hiding));
        (hud.TutorialRoot, hud.TutorialStateManager) = (root, pages);
    }

    private static void Fill(SceneObject page, TutorialTips.Tip tip)
    {
        var picture = page.AddImage("Picture", $"Hud/Tips/{tip.Id}")
            .Place(Anchor.TopLeft, Margin, 96, PictureSize, PictureSize);
        picture.AddImage("Frame", Surface.Frame).Fill(-6);
        page.AddLabel("Title", tip.Title, Theme.Heading with { Size = 42 }, Anchor.Left)
            .Fill(TextLeft, 84, Margin, 456);
        page.AddLabel("Text", tip.Text, Theme.Body with { Size = 32 }, Anchor.TopLeft)
            .Fill(TextLeft, 150, Margin, 130);
    }
}
