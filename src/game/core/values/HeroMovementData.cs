namespace RavenmoorSilverlight;

/// <summary>How far a hero has come along a path.</summary>
public sealed class HeroMovementData
{
    public MapObject? Hero;
    public List<GridCell> Path = [];
    public int WaypointIndex;
    public GridCell MovementAnimationEndPoint;
    public GridCell MovementAnimationStartPoint;
    public float MovementAnimationBlend;
    public bool MovementAnimationIsEndAction;
}
