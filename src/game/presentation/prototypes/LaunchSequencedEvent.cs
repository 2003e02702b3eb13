namespace RavenmoorSilverlight;

/// <summary>Launches another event when its own turn comes, then waits out a delay.</summary>
public sealed class LaunchSequencedEvent(PresentationEvent newEvent, bool isSequenced = false, float delay = 0)
    : PresentationEvent
{
    public readonly PresentationEvent NewEvent = newEvent;
    public readonly bool IsSequenced = isSequenced;
    public float Delay = delay;

    public override void Start()
    {
        if (IsSequenced)
            NewEvent.Queue();
        else
            NewEvent.PlayNow();
    }

    public override void Update()
    {
        if (CountDown(ref Delay))
            End();
    }
}
