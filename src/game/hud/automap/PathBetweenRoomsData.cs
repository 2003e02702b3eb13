using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

/// <summary>A passage on the automap, from an exit of one room to the matching exit of another.</summary>
[NotCloned]
public sealed class PathBetweenRoomsData(MapRoomData a, GameMapUniqueExit exitA, MapRoomData b, GameMapUniqueExit exitB)
{
    public MapRoomData A = a;
    public MapRoomData B = b;

    /// <summary>The passage's bar. It has none unless both rooms have boxes.</summary>
    public SceneObject? PathVisual;
    public WorldObjectFacingOrientationId AtoBDirection = exitA.Direction;
    public GameMapUniqueExit ExitA = exitA;
    public GameMapUniqueExit ExitB = exitB;

    internal bool IsUpDown => AtoBDirection is TopLeft or BottomRight;

    /// <summary>The passage's place among those that run side by side.</summary>
    internal int Lane => Math.Max(ExitA.OrderIndex, ExitB.OrderIndex);
}
