namespace Ravenmoor.Content;

/// <summary>
/// The sorting orders of a room's fabric. Sorted by depth alone, its sheets would alternate tile by tile, and each
/// change of sheet costs a draw call.
/// </summary>
internal static class DrawOrder
{
    // In the floor layer.
    public const int Cliff = -3;
    public const int UnwalkableFloor = -2;
    public const int PatternFloor = -1;
    public const int FarEdge = 1;
    public const int NearEdge = 2;
    public const int Litter = 3;

    // In the layer of walls, props and units.
    public const int WallTrim = -1;
    public const int Light = 10;
    public const int Vignette = 11;
}
