namespace RavenmoorSilverlight;

/// <summary>A sound for interface and animation events to be bound to.</summary>
public sealed class PlaySoundWithVolumeScript : Component
{
    public SoundClip? Clip;

    public void Play() => SoundFxPlayerScript.Instance.Play(Clip);
}
