namespace Ravenmoor.Engine.UI;

/// <summary>How a picture's sprite covers its rectangle.</summary>
public enum PictureMode
{
    Simple,

    /// <summary>The sprite's borders keep their size, and the rest stretches.</summary>
    Sliced,

    /// <summary>The sprite repeats at its own size, from the bottom left.</summary>
    Tiled,

    /// <summary>Only a share of the sprite shows, as in a gauge.</summary>
    Filled,
}

/// <summary>The edge from which a filled picture grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
