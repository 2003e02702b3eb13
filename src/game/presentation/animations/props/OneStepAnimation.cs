namespace RavenmoorSilverlight;

/// <summary>An object that answers a single request with a single change, made in the frame after it.</summary>
public abstract class OneStepAnimation(MapObjectAnimationId request) : MapObjectAnimationBase
{
    public float Timer;

    protected virtual SoundClip? Sound => null;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        Timer = 0;
    }

    public override void UpdateAnimation()
    {
        if (AnimId == request)
            PlaySound(Sound);
        TakeEndPose();
        Finish();
    }

    protected abstract void Change();

    protected sealed override void TakeEndPose()
    {
        if (AnimId == request)
            Change();
    }
}
