namespace RavenmoorSilverlight;

/// <summary>A unit's progress along a path.</summary>
public sealed class PathMovementData
{
    public MapObject? Unit;
    public List<GridCell>? Path;
    public int CurrentPoint;
}
