namespace RavenmoorSilverlight;

/// <summary>The sounds of a unit or map object. Events and animations pick the one that fits what happens.</summary>
public sealed class SoundRefScript : Component
{
    public AudioClip[] Footsteps = [];
    public AudioClip? Hurt;
    public AudioClip? Attack;
    public AudioClip? BlockAttackDefault;
    public AudioClip? Death;
    public AudioClip? OnTrigger;
    public AudioClip? MissAttack;
    public AudioClip? OnOpen;
    public AudioClip? OnClosed;
    public AudioClip? OnBreak;
    public AudioClip? OnPickup;
    public AudioClip?[] Clips = new AudioClip?[8];

    public void Play(AudioClip? clip) => SoundFxPlayerScript.Instance.Play(clip);

    /// <summary>Plays an entry of <see cref="Clips"/>.</summary>
    public void Play(int index) => Play(Clips.ElementAtOrDefault(index));
}
