namespace RavenmoorSilverlight;

/// <summary>The way an object faces, named for how it looks on screen.</summary>
public enum WorldObjectFacingOrientationId
{
    None,
    BottomLeft,
    BottomRight,
    TopRight,
    TopLeft,
}
