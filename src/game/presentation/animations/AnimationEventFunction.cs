namespace RavenmoorSilverlight;

/// <summary>Lets an event in a keyframe animation finish a map object's request.</summary>
public sealed class AnimationEventFunction : Component
{
    [Wired] public MapObjectAnimationBase Anim = null!;

    public void OnEventTrigger() => Anim.Finish();
}
