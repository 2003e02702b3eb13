namespace RavenmoorSilverlight;

/// <summary>Puts an object that used a teleporter on its destination, in the next frame.</summary>
public sealed class TeleportMapObject(SceneObject character, GridCell newPosition, bool animated) : PresentationEvent
{
    public readonly SceneObject Character = character;
    public readonly GridCell NewPosition = newPosition;
    public readonly bool IsAnimated = animated;
    public Color Color;
    public float Delay;
    public Vector3 StartPosition;
    public Vector3 EndPosition;
    public bool ShowInstantly;

    public override void Update()
    {
        Stage.Place(Character, NewPosition);
        End();
    }
}
