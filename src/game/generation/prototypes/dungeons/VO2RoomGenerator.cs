/*
 * Fills RoomContents with objects on cells, which the builders then turn into scene objects in
 * list order. Generate empties the list and lays the fixed dead end, expanding each rectangle of
 * the DeadEnd table into single cells through HelperBuild and Add. A cell may hold several
 * objects, such as an arrow on a floor, and GetObjectAt returns the one added first. Coordinates
 * may be negative, and rooms with random sizes keep their inner floor at 0 and above.
 */
namespace RavenmoorSilverlight;

using Facing = WorldObjectFacingOrientationId;
using Id = VO2RoomObjectId;

/// <summary>Generates one room on the cells round the origin. Its dice are the shared ones, not the session's.</summary>
public sealed class VO2RoomGenerator
{
    /// <summary>The dead end's rectangles: corners, object, facing and the axis it lies along.</summary>
    private static readonly (int X, int Y, int XEnd, int YEnd, Id Id, Facing Facing, VO2Direction Axis)[] DeadEnd =
    [
        (0, 4, 3, 5, Id.WalkableFloor, Facing.None, VO2Direction.Horizontal),
        (0, 4, 0, 5, Id.FloorArrow, Facing.BottomLeft, VO2Direction.Horizontal),
        (-1, 4, -3, 5, Id.UnwalkableFloor, Facing.None, VO2Direction.Horizontal),
        (4, 4, 4, 5, Id.UnwalkableFloor, Facing.None, VO2Direction.Horizontal),
        (-4, 3, 4, -3, Id.UnwalkableFloor, Facing.None, VO2Direction.Horizontal),
        (-4, 6, 4, 10, Id.UnwalkableFloor, Facing.None, VO2Direction.Horizontal),
        (5, -1, 5, 16, Id.Wall, Facing.None, VO2Direction.Horizontal),
        (-10, -2, 4, -2, Id.Wall, Facing.None, VO2Direction.Vertical),
    ];

    /// <summary>In creation order.</summary>
    public List<VO2RoomObject> RoomContents = [];

    public VO2RoomTypeId RoomType;
    public int YSize;
    public int XSize;

    public void Generate()
    {
        RoomContents.Clear();
        GenerateDeadEnd(Facing.None);
    }

    /// <summary>The fixed dead end; it faces the same way whatever the entry.</summary>
    private void GenerateDeadEnd(Facing entryDirection)
    {
        // Stands on cell (0, 0), as X and Y keep their defaults. VO2RoomBuilder goes by SpecificId
        // here, while VO2DungeonBuilder reads only Id and builds an unwalkable floor.
        RoomContents.Add(new VO2RoomObject
        {
            Id = Id.UnwalkableFloor,
            SpecificId = VO2RoomSpecificObjectId.LargeBlackBottomWall,
        });
        foreach (var (x, y, xEnd, yEnd, id, facing, axis) in DeadEnd)
            HelperBuild(x, y, xEnd, yEnd, id, facing, axis);
    }

    /// <summary>A rectangle of floor in a ring of unwalkable floor, with walls and cliffs round it and one way out.</summary>
    private void GenerateRandom()
    {
        // The upper bound is excluded, so each side is 3 to 6 cells without the border. A 3 by 3
        // room spans -1 to 3 on both axes: 25 cells, 9 of them walkable.
        XSize = Chance.Between(3, 7);
        YSize = Chance.Between(3, 7);
        for (var x = -1; x <= XSize; x++)
        {
            for (var y = -1; y <= YSize; y++)
            {
                var isBorder = x == -1 || x == XSize || y == -1 || y == YSize;
                Add(isBorder ? Id.UnwalkableFloor : Id.WalkableFloor, x, y);
            }
        }
        // Walls close the sides at y -2 and x XSize + 1, cliffs those at y YSize + 1 and x -2.
        // GenerateRandomDoorExit relies on these positions, so change them together.
        for (var x = -1; x <= XSize; x++)
            Add(Id.Wall, x, -2, direction: VO2Direction.Vertical);
        for (var y = -2; y <= YSize; y++)
            Add(Id.Wall, XSize + 1, y);
        for (var x = -2; x <= XSize - 1; x++)
            Add(Id.FloorCliff, x, YSize + 1, direction: VO2Direction.Vertical);
        for (var y = -1; y <= YSize + 1; y++)
            Add(Id.FloorCliff, -2, y);
        if (RoomType == VO2RoomTypeId.Entrance)
        {
            // Both cells lie on walkable floor even in the smallest room, whose floor runs from 0
            // to 2.
            Add(Id.StartLocation, 1, 1);
            Add(Id.StartLocation, 2, 2);
        }
        GenerateRandomDoorExit();
    }

