namespace RavenmoorSilverlight;

/// <summary>
/// Plays every sound effect, each at a slightly different pitch. When all its sources are busy a new sound is
/// dropped, so that none is ever cut short. Unset clips are ignored.
/// </summary>
public sealed class SoundFxPlayerScript : Component
{
    private const int BankSize = 10;

    private static SoundFxPlayerScript? instance;

    public SoundSource OneShotAudio = null!;
    public SoundSource[] AudioSourceBankInstances = [];

    public static SoundFxPlayerScript Instance =>
        instance.Exists() ? instance : instance = new SceneObject("SoundFxPlayer").Add<SoundFxPlayerScript>();

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    public void Play(SoundClip? clip)
    {
        if (Options.SoundFXVolume > 0 && Cue(clip) is { } source)
            Play(source);
    }

    /// <summary>Plays one of the clips.</summary>
    public void Play(IReadOnlyList<SoundClip?>? clips) => Play(AnyOf(clips));

    /// <summary>Plays a source of the caller's own at the volume of sound effects.</summary>
    public void Play(SoundSource source)
    {
        if (Options.SoundFXVolume > 0)
            Start(source, Chance.Between(0.98f, 1.02f), Options.SoundFXVolume);
    }

    public void PlayFootstep(SoundClip? clip)
    {
        var volume = Options.FootstepVolume * GameHardwareSettingsDedicated.FootstepAdjuster;
        if (volume > 0 && Cue(clip) is { } source)
            Start(source, Chance.Between(0.9f, 1.1f), Chance.Between(0.25f, 0.3f) * volume);
    }

    /// <summary>Plays one of the clips as a footstep.</summary>
    public void PlayFootstep(IReadOnlyList<SoundClip?>? clips) => PlayFootstep(AnyOf(clips));

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        OneShotAudio = SceneObject.Add<SoundSource>();
        AudioSourceBankInstances = [.. Enumerable.Range(0, BankSize).Select(AddBankSource)];
    }

    private static SoundClip? AnyOf(IReadOnlyList<SoundClip?>? clips) =>
        clips is { Count: > 0 } ? Chance.Pick(clips) : null;

    private static void Start(SoundSource source, float pitch, float volume)
    {
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
    }

    private SoundSource AddBankSource(int index) =>
        SceneObject.AddChild($"AudioBankInstance {index}").Add<SoundSource>();

    /// <summary>Puts the clip on the first idle source.</summary>
    private SoundSource? Cue(SoundClip? clip)
    {
        var idle = clip is null ? null : Array.Find(AudioSourceBankInstances, source => !source.IsPlaying);
        idle?.Clip = clip;
        return idle;
    }
}
