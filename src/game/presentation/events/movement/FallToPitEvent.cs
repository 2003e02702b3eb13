/*
 * Takes the unit's position at Start as the landing point and moves it there in Update from three
 * units higher. The shadow is off during the fall and comes back on landing.
 */
namespace RavenmoorSilverlight;

/// <summary>Drops a unit from above onto the cell where it stands.</summary>
public sealed class FallToPitEvent(SceneObject character) : PresentationEvent
{
    private const float FallSpeed = 3;
    private static readonly Vector3 DropHeight = new(0, 3, 0);

    public readonly SceneObject Character = character;
    public float Timer;

    private Vector3 startAnimationPosition;
    private Vector3 endAnimationPosition;

    public override void Start()
    {
        endAnimationPosition = Character.Position;
        startAnimationPosition = endAnimationPosition + DropHeight;
        Stage.Switch(ViewOf(Character)?.Shadow, false);
    }

    public override void Update()
    {
        var hasLanded = Gradually.Raise(ref Timer, FallSpeed);
        // Moves at an even pace: at Timer 0.5 the unit is 1.5 above its cell. Set before the
        // landing check, so the last update also moves it.
        Character.Position = Vector3.Lerp(startAnimationPosition, endAnimationPosition, Timer);
        if (!hasLanded)
            return;

        Stage.Switch(ViewOf(Character)?.Shadow, true);
        End();
    }
}
