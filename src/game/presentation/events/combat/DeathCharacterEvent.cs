/*
 * Start swaps the body for remains at once, and Update only holds the sequence for a brief delay.
 * That delay also ends the event when the unit has no view and Start returns early.
 */
namespace RavenmoorSilverlight;

/// <summary>Replaces a unit's body with its remains, which stay in the room.</summary>
public sealed class DeathCharacterEvent(SceneObject character) : PresentationEvent
{
    public readonly SceneObject CharacterRef = character;
    public float Delay = 0.1f;

    public override void Start()
    {
        if (ViewOf(CharacterRef) is not { } view)
            return;

        Stage.PlaySound(CharacterRef, sounds => sounds.Death);
        if (SpawnRemains(view) is { } remains)
        {
            remains.SetParent(CharacterRef.Parent);
            Stage.Place(remains, view.Cell);
            // Set after Place, so the body's exact position has the last word over the cell.
            remains.Position = Stage.BodyOf(view).Position;
            remains.LocalScale = new Vector3(view.DeathSkeletonScale, view.DeathSkeletonScale, 0);
        }

        // The body is deactivated, not destroyed, and this happens even if no remains could be
        // spawned.
        CharacterRef.IsActive = false;
    }

    public override void Update()
    {
        if (CountDown(ref Delay))
            End();
    }

    private static SceneObject? SpawnRemains(WorldObjectScript view)
    {
        // Units without remains of their own get the common effect, which is not turned to their
        // facing.
        if (view.DeathSkeletonEffect is null)
            return Stage.SpawnEffect("Skeleton Death");

        var remains = view.DeathSkeletonEffect.Clone();
        if (Stage.OrientationOf(view) is { } orientation)
            ViewOf(remains)?.ChangeFacingDirection(orientation.FacingDirection);
        return remains;
    }
}
