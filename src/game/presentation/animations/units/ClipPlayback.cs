namespace RavenmoorSilverlight;

/// <summary>
/// One playing of a unit's clip, after which the unit returns to rest. It is safe to wait for: a clip that cannot
/// play to its end, because it is missing, replaced or out of sight, counts as completed at the next
/// <see cref="Update"/>.
/// </summary>
[NotCloned]
internal sealed class ClipPlayback
{
    /// <summary>Nothing to wait for.</summary>
    public static readonly ClipPlayback None = new(null, "") { IsCompleted = true };

    private readonly WorldObjectScript? view;
    private readonly string clip;
    private Action? onCompleted;
    private bool endsStanding;

    private ClipPlayback(WorldObjectScript? view, string clip)
    {
        this.view = view;
        this.clip = clip;
        Skeleton = SkeletonOf(view) is { } skeleton && skeleton.HasAnimation(clip) ? skeleton : null;
    }

    /// <summary>The skeleton that plays the clip, or null if the unit has none that can.</summary>
    public SkeletonAnimation? Skeleton { get; }

    public bool IsCompleted { get; private set; }

    /// <summary>The clip that took over before this one had played out.</summary>
    public string? ReplacedBy { get; private set; }

    /// <summary>From 0 to 1, as this frame draws it, even before the skeleton has advanced in the frame.</summary>
    public float Progress => !IsCompleted && Skeleton?.AnimationName == clip ? Skeleton.PercentShown : 1;

    public static SkeletonAnimation? SkeletonOf(WorldObjectScript? view) => view?.Active?.Get<SkeletonAnimation>();

    /// <summary>Starts a clip on the unit's visible facing, at the speed the unit has unless one is given.</summary>
    public static ClipPlayback Play(WorldObjectScript view, string clip, float? speed = null)
    {
        var playback = new ClipPlayback(view, clip);
        if (playback.Skeleton is not { } skeleton)
            return playback;

        // At a frozen unit's pace the clip would hold the player up for minutes.
        if (skeleton.TimeScale <= FreezeEnemiesEvent.FrozenSpeed)
            speed ??= view.StandAnimSpeed;

        skeleton.Completed += playback.AnimationStateComplete;
        skeleton.Play(clip, loop: false);
        view.SetAnimationSpeed(speed ?? skeleton.TimeScale);
        return playback;
    }

    /// <summary>
    /// Sets off from the moment the unit's previous clip ended, when that was within this frame, so that the two join
    /// at an even pace even if the unit has turned between them.
    /// </summary>
    public ClipPlayback FollowingOn(SkeletonAnimation? previous)
    {
        if (previous?.TimeLeftOver is > 0 and var seconds)
            Skeleton?.SpendRestOfFrame(seconds);
        return this;
    }

    /// <summary>Has the unit stand afterwards, even if it is fortified.</summary>
    public ClipPlayback EndStanding()
    {
        endsStanding = true;
        return this;
    }

    /// <summary>Calls back once the clip has completed and the unit is at rest.</summary>
    public ClipPlayback Then(Action callback)
    {
        onCompleted = callback;
        return this;
    }

    /// <summary>
    /// Completes a clip that no longer can by itself. Call it every frame, but not from an event's start: the whole
    /// map is still inactive when its first events begin.
    /// </summary>
    public void Update()
    {
        var isPlaying = Skeleton.Exists()
            && Skeleton is { SceneObject.IsActiveInHierarchy: true, TimeScale: > 0 }
            && Skeleton.AnimationName == clip;
        if (!isPlaying)
            Complete();
    }

    /// <summary>Stops waiting, and leaves the unit as it is.</summary>
    public void Cancel()
    {
        IsCompleted = true;
        Skeleton?.Completed -= AnimationStateComplete;
    }

    /// <summary>
    /// The skeleton's notice that the clip has played out: it is unsubscribed, the unit rests unless another clip took
    /// over, and whoever waits is told. A tornado's victims get back up this way even after the tornadoes are gone.
    /// </summary>
    private void AnimationStateComplete(SkeletonAnimation skeleton, int track, int loopCount) => Complete();

    private void Complete()
    {
        if (IsCompleted)
            return;

        Cancel();
        if (Skeleton?.AnimationName != clip)
            ReplacedBy = Skeleton?.AnimationName;
        else if (view.Exists())
            Rest(view, Skeleton);
        onCompleted?.Invoke();
    }

    private void Rest(WorldObjectScript unit, SkeletonAnimation skeleton)
    {
        // Also when the unit has turned away meanwhile, or the clip would play on as soon as it turns back.
        skeleton.SetToSetupPose();
        CharacterAnimation.Loop(skeleton, UnitClips.Stand);
        if (skeleton != SkeletonOf(unit))
            return;

        if (endsStanding)
            unit.SetAnimationSpeed(unit.StandAnimSpeed);
        else
            CharacterAnimation.PlayDefendOrStand(unit.SceneObject);
    }
}
