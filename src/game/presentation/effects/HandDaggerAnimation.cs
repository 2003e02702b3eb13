namespace RavenmoorSilverlight;

/// <summary>A stabbing hand: one playing of a keyframe animation, which the sequence waits for.</summary>
public sealed class HandDaggerAnimation : EffectBase
{
    [Wired] public SceneObject AnimatorObject = null!;

    public override void UpdateAnimation()
    {
        if (AnimatorObject.Get<KeyframeAnimator>() is null or { NormalizedTime: >= 1 })
            Finish();
    }
}
