namespace RavenmoorSilverlight;

/// <summary>An effect that is one playing of a sprite animation.</summary>
public sealed class SpriteAnimationEffect : EffectBase
{
    /// <summary>How much of the animation the sequence waits for.</summary>
    public float PercentageToFillForFinish = 1;

    [Wired] public SpriteAnimationScript AnimationScript = null!;

    public override void UpdateAnimation()
    {
        if (AnimationScript.PercentageFinished >= 1)
            Finish();
        else if (AnimationScript.PercentageFinished >= PercentageToFillForFinish)
            ReleaseSequence();
    }
}
