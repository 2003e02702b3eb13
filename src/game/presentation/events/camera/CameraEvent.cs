namespace RavenmoorSilverlight;

/// <summary>Sends the camera to an object or a point. The sequence does not wait for the scroll.</summary>
public sealed class CameraEvent : PresentationEvent
{
    internal const float ScrollSpeed = 5;

    public readonly SceneObject? PositionToCenter;

    /// <summary>Where the camera goes when there is no object to centre on.</summary>
    public readonly Vector3 PositionToCenter2;

    public readonly bool Instant;
    public readonly bool IsRoomTransition;
    public readonly GridCell? ResetStickPosition;

    public CameraEvent(
        SceneObject? positionToCenter, bool instant, bool isRoomTransition, GridCell? resetStickPosition = null)
    {
        PositionToCenter = positionToCenter;
        Instant = instant;
        IsRoomTransition = isRoomTransition;
        ResetStickPosition = resetStickPosition;
    }

    public CameraEvent(Vector3 position, bool instant, bool isRoomTransition)
        : this(null, instant, isRoomTransition) => PositionToCenter2 = position;

    public override void Start()
    {
        if (PositionToCenter.Exists())
            DungeonInput.CenterTo(PositionToCenter, Instant, IsRoomTransition, ScrollSpeed);
        else
            DungeonInput.CenterTo(PositionToCenter2, Instant, IsRoomTransition, ScrollSpeed);

        if (ResetStickPosition is { } cell)
            InGameControllerPad.Instance?.SetCellCoordinatesForActiveCharacter(cell);
        End();
    }
}
