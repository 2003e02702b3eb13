/*
 * Joins a list of unplaced rooms into one connected area and scatters monsters, traps and
 * furniture over it. Link has to run first, because the Place methods read FinalRooms, which it
 * fills, and they skip the first room there. For each room it picks a direction, gets from
 * Placement a position whose two door cells touch, and calls CarveDoorway once that position is
 * free. The Place methods share PlaceOnFloors, which draws the floors. All draws come from the
 * dungeon's one Randomizer, so adding or reordering a draw shifts those after it.
 */
namespace RavenmoorSilverlight;

using Kind = RNGMapObject.RNGMapObjectId;

/// <summary>Joins the rooms of an area into a chain through two-cell doorways, then puts things in them.</summary>
public sealed class RNGRoomLinker
{
    /// <summary>
    /// Both sides must exceed this, walls included: a 7 by 7 room can get a table, a 6 by 9 room
    /// cannot.
    /// </summary>
    private const int TableRoomSize = 6;

    /// <summary>
    /// From a floor cell to the cell where things stand on it; height is Y in these rooms.
    /// </summary>
    private static readonly GridCell Up = new(0, 1, 0);
    private static readonly Kind[] Monsters = [Kind.GoblinArcher, Kind.GoblinAssasin, Kind.GoblinWarlock, Kind.GoblinWarrior, Kind.GoblinWitch];
    /// <summary>
    /// Horizontal only: Placement treats whatever is not an X direction as a Z one, so a vertical
    /// entry would be laid out like NegativeZ.
    /// </summary>
    private static readonly DirectionID[] Directions =
        [DirectionID.NegativeX, DirectionID.NegativeZ, DirectionID.PositiveX, DirectionID.PositiveZ];

    public RNGRoomLinkerSettings Settings = new();

    /// <summary>
    /// Attaches each room to the last one placed. A room that fits nowhere is left out, and the next is attached to
    /// the room before it, so that the chain stays whole.
    /// </summary>
    public void Link(RNGArea area)
    {
        var random = area.DungeonOwner.Randomizer;
        var lastDirection = DirectionID.Any;
        for (var index = 0; index < area.UnplacedRooms.Count; index++)
        {
            var room = area.UnplacedRooms[index];
            if (index == 0)
            {
                area.FinalRooms.Add(room);
                continue;
            }

            var previous = area.FinalRooms[^1];
            // The list is filled at once, so assigning lastDirection in the loop below does not
            // alter it. With PositiveX as the last direction, NegativeX is left out, which keeps
            // the chain from turning straight back, and three candidates remain.
            List<DirectionID> candidates = [.. Directions.Where(direction => lastDirection == DirectionID.Any
                || direction != Opposite(lastDirection))];
            while (candidates.Count > 0)
            {
                var direction = candidates[random.Next(0, candidates.Count)];
                lastDirection = direction;
                var (position, doorP, doorN) = Placement(random, previous, room, direction);
                room.SetPosition(position);
                // The room must already stand at its trial position for this test. FindIndex gives
                // -1 when no placed room overlaps, so 0 is a hit on the first room.
                if (area.FinalRooms.FindIndex(room.IntersectsWithContents) is var overlapped and >= 0)
                {
                    Log.Info($"Room {index} has intersection: {overlapped}");
                    room.SetPosition(GridCell.Zero);
                    candidates.Remove(direction);
                    continue;
                }

                // Carving waits for a free position because it changes the contents of both rooms,
                // and a retry resets only the position. doorP is already a dungeon cell, while
                // doorN counts from the new room's corner and needs position added.
                CarveDoorway(previous, room, doorP, position + doorN, direction);
                room.LinearRoomDirectionIn = direction;
                area.FinalRooms.Add(room);
                break;
            }
            if (!area.FinalRooms.Contains(room))
                Log.Info("Failed to place room in teh world, what to do?");
        }
    }

    /// <summary>
    /// Relies on opposite members of DirectionID lying three apart: value 1 gives 4, and 5 gives 2.
    /// Any is tested first because it has no opposite.
    /// </summary>
    public static DirectionID Opposite(DirectionID direction) => direction == DirectionID.Any ? DirectionID.Any
        : (int)direction <= 3 ? direction + 3 : direction - 3;

    /// <summary>Where the new room stands, the door cell in the old room's wall and the door cell in its own.</summary>
    private static (GridCell Position, GridCell DoorP, GridCell DoorN) Placement(
        CustomRandom random, RNGRoom previous, RNGRoom room, DirectionID direction)
    {
        var (p, size, newSize) = (previous.Position, previous.Size, room.Size);
        // Keeps a door off the corners: the upper bound is excluded, so length 6 gives 1 to 4. A
        // length of 3 is the least that leaves a cell to choose.
        int Inside(int length) => 1 + random.Next(0, length - 2);
        GridCell position, doorP, doorN;
        switch (direction)
        {
            case DirectionID.PositiveX or DirectionID.NegativeX:
                var isPositive = direction == DirectionID.PositiveX;
                // With the old room at X 0 and 8 wide, and a new room 5 wide, PositiveX puts the
                // new one at 8 with doors at 7 and 8; NegativeX puts it at -5 with doors at 0 and
                // -1.
                position = isPositive ? p + new GridCell(size.X, 0, 0) : p - new GridCell(newSize.X, 0, 0);
                doorP = p + new GridCell(isPositive ? size.X - 1 : 0, 1, Inside(size.Z));
                doorN = new GridCell(isPositive ? 0 : newSize.X - 1, 1, Inside(newSize.Z));
                // Slides the new room along the shared wall until the doors face each other:
                // doorP.Z 3 and doorN.Z 1 give position.Z 2.
                position.Z = doorP.Z - doorN.Z;
                break;
            default:
                var isForward = direction == DirectionID.PositiveZ;
                position = isForward ? p + new GridCell(0, 0, size.Z) : p - new GridCell(0, 0, newSize.Z);
                doorP = p + new GridCell(Inside(size.X), 1, isForward ? size.Z - 1 : 0);
                doorN = new GridCell(Inside(newSize.X), 1, isForward ? 0 : newSize.Z - 1);
                position.X = doorP.X - doorN.X;
                break;
        }
        return (position, doorP, doorN);
    }

