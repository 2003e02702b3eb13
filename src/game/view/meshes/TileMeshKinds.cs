namespace RavenmoorSilverlight;

/// <summary>The shape of a tile mesh.</summary>
public enum CustomMeshType
{
    Floor,
    Wall,
}

/// <summary>The part of a tile that is darkened: an edge, the middle, or the two edges that meet in a corner.</summary>
public enum ShadingSideId
{
    TopLeft,
    TopRight,
    BottomRight,
    BottomLeft,
    Middle,
    BottomLeftCornerTopLeft,
    TopLeftCornerTopRight,
    TopRightCornerBottomRight,
    BottomRightCornerBottomLeft,
    None,
}
