namespace RavenmoorSilverlight;

/// <summary>The way something faces in the isometric picture.</summary>
public enum WorldObjectFacingOrientationId
{
    None,

    /// <summary>Towards smaller X.</summary>
    BottomLeft,

    /// <summary>Towards larger Y.</summary>
    BottomRight,

    /// <summary>Towards larger X.</summary>
    TopRight,

    /// <summary>Towards smaller Y.</summary>
    TopLeft,
}

/// <summary>The grid axis along which an object lies, whichever way it faces.</summary>
public enum VO2Direction
{
    Horizontal,
    Vertical,
}
