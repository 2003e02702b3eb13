namespace RavenmoorSilverlight;

/// <summary>Opens by a keyframe animation, which finishes it through an <see cref="AnimationEventFunction"/>.</summary>
public sealed class PlayEngineAnimation : MapObjectAnimationBase
{
    /// <summary>An animation that has played before, or lacks its event, never reports back.</summary>
    private const float LongestWait = 5;

    public KeyframeAnimator[] AnimatorsRef = [];
    public SoundClip? OpenSound;

    private float waited;

    public void Test() => Play(MapObjectAnimationId.Open);

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        waited = 0;
        if (id != MapObjectAnimationId.Open)
        {
            Finish();
            return;
        }

        PlaySound(OpenSound);
        var visible = Array.FindAll(AnimatorsRef, animator => animator.SceneObject.IsActiveInHierarchy);
        Array.ForEach(visible, animator => animator.SetBool("Play", true));
        if (visible is [])
            Finish();
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        Finish();
    }

    public override void UpdateAnimation()
    {
        if (Gradually.Raise(ref waited, 1, LongestWait))
            Finish();
    }
}
