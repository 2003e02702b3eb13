/*
 * Computes grid places for the rooms of the automap when no saved layout is used. Refresh walks
 * from the start room through its neighbours to give each room it reaches a first cell and a size,
 * then lines up corner rooms, then pushes overlapping rooms apart, and only then draws. The steps
 * share the location and size fields of the rooms and change them in place, so each one works on
 * the result of the one before.
 */
using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

// The automatic layout, which gives the editor something to start from.
public sealed partial class GameMap
{
    /// <summary>
    /// Applied to Root by Refresh alone; loading a saved layout leaves Root's angles as they are.
    /// </summary>
    private const float AutomaticTurn = 25;

    /// <summary>The neighbours that a corner room lines up with, in order of preference.</summary>
    private static readonly (WorldObjectFacingOrientationId Row, WorldObjectFacingOrientationId Column)[] Corners =
        [(TopRight, BottomRight), (BottomLeft, BottomRight), (BottomLeft, TopLeft), (TopRight, TopLeft)];

    /// <summary>Rebuilds the automap, placing the rooms by a walk from the start room.</summary>
    public void Refresh()
    {
        // Every room needs its exits before the walk starts, because a passage is made by matching
        // an exit with one in the neighbouring room.
        BuildRooms();
        foreach (var room in Rooms)
            room.FindExits(this);

        if (StartingRoom is not null)
        {
            RecursiveBuildLocationsForEachRoom(StartingRoom, 0, 0);
            FixCorners();
            RearrangeOverlapRooms();
        }

        Draw();
        Root.LocalAngles = new Vector3(0, 0, AutomaticTurn);
    }

    /// <summary>
    /// Goes depth first, and the first visit fixes a room's place; the flag also ends the walk
    /// where passages form a loop.
    /// </summary>
    internal void RecursiveBuildLocationsForEachRoom(MapRoomData room, int x, int y)
    {
        if (room.LocationCreated)
            return;

        (room.LocationCreated, room.LocationX, room.LocationY) = (true, x, y);
        // Grows the room to a cell for each exit along a side. This must precede the steps below,
        // which use the size to clear the room's far edge.
        room.SizeX = Math.Max(room.SizeX, room.MaxHorizontalExits);
        room.SizeY = Math.Max(room.SizeY, room.MaxVerticalExits);
        // Must come before the loop, since LaneShift looks up these passages.
        CreatePathsForRoom(room);
        foreach (var neighbour in room.NeighbourRooms)
        {
            // A location is the room's lowest cell on both axes, so only the TopRight and
            // BottomRight steps depend on this room's size. The other two are always one cell: a
            // neighbour two cells wide, set at -1 beside a room at 0, covers -1 and 0, an overlap
            // left to RearrangeOverlapRooms.
            var (stepX, stepY) = neighbour.Direction switch
            {
                BottomLeft => (-1, 0),
                TopRight => (room.SizeX, 0),
                TopLeft => (0, -1),
                BottomRight => (0, room.SizeY),
                _ => (0, 0),
            };
            var (laneX, laneY) = LaneShift(room, neighbour.Room);
            RecursiveBuildLocationsForEachRoom(neighbour.Room, x + stepX + laneX, y + stepY + laneY);
        }
    }

    internal void FixCorners()
    {
        // Rooms with just two opposite neighbours pass this filter but match no pair in Corners,
        // so they stay put.
        foreach (var room in Rooms.Where(room => MapRoomData.Sides.Count(room.HasNeighbourOn) is 2 or 3))
        {
            foreach (var (rowSide, columnSide) in Corners)
            {
                if (room.NeighbourOn(rowSide) is not { } inRow || room.NeighbourOn(columnSide) is not { } inColumn)
                    continue;

                // The room itself moves, never its neighbours. A neighbour in the row sets Y and
                // one in the column sets X.
                if (!IsRoomInSameLine(room, inRow, rowSide))
                    room.LocationY = inRow.LocationY;
                if (!IsRoomInSameLine(room, inColumn, columnSide))
                    room.LocationX = inColumn.LocationX;
                // The first pair with both neighbours present settles the room, even if nothing
                // had to move.
                break;
            }
        }
    }

