namespace RavenmoorSilverlight;

/// <summary>The sounds of a unit or map object. Events and animations pick the one that fits what happens.</summary>
public sealed class SoundRefScript : Component
{
    public SoundClip[] Footsteps = [];
    public SoundClip? Hurt;
    public SoundClip? Attack;
    public SoundClip? BlockAttackDefault;
    public SoundClip? Death;
    public SoundClip? OnTrigger;
    public SoundClip? MissAttack;
    public SoundClip? OnOpen;
    public SoundClip? OnClosed;
    public SoundClip? OnBreak;
    public SoundClip? OnPickup;
    public SoundClip?[] Clips = new SoundClip?[8];

    public void Play(SoundClip? clip) => SoundFxPlayerScript.Instance.Play(clip);

    /// <summary>Plays an entry of <see cref="Clips"/>.</summary>
    public void Play(int index) => Play(Clips.ElementAtOrDefault(index));
}
