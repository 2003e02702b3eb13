namespace RavenmoorSilverlight;

/// <summary>A skeleton that stirs when it is disturbed, while the sequence goes on.</summary>
public sealed class TalkingDeadSkeletonAnimation() : OneStepAnimation(MapObjectAnimationId.Trigger)
{
    private const string Stir = "animation";

    public SoundClip? TriggerSound;

    protected override SoundClip? Sound => TriggerSound;

    protected override void Change()
    {
        if (ClipPlayback.SkeletonOf(View) is { } skeleton && skeleton.HasAnimation(Stir))
            skeleton.Play(Stir, loop: false);
    }
}
