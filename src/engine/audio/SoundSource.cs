namespace Ravenmoor.Engine;

/// <summary>Plays a clip, and further ones on top of it. All fall silent when the source stops being live.</summary>
public sealed class SoundSource : Component
{
    private Playback? playback;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; set; }

    public bool IsPlaying => playback is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip; 0 after its end or a stop.</summary>
    public float Position => playback?.Position ?? 0;

    /// <summary>Plays <see cref="Clip"/> from its start, or resumes it after a pause.</summary>
    public void Play()
    {
        if (playback is { IsOver: false, IsPaused: true })
        {
            playback.IsPaused = false;
            return;
        }

        playback?.Stop();
        playback = Begin(Clip, Loop, gain: 1);
    }

    /// <summary>Plays a clip once, on top of whatever else sounds.</summary>
    public void PlayOnce(SoundClip? clip, float gain = 1) => Begin(clip, loop: false, gain);

    public void Pause() => playback?.IsPaused = true;

    public void Stop() => Playback.StopAllOf(this);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Begin(SoundClip? clip, bool loop, float gain) =>
        clip is not null && IsLive ? new Playback(this, clip, loop, gain) : null;
}
