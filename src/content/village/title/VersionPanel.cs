/*
 * Builds two siblings under one root: a panel with the scrolling list of changes, and a corner
 * button that opens it. A UIDevLatestChanges component gets the version file, the button's label
 * and the list's text, and reloads whenever the root is shown. The panel is switched by its own
 * Visible and Hidden states, while the corner has three states of its own.
 */
namespace Ravenmoor.Content;

/// <summary>The version in the title's corner, which opens the list of changes.</summary>
internal static class VersionPanel
{
    private const int LongestList = 2000;

    public static void Build(SceneObject canvas, VillageUIScript village)
    {
        // The village finds the corner as the second child.
        var root = village.UIDevStuff = canvas.AddContainer("Version");
        var panel = root.AddContainer("Changes");
        var corner = root.AddContainer("Corner");
        panel.AddBackdrop();
        var window = panel.AddWindow("Window", "What is new", 1400, 1000);
        var list = window.AddScrollList("List");
        list.SceneObject.Fill(100, 140, 80, 90);
        var button = corner.AddQuietButton("Version").Place(Anchor.BottomRight, 40, 36, 300, 72);

        // VersionNumber takes the button's first child, so it relies on AddQuietButton putting the
        // label there.
        var changes = village.LatestVersion = root.Add(new UIDevLatestChanges
        {
            File = ResourceLibrary.Require<TextResource>("Version"),
            MaxLength = LongestList,
            VersionNumber = button.Children[0],
            TextLog = list.Content.AddPlainLabel("Text", "", align: Anchor.TopLeft).Require<Label>(),
            StateManager = panel.AsToggled(),
        });
        window.AddCloseButton().OnClick(panel.GoTo(States.Hidden));
        button.OnClick(panel.GoTo(States.Visible));
        // Hiding is transparent and takes no clicks but stays shown, whereas Hidden is switched
        // off too. Fades are timed between Normal and Hiding in both directions, and from Hidden
        // to Normal; no timing is declared here for Normal to Hidden.
        corner.WithStates(States.Normal, States.Hiding, States.Hidden)
            .InState(States.Hiding, state => state.Alpha(0).Unhittable())
            .InState(States.Hidden, state => state.Alpha(0).Shown(false))
            .TimedBothWays(States.Normal, States.Hiding)
            .Timed(States.Hidden, States.Normal);
        root.OnShown(changes.Reload);
    }
}
