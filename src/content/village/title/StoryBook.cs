/*
 * Builds the popup that tells the opening story and wires it to the village screen. The page texts
 * and pictures come from one table, which Build splits into two parallel arrays for a
 * FistMissionUI component. That component then receives the picture, text label and buttons it
 * works on, and its OnContinue handles clicks on the window and on both forward buttons. The
 * finished popup, its backdrop and its window are handed to the village, the scroller and the pad
 * controller.
 */
namespace Ravenmoor.Content;

/// <summary>The story that the guards tell a newcomer, in five pictures.</summary>
internal static class StoryBook
{
    /// <summary>
    /// The order here is the order of the pages. Picture is also the asset's name under "Story/",
    /// so "Raid" loads the texture "Story/Raid"; renaming one means renaming the other.
    /// </summary>
    private static readonly (string Picture, string Text)[] Pages =
    [
        ("Hollowmere",
            "For three hundred years the village of Hollowmere lay safe in the heather, and Ravenmoor Castle kept "
            + "watch above it. Nobody barred a door. Nobody asked what the castle had been built upon."),
        ("Morvane",
            "Then, on a night without stars, the sorcerer Morvane came up the castle road alone. By morning the "
            + "garrison was gone, a violet fire burned in the high tower, and every raven on the moor had flown "
            + "to him."),
        ("Raid",
            "He opened the deep places under the crag, and goblins and orcs came swarming out. Now they come with "
            + "the dark. They burn what they cannot steal, and they carry our people down with them."),
        ("Depths",
            "No ram can break his gate. The only way lies beneath: through the old ruins, the buried palace and the "
            + "dungeons, to the castle itself. Three masks are lost down there. Together they make the talisman "
            + "that opens it."),
        ("Stranger",
            "And now you come to us at dusk, barbarian, with an axe and no name. We have buried better. Go into the "
            + "ruins at the foot of the crag and come back alive. Then this gate will open to you."),
    ];

    public static void Build(
        SceneObject canvas, VillageUIScript village, VillageScrollerScript scroller, MenuControllerPad pad)
    {
        var root = canvas.AddContainer("Story");
        // Both arrays are drawn from Pages in the same order, so index 2 is the text and the
        // picture of the same page.
        var story = root.Add(new FistMissionUI
        {
            VillageRef = village,
            MessagePerPage = [.. Pages.Select(page => page.Text)],
            TexturePerPage = [.. Pages.Select(page => Assets.Texture("Story/" + page.Picture))],
        });
        scroller.FirstMissionBackgroundUI = root.AddBackdrop();

        // The window itself carries the handler as well, so a click on the page does the same as
        // the button.
        var window = root.AddWindow("Page", "The Tale of Ravenmoor", 1860, 1380).Place(Anchor.Center, 0, 20)
            .OnClick(story.OnContinue);
        story.StoryPhoto = AddPicture(window);
        story.TextContainer = window.AddLabel("Text", "", Theme.Body with { Size = 35 }, Anchor.TopLeft)
            .Dock(Anchor.Top, 250, 945, 120);
        story.Continue = window.AddButton("Continue", story.OnContinue).Place(Anchor.BottomRight, 110, 80);
        // Set at the very spot of "Continue" and with the same handler; the story holds a
        // reference to each.
        story.Button = window.AddButton("Set out", story.OnContinue).Place(Anchor.BottomRight, 110, 80);
        window.AddCloseButton(village.OnLeaveIntroduction);

        village.FirstMissionUI = root.AsPopup(Theme.FadeSeconds);
        village.IntroMapToPlayAtStart = Assets.Map("Introduction");
        pad.IntroTextManager = window;
    }

    /// <summary>
    /// Nests the picture in a dark mount and returns only the picture. The frame is the picture's
    /// sibling, not its child, and is added after it, so fading the picture's colour leaves mount
    /// and frame as they are.
    /// </summary>
    private static RawPicture AddPicture(SceneObject window)
    {
        var mount = window.AddImage("Mount").Place(Anchor.Top, 0, 130, 1650, 770).Tinted(Theme.Night);
        // Bare, since the story fades it by its colour.
        var picture = mount.AddChild("Picture").Fill().Add(new RawPicture { IsHitTarget = false });
        mount.AddImage("Frame", Surface.Frame).Fill(-10);
        return picture;
    }
}
