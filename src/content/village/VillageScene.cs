/*
 * Builds the village scene in one pass. The shared scripts come first (village, scroller, pad and
 * touch), because the screen builders take them as arguments and hang their parts on them. The
 * panorama then yields the street on which the figures stand, and the canvas is filled with
 * screens, each over the last.
 */
namespace Ravenmoor.Content;

/// <summary>
/// The scene that holds both the title and the village: one panorama, with every screen laid over it.
/// </summary>
internal static class VillageScene
{
    public static void Register() => Scenes.Register(SceneNames.Village, Build);

    private static void Build()
    {
        var village = new SceneObject("Village").Add<VillageUIScript>();
        var scroller = village.SceneObject.Add<VillageScrollerScript>();
        var pad = new SceneObject("Menu Controller").Add(new MenuControllerPad { VillageRef = village });
        var touch = new SceneObject("Touch Controller").Add<TouchController>();
        new SceneObject("Sounds").Add(new CommonGameSounds { TutorialShowSound = Assets.Sound("Tutorial") });
        PadScreens.Build(pad);

        var street = Panorama.Build(village, scroller);
        VillagerFigures.Build(street, village);

        // From the back to the front.
        var canvas = Controls.NewCanvas("Village Canvas", Theme.VillageHeight);
        var menu = TitleMenu.Build(canvas, scroller, pad, touch);
        ProfileScreen.Build(canvas, village, pad);
        ConversationButtons.Build(canvas, village);
        VillageServices.Build(canvas, village, pad, touch);
        VersionPanel.Build(canvas, village);
        CreditsScreen.Build(canvas, pad);
        // Added apart from the profile screen, so that it lies above the screens built in between.
        ProfileScreen.AddDeleteDialog(canvas, village, pad);
        StoryBook.Build(canvas, village, scroller, pad);
        village.BlackFade = canvas.AddBlackFade(seconds: Theme.VillageFadeSeconds);

        // Wired last, because the pad's screens are read here and not at the click, so they must
        // exist by now.
        menu.Options.OnClick(pad.OptionsScreen.Show);
        menu.Credits.OnClick(pad.CreditsScreen.GoTo(States.Visible));
    }
}
