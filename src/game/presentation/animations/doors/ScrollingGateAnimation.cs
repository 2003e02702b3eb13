namespace RavenmoorSilverlight;

/// <summary>A gate that opens, closes or rattles in its frame by scrolling its texture.</summary>
public abstract class ScrollingGateAnimation : MapObjectAnimationBase
{
    /// <summary>How far the gate is open. Every request starts from 0, so closing snaps it shut.</summary>
    public float Timer;

    /// <summary>A jammed gate is falling back.</summary>
    public bool IsReverseAnimation;

    private protected abstract Travel Opening { get; }

    private protected abstract Travel Jamming { get; }

    /// <summary>How far the gate must be open for the sequence to go on.</summary>
    protected abstract float Passable { get; }

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        IsReverseAnimation = false;
        Timer = 0;
        PlaySound(SoundFor(id));
        if (id is not (MapObjectAnimationId.Open or MapObjectAnimationId.Close or MapObjectAnimationId.Jammed))
            Finish();
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        if (id == MapObjectAnimationId.Open)
            Scroll(Opening.Distance);
        else if (id == MapObjectAnimationId.Close)
            Scroll(0);
        Finish();
    }

    public override void UpdateAnimation()
    {
        var isDone = AnimId switch
        {
            MapObjectAnimationId.Open => Open(),
            MapObjectAnimationId.Jammed => Rattle(),
            _ => Gradually.Lower(ref Timer, Opening.Speed),
        };
        Scroll(Timer);
        if (isDone)
            Finish();
    }

    protected abstract SoundClip? SoundFor(MapObjectAnimationId id);

    protected abstract void Scroll(float distance);

    private bool Open()
    {
        var isOpen = Gradually.Raise(ref Timer, Opening.Speed, Opening.Distance);
        if (Timer >= Passable)
            ReleaseSequence();
        return isOpen;
    }

    private bool Rattle()
    {
        if (IsReverseAnimation)
            return Gradually.Lower(ref Timer, Jamming.Speed);

        IsReverseAnimation = Gradually.Raise(ref Timer, Jamming.Speed, Jamming.Distance);
        return false;
    }

    private protected readonly record struct Travel(float Distance, float Speed);
}
