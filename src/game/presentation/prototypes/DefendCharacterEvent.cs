/*
 * Start plays the block clip and chains End to it, so the event lasts as long as the parry that
 * Update advances. Stop cancels the clip, and a unit without a view ends the event at once.
 */
namespace RavenmoorSilverlight;

/// <summary>A unit parries, with no attack to watch.</summary>
public sealed class DefendCharacterEvent(SceneObject characterRef, SceneObject enemyRef) : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;
    public readonly SceneObject EnemyRef = enemyRef;

    private ClipPlayback parry = ClipPlayback.None;

    public SkeletonAnimation? SkeletonRef => parry.Skeleton;

    public override void Start()
    {
        if (ViewOf(CharacterRef) is { } defender)
            parry = HitFeedback.Block(defender).EndStanding().Then(End);
        else
            End();
    }

    public override void Update() => parry.Update();

    public override void Stop() => parry.Cancel();
}
