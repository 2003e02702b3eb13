namespace RavenmoorSilverlight;

/// <summary>Plays a sound effect, given as a clip or by its name.</summary>
public sealed class PlaySoundEvent : PresentationEvent
{
    public readonly string Name = "";
    public readonly SoundClip? Clip;

    public PlaySoundEvent(string name) => Name = name;

    public PlaySoundEvent(SoundClip? clip) => Clip = clip;

    public override void Start()
    {
        if ((Clip ?? ResourceLibrary.Load<SoundClip>("SoundFX/" + Name)) is { } clip)
            SoundFxPlayerScript.Instance.Play(clip);
        else
            Log.Warning("WARNING: Failed to play clip " + Name);
        End();
    }
}
