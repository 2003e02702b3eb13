namespace RavenmoorSilverlight;

/// <summary>
/// Plays every sound effect, each at a slightly different pitch. When all its sources are busy a new sound is
/// dropped, so that none is ever cut short. Unset clips are ignored.
/// </summary>
public sealed class SoundFxPlayerScript : Component
{
    private const int BankSize = 10;

    private static SoundFxPlayerScript? instance;

    public AudioSource OneShotAudio = null!;
    public AudioSource[] AudioSourceBankInstances = [];

    public static SoundFxPlayerScript Instance =>
        instance.Exists() ? instance : instance = LastingObject.With<SoundFxPlayerScript>("SoundFxPlayer");

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    public void Play(AudioClip? clip)
    {
        if (Options.SoundFXVolume > 0 && Cue(clip) is { } source)
            Play(source);
    }

    /// <summary>Plays one of the clips.</summary>
    public void Play(IReadOnlyList<AudioClip?>? clips) => Play(AnyOf(clips));

    /// <summary>Plays a source of the caller's own at the volume of sound effects.</summary>
    public void Play(AudioSource source)
    {
        if (Options.SoundFXVolume > 0)
            Start(source, Chance.Range(0.98f, 1.02f), Options.SoundFXVolume);
    }

    public void PlayFootstep(AudioClip? clip)
    {
        var volume = Options.FootstepVolume * GameHardwareSettingsDedicated.FootstepAdjuster;
        if (volume > 0 && Cue(clip) is { } source)
            Start(source, Chance.Range(0.9f, 1.1f), Chance.Range(0.25f, 0.3f) * volume);
    }

    /// <summary>Plays one of the clips as a footstep.</summary>
    public void PlayFootstep(IReadOnlyList<AudioClip?>? clips) => PlayFootstep(AnyOf(clips));

    protected override void OnCreated()
    {
        OneShotAudio = SceneObject.Add<AudioSource>();
        AudioSourceBankInstances = [.. Enumerable.Range(0, BankSize).Select(AddBankSource)];
    }

    private static AudioClip? AnyOf(IReadOnlyList<AudioClip?>? clips) =>
        clips is { Count: > 0 } ? clips[Chance.Range(0, clips.Count)] : null;

    private static void Start(AudioSource source, float pitch, float volume)
    {
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
    }

    private AudioSource AddBankSource(int index)
    {
        var host = new SceneObject($"AudioBankInstance {index}");
        host.SetParent(SceneObject);
        return host.Add<AudioSource>();
    }

    /// <summary>Puts the clip on the first idle source.</summary>
    private AudioSource? Cue(AudioClip? clip)
    {
        var idle = clip is null ? null : Array.Find(AudioSourceBankInstances, source => !source.IsPlaying);
        idle?.Clip = clip;
        return idle;
    }
}
