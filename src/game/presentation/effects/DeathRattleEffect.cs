namespace RavenmoorSilverlight;

/// <summary>The death rattle: a keyframe animation on the first child, which the sequence does not wait for.</summary>
public sealed class DeathRattleEffect : EffectBase
{
    private const string FinalState = "Finished";

    public SoundClip? Sound;

    public override void Play()
    {
        base.Play();
        SoundFxPlayerScript.Instance.Play(Sound);
    }

    public override void UpdateAnimation()
    {
        if (State == AnimationStateId.Playing)
            ReleaseSequence();
        else if (SceneObject.Children is not [var first, ..]
                 || first.Get<KeyframeAnimator>() is null or { StateName: FinalState })
            Finish();
    }
}
