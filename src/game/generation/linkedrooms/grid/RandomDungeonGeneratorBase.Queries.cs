/*
 * Answers questions about the grid for the steps that place things, without changing it. Nearly
 * all go through TilesAt to the lists in TilesPerCell: simple tests ask for a tile type in a cell,
 * and the tests for corners, passages and door places combine those over neighbouring cells. The
 * answers describe the tiles placed so far, so a step must run after those whose tiles it asks
 * about. A cell never touched has no list while an emptied one has an empty list, and the tests
 * differ in how they treat the two.
 */
using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

public partial class RandomDungeonGeneratorBase
{
    /// <summary>The walls round a cell, two sides and the corner between them, in the order they are tested.</summary>
    private static readonly (int X, int Y)[][] Corners =
    [
        [(-1, 0), (-1, -1), (0, -1)],
        [(1, 0), (1, -1), (0, -1)],
        [(1, 0), (1, 1), (0, 1)],
        [(-1, 0), (-1, 1), (0, 1)],
    ];

    /// <summary>For each corner, the three cells that open in front of it.</summary>
    private static readonly (int X, int Y)[][] InFrontOfCorners =
    [
        [(0, 1), (1, 1), (1, 0)],
        [(-1, 0), (-1, 1), (0, 1)],
        [(-1, 0), (-1, -1), (0, -1)],
        [(1, 0), (1, -1), (0, -1)],
    ];

    /// <summary>A cell never touched or emptied also counts as void.</summary>
    protected bool HasTileTypeAt(int x, int y, RandomFamilyTileId id) => TilesAt(x, y) is not { Count: > 0 } tiles
        ? id == RandomFamilyTileId.Void
        : tiles.Exists(tile => tile.Id == id);

    /// <summary>
    /// A cell without tiles gives false here even when one of the types is void; only the form with
    /// a single type counts it as void.
    /// </summary>
    protected bool HasTileTypeAt(int x, int y, RandomFamilyTileId id, RandomFamilyTileId id2) =>
        TilesAt(x, y)?.Exists(tile => tile.Id == id || tile.Id == id2) ?? false;

    protected bool HasTileTypeAt(int x, int y, RandomFamilyTileId id, RandomFamilyTileId id2, RandomFamilyTileId id3) =>
        TilesAt(x, y)?.Exists(tile => tile.Id == id || tile.Id == id2 || tile.Id == id3) ?? false;

    /// <summary>
    /// One and the same tile must match both values; a type and a variant found on two different
    /// tiles of the cell do not count.
    /// </summary>
    protected bool HasTileTypeAt(int x, int y, RandomFamilyTileId id, RandomSpecificTileId specificId) =>
        TilesAt(x, y)?.Exists(tile => tile.Id == id && tile.SpecificId == specificId) ?? false;

    /// <summary>A cell never touched counts as void; an emptied one does not.</summary>
    protected bool HasWallOrVoidAt(int x, int y) => TilesAt(x, y) is not { } tiles
        || tiles.Exists(tile => tile.Id is RandomFamilyTileId.Wall or RandomFamilyTileId.Void);

    /// <summary>A plain dungeon floor with nothing on it but debris.</summary>
    protected bool HasEmptyFloorAt(int x, int y) => TilesAt(x, y) is { } tiles
        && tiles.Exists(IsDungeonFloor)
        && tiles.TrueForAll(tile => IsDungeonFloor(tile) || tile.Id == RandomFamilyTileId.Debris);

    /// <summary>
    /// Finds an object by any covered cell, so one anchored outside the rectangle counts if its
    /// footprint reaches in. A width or height of 0 gives false.
    /// </summary>
    protected bool HasObjectInArea(int x, int y, int width, int height, RandomFamilyTileId id) =>
        CellsOf(x, y, width, height).Any(cell => HasTileTypeAt(cell.X, cell.Y, id));

    protected bool HasObjectInAreaWithWidthAndHeight(
        int x, int y, int width, int height, int objectWidth, int objectHeight, RandomFamilyTileId id) =>
        HasObjectInArea(x, y, width, height, id);

    /// <summary>Whether some cell of the rectangle lies in a passage one or two cells wide.</summary>
    protected bool HasCorridorEntryExitInArea(int x, int y, int width, int height) =>
        CellsOf(x, y, width, height).Any(cell => IsInNarrowPassage(cell.X, cell.Y));

    /// <summary>
    /// Both sides and the diagonal between them must be walls, so a cell whose diagonal is open is
    /// not a corner.
    /// </summary>
    protected bool IsInCorner(int x, int y) =>
        Floor(x, y) && Array.Exists(Corners, corner => AreAllWalls(x, y, corner));

