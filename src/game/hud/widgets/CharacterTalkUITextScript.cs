namespace RavenmoorSilverlight;

/// <summary>The dungeon's one speech bubble. It follows its speaker, and shows what has been typed so far.</summary>
public sealed class CharacterTalkUITextScript : Component
{
    private const float Depth = -90;

    [Wired] public TextTyperScript TextTyper = null!;
    [Wired] public Label Text = null!;
    [Wired] public OverheadBubbleChat OverheadTextBubble = null!;
    public SceneObject? BoundSpeaker;

    /// <summary>The bubble stays up after its reading time, until <see cref="Hide"/>.</summary>
    public bool KeepChatOpen;

    /// <summary>How far the speaker's head, where the bubble points, stands above his feet.</summary>
    private float speakerHeight;

    public bool IsFinishedTalking => TextTyper.IsCompleted;

    public void Show(bool keepChatOpen)
    {
        KeepChatOpen = keepChatOpen;
        IsEnabled = true;
        OverheadTextBubble.Open();
    }

    public void Apply()
    {
        Text.Text = TextTyper.TextTyped;
        if (BoundSpeaker.Exists())
        {
            SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = Depth };
            SceneObject.Rect.AnchoredPosition = BoundSpeaker.Position.XY();
            speakerHeight = BoundSpeaker.Parent is { } figure ? BoundSpeaker.Position.Y - figure.Position.Y : 0;
        }

        OverheadTextBubble.AdjustText();
        OverheadTextBubble.KeepOnScreen(speakerHeight);
        if (IsFinishedTalking && !KeepChatOpen)
            Hide();
    }

    public void Hide()
    {
        KeepChatOpen = false;
        TextTyper.IsCompleted = true;
        IsEnabled = false;
        OverheadTextBubble.Close();
        BoundSpeaker = null;
    }

    protected override void OnFrame() => Apply();
}
