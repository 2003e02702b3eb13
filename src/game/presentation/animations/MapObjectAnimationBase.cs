namespace RavenmoorSilverlight;

/// <summary>
/// Turns a request such as "open" into what this kind of map object shows, and reports when the sequence may go on.
/// A cutscene can send any request to any object, so a kind must finish those it does not know.
/// </summary>
public abstract class MapObjectAnimationBase : Component
{
    public AnimationStateId State;

    /// <summary>The request being played.</summary>
    public MapObjectAnimationId AnimId;

    /// <summary>How far a request has come.</summary>
    public enum AnimationStateId
    {
        Stoped,
        Playing,

        /// <summary>The sequence goes on while the last part plays out.</summary>
        FinishedBlockingPlayingFinalBits,
        Finished,
    }

    /// <summary>Whether the sequence may go on. The animation itself may still be playing.</summary>
    public bool IsFinished => State is AnimationStateId.FinishedBlockingPlayingFinalBits or AnimationStateId.Finished;

    protected WorldObjectScript View => Require<WorldObjectScript>();

    private bool IsRunning => State is AnimationStateId.Playing or AnimationStateId.FinishedBlockingPlayingFinalBits;

    public abstract void UpdateAnimation();

    /// <summary>Starts a request, in place of any that is playing.</summary>
    public virtual void Play(MapObjectAnimationId id)
    {
        State = AnimationStateId.Playing;
        AnimId = id;
    }

    /// <summary>Takes the end pose of a request at once, as a door does that starts open.</summary>
    public virtual void PlaySilent(MapObjectAnimationId id)
    {
        State = AnimationStateId.Finished;
        AnimId = id;
    }

    public virtual void Finish()
    {
        State = AnimationStateId.Finished;
        Log.Info($"anim finished: {AnimId}");
    }

    public virtual void FinishBlocking()
    {
        ReleaseSequence();
        Log.Info($"anim FinishedBlockingPlayingFinalBits: {AnimId}");
    }

    /// <summary>Ends the running request of an object that is out of sight, and so would never play it.</summary>
    public void SkipToEnd()
    {
        if (!IsRunning)
            return;

        TakeEndPose();
        State = AnimationStateId.Finished;
    }

    protected static void PlaySound(SoundClip? clip) => SoundFxPlayerScript.Instance.Play(clip);

    /// <summary>Leaves the object as the running request would.</summary>
    protected virtual void TakeEndPose() => PlaySilent(AnimId);

    protected void ReleaseSequence() => State = AnimationStateId.FinishedBlockingPlayingFinalBits;

    protected override void OnFrame()
    {
        if (IsRunning)
            UpdateAnimation();
    }
}
