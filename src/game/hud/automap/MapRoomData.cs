/*
 * Builds what the automap knows of one area from the arrow tiles among its children. FindExits
 * drives it: it collects the arrows, gathers neighbouring ones into exits, lists the rooms they
 * lead to, and numbers the exits on each side. Rooms are looked up by name through the GameMap
 * passed in, so the rooms to be linked must be known to it by then. The counting and neighbour
 * queries read the lists this leaves behind, while Covers works only from the room's location and
 * size.
 */
using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

/// <summary>One area as the automap knows it: its cells on the automap's grid, its exits and its neighbours.</summary>
[NotCloned]
public sealed class MapRoomData(SceneObject area)
{
    internal static readonly WorldObjectFacingOrientationId[] Sides = [TopLeft, TopRight, BottomLeft, BottomRight];

    /// <summary>How far an exit reaches from its first arrow, each way.</summary>
    private const int ExitReach = 2;
    /// <summary>
    /// One cell each way along the grid's two axes; diagonals are absent, so arrows that touch only
    /// at a corner are not grouped.
    /// </summary>
    private static readonly GridCell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public bool VisualCreated;
    public bool LocationCreated;
    public bool PathsCreated;
    public bool ExitOrderProccesed;
    public SceneObject Area = area;
    public bool Explored;
    public int SizeX = 1;
    public int SizeY = 1;
    public int LocationX;
    public int LocationY;

    /// <summary>The room's box. A room that no exit leads to has none.</summary>
    public SceneObject? Visual;
    public List<NeighbourRoomData> NeighbourRooms = [];
    public List<rvScriptConnectRooms> ArrowExits = [];
    public List<GameMapUniqueExit> UniqueExits = [];
    /// <summary>
    /// The bounds start at opposite extremes, so the first floor cell compared with them replaces
    /// both the minimum and the maximum.
    /// </summary>
    public int MinFloorX = int.MaxValue;
    public int MinFloorY = int.MaxValue;
    public int MaxFloorX = int.MinValue;
    public int MaxFloorY = int.MinValue;

    public int MaxHorizontalExits => Math.Max(CountExits(TopLeft), CountExits(BottomRight));

    public int MaxVerticalExits => Math.Max(CountExits(TopRight), CountExits(BottomLeft));

    /// <summary>
    /// A difference, not a count of cells: floor from 3 to 7 gives 4. It means nothing until the
    /// bounds have been set.
    /// </summary>
    public int Width => MaxFloorX - MinFloorX;

    public int Height => MaxFloorY - MinFloorY;

    internal bool HasStartTile => TilesWith<rvScriptStartLocation>().Any();

    public static rvScriptConnectRooms? GetArrowAt(GridCell cell, List<rvScriptConnectRooms> ungrouped) =>
        ungrouped.Find(arrow => ViewOf(arrow).Cell == cell);

    /// <summary>Moves an arrow, and those next to it in its row and column, into a group.</summary>
    public static void CreateArrowGroup(
        rvScriptConnectRooms root, List<rvScriptConnectRooms> group, List<rvScriptConnectRooms> ungrouped)
    {
        // The root goes in first because GameMapUniqueExit.Reference reads Arrows[0], and the
        // exit's order and secrecy are judged by that arrow.
        Take(root);
        var origin = ViewOf(root).Cell;
        foreach (var step in Steps)
        {
            // The walk stops at the first gap or after two cells. With the root at (5, 3) and
            // arrows at (6, 3), (7, 3) and (8, 3), it takes the first two; the one at (8, 3) stays
            // ungrouped and starts an exit of its own.
            for (var reach = 1; reach <= ExitReach && GetArrowAt(origin + step * reach, ungrouped) is { } next; reach++)
                Take(next);
        }

        void Take(rvScriptConnectRooms arrow)
        {
            group.Add(arrow);
            ungrouped.Remove(arrow);
        }
    }

    public void ExtractArrowObjects() => ArrowExits = [.. TilesWith<rvScriptConnectRooms>()];

    public void BuildUniqueExitsFromArrows(GameMap map)
    {
        // Works on a copy, since grouping empties the list and ArrowExits is still needed for the
        // neighbours. Each pass removes at least its root, which is what ends the loop.
        List<rvScriptConnectRooms> ungrouped = [.. ArrowExits];
        while (ungrouped is [var root, ..])
        {
            var view = ViewOf(root);
            var exit = new GameMapUniqueExit
            {
                Direction = view.Facing,
                NeighbourRoom = map.GetRoomWithName(view.ConnectingSceneName),
            };
            CreateArrowGroup(root, exit.Arrows, ungrouped);
            UniqueExits.Add(exit);
        }
    }

    public void BuildNeighbourRooms(GameMap map)
    {
        foreach (var arrow in ArrowExits.Select(ViewOf))
        {
            // A room is listed once, under the side of the first arrow that leads to it; later
            // arrows to the same room add nothing, even from another side.
            if (arrow is { ConnectingSceneName.Length: > 0, ConnectSceneTileName.Length: > 0 }
                && map.GetRoomWithName(arrow.ConnectingSceneName) is { } room && !HasNeighbour(room))
                NeighbourRooms.Add(new NeighbourRoomData(arrow.Facing, room));
        }
    }

    public bool HasNeighbour(MapRoomData room) => NeighbourRooms.Exists(neighbour => neighbour.Room == room);

    /// <summary>Numbers the exits on one side, in their order along it.</summary>
    public void BuildExitOrder(WorldObjectFacingOrientationId direction)
    {
        // Two of the sides are ordered by Y and the other two by X, counting from 0. Exits on
        // TopLeft whose first arrows have X 9 and 2 get 1 and 0.
        var exits = UniqueExits
            .Where(exit => exit.Direction == direction)
            .OrderBy(exit => direction is BottomLeft or TopRight ? exit.Reference.Y : exit.Reference.X);
        foreach (var (index, exit) in exits.Index())
            exit.OrderIndex = index;
    }

    internal void FindExits(GameMap map)
    {
        // The order matters: grouping and neighbours both read ArrowExits, and numbering needs the
        // finished groups. Exits are appended to UniqueExits, so a second run would list them
        // twice.
        ExtractArrowObjects();
        BuildUniqueExitsFromArrows(map);
        BuildNeighbourRooms(map);
        Array.ForEach(Sides, BuildExitOrder);
    }

    internal int CountExits(WorldObjectFacingOrientationId side) => UniqueExits.Count(exit => exit.Direction == side);

    /// <summary>
    /// Where several rooms lie on one side, the one added last is returned.
    /// </summary>
    internal MapRoomData? NeighbourOn(WorldObjectFacingOrientationId side) =>
        NeighbourRooms.FindLast(neighbour => neighbour.Direction == side)?.Room;

    internal bool HasNeighbourOn(WorldObjectFacingOrientationId side) => NeighbourOn(side) is not null;

    /// <summary>
    /// The far edges are excluded: LocationX 4 with SizeX 2 covers 4 and 5, but not 6.
    /// </summary>
    internal bool Covers(int x, int y) =>
        x >= LocationX && x < LocationX + SizeX && y >= LocationY && y < LocationY + SizeY;

    private static WorldObjectScript ViewOf(rvScriptConnectRooms arrow) => arrow.Require<WorldObjectScript>();

    private IEnumerable<T> TilesWith<T>() where T : rvScript =>
        Area.Children.Where(tile => !tile.IsDestroyed).Select(tile => tile.Get<T>()).OfType<T>();
}
