namespace RavenmoorSilverlight;

/// <summary>
/// A spawned visual effect. It animates itself, tells its spawner when the sequence may go on, and destroys its own
/// object when it is done.
/// </summary>
public abstract class EffectBase : Component
{
    public AnimationStateId State;

    /// <summary>Added to the spawn position. An attached effect ignores it.</summary>
    public Vector3 SpawnOffset;

    /// <summary>How far the spawner may vary the scale either way, per axis.</summary>
    public Vector3 SpawnRandomScaleVariation;

    public SceneObject? AttachTo;
    public AttachmentId AttachToId;
    public SoundClip? SfxOnPlay;

    /// <summary>One of these plays when there is no <see cref="SfxOnPlay"/>.</summary>
    public SoundClip[] SfxToPlayRandomGroup = [];

    /// <summary>How far an effect has come.</summary>
    public enum AnimationStateId
    {
        Stoped,
        Playing,

        /// <summary>The sequence goes on while the effect plays out.</summary>
        FinishedBlockingPlayingFinalBits,
        Finished,
    }

    /// <summary>Which anchor of a unit an attached effect follows.</summary>
    public enum AttachmentId
    {
        RootAnchorPoint,
        RollAttribute,
    }

    /// <summary>Whether the sequence may go on. The effect itself may still be playing.</summary>
    public bool IsFinished => State is AnimationStateId.FinishedBlockingPlayingFinalBits or AnimationStateId.Finished;

    public abstract void UpdateAnimation();

    public virtual void Play()
    {
        FollowAttachment();
        State = AnimationStateId.Playing;
        if (SfxOnPlay is not null)
            SoundFxPlayerScript.Instance.Play(SfxOnPlay);
        else
            SoundFxPlayerScript.Instance.Play(SfxToPlayRandomGroup);
    }

    public virtual void Finish() => State = AnimationStateId.Finished;

    protected void ReleaseSequence() => State = AnimationStateId.FinishedBlockingPlayingFinalBits;

    protected override void OnFrame()
    {
        if (State == AnimationStateId.Finished)
        {
            SceneObject.Destroy();
        }
        else if (State != AnimationStateId.Stoped)
        {
            FollowAttachment();
            UpdateAnimation();
        }
    }

    private void FollowAttachment()
    {
        if (!AttachTo.Exists())
            return;

        var view = AttachTo.Get<WorldObjectScript>();
        var anchor = AttachToId == AttachmentId.RollAttribute ? view?.AttributeTestAnchorPoint : view?.RootAnchorPoint;
        SceneObject.Position = (anchor ?? AttachTo).Position;
    }
}
