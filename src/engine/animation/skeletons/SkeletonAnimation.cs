namespace Ravenmoor.Engine;

/// <summary>Told when a clip has played through; <paramref name="laps"/> counts from 1.</summary>
public delegate void ClipCompleted(SkeletonAnimation animation, int track, int laps);

/// <summary>
/// Plays one clip at a time on a rig, and gives the mesh renderer on its object the result. It advances only while
/// the object is active.
/// </summary>
public sealed class SkeletonAnimation : Component, IMeshSource
{
    private const int OnlyTrack = 0;

    [NotCloned]
    private Skeleton? skeleton;
    [NotCloned]
    private bool isPosed;
    private int lapsReported;
    private int playings;
    private int advancedFrame = -1;
    private (int Frame, float Seconds) leftOver;

    /// <summary>
    /// Raised once for a one-shot clip and once a lap for a loop, but not for a clip that is replaced. A handler
    /// added during a completion does not receive that one.
    /// </summary>
    public event ClipCompleted? Completed;

    /// <summary>
    /// Raised when a clip stops playing: after a one-shot clip's completion, or when it is cut short.
    /// </summary>
    public event Action<SkeletonAnimation>? Ended;

    /// <summary>Raised after the clip has posed the bones and before their world transforms are worked out.</summary>
    public event Action<SkeletonAnimation>? LocalPoseApplied;

    public SkeletonData? Data
    {
        get;
        set => (field, skeleton, Clip, isPosed) = (value, null, null, false);
    }

    public Skeleton Skeleton =>
        skeleton ??= new Skeleton(Data ?? throw new InvalidOperationException($"'{Name}' has no rig."));

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current clip, over all laps.</summary>
    public float Time { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>The current clip's name. A finished clip stays current.</summary>
    public string? AnimationName => Clip?.Name;

    public float PercentCompleted => Clip is { Duration: > 0 } clip ? Math.Clamp(Time / clip.Duration, 0, 1) : 1;

    /// <summary>
    /// The progress that this frame draws. Before the rig's turn to advance in a frame it is where the clip is about to
    /// be, so that what waits for a moment of the clip shows in the frame that first draws that moment.
    /// </summary>
    public float PercentShown =>
        Clip is { Duration: > 0 } clip ? Math.Clamp((Time + StillToAdvance) / clip.Duration, 0, 1) : 1;

    /// <summary>
    /// The seconds of this frame that were left when a one-shot clip played out in it, and 0 in any other frame. A clip
    /// that follows on is given them with <see cref="SpendRestOfFrame"/>.
    /// </summary>
    public float TimeLeftOver => leftOver.Frame == GameTime.FrameCount ? leftOver.Seconds : 0;

    /// <summary>The triangles, local vertices and texture coordinates of the present pose.</summary>
    public Mesh? Mesh
    {
        get
        {
            // A clip set after this skeleton's turn in the frame must still be what is drawn.
            if (!isPosed && Data is not null)
                Pose();
            return skeleton?.Mesh;
        }
    }

    public Texture? Texture => Data?.Texture;

    private SkeletonClip? Clip { get; set; }

    private bool IsFinished => !IsLooping && lapsReported > 0;

    public bool HasAnimation(string name) => Data?.FindClip(name) is not null;

    /// <summary>Starts a clip from its beginning, even if it is the current one.</summary>
    /// <exception cref="ArgumentException">The rig has no such clip.</exception>
    public void Play(string name, bool loop = false)
    {
        var clip = Data?.FindClip(name)
            ?? throw new ArgumentException($"The rig of '{Name}' has no clip '{name}'.", nameof(name));
        bool cutsShort = Clip is not null && !IsFinished;
        (Clip, IsLooping, Time, lapsReported, isPosed) = (clip, loop, 0, 0, false);
        playings++;
        if (cutsShort)
            Ended?.Invoke(this);
    }

    /// <summary>
    /// Lets the clip just started play only the seconds of this frame that an earlier clip left over, as if it had
    /// begun the moment that one ended, so that a chain of clips keeps an even pace.
    /// </summary>
    /// <remarks>The clip advances no further in this frame, and is drawn where this leaves it.</remarks>
    public void SpendRestOfFrame(float seconds)
    {
        advancedFrame = GameTime.FrameCount;
        Time += seconds * TimeScale;
        isPosed = false;
    }

    /// <summary>Jumps to a moment of the current clip.</summary>
    public void Seek(float seconds) => (Time, isPosed) = (seconds, false);

    /// <summary>Shows the setup pose until the clip next advances.</summary>
    public void SetToSetupPose()
    {
        skeleton?.SetToSetupPose();
        skeleton?.UpdateMesh();
    }

    public Bone? FindBone(string name) => Skeleton.FindBone(name);

    private bool HasAdvancedThisFrame => advancedFrame == GameTime.FrameCount;

    private float StillToAdvance =>
        HasAdvancedThisFrame || !IsLive || Data is null || IsFinished ? 0 : GameTime.Delta * TimeScale;

    protected override void OnAnimate()
    {
        if (Data is null)
            return;

        bool hasAdvanced = HasAdvancedThisFrame;
        advancedFrame = GameTime.FrameCount;
        if (Clip is { } clip && !IsFinished && !hasAdvanced)
            Advance(clip, GameTime.Delta);
        Pose();
    }

    private void Advance(SkeletonClip clip, float seconds)
    {
        Time += seconds * TimeScale;
        int laps = clip.Duration > 0 ? (int)(Time / clip.Duration) : lapsReported + 1;
        int playing = playings;
        bool ends = !IsLooping && laps > 0;
        if (ends)
            leftOver = (GameTime.FrameCount, SecondsPast(clip, seconds));
        while (playing == playings && lapsReported < laps && !IsFinished)
        {
            lapsReported++;
            Completed?.Invoke(this, OnlyTrack, lapsReported);
        }
        if (ends)
            Ended?.Invoke(this);
    }

    /// <summary>How much of the time just added came after the clip's end, in seconds of frame time.</summary>
    private float SecondsPast(SkeletonClip clip, float added) =>
        TimeScale > 0 ? Math.Clamp((Time - clip.Duration) / TimeScale, 0, added) : 0;

    private void Pose()
    {
        isPosed = true;
        Skeleton.SetToSetupPose();
        if (Clip is { } clip)
            Skeleton.Apply(clip, IsLooping && clip.Duration > 0 ? Time % clip.Duration : Math.Min(Time, clip.Duration));
        LocalPoseApplied?.Invoke(this);
        Skeleton.UpdateMesh();
    }
}
