namespace RavenmoorSilverlight;

/// <summary>Marks an area's scene object. The editor, which has no model, keeps the area's camera hints here.</summary>
public sealed class MapAreaScript : Component
{
    public float? Zoom;
    public Vector2? CameraPosition;
    public MapArea? MapAreaRef;
}
