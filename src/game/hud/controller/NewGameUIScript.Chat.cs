namespace RavenmoorSilverlight;

// The chat line. What is typed into it goes nowhere.
public sealed partial class NewGameUIScript
{
    [Wired] public TextField ChatInput = null!;

    /// <summary>Its parent carries the chat panel.</summary>
    [Wired] public SceneObject ChatLobbyUI = null!;
    public UIChatManager? ChatManager;

    /// <summary>Keeps the Return that ended a line from opening the next.</summary>
    public bool ignoreReturnKeyNextFrame;

    private int chatEndedOnFrame = -1;

    public bool IsChatting() => ChatInput.SceneObject.IsActive;

    /// <summary>
    /// Whether the chat line has the keyboard, or gave it up this frame. The line hears its keys before the HUD and
    /// the dungeon do, so the Escape that closed it would otherwise also stop an aim or put away a tip.
    /// </summary>
    public bool HasKeyboard() => IsChatting() || chatEndedOnFrame == GameTime.FrameCount;

    public void OnChatTextFinished()
    {
        ChatInput.Text = "";
        ChatInput.SceneObject.IsActive = false;
        ignoreReturnKeyNextFrame = true;
        chatEndedOnFrame = GameTime.FrameCount;
    }

    private void OpenChatOnReturn()
    {
        if (IsChatting() || !(Input.Of(Key.Return).Pressed || Input.Of(Key.KeypadEnter).Pressed))
            return;

        if (ignoreReturnKeyNextFrame)
        {
            ignoreReturnKeyNextFrame = false;
            return;
        }

        ChatInput.SceneObject.IsActive = true;
        ChatInput.Focus();
    }
}
