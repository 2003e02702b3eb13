/*
 * Turns the unit through Stage.Turn and ends within Start, so the sequence does not wait for an
 * update.
 */
namespace RavenmoorSilverlight;

/// <summary>Turns a unit to face a cell.</summary>
public sealed class ChangeFacingDirection(SceneObject characterRef, GridCell position) : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;
    public readonly GridCell NewPosition = position;

    public override void Start()
    {
        Stage.Turn(CharacterRef, NewPosition);
        End();
    }
}
