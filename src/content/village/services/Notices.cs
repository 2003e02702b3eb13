/*
 * Builds the village's small windows and stores each on the village script. The three notices
 * share AddNotice, start hidden and run a handler of the village when closed. The message box
 * stands apart: it goes straight onto the canvas with a backdrop of its own, and its title, text
 * and button caption are kept so that they can be filled in later.
 */
namespace Ravenmoor.Content;

/// <summary>The small popups that only tell or ask something.</summary>
internal static class Notices
{
    private const float Width = 820;
    private const float Height = 420;

    public static void Build(SceneObject frame, VillageUIScript village)
    {
        village.UIFriends = AddNotice(frame, "Friends", village.OnCloseFriendsUI,
            "No friends can be reached while you play offline. Your heroes will have to keep each other company.");
        AtFoot(village.UIFriends.AddButton("Very well", village.OnCloseFriendsUI));

        village.UIQuestSingleScenarios = AddNotice(frame, "Scenarios", village.OnCloseQuestSingleSceneratios,
            "The elder knows no tales but that of Ravenmoor.");
        AtFoot(village.UIQuestSingleScenarios.AddButton("Very well", village.OnCloseQuestSingleSceneratios));

        // The window's own close action and "Not now" share one handler, so closing the window
        // counts as declining.
        var replay = village.UIQuestConfirmReplayLevel = AddNotice(frame, "Go Back Down?", village.DeclineReplayLevel,
            "You have won this quest before. Its monsters will be stronger this time.");
        AtFoot(replay.AddButton("Go again", village.AcceptReplayLevel), -150);
        AtFoot(replay.AddQuietButton("Not now", village.DeclineReplayLevel), 150);
    }

    public static void AddMessageBox(SceneObject canvas, VillageUIScript village)
    {
        var box = village.UIMessageBox = canvas.AddContainer("Message Box").AsToggled();
        box.AddBackdrop();
        // The title only holds the place until another is set through UIMessageBoxTitle.
        var window = box.AddSheet("Sheet").AddWindow("Window", "A Title of Some Length", Width, Height);
        // Relies on the window's first child holding the title label as its own first child, so a
        // change to how AddWindow nests its parts would break it.
        village.UIMessageBoxTitle = window.Children[0].Children[0];
        village.UIMessageBoxDescription = AddText(window, "");
        // The click hides the box without going through the village script. What is stored is the
        // button's first child, its caption, and not the button.
        village.UIMessageBoxButton = AtFoot(window.AddButton("OK")).OnClick(box.GoTo(States.Hidden)).Children[0];
    }

    private static SceneObject AddNotice(SceneObject frame, string title, Action onClose, string text)
    {
        var window = frame.AddWindow(title, title, Width, Height, onClose);
        AddText(window, text);
        return window.Hidden();
    }

    private static SceneObject AddText(SceneObject window, string text) =>
        window.AddLabel("Text", text, Theme.Body with { Size = 32 }).Fill(80, 84, 80, 136);

    /// <summary>
    /// Returns the button, so that a caller can go on to wire it or reach its caption.
    /// </summary>
    private static SceneObject AtFoot(SceneObject button, float x = 0) => button.Place(Anchor.Bottom, x, 58);
}
