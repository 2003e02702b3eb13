namespace RavenmoorSilverlight;

/// <summary>A barrel that bursts into its broken look.</summary>
public sealed class BarrelAnimation() : OneStepAnimation(MapObjectAnimationId.Break)
{
    public AudioClip? BreakSound;

    protected override AudioClip? Sound => BreakSound;

    protected override void Change() => Stage.ShowState(View, orientation => orientation.BrokenState);
}
