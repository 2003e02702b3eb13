namespace RavenmoorSilverlight;

/// <summary>Closes the speech bubble and waits for it to go.</summary>
public sealed class StopCharacterChatEvent(SceneObject? character, bool showAllTextFirst) : PresentationEvent
{
    public readonly SceneObject? Character = character;
    public readonly bool IsShowAllTextFirst = showAllTextFirst;
    public float SmallDelay = 0.2f;

    public override void Start() => DungeonInput.OverheadChatUI.Hide();

    public override void Update()
    {
        if (CountDown(ref SmallDelay))
            End();
    }
}
