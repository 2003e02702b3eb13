namespace RavenmoorSilverlight;

/// <summary>An effect that builds up, releases the sequence, and then loops until its owner destroys it.</summary>
public sealed class CompositeSpriteAnimationEffect : EffectBase
{
    [Wired] public SpriteAnimationScript StartEffect = null!;
    [Wired] public SpriteAnimationScript LoopEffect = null!;

    public override void UpdateAnimation()
    {
        if (StartEffect.HandOverTo(LoopEffect))
            ReleaseSequence();
    }
}