    /// <summary>Takes out the wall column on both door cells, floors them and hangs a portcullis in the old room's.</summary>
    private static void CarveDoorway(RNGRoom previous, RNGRoom room, GridCell doorP, GridCell doorN, DirectionID direction)
    {
        // The region starts at the floor cell below the door, so removal must precede the new
        // floors, or it would take them out again.
        room.RemoveMapObjectsInRegion(doorN + new GridCell(0, -1, 0), doorN + new GridCell(1, room.Size.Y - 2, 1));
        previous.RemoveMapObjectsInRegion(doorP + new GridCell(0, -1, 0), doorP + new GridCell(1, previous.Size.Y - 2, 1));
        room.AddRNGMapObject(doorN + new GridCell(0, -1, 0), Kind.Floor, 1, WorldObjectFacingOrientationId.None);
        previous.AddRNGMapObject(doorP + new GridCell(0, -1, 0), Kind.Floor, 1, WorldObjectFacingOrientationId.None);
        var facing = direction is DirectionID.PositiveZ or DirectionID.NegativeZ
            ? WorldObjectFacingOrientationId.BottomRight
            : WorldObjectFacingOrientationId.BottomLeft;
        // The portcullis belongs to the old room but points to the new one. It fills the cell
        // above the door floor, so PlaceOnFloors passes over that floor.
        previous.AddRNGMapObject(doorP, Kind.Portcullis, 1, facing).RevealsRoom = room;
    }

    public void PlaceMonsters(RNGArea area)
    {
        var random = area.DungeonOwner.Randomizer;
        foreach (var room in area.FinalRooms.Skip(1))
        {
            // The upper bound is excluded, so this gives one or two monsters; traps and barrels
            // use 0 to 3 and may give none.
            var count = random.Next(1, 3);
            // The monster's kind is drawn only once a floor is accepted, so a floor passed over
            // costs no such draw.
            PlaceOnFloors(room, random, count, floor => room.AddRNGMapObject(
                floor + Up, Monsters[random.Next(0, Monsters.Length)], 1, WorldObjectFacingOrientationId.None));
        }
    }

    /// <summary>Traps lie in the floor itself, under whatever may later stand above them.</summary>
    public void PlaceTraps(RNGArea area)
    {
        var random = area.DungeonOwner.Randomizer;
        foreach (var room in area.FinalRooms.Skip(1))
        {
            var count = random.Next(0, 3);
            PlaceOnFloors(room, random, count, floor => room.AddRNGMapObject(
                floor, Kind.SpearTrap, 1, WorldObjectFacingOrientationId.None));
        }
    }

    public void PlaceFurniture(RNGArea area)
    {
        var random = area.DungeonOwner.Randomizer;
        foreach (var room in area.FinalRooms.Skip(1))
        {
            var count = random.Next(0, 3);
            var candidates = PlaceOnFloors(room, random, count, floor => room.AddRNGMapObject(
                floor + Up, Kind.Barrel, 1, WorldObjectFacingOrientationId.None));

            // The table is drawn from the floors left over, so it cannot share a cell with a
            // barrel just placed.
            if (room.Size.X > TableRoomSize && room.Size.Z > TableRoomSize && candidates.Count > 0)
            {
                var index = random.Next(0, candidates.Count);
                room.AddRNGMapObject(candidates[index] + Up, Kind.Table, 1, WorldObjectFacingOrientationId.None);
                candidates.RemoveAt(index);
            }
        }
    }

    /// <summary>
    /// Places up to so many things on floors drawn one by one, passing over a floor that something stands on.
    /// </summary>
    /// <returns>The floors not drawn.</returns>
    private static List<GridCell> PlaceOnFloors(RNGRoom room, CustomRandom random, int count, Action<GridCell> place)
    {
        var candidates = FloorsOf(room);
        // Only a successful placement counts towards the total, yet each pass uses up a floor, so
        // the loop ends even in a full room and may then place fewer than count.
        for (var placed = 0; placed < count && candidates.Count > 0;)
        {
            var index = random.Next(0, candidates.Count);
            var floor = candidates[index];
            candidates.RemoveAt(index);
            if (room.HasMapObjectAt(floor + Up))
                continue;

            place(floor);
            placed++;
        }
        return candidates;
    }

    /// <summary>The floor cells of the room that have nothing standing on them.</summary>
    public List<GridCell> GetPositionsAboveFloorThatAreEmpty(RNGRoom room) =>
        [.. FloorsOf(room).Where(cell => !room.HasMapObjectAt(cell + Up))];

    /// <summary>
    /// A separate list, so that callers can add objects to the room while they work through its
    /// floors.
    /// </summary>
    private static List<GridCell> FloorsOf(RNGRoom room) =>
        [.. room.MapObjects.Where(mapObject => mapObject.Prefab == Kind.Floor).Select(mapObject => mapObject.Position)];
}