    internal static bool IsRoomInSameLine(MapRoomData room, MapRoomData next, WorldObjectFacingOrientationId direction)
    {
        // Both ends of the span count. For TopRight with the next room at Y 3 and one cell high, a
        // room at Y 2 gives 0 and at Y 3 gives 1, both in line; Y 4 gives 2 and is not. Any other
        // direction counts as in line.
        var (offset, span) = direction switch
        {
            BottomLeft => (room.LocationY - 1 - next.LocationY, next.SizeY),
            TopRight => (room.LocationY + 1 - next.LocationY, next.SizeY),
            BottomRight => (room.LocationX + 1 - next.LocationX, next.SizeX),
            TopLeft => (room.LocationX - 1 - next.LocationX, next.SizeX),
            _ => (0, 0),
        };
        return offset >= 0 && offset <= span;
    }

    /// <summary>One pass only: what still overlaps is left to the designer.</summary>
    internal void RearrangeOverlapRooms()
    {
        // The array holds the same room objects, so each turn sees the moves made by earlier ones.
        MapRoomData[] rooms = [.. Rooms];
        foreach (var room in rooms)
        {
            if (DoesRoomOverlap(room, rooms) is not { } other)
                continue;

            // The other room covers this one's first cell, so it starts at or before it on both
            // axes. If neither test holds, both start on the same cell, and a room with a single
            // neighbour is pushed that way instead.
            if (room.LocationX > other.LocationX)
                PushRoomsAt(rooms, other, BottomLeft);
            else if (room.LocationY > other.LocationY)
                PushRoomsAt(rooms, other, TopLeft);
            else if (other.NeighbourRooms is [var othersOnly])
                PushRoomsAt(rooms, other, othersOnly.Direction);
            else if (room.NeighbourRooms is [var ownOnly])
                PushRoomsAt(rooms, room, ownOnly.Direction);
            else
                Log.Info("This map type is not supported yet");
        }
    }

    /// <summary>The first other room that covers this room's first cell.</summary>
    internal static MapRoomData? DoesRoomOverlap(MapRoomData room, MapRoomData[] rooms) =>
        Array.Find(rooms, other => other != room && other.Covers(room.LocationX, room.LocationY));

    /// <summary>Moves a room one cell, and with it every room that lies beyond it.</summary>
    internal static void PushRoomsAt(MapRoomData[] rooms, MapRoomData centre, WorldObjectFacingOrientationId direction)
    {
        var (x, y) = direction switch
        {
            BottomLeft => (-1, 0),
            TopRight => (1, 0),
            TopLeft => (0, -1),
            BottomRight => (0, 1),
            _ => (0, 0),
        };
        // FindAll finishes choosing before anything moves; a lazy query would compare later rooms
        // with a centre that had already shifted.
        foreach (var room in Array.FindAll(rooms, room => room == centre || Progress(room) > Progress(centre)))
            (room.LocationX, room.LocationY) = (room.LocationX + x, room.LocationY + y);

        // How far a room lies along the push. For BottomLeft, a centre at X 2 scores -2 and a room
        // at X 1 scores -1, so it moves along whatever its Y, while others at X 2 stay.
        int Progress(MapRoomData room) => room.LocationX * x + room.LocationY * y;
    }

    /// <summary>Sets the neighbours on a side with several exits next to each other.</summary>
    private (int X, int Y) LaneShift(MapRoomData room, MapRoomData neighbour)
    {
        // A neighbour without a passage, or alone on its side, gets no shift. Otherwise a Lane of
        // 1 on an up-down passage through TopLeft puts it at (x + 1, y - 1) instead of (x, y - 1).
        if (GetPathBetweenRooms(room, neighbour) is not { } path || room.CountExits(path.AtoBDirection) < 2)
            return (0, 0);
        return path.IsUpDown ? (path.Lane, 0) : (0, path.Lane);
    }
}
