/*
 * Lays out the twelve rooms of a fixed dungeon, each method filling a new room of the area from
 * literal coordinates. Nothing passes between the methods; the rooms meet only because their
 * numbers agree. Each Connecting cell lies in the wall line right beside a floor of the next room,
 * so moving one room means moving its neighbours too. Arguments give x, then z, then level, and
 * the x and z ranges include both ends. The first argument of Connecting runs from 0 to 12 across
 * the rooms, each number used once.
 */
namespace RavenmoorSilverlight;

using Facing = WorldObjectFacingOrientationId;
using Kind = RNGMapObject.RNGMapObjectId;

public static partial class SearchingForTreasureAdventure
{
    /// <summary>The party's room: a treasure map, a secret door and stairs down to the hall.</summary>
    public static void BuildRoom1(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 0, 3, 0, 2, 0);
        Floors(room, 3, 3, 3, 3, 0);
        // The landing below the stairs, beside the hall's floor at x -2 and on the same level, -3.
        Connecting(0, room, -1, 3, -3);
        // Closes the drop beside the stairwell: the floor at z 2 stays at level 0 while the stairs
        // at z 3 go down.
        Walls(room, 0, 2, 2, 2, -5, 0);
        // A stair has the level of the higher cell it leads to: from the floor at 0 the steps lie
        // at 0, -1 and -2, and the landing at -3.
        Put(room, 2, 3, 0, Kind.Stair);
        Put(room, 1, 3, -1, Kind.Stair);
        Put(room, 0, 3, -2, Kind.Stair);
        // The columns under the stairwell get shorter with the steps, each ending one level below
        // its stair.
        Walls(room, 3, 3, 3, 3, -5, 0);
        Walls(room, 2, 2, 3, 3, -5, -1);
        Walls(room, 1, 1, 3, 3, -5, -2);
        Walls(room, 0, 0, 3, 3, -5, -3);
        Walls(room, -1, -1, 3, 3, -5, -3);
        Walls(room, -1, 4, -1, -1, -5, 6);
        Walls(room, 4, 4, 0, 3, -5, 6);
        Walls(room, -1, -1, 0, 2, -5, 6);
        AddObject(room, 1, 0, 0, Kind.SecretDoor, true, Facing.None);
        AddObject(room, 1, 1, 1, Kind.PickupTreasureMap, true, Facing.None);
        // The starting cells are one level above the floor and keep clear of the secret door and
        // the map at x 1.
        AddStartingLocation(room, 2, 0, 1);
        AddStartingLocation(room, 3, 0, 1);
        AddStartingLocation(room, 2, 1, 1);
    }

    /// <summary>The goblins' hall, fenced along two sides.</summary>
    public static void BuildRoom2(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, -7, -2, -1, 8, -3);
        // These two walls stop at floor level, which leaves the hall open on its low x and high z
        // sides; only the fences stand there.
        Walls(room, -7, -7, -1, 8, -8, -3);
        Walls(room, -6, -2, 8, 8, -8, -3);
        // The floor is at -3, so whatever stands on it goes at -2. The torches at 0 hang higher,
        // in front of the wall at z -2.
        Put(room, -4, 1, -2, Kind.GoblinWarrior);
        Put(room, -7, 0, -2, Kind.GoblinWarrior);
        Put(room, -4, 6, -2, Kind.GoblinWarlock);
        Put(room, -3, 4, -2, Kind.GoblinWarrior);
        Put(room, -7, 7, -2, Kind.GoblinWarlock);
        Put(room, -6, 2, -2, Kind.Table);
        Put(room, -6, 4, -2, Kind.Chair, Facing.TopLeft);
        Put(room, -5, 1, -2, Kind.Chair, Facing.BottomRight);
        Put(room, -4, 4, -2, Kind.Chair, Facing.TopLeft);
        Put(room, -2, -1, -2, Kind.Barrel);
        Put(room, -2, 0, -2, Kind.Barrel);
        Put(room, -3, -1, 0, Kind.Torch, Facing.BottomRight);
        Put(room, -6, -1, 0, Kind.Torch, Facing.BottomRight);
        // The wall along z -2 is laid in two pieces that leave x -4 free for the connecting cell.
        Walls(room, -7, -5, -2, -2, -8, 3);
        Walls(room, -3, -2, -2, -2, -8, 3);
        Connecting(1, room, -4, -2, -3);
        // Closes the wall above the opening, starting four levels over its floor. Later exits keep
        // this step: floor 0 has its lintel from 4, and floor 4 from 8.
        Walls(room, -4, -4, -2, -2, 1, 3);
        Walls(room, -1, -1, 3, 7, -3, 3);
        Walls(room, -1, -1, 8, 8, -8, 3);
        // The fence stands one cell outside the floor, as does the one along z 9.
        for (var z = -1; z <= 8; z++)
            Put(room, -8, z, -2, Kind.StoneFence, Facing.BottomLeft);
        for (var x = -7; x <= -2; x++)
            Put(room, x, 9, -2, Kind.StoneFence, Facing.BottomRight);
    }

    /// <summary>
    /// A bent passage on the hall's level: it comes in along x -4 and leaves sideways at z -5, with
    /// a one-cell pocket on the other side at x -5.
    /// </summary>
    public static void BuildRoom3(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, -4, -4, -5, -3, -3);
        Floors(room, -5, -5, -5, -5, -3);
        Connecting(2, room, -3, -5, -3);
        Walls(room, -3, -3, -5, -5, 1, 3);
        Walls(room, -5, -5, -4, -3, -8, 3);
        Walls(room, -3, -3, -4, -3, -8, 3);
        Walls(room, -6, -6, -6, -4, -8, 3);
        Walls(room, -5, -3, -6, -6, -8, 3);
    }

    /// <summary>Stairs back up to level 0.</summary>
    public static void BuildRoom4(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, -2, -2, -5, -5, -3);
        Floors(room, -1, -1, -5, -5, -3);
        Floors(room, -1, -1, -6, -6, -3);
        // The climb from -3 to 0 is broken by a flat cell: stair at -2, floor at -2, then stairs
        // at -1 and 0 up to the connecting cell.
        Put(room, 0, -6, -2, Kind.Stair);
        Floors(room, 1, 1, -6, -6, -2);
        Put(room, 2, -6, -1, Kind.Stair);
        Put(room, 3, -6, 0, Kind.Stair);
        Connecting(3, room, 4, -6, 0);
        Walls(room, 4, 4, -6, -6, 4, 6);
        Walls(room, -2, -2, -7, -6, -8, 3);
        Walls(room, -1, 1, -7, -7, -8, 3);
        // From x 2 on the walls start and end three levels higher, following the climb to level 0.
        Walls(room, 2, 4, -7, -7, -5, 6);
        Walls(room, -2, 0, -4, -4, -8, 3);
        Walls(room, 0, 1, -5, -5, -8, 3);
        Walls(room, 2, 4, -5, -5, -5, 6);
    }

    /// <summary>
    /// An L-shaped room at level 0; the wall at x 5 fills the notch beside its entry arm.
    /// </summary>
    public static void BuildRoom5(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 5, 7, -6, -6, 0);
        Floors(room, 6, 7, -5, -3, 0);
        Connecting(4, room, 8, -4, 0);
        Walls(room, 8, 8, -4, -4, 4, 6);
        Walls(room, 5, 8, -7, -7, -1, 6);
        Walls(room, 8, 8, -6, -5, -1, 6);
        Walls(room, 8, 8, -3, -2, -1, 6);
        Walls(room, 5, 5, -5, -3, -1, 6);
        Walls(room, 5, 7, -2, -2, -1, 6);
    }

    /// <summary>
    /// A plain rectangle. It lays no wall at x 8, because BuildRoom5 already closes that side.
    /// </summary>
    public static void BuildRoom6(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 9, 14, -5, -3, 0);
        Connecting(5, room, 15, -4, 0);
        Walls(room, 15, 15, -4, -4, 4, 6);
        Walls(room, 9, 15, -6, -6, -1, 6);
        Walls(room, 15, 15, -5, -5, -1, 6);
        Walls(room, 15, 15, -3, -3, -1, 6);
        Walls(room, 9, 15, -2, -2, -1, 6);
    }

    /// <summary>A corridor with two ways on into the same room.</summary>
    public static void BuildRoom7(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 16, 16, -5, 6, 0);
        // Both exits open into the room of BuildRoom8, whose floor spans z -3 to 4. The walls at x
        // 17 skip z -2 and 3 for them.
        Connecting(6, room, 17, -2, 0);
        Connecting(7, room, 17, 3, 0);
        Walls(room, 17, 17, -2, -2, 4, 6);
        Walls(room, 17, 17, 3, 3, 4, 6);
        Walls(room, 15, 17, -6, -6, -1, 6);
        Walls(room, 17, 17, -5, -3, -1, 6);
        Walls(room, 17, 17, -1, 2, -1, 6);
        Walls(room, 17, 17, 4, 7, -1, 6);
        // Overlaps the previous room's wall at z -3. That does no harm, since the converter builds
        // only one of two walls with the same base cell.
        Walls(room, 15, 15, -3, 7, -1, 6);
        Walls(room, 16, 16, 7, 7, -1, 6);
    }

    public static void BuildRoom8(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 18, 21, -3, 4, 0);
        // Two connecting cells side by side make one opening two cells wide, matching the passage
        // beyond it.
        Connecting(8, room, 22, 0, 0);
        Connecting(9, room, 22, 1, 0);
        Walls(room, 22, 22, 0, 0, 4, 6);
        Walls(room, 22, 22, 1, 1, 4, 6);
        Walls(room, 18, 22, -4, -4, -1, 6);
        Walls(room, 22, 22, -3, -1, -1, 6);
        Walls(room, 22, 22, 2, 4, -1, 6);
        Walls(room, 18, 22, 5, 5, -1, 6);
    }

    /// <summary>A ledge four levels up, held by two archers.</summary>
    public static void BuildRoom9(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 23, 27, 0, 1, 0);
        // The face of the ledge, rising from the lower floor at 0 to the upper one at 4.
        Walls(room, 28, 28, 0, 1, 0, 4);
        Floors(room, 28, 33, 0, 1, 4);
        Put(room, 28, 0, 5, Kind.GoblinArcher);
        Put(room, 28, 1, 5, Kind.GoblinArcher);
        Connecting(10, room, 32, -1, 4);
        Walls(room, 32, 32, -1, -1, 8, 10);
        Walls(room, 23, 26, -1, -1, -1, 6);
        // The walls reach up to 10 from x 27, one cell before the ledge begins, and leave x 32
        // free for the exit.
        Walls(room, 27, 31, -1, -1, -1, 10);
        Walls(room, 33, 34, -1, -1, -1, 10);
        Walls(room, 34, 34, 0, 1, -1, 10);
    }

    /// <summary>
    /// Entry and exit are both on the z -2 side, at x 32 and 36, so the walls there come in three
    /// pieces around them.
    /// </summary>
    public static void BuildRoom10(RNGArea area)
    {
        var room = NewRoom(area);
        Put(room, 32, -2, 4, Kind.Floor);
        Floors(room, 31, 37, -4, -3, 4);
        Connecting(11, room, 36, -2, 4);
        Walls(room, 36, 36, -2, -2, 8, 10);
        Walls(room, 30, 38, -5, -5, 4, 10);
        Walls(room, 38, 38, -4, -2, 4, 10);
        Walls(room, 30, 30, -4, -2, 4, 10);
        Walls(room, 31, 31, -2, -2, 4, 10);
        Walls(room, 33, 35, -2, -2, 4, 10);
        Walls(room, 37, 37, -2, -2, 4, 10);
    }

    /// <summary>A long passage with alcoves along one side.</summary>
    public static void BuildRoom11(RNGArea area)
    {
        var room = NewRoom(area);
        Floors(room, 36, 36, -1, 8, 4);
        // The alcoves and the two wall lists below cover z -1 to 8 between them. To add or move an
        // alcove, change all three: its floor, its lintel and the full-height walls.
        foreach (var z in (int[])[-1, 1, 3, 5])
            Floors(room, 37, 37, z, z, 4);
        Connecting(12, room, 37, 7, 4);
        // The 7 is the exit, which needs a lintel just as the alcoves do.
        foreach (var z in (int[])[7, -1, 1, 3, 5])
            Walls(room, 37, 37, z, z, 8, 10);
        foreach (var z in (int[])[0, 2, 4, 6, 8])
            Walls(room, 37, 37, z, z, 4, 10);
        Walls(room, 35, 35, -1, 8, 4, 10);
        Walls(room, 35, 37, 9, 9, 4, 10);
    }

    /// <summary>The last chamber.</summary>
    public static void BuildRoom12(RNGArea area)
    {
        var room = NewRoom(area);
        // A neck two cells long leads into the three by three chamber. No Connecting follows, so
        // the chain ends here.
        Floors(room, 38, 39, 7, 7, 4);
        Floors(room, 40, 42, 7, 9, 4);
        Walls(room, 38, 43, 6, 6, 4, 10);
        Walls(room, 43, 43, 7, 10, 4, 10);
        Walls(room, 38, 39, 8, 8, 4, 10);
        Walls(room, 39, 42, 10, 10, 4, 10);
        Walls(room, 39, 39, 9, 9, 4, 10);
    }
}
