namespace RavenmoorSilverlight;

/// <summary>Spears that shoot out of a wall on an attack, and draw back on a close.</summary>
public sealed class WallSpearTrapAnimation : MapObjectAnimationBase
{
    /// <summary>How far the spears are out.</summary>
    public float Timer;

    public Renderer[] Spear = [];

    /// <summary>The texture offset of each spear when it is drawn back.</summary>
    public Vector2[] StartOffsets = [];

    /// <summary>The texture offset of each spear when it is out.</summary>
    public Vector2[] Offsets = [];

    public SoundClip? AttackSound;
    public float AnimationSpeed = 1.2f;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        switch (id)
        {
            case MapObjectAnimationId.Attack:
                Timer = 0;
                PlaySound(AttackSound);
                break;
            case MapObjectAnimationId.Close:
                Timer = 1;
                FinishBlocking();
                break;
            default:
                Finish();
                break;
        }
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        if (id == MapObjectAnimationId.Attack)
            Extend(1);
        Finish();
    }

    public override void UpdateAnimation()
    {
        var isDone = AnimId == MapObjectAnimationId.Attack
            ? Gradually.Raise(ref Timer, AnimationSpeed)
            : Gradually.Lower(ref Timer, AnimationSpeed);
        Extend(Timer);
        if (isDone)
            Finish();
    }

    protected override void TakeEndPose() => Extend(AnimId == MapObjectAnimationId.Attack ? 1 : 0);

    private void Extend(float fraction)
    {
        foreach (var (spear, drawnBack, extended) in Spear.Zip(StartOffsets, Offsets))
            spear.Material.Offset = Vector2.Lerp(drawnBack, extended, fraction);
    }
}
