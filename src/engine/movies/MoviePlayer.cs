namespace Ravenmoor.Engine;

/// <summary>Plays a movie: the <see cref="MovieLayer"/>s below its object, timed against a soundtrack.</summary>
public sealed class MoviePlayer : Component
{
    /// <summary>In seconds.</summary>
    public float Length;

    public SoundSource? Sound;

    private bool isPreparing;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <summary>Puts the first picture up; the movie is prepared once that has been posed.</summary>
    public void Prepare() => isPreparing = true;

    /// <summary>Plays from where the movie was paused, or else from its start.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        if (Time >= Length)
            Time = 0;

        IsPrepared = IsPlaying = true;
        Sound?.Play();
    }

    public void Pause()
    {
        IsPlaying = false;
        Sound?.Pause();
    }

    /// <summary>Ends the movie, leaving its present picture up.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        Sound?.Stop();
    }

    protected override void OnCreated() => MovieLayer.Show(SceneObject, time: 0, alpha: 1);

    protected override void OnAnimate()
    {
        IsPrepared |= isPreparing;
        if (!IsPlaying)
            return;

        Time = Math.Min(Time + GameTime.Delta, Length);
        IsPlaying = Time < Length;
        MovieLayer.Show(SceneObject, Time, alpha: 1);
    }
}
