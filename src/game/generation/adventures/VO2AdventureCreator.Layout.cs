/*
 * Grows the grid of cells that hand-made rooms are later fitted to. TryLayOutCells places a start
 * cell with one exit, then runs passes in which ExpandRoom puts a cell behind each open exit and
 * DrawExitsAt draws that cell's exits from what its neighbours already show. A sealing round then
 * closes the layout, and an attempt with too few expansions is rejected. The layout and its
 * counter must be reset before each attempt, because a second start cell at the zero position
 * would make the dictionary throw.
 */
using static RavenmoorSilverlight.VO2AdventureCreator.ExitDirectionId;
using ExitList = System.Collections.Generic.List<RavenmoorSilverlight.VO2AdventureCreator.RoomLayoutExitSizeData>;

namespace RavenmoorSilverlight;

// Growing the layout outward from a dead end. Its axes are its own: they only end up in the names of the areas.
public sealed partial class VO2AdventureCreator
{
    private const int FewestExpansions = 18;
    private const int MostExpansions = 26;
    private const int MostPasses = 4;

    private static GridCell TopLeftRoomPosition => new(1, 0);
    private static GridCell TopRightRoomPosition => new(0, 1);
    private static GridCell BottomRightRoomPosition => new(-1, 0);
    private static GridCell BottomLeftRoomPosition => new(0, -1);

    /// <summary>
    /// The switch binds tighter than the plus, so one step is added to the cell. Opposite steps
    /// must cancel out, as Facing assumes: TopLeft from (0, 0) is (1, 0), and BottomRight from
    /// there is (0, 0) again.
    /// </summary>
    private static GridCell NeighbourOf(GridCell cell, ExitDirectionId direction) => cell + direction switch
    {
        TopLeft => TopLeftRoomPosition,
        TopRight => TopRightRoomPosition,
        BottomRight => BottomRightRoomPosition,
        BottomLeft => BottomLeftRoomPosition,
        _ => GridCell.Zero,
    };

    private static ExitDirectionId Facing(ExitDirectionId direction) => direction switch
    {
        TopLeft => BottomRight,
        TopRight => BottomLeft,
        BottomLeft => TopRight,
        BottomRight => TopLeft,
        _ => None,
    };

    private static ExitList Exits(params ExitDirectionId[] directions) =>
        [.. directions.Select(direction => new RoomLayoutExitSizeData(direction))];

    private static bool DoesListHaveDirection(ExitList list, ExitDirectionId direction) =>
        list.Exists(exit => exit.Direction == direction);

    private static void RemoveDirectionFromList(ExitList list, ExitDirectionId direction) =>
        list.RemoveAll(exit => exit.Direction == direction);

    /// <summary>The required exits, and then one or more of those that are neither required nor forbidden.</summary>
    private static ExitList GetRandomDirections(ExitList? requiredExits, ExitList? mustNotHaveExits)
    {
        // DrawExitsAt names the way back twice, once outright and once when it checks the
        // neighbours. A doubled exit would raise the count that rooms are matched by, so
        // duplicates go here.
        ExitList result = [.. (requiredExits ?? []).DistinctBy(exit => exit.Direction)];
        var candidates = Exits(BottomLeft, BottomRight, TopLeft, TopRight);
        foreach (var taken in result.Concat(mustNotHaveExits ?? []))
            RemoveDirectionFromList(candidates, taken.Direction);

        if (candidates.Count > 0)
        {
            // The upper bound is left out of the draw, so 3 candidates yield 1, 2 or 3 extra
            // exits.
            for (var count = RNGESUS.Next(1, candidates.Count + 1); count > 0; count--)
                result.Add(TakeRandom(candidates));
        }
        else if (result.Count == 0)
        {
            Log.Info("PROBLEM: we dont have exits to random");
        }

        return result;
    }

