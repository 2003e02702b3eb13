namespace RavenmoorSilverlight;

/// <summary>
/// Plays the closing movie, which must outlast 24.9 s: it pauses twice for a caption, and ends on a panel. Its object
/// carries the movie's <see cref="SoundSource"/>.
/// </summary>
public sealed class PlayEndMovieScript : Component
{
    private const float LargestCaption = 1.3f;
    private const float LargestPanel = 1.2f;

    [Wired] public MoviePlayer PlayerRef = null!;

    /// <summary>Starts in "Visible", which covers the movie; "Hiding" uncovers it.</summary>
    [Wired] public SceneObject BlackFade = null!;

    // The captions and the closing panel. Each has a UITransformation and the states "Visible" and "Hidden", and
    // starts inactive.
    [Wired] public SceneObject FirstPauseText = null!;
    [Wired] public SceneObject SecondPauseText = null!;
    [Wired] public SceneObject AfterVideoStateManager = null!;

    /// <summary>When the movie started, moved on by the length of each pause.</summary>
    public float TimeStarted;
    public bool StartedPlaying;

    /// <summary>How much a caption grows in a second.</summary>
    public float TextScaleSpeed = 0.1f;

    // Settings that a scene may fill. No code reads them.
    public SceneObject? ThirdPauseText;
    public Canvas? Scaler;
    public bool ClickToSkip = true;
    public bool IsLoop;
    public bool ApplyCustomScaling = true;
    public string ScenetoLoadAtEnd = SceneNames.Game;

    protected override void OnCreated() => PlayerRef.Prepare();

    protected override void OnStart() => Run(
        Begin()
            .Concat(PauseFor(FirstPauseText, at: 14.4f, seconds: 8))
            .Concat(PauseFor(SecondPauseText, at: 24.9f, seconds: 5))
            .Concat(End()));

    protected override void OnFrame() =>
        Require<SoundSource>().Volume = GameHardwareSettingsDedicated.Instance.MusicVolume;

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.4f);
        BlackFade.TransitionTo(PopupStates.Hiding);
        do
            yield return Wait.NextFrame;
        while (!PlayerRef.IsPrepared);

        PlayerRef.Play();
        (StartedPlaying, TimeStarted) = (true, GameTime.Now);
    }

    private IEnumerable<Wait> PauseFor(SceneObject caption, float at, float seconds)
    {
        while (GameTime.Now - TimeStarted < at)
            yield return Wait.NextFrame;

        var pausedAt = GameTime.Now;
        Log.Info($"{pausedAt - TimeStarted}");
        PlayerRef.Pause();
        Present(caption, LargestCaption);
        yield return Wait.Seconds(seconds);

        caption.TransitionTo(PopupStates.Hidden);
        yield return Wait.Seconds(0.2f);
        PlayerRef.Play();
        TimeStarted += GameTime.Now - pausedAt;
    }

    private IEnumerable<Wait> End()
    {
        while (PlayerRef.IsPlaying)
            yield return Wait.NextFrame;

        Present(AfterVideoStateManager, LargestPanel);
    }

    private void Present(SceneObject text, float largestScale)
    {
        Run(Grow(text, largestScale));
        text.TransitionTo(PopupStates.Visible);
    }

    private IEnumerable<Wait> Grow(SceneObject text, float largestScale)
    {
        while (true)
        {
            var scale = text.Placement().Scale;
            var grown = scale.Value.XY() + new Vector2(GameTime.Delta * TextScaleSpeed);
            scale.Value = Vector2.Min(grown, new Vector2(largestScale)).WithZ(scale.Value.Z);
            yield return Wait.NextFrame;
        }
    }
}
