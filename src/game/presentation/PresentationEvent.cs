namespace RavenmoorSilverlight;

/// <summary>
/// Something the player is to see or hear. The rules decide a whole turn at once, so an event copies the values it
/// shows when it is constructed, and plays them later. It must end itself: input waits for the sequence.
/// </summary>
[NotCloned]
public abstract class PresentationEvent
{
    /// <summary>
    /// Runs once a frame. An event that ended outside its own update still gets one more, which must be harmless.
    /// </summary>
    public virtual void Update()
    {
    }

    /// <summary>Runs once, when the event's turn has come.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Releases what the event has registered, before its successor starts. May run more than once.</summary>
    public virtual void Stop()
    {
    }

    protected static InputScript DungeonInput => InputScript.Singleton;

    protected static NewGameUIScript Hud => DungeonInput.GameUI;

    protected static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    /// <summary>The object's view, or null when the object has gone since the event was queued.</summary>
    protected static WorldObjectScript? ViewOf(SceneObject? sceneObject) =>
        sceneObject.Exists() ? sceneObject.Get<WorldObjectScript>() : null;

    /// <summary>Takes this frame's time off a timer, and tells whether it has run out.</summary>
    protected static bool CountDown(ref float timer) => (timer -= GameTime.Delta) <= 0;

    /// <summary>Adds this frame's time to a timer, and tells whether it has reached the limit.</summary>
    protected static bool CountUp(ref float timer, float limit) => (timer += GameTime.Delta) >= limit;

    /// <summary>Ends the event. Its successor starts inside this call, and instant successors finish there.</summary>
    protected void End() => PresentationEventSystem.Singleton.RemovePresentationEvent(this);

    /// <summary>Lets the successor start while this event plays on. It must still end itself.</summary>
    protected void ReleaseSequence() => PresentationEventSystem.Singleton.ChangeFromSequenceToNon(this);
}
