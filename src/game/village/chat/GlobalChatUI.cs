using static RavenmoorSilverlight.SteamUserDatabase;

namespace RavenmoorSilverlight;

/// <summary>The lobby's chat panel. Child 0 of its object is the part that opens and closes.</summary>
public sealed class GlobalChatUI : Component
{
    private const string SharePartyCommand = "/shareparty";
    private const int FramesToScroll = 2;

    public static readonly List<ChatHistoryLog> HistoryLog = [];
    public static int UnreadMessages;

    [Wired] public SceneObject ChatLinesRoot = null!;
    [Wired] public SceneObject UsersRoot = null!;
    [Wired] public TextField ChatInput = null!;

    /// <summary>The content that scrolls within <see cref="ScrollView"/>.</summary>
    [Wired] public LayoutRect ChatLinesContentScroller = null!;
    [Wired] public SceneObject GlobalChatHeaderText = null!;
    [Wired] public LayoutRect ScrollView = null!;

    /// <summary>A template with a <see cref="UIChatline"/> and a <see cref="LayoutElement"/>.</summary>
    [Wired] public SceneObject PrefabChatLine = null!;

    /// <summary>Counts the frames in which a new line is scrolled into view; 0 while there is none.</summary>
    public int ScrollToBottomNextUpdate;

    public SceneObject OpenClosePanel => SceneObject.Children[0];

    public void CreateChatline(SteamUserData user, string text, DateTime timeSent)
    {
        var line = PrefabChatLine.Clone(ChatLinesRoot).Require<UIChatline>();
        line.SceneObject.LocalScale = Vector3.One;
        line.Text.SetText(
            text == SharePartyCommand ? user.PersonaName + " has created a party. Click here to join." : text);
        line.UserData = user;
        line.UpdateValues();

        UpdateScrollContentHeight();
        ScrollToBottomNextUpdate = 1;
    }

    public void CreateChatFromHistoryLog() =>
        HistoryLog.ForEach(entry => CreateChatline(entry.User, entry.Text, entry.TimeSent));

    public void UpdateUserCountText() => GlobalChatHeaderText.SetText("Global Chat");

    public void ClearUsers()
    {
        UIHelpers.DestroyChildren(UsersRoot);
        UpdateUserCountText();
    }

    public void ClearChat() => UIHelpers.DestroyChildren(ChatLinesRoot);

    public void ScrollToBottom()
    {
        var content = ChatLinesContentScroller;
        var overflow = content.Size.Y - ScrollView.Size.Y;
        if (overflow > 0)
            content.AnchoredPosition = content.AnchoredPosition with { Y = overflow };
    }

    public void UpdateScrollContentHeight()
    {
        var height = ChatLinesRoot.Children.Sum(line => line.Require<LayoutElement>().MinimumHeight);
        ChatLinesContentScroller.SizeOffset = ChatLinesContentScroller.SizeOffset with { Y = height };
    }

    /// <summary>There is no lobby to send the typed text to.</summary>
    public void OnChatInputCompleted() { }

    public void Test() { }

    protected override void OnFrame()
    {
        if (!OpenClosePanel.IsActive)
            return;

        if (Pointers.Selected != ChatInput.SceneObject)
            ChatInput.Focus();

        if (ScrollToBottomNextUpdate != 0)
        {
            ScrollToBottom();
            ScrollToBottomNextUpdate = ScrollToBottomNextUpdate < FramesToScroll ? ScrollToBottomNextUpdate + 1 : 0;
        }

        UnreadMessages = 0;
    }

    /// <summary>A line that was said, kept from scene to scene.</summary>
    public sealed record ChatHistoryLog(SteamUserData User, string Text, DateTime TimeSent);
}