    private bool TryLayOutCells()
    {
        PickDeadEndFirstRoom();
        var target = RNGESUS.Next(FewestExpansions, MostExpansions + 1);
        for (var pass = 0; pass < MostPasses && RoomsCreatedCounter < target; pass++)
        {
            // The copy is needed because ExpandRoom adds to the dictionary during the loop. Cells
            // added now wait for the next pass.
            foreach (var cell in DungeonLayout.Values.Where(cell => !cell.IsExpanded).ToList())
                ExpandRoom(cell, sealPass: false);
        }

        SealAllExpandedRooms();
        // Sealing has added one per cell by now: passes that expanded 1, 1, 2 and 4 cells and left
        // 13 in the layout give 8 + 13 = 21, enough for a target of 21 but not of 22.
        return RoomsCreatedCounter >= target;
    }

    private void PickDeadEndFirstRoom()
    {
        var forbidden = Exits(TopLeft, TopRight, BottomLeft, BottomRight);
        // Taking one direction out of the forbidden list leaves it as the sole candidate, so the
        // start cell gets exactly that exit.
        var wayOut = TakeRandom(forbidden).Direction;
        AddCell(GridCell.Zero, GetRandomDirections([], forbidden));
        DungeonDirections.Add(wayOut);
    }

    private void PickRandomFirstRoom() => AddCell(GridCell.Zero, GetRandomDirections(null, null));

    private static void PickNextBestDirection()
    {
    }

    private void SealAllExpandedRooms()
    {
        foreach (var cell in DungeonLayout.Values.ToList())
            ExpandRoom(cell, sealPass: true);
    }

    private void ExpandRoom(RoomLayoutData roomToExpand, bool sealPass)
    {
        roomToExpand.IsExpanded = true;
        RoomsCreatedCounter++;
        foreach (var exit in roomToExpand.Directions)
        {
            var position = NeighbourOf(roomToExpand.Position, exit.Direction);
            if (!DungeonLayout.ContainsKey(position))
                AddCell(position, DrawExitsAt(position, Facing(exit.Direction), sealPass));
        }
    }

    /// <summary>A new cell answers each exit that faces it. Unless sealed, it also opens towards some empty cells.</summary>
    private ExitList DrawExitsAt(GridCell position, ExitDirectionId wayBack, bool isSealed)
    {
        var (required, forbidden) = (Exits(wayBack), Exits());
        foreach (var side in Exits(TopLeft, TopRight, BottomRight, BottomLeft))
        {
            // A placed neighbour settles its side, so exits between cells agree. An empty side is
            // left to the draw, except when sealing: then each side is required or forbidden, and
            // no new opening can appear.
            var neighbour = DungeonLayout.GetValueOrDefault(NeighbourOf(position, side.Direction));
            if (neighbour?.HasExitDirection(Facing(side.Direction)) == true)
                required.Add(side);
            else if (isSealed || neighbour is not null)
                forbidden.Add(side);
        }

        return GetRandomDirections(required, forbidden);
    }

    private void AddCell(GridCell position, ExitList exits) =>
        DungeonLayout.Add(position, new RoomLayoutData { Position = position, Directions = exits });

    private void VerifyDungeonIntegrity()
    {
        foreach (var cell in DungeonLayout.Values)
        {
            foreach (var exit in cell.Directions)
            {
                var wayBack = Facing(exit.Direction);
                // An exit into an empty cell gives null here and passes. A mismatch is only
                // logged, and the build goes on.
                if (DungeonLayout.GetValueOrDefault(NeighbourOf(cell.Position, exit.Direction))?.HasExitDirection(wayBack) == false)
                    Log.Info($"PROBLEM: room has no {InWords(wayBack)} exit:{cell.Position}");
            }
        }

        static string InWords(ExitDirectionId direction) => direction switch
        {
            TopLeft => "top left",
            TopRight => "top right",
            BottomLeft => "bottom left",
            _ => "bottom right",
        };
    }
}
