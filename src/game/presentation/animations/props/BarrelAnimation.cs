namespace RavenmoorSilverlight;

/// <summary>A barrel that bursts into its broken look.</summary>
public sealed class BarrelAnimation() : OneStepAnimation(MapObjectAnimationId.Break)
{
    public SoundClip? BreakSound;

    protected override SoundClip? Sound => BreakSound;

    protected override void Change() => Stage.ShowState(View, orientation => orientation.BrokenState);
}
