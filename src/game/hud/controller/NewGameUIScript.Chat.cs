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

    public bool IsChatting() => ChatInput.SceneObject.IsActive;

    public void OnChatTextFinished()
    {
        ChatInput.Text = "";
        ChatInput.SceneObject.IsActive = false;
        ignoreReturnKeyNextFrame = true;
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