    private void GenerateRandomDoorExit()
    {
        // Gives 1 to 4, so the default branch is the fourth side. Offsets along a side run from 1
        // to its length minus 2, which keeps the exit off the floor's end cells; a side of 3
        // always gives 1.
        switch (Chance.Between(1, 5))
        {
            case 1:
                var left = Chance.Between(1, YSize - 1);
                // Opens the border cell in place. The cliff beyond it stays, and a floor and an
                // arrow are added on its cell; the second case does the same at the YSize side.
                OpenAt(-1, left);
                Add(Id.WalkableFloor, -2, left);
                Add(Id.FloorArrow, -2, left, Facing.BottomLeft);
                break;
            case 2:
                var bottom = Chance.Between(1, XSize - 1);
                OpenAt(bottom, YSize);
                Add(Id.WalkableFloor, bottom, YSize + 1);
                Add(Id.FloorArrow, bottom, YSize + 1, Facing.BottomRight);
                break;
            case 3:
                var right = Chance.Between(1, YSize - 1);
                // On the wall sides both the border cell and the wall behind it become floor, so
                // no floor is added, and the arrow depends on a wall having been there.
                OpenAt(XSize, right);
                if (OpenAt(XSize + 1, right))
                    Add(Id.FloorArrow, XSize + 1, right, Facing.TopRight);
                break;
            default:
                var top = Chance.Between(1, XSize - 1);
                OpenAt(top, -1);
                if (OpenAt(top, -2))
                    Add(Id.FloorArrow, top, -2, Facing.TopLeft);
                break;
        }
    }

    /// <returns>Whether an object stood there to become floor.</returns>
    private bool OpenAt(int x, int y)
    {
        if (GetObjectAt(x, y) is not { } found)
            return false;

        // Changes the object in place, so its position in the list and its other fields stay as
        // they were.
        found.Id = Id.WalkableFloor;
        return true;
    }

    /// <summary>
    /// Corners may come in either order and both are included: (-1, 4) to (-3, 5) fills columns -3
    /// to -1 and rows 4 to 5, six objects.
    /// </summary>
    private void HelperBuild(int x, int y, int xEnd, int yEnd, Id id, Facing direction, VO2Direction overallDirection)
    {
        for (var column = Math.Min(x, xEnd); column <= Math.Max(x, xEnd); column++)
        {
            for (var row = Math.Min(y, yEnd); row <= Math.Max(y, yEnd); row++)
                Add(id, column, row, direction, overallDirection);
        }
    }

    /// <summary>The first object of the room on that cell.</summary>
    private VO2RoomObject? GetObjectAt(int x, int y) => RoomContents.Find(item => item.X == x && item.Y == y);

    // Kinds of room beside the dead end that no layout asks for. They lay nothing.
    private void GenerateEntrance(Facing entryDirection)
    {
    }

    private void GenerateExit(Facing entryDirection)
    {
    }

    private void GeneratePassage(Facing entryDirection)
    {
    }

    private static Facing GetRandomDirection() => (Facing)Chance.Between(1, 5);

    private void Add(Id id, int x, int y, Facing facing = Facing.None, VO2Direction direction = VO2Direction.Horizontal) =>
        RoomContents.Add(new VO2RoomObject { Id = id, X = x, Y = y, Orientation = facing, Direction = direction });
}
