namespace RavenmoorSilverlight;

/// <summary>
/// Plays the movie before the first mission, and loads the next scene when it ends or is skipped. Its object carries
/// the movie's <see cref="SoundSource"/>, and is pinned to the top of a screen wider than 1.77.
/// </summary>
public sealed class PlayMovieScript : Component
{
    private const float WidestUsualAspect = 1.77f;

    [Wired] public MoviePlayer PlayerRef = null!;

    /// <summary>Starts in "Visible", which covers the movie; "Hiding" uncovers it.</summary>
    [Wired] public SceneObject BlackFade = null!;

    /// <summary>Despite its name: the movie's end leaves the scene without a click.</summary>
    public bool ClickToSkip = true;
    public string ScenetoLoadAtEnd = SceneNames.Game;

    /// <summary>The movie has started, and has not been skipped.</summary>
    public bool StartedPlaying;

    // Settings that a scene may fill. No code reads them.
    public Canvas? Scaler;
    public bool IsLoop;
    public bool ApplyCustomScaling = true;

    public void Skip()
    {
        if (!StartedPlaying)
            return;

        StartedPlaying = false;
        Run(FadeAndLeave());
    }

    protected override void OnCreated()
    {
        PlayerRef.Prepare();
        Log.Info("AWAKE: " + AppData.Players.Count);
        if (Screen.Aspect <= WidestUsualAspect)
            return;

        var rect = SceneObject.Rect;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnStart()
    {
        Run(PlayWhenPrepared());
        Log.Info("Start: " + AppData.Players.Count);
    }

    protected override void OnFrame()
    {
        Require<SoundSource>().Volume = GameHardwareSettingsDedicated.Instance.SoundFXVolume;
        if (ClickToSkip && !PlayerRef.IsPlaying)
            Skip();
    }

    private IEnumerable<Wait> PlayWhenPrepared()
    {
        do
            yield return Wait.NextFrame;
        while (!PlayerRef.IsPrepared);

        PlayerRef.Play();
        BlackFade.TransitionTo(PopupStates.Hiding);
        StartedPlaying = true;
    }

    private IEnumerable<Wait> FadeAndLeave()
    {
        BlackFade.TransitionTo(PopupStates.Visible);
        foreach (var wait in BlackFade.UntilAtRest())
            yield return wait;

        PlayerRef.Stop();
        yield return Wait.NextFrame;
        Log.Info("SkipWithFrame: " + AppData.Players.Count);
        Scenes.Load(ScenetoLoadAtEnd);
    }
}
