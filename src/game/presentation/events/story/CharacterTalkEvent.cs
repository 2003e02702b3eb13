namespace RavenmoorSilverlight;

/// <summary>Types a line into the dungeon's one speech bubble. The bubble outlives the event.</summary>
public sealed class CharacterTalkEvent(
    SceneObject? character,
    string? text,
    float lengthInSeconds,
    float eventDelay,
    bool keepChatOpen) : PresentationEvent
{
    private const float SecondsPerCharacter = 0.01f;

    public SceneObject? Character = character;
    public string? Text = text;

    /// <summary>How much longer than usual the line stays up to be read.</summary>
    public float LengthInSeconds = lengthInSeconds;

    /// <summary>How long the sequence waits for the line.</summary>
    public float EventDelay = eventDelay;

    public bool KeepChatOpen = keepChatOpen;

    public override void Start()
    {
        var bubble = DungeonInput.OverheadChatUI;
        bubble.TextTyper.AdditionalWaitTime = LengthInSeconds;
        bubble.TextTyper.Type(Text, SecondsPerCharacter, waitAtEndForPlayerToReadText: true);
        bubble.Show(KeepChatOpen);
        bubble.BoundSpeaker = ViewOf(Character)?.OverheadTextAnchorPoint ?? Character;
        bubble.Apply();
        if (EventDelay <= 0)
            End();
    }

    public override void Update()
    {
        if (CountDown(ref EventDelay))
            End();
    }
}
