namespace RavenmoorSilverlight;

/// <summary>A skull that opens once its fate is dealt.</summary>
public sealed class SkullFateAnimation() : OneStepAnimation(MapObjectAnimationId.Open)
{
    public SoundClip? SoundEffect;

    protected override SoundClip? Sound => SoundEffect;

    protected override void Change() => Stage.ShowState(View, orientation => orientation.OpenState);
}