    protected bool IsInCornerAndSurroundedByEmptyFloors(int x, int y)
    {
        // The index pairs the two tables, so their entries must stay in the same order. For the
        // first corner the walls are left, upper left and above, and the free cells below, lower
        // right and right.
        for (var corner = 0; corner < Corners.Length; corner++)
        {
            if (AreAllWalls(x, y, Corners[corner])
                && Array.TrueForAll(InFrontOfCorners[corner], step => HasEmptyFloorAt(x + step.X, y + step.Y)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The block includes the cell itself, which must be wall or void as well. Emptied cells count
    /// as void.
    /// </summary>
    protected bool IsSuroundedByWallOrVoid(int x, int y) => CellsOf(x - 1, y - 1, 3, 3)
        .All(cell => Wall(cell.X, cell.Y) || HasTileTypeAt(cell.X, cell.Y, RandomFamilyTileId.Void));

    /// <summary>
    /// Accepts a wall cell in a straight run of wall with free floor beside it. For (5, 5) in a
    /// horizontal wall, (4, 5) and (6, 5) must be walls, (3, 5) and (7, 5) must hold no floor or
    /// door, and (5, 4) or (5, 6) must be empty floor. The horizontal run is tried first, so it
    /// decides where two walls cross.
    /// </summary>
    protected bool IsValidPositionForDoor(int x, int y)
    {
        if (!Wall(x, y) || HasDoorAround(x, y))
            return false;

        (int X, int Y) step = Wall(x + 1, y) && Wall(x - 1, y) ? (1, 0)
            : Wall(x, y + 1) && Wall(x, y - 1) ? (0, 1)
            : (0, 0);
        // No wall on two opposite sides: a corner or the end of a wall.
        if (step == (0, 0))
            return false;

        bool IsOpen(int cx, int cy) => HasTileTypeAt(cx, cy, RandomFamilyTileId.Floor, RandomFamilyTileId.Door);
        // The two neighbours along the run are walls and cannot pass as empty floor, so in effect
        // the last four tests look across the wall. Free floor on one side is enough.
        return !IsOpen(x + 2 * step.X, y + 2 * step.Y) && !IsOpen(x - 2 * step.X, y - 2 * step.Y)
            && (HasEmptyFloorAt(x + 1, y) || HasEmptyFloorAt(x - 1, y)
                || HasEmptyFloorAt(x, y + 1) || HasEmptyFloorAt(x, y - 1));
    }

    /// <summary>
    /// Where areas overlap, the one created first is returned; null when the cell lies in none.
    /// </summary>
    protected RandomDungeonAreaBoundingBox? GetBoundingBoxForLocation(int x, int y) =>
        AreaBoundingBoxes.Find(box => box.Contains(x, y));

    /// <summary>
    /// Searches the levels from z - 64 to z + 63, so for z = 0 a tile at level 64 is not found.
    /// </summary>
    protected bool HasTileTypeAtZColumn(int x, int y, int z, RandomFamilyTileId id)
    {
        for (var k = -64; k < 64; k++)
        {
            if (TilesPerCell.GetValueOrDefault(new GridCell(x, y, z + k))?.Exists(tile => tile.Id == id) == true)
                return true;
        }
        return false;
    }

    protected bool Wall(int x, int y) => HasTileTypeAt(x, y, RandomFamilyTileId.Wall);

    /// <summary>
    /// Door floors count too, so this is also true in a door's opening.
    /// </summary>
    protected bool Floor(int x, int y) => HasTileTypeAt(x, y, RandomFamilyTileId.Floor);

    protected bool Door(int x, int y) => HasTileTypeAt(x, y, RandomFamilyTileId.Door);

    /// <summary>Whether a door stands in the 3 by 3 block round the cell.</summary>
    protected bool HasDoorAround(int x, int y) => HasObjectInArea(x - 1, y - 1, 3, 3, RandomFamilyTileId.Door);

    /// <summary>
    /// Null for a cell never touched, an empty list for one that was cleared.
    /// </summary>
    private List<RandomDungeonTileObject>? TilesAt(int x, int y) => TilesPerCell.GetValueOrDefault(new GridCell(x, y));

    private static bool IsDungeonFloor(RandomDungeonTileObject tile) =>
        tile is { Id: RandomFamilyTileId.Floor, SpecificId: RandomSpecificTileId.DungeonFloor };

    private bool AreAllWalls(int x, int y, (int X, int Y)[] steps) =>
        Array.TrueForAll(steps, step => Wall(x + step.X, y + step.Y));

    /// <summary>
    /// For a passage two cells wide, only the left or upper cell of the pair matches. With walls at
    /// x = 0 and 3 and floor at 1 and 2, cell 1 passes and cell 2 does not, unless it is narrow the
    /// other way.
    /// </summary>
    private bool IsInNarrowPassage(int a, int b) =>
        Floor(a, b) && (Wall(a + 1, b) && Wall(a - 1, b) || Wall(a, b + 1) && Wall(a, b - 1))
        || Floor(a, b) && Floor(a + 1, b) && Wall(a + 2, b) && Wall(a - 1, b)
        || Floor(a, b) && Floor(a, b + 1) && Wall(a, b + 2) && Wall(a, b - 1);
}
