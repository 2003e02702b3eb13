/*
 * Each public method plays one named clip on SkeletonRef, while OnStart ties an empty handler to
 * its Completed event.
 */
namespace RavenmoorSilverlight;

/// <summary>Plays a rig's clips, for buttons to be bound to.</summary>
public sealed class TestAnimationScript : Component
{
    /// <summary>
    /// Must be set before OnStart, which subscribes to it without a null check.
    /// </summary>
    [Wired] public SkeletonAnimation SkeletonRef = null!;

    public void state_Complete(SkeletonAnimation animation, int track, int laps)
    {
    }

    public void Walk() => SkeletonRef.Play("walk");

    public void Attack() => SkeletonRef.Play("attack");

    public void Suffer() => SkeletonRef.Play("suffer");

    public void Defence() => SkeletonRef.Play("defence");

    protected override void OnStart() => SkeletonRef.Completed += state_Complete;
}
