namespace Ravenmoor.Content;

/// <summary>
/// The sorting orders of what a room is full of. Sorted by depth alone, their pictures would alternate tile by tile,
/// and each change of picture costs a draw call.
/// </summary>
internal static class DrawOrder
{
    // In the floor layer.
    public const int Cliff = -3;
    public const int UnwalkableFloor = -2;
    public const int PatternFloor = -1;

    // Each kind of edge takes two orders: one for its far sides, the next for its near sides.
    public const int Bank = 1;
    public const int Hem = 3;
    public const int Litter = 5;

    // In the floor overlay layer, above the traps and marks.
    public const int WalkableOutline = 1;
    public const int UnitShadow = 2;
    public const int Pointer = 3;

    // In the layer of walls, props and units.
    public const int WallTrim = -3;
    public const int Coping = -2;
    public const int BackWall = -1;
    public const int LightShaft = 9;
    public const int Light = 10;
    public const int Vignette = 11;

    // In the overhead layer.
    public const int StatusIcon = -1;
}
