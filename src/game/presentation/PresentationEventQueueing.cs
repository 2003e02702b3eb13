namespace RavenmoorSilverlight;

/// <summary>Hands events to the dungeon's presentation system: <c>new PauseTimeEvent(0.5f).Queue();</c></summary>
public static class PresentationEventQueueing
{
    /// <summary>Plays the event after everything queued so far.</summary>
    public static T Queue<T>(this T presentationEvent)
        where T : PresentationEvent
    {
        PresentationEventSystem.Singleton.CreateSequence(presentationEvent, playAfterCurrent: false);
        return presentationEvent;
    }

    /// <summary>Plays the event straight after the running one, ahead of those that wait.</summary>
    public static T QueueNext<T>(this T presentationEvent)
        where T : PresentationEvent
    {
        PresentationEventSystem.Singleton.CreateSequence(presentationEvent, playAfterCurrent: true);
        return presentationEvent;
    }

    /// <summary>Starts the event at once, beside the sequence. It holds nothing back.</summary>
    public static T PlayNow<T>(this T presentationEvent)
        where T : PresentationEvent
    {
        PresentationEventSystem.Singleton.CreateNow(presentationEvent);
        return presentationEvent;
    }
}
