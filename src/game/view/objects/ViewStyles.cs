namespace RavenmoorSilverlight;

/// <summary>How a wall makes way for the camera.</summary>
public enum TileCollapseStyleID
{
    None,
    Hide,
    ChangeWallHeight,
}

/// <summary>The state that a variation depicts.</summary>
public enum OrientationStateID
{
    Normal,
    Collapsed,
    Open,
    Closed,
}

/// <summary>The shape of a piece of wall.</summary>
public enum WallTypeId
{
    None,
    Straight,
    Corner,
    TIntersection,
    XIntersection,
    Gate,
}
