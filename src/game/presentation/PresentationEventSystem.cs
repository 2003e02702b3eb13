namespace RavenmoorSilverlight;

/// <summary>
/// Plays back what the rules have already decided: one event after another on the global sequence, on a unit's own
/// queue, or at once beside everything else. Events may call any operation from inside their own.
/// </summary>
public sealed class PresentationEventSystem : Component
{
    /// <summary>Every event that has been started and not yet dropped, in starting order.</summary>
    public readonly List<PresentationEvent> PresentationEvents = [];

    /// <summary>The events that have ended since the last frame.</summary>
    public readonly List<PresentationEvent> RemovalHelperEvents = [];

    /// <summary>The global sequence. Its first event is running; the others have not been started.</summary>
    public readonly List<PresentationEvent> Sequences = [];

    public readonly List<ParallelEvent> ParallalSequences = [];

    public static PresentationEventSystem Singleton { get; private set; } = null!;

    /// <summary>Whether the global sequence holds an event. The player's input is refused meanwhile.</summary>
    public bool HasSequences => Sequences.Count > 0;

    /// <summary>Starts an event that belongs to no chain.</summary>
    public void CreateNow(PresentationEvent normalEvent) => Begin(normalEvent);

    /// <summary>Queues an event on the global sequence. On an empty sequence it starts inside this call.</summary>
    public void CreateSequence(PresentationEvent eventSequence, bool playAfterCurrent = false)
    {
        Sequences.Insert(playAfterCurrent && HasSequences ? 1 : Sequences.Count, eventSequence);
        if (Sequences.Count == 1)
            Begin(eventSequence);
    }

    /// <summary>Queues an event behind the others of one unit. Different units' queues play side by side.</summary>
    public void CreateParallelSequence(PresentationEvent eventSequence, SceneObject forCharacter)
    {
        if (ParallalSequences.Find(queue => queue.Character == forCharacter) is { } running)
        {
            running.Que.Add(eventSequence);
            return;
        }

        ParallalSequences.Add(new ParallelEvent { Character = forCharacter, CurrentSequence = eventSequence });
        Begin(eventSequence);
    }

    /// <summary>Ends a running event and starts its successor.</summary>
    public void RemovePresentationEvent(PresentationEvent eventData)
    {
        try
        {
            eventData.Stop();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        RemovalHelperEvents.Add(eventData);
        ChangeFromSequenceToNon(eventData);
    }

    /// <summary>Takes a running event out of its chain and starts its successor. The event itself plays on.</summary>
    public void ChangeFromSequenceToNon(PresentationEvent eventData)
    {
        if (!Sequences.Remove(eventData))
            AdvanceUnitQueue(eventData);
        else if (HasSequences)
            Begin(Sequences[0]);
    }

    /// <summary>Whether an event of exactly this kind runs or waits on the global sequence.</summary>
    public bool HasSequenceOfType(Type type) => Sequences.Exists(queued => queued.GetType() == type);

    /// <inheritdoc cref="HasSequenceOfType(Type)"/>
    public bool HasSequenceOfType<T>()
        where T : PresentationEvent => HasSequenceOfType(typeof(T));

    public List<PresentationEvent> GetActiveEvents(Type type) =>
        PresentationEvents.FindAll(active => active.GetType() == type);

    public void RemoveAllActiveEvents(Type type) => GetActiveEvents(type).ForEach(RemovePresentationEvent);

    /// <summary>Forgets the sequence and the active events without stopping them.</summary>
    public void Clear()
    {
        Sequences.Clear();
        PresentationEvents.Clear();
        RemovalHelperEvents.Clear();
    }

    protected override void OnCreated() => Singleton = this;

    protected override void OnFrame()
    {
        // By index: an event started during the pass is updated in it too.
        for (var i = 0; i < PresentationEvents.Count; i++)
            Guard(PresentationEvents[i], static active => active.Update());

        foreach (var ended in RemovalHelperEvents)
            PresentationEvents.Remove(ended);
        RemovalHelperEvents.Clear();
    }

    private void Begin(PresentationEvent presentationEvent)
    {
        PresentationEvents.Add(presentationEvent);
        Guard(presentationEvent, static started => started.Start());
    }

    /// <summary>Reports and ends an event that fails, which would otherwise block the player for good.</summary>
    private void Guard(PresentationEvent presentationEvent, Action<PresentationEvent> step)
    {
        try
        {
            step(presentationEvent);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            RemovePresentationEvent(presentationEvent);
        }
    }

    private void AdvanceUnitQueue(PresentationEvent finished)
    {
        foreach (var queue in ParallalSequences)
        {
            if (queue.CurrentSequence != finished)
                continue;

            queue.CurrentSequence = queue.Que.FirstOrDefault();
            if (queue.CurrentSequence is { } next)
            {
                queue.Que.RemoveAt(0);
                Begin(next);
            }
            else
            {
                ParallalSequences.Remove(queue);
            }

            return;
        }
    }

    /// <summary>One unit's own queue. It exists only while it has a running event.</summary>
    public sealed class ParallelEvent
    {
        public required SceneObject Character;
        public readonly List<PresentationEvent> Que = [];
        public PresentationEvent? CurrentSequence;
    }
}
