namespace RavenmoorSilverlight;

/// <summary>A sound that plays some time into one of a unit's animations.</summary>
public sealed class AnimationSoundEvent
{
    public MapObjectAnimationId Animation;

    /// <summary>In seconds from the start of the request.</summary>
    public float Time;

    public SoundClip? Clip;

    /// <summary>It has played during the current request.</summary>
    public bool Played;
}
