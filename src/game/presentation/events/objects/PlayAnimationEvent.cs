namespace RavenmoorSilverlight;

/// <summary>Has a map object play an animation and waits for it, or silently puts it into the end pose.</summary>
public sealed class PlayAnimationEvent(SceneObject? animatedObject, MapObjectAnimationId animation, bool silent = false)
    : PresentationEvent
{
    public readonly SceneObject? AnimatedObject = animatedObject;
    public readonly MapObjectAnimationId AnimationId = animation;
    public readonly bool IsSilent = silent;

    private MapObjectAnimationBase? awaited;

    public override void Start()
    {
        var animator = AnimatedObject?.Get<MapObjectAnimationBase>();
        if (animator is null || IsSilent)
        {
            animator?.PlaySilent(AnimationId);
            End();
            return;
        }

        animator.Play(AnimationId);
        awaited = animator;
    }

    public override void Update()
    {
        // Not asked at the start: the whole map is still inactive when its first events begin.
        if (awaited.Exists() && !awaited.SceneObject.IsActiveInHierarchy)
            awaited.SkipToEnd();
        if (!awaited.Exists() || awaited.IsFinished)
            End();
    }
}
