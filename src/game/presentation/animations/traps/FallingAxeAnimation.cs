/*
 * Turns an attack or defend request into one unlooped clip on the axes in view, started by Play
 * and then polled by UpdateAnimation until it ends.
 */
namespace RavenmoorSilverlight;

/// <summary>An axe that swings down on an attack and returns on a defend.</summary>
public sealed class FallingAxeAnimation : MapObjectAnimationBase
{
    private const string Fall = "2";
    private const string Return = "3";

    /// <summary>One skeleton per facing.</summary>
    public SkeletonAnimation[] Animators = [];

    public SoundClip? TriggerSound;

    private string? Clip => AnimId switch
    {
        MapObjectAnimationId.Attack => Fall,
        MapObjectAnimationId.Defend => Return,
        _ => null,
    };

    /// <summary>
    /// Evaluated afresh at each use, so an axe hidden since Play drops out of the polling.
    /// </summary>
    private IEnumerable<SkeletonAnimation> VisibleAxes =>
        Animators.Where(axe => axe.SceneObject.IsActiveInHierarchy && Clip is not null && axe.HasAnimation(Clip));

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        if (id == MapObjectAnimationId.Attack)
            PlaySound(TriggerSound);

        if (Clip is not { } clip || !VisibleAxes.Any())
        {
            Finish();
            return;
        }

        foreach (var axe in VisibleAxes)
            axe.Play(clip, loop: false);
    }

    public override void UpdateAnimation()
    {
        // The first axe to play out or switch clips ends the request for them all; with no axe in
        // view there is nothing left to wait for.
        if (!VisibleAxes.Any() || VisibleAxes.Any(axe => axe.AnimationName != Clip || axe.PercentCompleted >= 1))
            Finish();
    }
}
