namespace RavenmoorSilverlight;

/// <summary>One flame of a fire wall, which dies down at a pace of its own while the sequence goes on.</summary>
public sealed class FirewallFadeOutAnimation : MapObjectAnimationBase
{
    /// <summary>The flame's opacity.</summary>
    public float Timer = 1;

    public float Speed;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        Speed = Chance.Between(1.6f, 2.2f);
        if (id == MapObjectAnimationId.Hide)
            FinishBlocking();
        else
            Finish();
    }

    public override void UpdateAnimation()
    {
        var isOut = Gradually.Lower(ref Timer, Speed);
        View.SetAlpha(Timer);
        if (!isOut)
            return;

        TakeEndPose();
        Finish();
    }

    protected override void TakeEndPose() => SceneObject.IsActive = false;
}
