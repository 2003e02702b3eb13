/*
 * Builds the chat as two siblings below one GlobalChatUI: the lobby window, which Build hides at
 * the end, and a column of messages at the left, which stays when the lobby is closed. Build fills
 * the script's fields with the objects it makes, and AddLine and AddMessage supply the prefabs for
 * the two kinds of entry. Register separately provides the player icon under the path by which it
 * is looked up.
 */
namespace Ravenmoor.Content;

/// <summary>The lobby's chat, for the village, the dungeon and the editor.</summary>
internal static class ChatPanel
{
    private const float LineHeight = 44;
    private const string Offline = "The ravens bring no word from other parties. You are playing offline.";

    public static void Register() =>
        ResourceLibrary.Register("Textures/UI/playerIcon", () => Assets.Texture(Glyphs.Chat));

    /// <summary>Builds it closed. Activating its <see cref="GlobalChatUI.OpenClosePanel"/> opens it.</summary>
    public static GlobalChatUI Build(SceneObject canvas)
    {
        var chat = canvas.AddContainer("Chat").Add<GlobalChatUI>();
        var lobby = chat.SceneObject.AddContainer("Lobby");
        lobby.AddBackdrop();
        var window = lobby.AddSheet("Sheet").AddWindow("Window", "Global Chat", 1040, 640);
        // The header text is found by position, as the first child of the window's first child. If
        // AddWindow put anything before its title, this would bind the wrong object.
        chat.GlobalChatHeaderText = window.Children[0].Children[0];
        window.AddCloseButton().OnClick(Callback.SetActive(lobby, false));

        // The log ends at 1040 - 330 = 710, where the input below it ends too (56 + 654). The
        // users' panel begins 14 units further on, at 724.
        var log = window.AddPanel("Log", Surface.Inset).Fill(56, 90, 330, 130);
        log.AddLabel("Notice", Offline, Theme.Aside).Fill(60);
        var lines = log.AddScrollList("Lines", gap: 0);
        lines.SceneObject.Fill(14);
        (chat.ChatLinesRoot, chat.ChatLinesContentScroller) = (lines.Content, lines.Content.Rect);
        chat.ScrollView = lines.Content.Parent!.Rect;

        var users = window.AddPanel("Users", Surface.Inset).Fill(724, 90, 56, 130);
        users.AddLabel("Heading", "In the lobby", Theme.Heading with { Size = 30 }).Dock(Anchor.Top, 60, 8);
        chat.UsersRoot = users.AddContainer("List").Fill(14, 70, 14, 14);

        chat.ChatInput = window.AddTextField("Input", "Say something…");
        chat.ChatInput.SceneObject.Place(Anchor.BottomLeft, 56, 62, 654, 56);
        chat.ChatInput.EditEnded.Add(chat.OnChatInputCompleted);

        // The prefabs hang below an inactive object, which keeps them out of sight although they
        // are part of the window.
        var templates = window.AddChild("Templates", isActive: false);
        chat.PrefabChatLine = AddLine(templates);
        // A child of the chat and not of the lobby, so that hiding the lobby leaves the messages
        // alone.
        var messages = chat.SceneObject.AddSheet("Messages", Anchor.Left).Sized(560, 600);
        messages.Add(new VerticalStack());
        messages.Add(new UIChatManager { ChatPrefab = AddMessage(templates) });
        lobby.Hidden();
        return chat;
    }

    private static SceneObject AddLine(SceneObject templates)
    {
        var line = templates.AddChild("Line").Place(Anchor.Top, 0, 0, 600, LineHeight);
        // Keeps a stack from squeezing the line below the height that its script is also given for
        // a line without text.
        line.Add(new LayoutElement { MinimumHeight = LineHeight });
        var text = line.AddPlainLabel("Text", "", Theme.Small, Anchor.Left);
        return line.Add(new UIChatline { Text = text, DefaultHeightWithNoLine = LineHeight }).SceneObject;
    }

    private static UIChatSlot AddMessage(SceneObject templates)
    {
        var message = templates.AddChild("Message").Place(Anchor.Top, 0, 0, 560, 100);
        message.Add<LayoutElement>();
        return message.Add(new UIChatSlot
        {
            Icon = message.AddChild("Icon").Place(Anchor.TopLeft, 16, 8, 64, 64).Add(new RawPicture { IsHitTarget = false }),
            PlayerName = message.AddPlainLabel("Name", "", Theme.Number, Anchor.TopLeft).Fill(92, 0, 0, 0).Require<Label>(),
            PlayerText = message.AddPlainLabel("Text", "", Theme.Light, Anchor.TopLeft).Fill(92, 40, 0, 0).Require<Label>(),
        });
    }
}
