namespace Ravenmoor.Engine;

/// <summary>The bands in which the world is painted, back to front. The values serve as ids.</summary>
public enum SortingLayer
{
    Background = -3,
    Floor,
    FloorOverlay,
    /// <summary>Walls, props and units.</summary>
    Default,
    Effects,
    Overhead,
}
