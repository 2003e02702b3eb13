namespace Ravenmoor.Engine;

/// <summary>
/// One playing of a clip by a source. The device hears of it only at the end of the frame, so a sound that is stopped
/// in the frame that started it stays silent. Without a device it lasts as long as the clip would.
/// </summary>
[NotCloned]
internal sealed class Playback
{
    private static readonly List<Playback> All = [];

    private readonly SoundSource source;
    private readonly SoundClip clip;
    private readonly bool loop;
    private readonly float gain;
    private IVoice? voice;

    public Playback(SoundSource source, SoundClip clip, bool loop, float gain)
    {
        (this.source, this.clip, this.loop, this.gain) = (source, clip, loop, gain);
        All.Add(this);
    }

    public bool IsOver { get; private set; }

    public bool IsPaused { get; set; }

    public float Position { get; private set; }

    public static void AdvanceAll()
    {
        foreach (var playback in All)
            playback.Advance();
        All.RemoveAll(playback => playback.IsOver);
    }

    public static void StopAllOf(SoundSource source)
    {
        foreach (var playback in All)
        {
            if (playback.source == source)
                playback.Stop();
        }
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, IsOver, Position) = (null, true, 0);
    }

    private void Advance()
    {
        if (IsOver)
            return;

        voice ??= FrameLoop.Host.Audio?.Open(clip, loop);
        voice?.Update(source.Volume * gain, source.Pitch, IsPaused);
        if (IsPaused)
            return;

        Position += GameTime.Delta * source.Pitch;
        if (loop)
            Position = clip.Length > 0 ? Position % clip.Length : 0;
        else if (voice?.IsFinished ?? Position >= clip.Length)
            Stop();
    }
}
