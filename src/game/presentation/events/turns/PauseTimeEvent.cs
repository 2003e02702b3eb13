namespace RavenmoorSilverlight;

/// <summary>A beat of silence. It delays only what follows it in its own chain.</summary>
public sealed class PauseTimeEvent(float seconds) : PresentationEvent
{
    public float Timer = seconds;

    public override void Update()
    {
        if (CountDown(ref Timer))
            End();
    }
}
