namespace RavenmoorSilverlight;

/// <summary>The stingers that a whole scene shares. Every scene that plays them must contain one of these.</summary>
public sealed class CommonGameSounds : Component
{
    public SoundClip? TutorialShowSound;
    public SoundClip? Victory;
    public SoundClip? Defeat;

    public static CommonGameSounds Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }
}
