namespace RavenmoorSilverlight;

/// <summary>Turns a unit towards the cell it is about to act on.</summary>
public sealed class RotateCharacterEvent(SceneObject character, GridCell targetPoint) : PresentationEvent
{
    public readonly SceneObject Character = character;
    public readonly GridCell TargetPoint = targetPoint;

    public override void Start()
    {
        Stage.Turn(Character, TargetPoint);
        End();
    }
}
