/*
 * Lays out a dungeon as a chain of walled rooms on a cell grid, then hangs side rooms on it.
 * BuildStartingRoom gives the first opening. GenerateNextEnclosedSpace sizes and places the room
 * behind an opening, leaving its result in the NextEnclosedSpace fields and the opening's AreaId.
 * BuildEnclosedSpace builds a room from such values and returns the next opening, already tested,
 * or null at the chain's end, so the fields must be used before another room is tried.
 * AreaBoundingBoxes keeps rooms apart, and OrderOfExitDirections steers the turns.
 * GenerateAttachedRooms and GenerateSecretDoorToBigBossRoom work on boxes already there.
 */
using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

public sealed partial class DungeonGeneratorLinkedRooms
{
    private const int ExitWeight = 30;
    /// <summary>
    /// Three past exits are looked at, so a direction found in all three falls from 30 to 0 and
    /// drops out of the draw.
    /// </summary>
    private const int WeightLostPerRepeat = 10;

    /// <summary>The three small rooms round the starting room where the party stands: box, door and facing.</summary>
    private static readonly (int X, int Y, int Width, int Height, int DoorX, int DoorY,
        DungeonGeneratorDirectionId Facing)[] ManualRooms =
    [
        (61, 54, 4, 6, 63, 59, DungeonGeneratorDirectionId.Bottom),
        (54, 61, 6, 4, 59, 63, DungeonGeneratorDirectionId.Right),
        (54, 66, 6, 4, 59, 68, DungeonGeneratorDirectionId.Right),
    ];

    /// <summary>Strips round the starting area that keep rooms from crowding it.</summary>
    private static readonly (int X, int Y, int Width, int Height)[] BlockingStrips =
    [
        (60, 53, 6, 1), (60, 53, 1, 6), (65, 53, 1, 6), (53, 60, 1, 6), (53, 60, 6, 1), (53, 65, 1, 6),
        (53, 70, 12, 1),
    ];

    private RandomDungeonLinkedRoomConnectionPoint BuildStartingRoom()
    {
        // The walls take the outer ring, so the floor spans x 61 to 64 and y 61 to 68. This room
        // must come before the manual rooms, which cut openings into its walls.
        BuildWalledFloor(60, 60, 6, 10);
        AddBox(60, 60, 6, 10, RandomDungeonAreaTypeId.StartRoom, 0);
        // The door below counts as the first exit, so the first turn is already weighed against
        // going right again.
        OrderOfExitDirections.Add(DungeonGeneratorDirectionId.Right);

        var doorSize = Settings.MaxroomSize > 0 ? 1 : Settings.MaxroomSize;
        // The upper bound is exclusive: with a door of 1 the offset is 2 to 7, so the door lies at
        // y 62 to 67 and stays clear of the corners at 60 and 69.
        var offset = Randomizer.Next(2, 9 - doorSize);
        var exit = new RandomDungeonLinkedRoomConnectionPoint
        {
            X = 65,
            Y = 60 + offset,
            Width = 1,
            Height = doorSize,
            Direction = DungeonGeneratorDirectionId.Right,
        };
        // The door is built without an overlap test. No box added here reaches past x 65, and the
        // walls of a room behind this door start at x 66.
        BuildDoor(exit.X, exit.Y, 1, doorSize, DungeonGeneratorDirectionId.Right);

        foreach (var (x, y, width, height, doorX, doorY, facing) in ManualRooms)
            BuildManualRoomWithStartingLocationAndDoor(x, y, width, height, doorX, doorY, 0, 0, facing);
        // The strips add boxes but no tiles. They only make the overlap test refuse a room: the
        // one at x 53, for instance, stands just left of the manual rooms whose walls begin at x
        // 54.
        foreach (var (x, y, width, height) in BlockingStrips)
            AddBox(x, y, width, height, RandomDungeonAreaTypeId.BlockingRoom, -1);
        return exit;
    }

    /// <summary>The start location follows from the room and its door; the two given for it are not used.</summary>
    private void BuildManualRoomWithStartingLocationAndDoor(int x, int y, int width, int height, int doorX, int doorY,
        int startLocationX, int startLocationY, DungeonGeneratorDirectionId direction)
    {
        BuildWalledFloor(x, y, width, height);
        AddBox(x, y, width, height, RandomDungeonAreaTypeId.ManualRoom, 0);
        // The wall laid by the step above must go before the door's floor and the door take its
        // cell.
        ClearTilesAt(doorX, doorY, 1, 1);
        Place(doorX, doorY, RandomFamilyTileId.Floor, RandomSpecificTileId.DoorFloor, facing: direction);
        Place(doorX, doorY, RandomFamilyTileId.Door, facing: direction);

        // Only Right and Bottom are handled; with another facing the room gets neither an opening
        // into its neighbour nor a start location.
        if (direction == DungeonGeneratorDirectionId.Right)
        {
            // The cell past the door is the starting room's own wall. For the door at (59, 63)
            // this opens (60, 63).
            ReplaceWithFloor(doorX + 1, doorY, 1, 1, RandomSpecificTileId.DungeonFloor);
            // In line with the door and two cells behind it: the room at (54, 61) with its door at
            // (59, 63) starts the party at (57, 63).
            Place(x + 3, y + 2, RandomFamilyTileId.StartLocation);
        }
        else if (direction == DungeonGeneratorDirectionId.Bottom)
        {
            ReplaceWithFloor(doorX, doorY + 1, 1, 1, RandomSpecificTileId.DungeonFloor);
            Place(x + 2, y + 3, RandomFamilyTileId.StartLocation);
        }
    }

    /// <summary>
    /// Sizes and places the floor of the room behind an opening into the four next-space fields. The depth is that of
    /// the room being left.
    /// </summary>
    /// <returns>Whether the room with its walls overlaps no area.</returns>
    private bool GenerateNextEnclosedSpace(RandomDungeonLinkedRoomConnectionPoint nextConnectionPoint, int dungeonDepth,
        bool hasExit, bool isAttachedRoom)
    {
        var point = nextConnectionPoint;
        var (width, height) = SizeOfNextRoom(point, dungeonDepth, hasExit, isAttachedRoom);
        // Two wall cells lie between the floors, the one holding the opening and the new room's
        // own. With an opening at x 65 to the right, the new wall is at 66 and the floor starts at
        // 67. To the left or top the room's size is taken off as well, so that its far edge meets
        // the opening.
        var (x, y) = point.Direction switch
        {
            DungeonGeneratorDirectionId.Top => (point.X, point.Y - height - 1),
            DungeonGeneratorDirectionId.Right => (point.X + 2, point.Y),
            DungeonGeneratorDirectionId.Left => (point.X - width - 1, point.Y),
            DungeonGeneratorDirectionId.Bottom => (point.X, point.Y + 2),
            _ => (0, 0),
        };

        // Slide the room along the wall, keeping the opening within its side.
        if (point.Direction is DungeonGeneratorDirectionId.Top or DungeonGeneratorDirectionId.Bottom)
            x -= Randomizer.Next(0, width - point.Width + 1);
        else
            y -= Randomizer.Next(0, height - point.Height + 1);

        (NextEnclosedSpaceX, NextEnclosedSpaceY, NextEnclosedSpaceWidth, NextEnclosedSpaceHeight) = (x, y, width, height);
        // The box tested includes the ring of walls and is the same one BuildEnclosedSpace adds
        // later. The fields above are set even when the answer is false, so they are only good
        // after true.
        return !IsBoundingAreaCovered(x - 1, y - 1, width + 2, height + 2);
    }

    /// <summary>
    /// Picks the floor size, without walls, and also writes the kind of room into the opening's
    /// AreaId. Each branch sets it, so a retry with the same opening leaves nothing behind from the
    /// failed one. BuildEnclosedSpace takes the type of the room's box from it.
    /// </summary>
    private (int Width, int Height) SizeOfNextRoom(RandomDungeonLinkedRoomConnectionPoint point, int depth,
        bool hasExit, bool isAttachedRoom)
    {
        if (depth == 1 && (Settings.HasExitRoom || !isAttachedRoom))
        {
            point.AreaId = Settings.HasExitRoom ? RandomDungeonAreaTypeId.ExitRoom : RandomDungeonAreaTypeId.Room;
            // A floor side of 3 or 4, whatever the size settings say.
            return (Randomizer.Next(3, 5), Randomizer.Next(3, 5));
        }
        // Attached rooms are tried with hasExit false, so they can't become a boss's hall even
        // when their host has depth 2.
        if (depth == 2 && Settings.HasFinalBigBoss && hasExit)
        {
            point.AreaId = RandomDungeonAreaTypeId.BigBossRoom;
            // A floor side of 7 or 8, again apart from the settings.
            return (Randomizer.Next(7, 9), Randomizer.Next(7, 9));
        }

        var (min, max) = isAttachedRoom
            ? (Settings.MinAttachedRoomSize, Settings.MaxAttachedRoomSize)
            : (Settings.MinRoomSize, Settings.MaxroomSize);
        var isAcross = point.Direction is DungeonGeneratorDirectionId.Right or DungeonGeneratorDirectionId.Left;
        var isAlong = point.Direction is DungeonGeneratorDirectionId.Top or DungeonGeneratorDirectionId.Bottom;
        // The side that faces the opening must be at least as long as the opening, or the slide
        // along the wall would get a negative range. A minimum of 1 behind a door two cells wide
        // becomes 2; the other side keeps the plain minimum.
        var widthMin = isAlong ? Math.Max(min, point.Width) : min;
        var heightMin = isAcross ? Math.Max(min, point.Height) : min;
        point.AreaId = RandomDungeonAreaTypeId.Room;
        // The maximum is made inclusive by the + 1. A minimum setting above its maximum would give
        // the draw a reversed range.
        var width = Randomizer.Next(widthMin, max + 1);
        return (width, Randomizer.Next(heightMin, max + 1));
    }

    /// <summary>Rooms may stand wall to wall, but never overlap.</summary>
    private bool IsBoundingAreaCovered(int x, int y, int width, int height) => AreaBoundingBoxes.Exists(box =>
        x < box.X + box.Width && box.X < x + width && y < box.Y + box.Height && box.Y < y + height);

    /// <summary>Builds a room behind an opening and, unless it is the last, the door out of it.</summary>
    /// <returns>The way out, or null when the room is the last or no way out leads anywhere.</returns>
    private RandomDungeonLinkedRoomConnectionPoint? BuildEnclosedSpace(
        RandomDungeonLinkedRoomConnectionPoint entryConnectionPoint, int floorX, int floorY, int floorWidth,
        int floorHeight, int dungeonDepth, bool hasExit, bool isAttachedRoom)
    {
        var entry = entryConnectionPoint;
        var exit = new RandomDungeonLinkedRoomConnectionPoint();
        // AllowedExits reads the entry's AreaId, so the entry must have been through
        // GenerateNextEnclosedSpace first.
        var allowed = hasExit ? AllowedExits(entry) : [];

        BuildWalledFloor(floorX - 1, floorY - 1, floorWidth + 2, floorHeight + 2);
        // The box goes in before an exit is tried, so that the next room is tested against this
        // one too.
        AddBox(floorX - 1, floorY - 1, floorWidth + 2, floorHeight + 2, entry.AreaId, dungeonDepth, isAttachedRoom);
        // The walls just laid closed off the entry, so the opening has to be cut after them.
        OpenEntry(entry);
        if (dungeonDepth == 0)
            return null;

        // Each direction gets one try, with one random place and size; if the room behind it
        // doesn't fit, the direction is struck off. With hasExit false the list is empty and the
        // result is null.
        while (allowed.Count > 0)
        {
            var direction = CalculateRandomDirection(allowed);
            exit.Direction = direction;
            exit.DungeonDepth = dungeonDepth;
            PlaceExit(exit, floorX, floorY, floorWidth, floorHeight, dungeonDepth);
            if (GenerateNextEnclosedSpace(exit, dungeonDepth, hasExit: true, isAttachedRoom))
            {
                // Recorded only once the room behind fits, so failed tries don't count as repeats.
                // The door waits for the same reason: a wall is not opened onto nothing.
                OrderOfExitDirections.Add(direction);
                BuildDoor(exit.X, exit.Y, exit.Width, exit.Height, direction);
                return exit;
            }
            allowed.Remove(direction);
        }
        return null;
    }

    /// <summary>Never back the way the chain came; out of a big boss's hall only straight on.</summary>
    private static List<DungeonGeneratorDirectionId> AllowedExits(RandomDungeonLinkedRoomConnectionPoint entry) =>
        entry.AreaId == RandomDungeonAreaTypeId.BigBossRoom ? [entry.Direction] : entry.Direction switch
        {
            DungeonGeneratorDirectionId.Top =>
                [DungeonGeneratorDirectionId.Left, DungeonGeneratorDirectionId.Right, DungeonGeneratorDirectionId.Top],
            DungeonGeneratorDirectionId.Right =>
                [DungeonGeneratorDirectionId.Bottom, DungeonGeneratorDirectionId.Right, DungeonGeneratorDirectionId.Top],
            DungeonGeneratorDirectionId.Left =>
                [DungeonGeneratorDirectionId.Bottom, DungeonGeneratorDirectionId.Left, DungeonGeneratorDirectionId.Top],
            DungeonGeneratorDirectionId.Bottom =>
                [DungeonGeneratorDirectionId.Left, DungeonGeneratorDirectionId.Right, DungeonGeneratorDirectionId.Bottom],
            _ => [],
        };

    /// <summary>Opens the new room's wall where the entry's opening meets it.</summary>
    private void OpenEntry(RandomDungeonLinkedRoomConnectionPoint entry)
    {
        // The entry lies in the wall of the room being left; one step on in its direction is the
        // new room's wall.
        var (dx, dy) = Step(entry.Direction);
        ReplaceWithFloor(entry.X + dx, entry.Y + dy, entry.Width, entry.Height, RandomSpecificTileId.DungeonFloor);
    }

    /// <summary>Picks the opening's place in the wall first, then its size.</summary>
    private void PlaceExit(RandomDungeonLinkedRoomConnectionPoint exit, int floorX, int floorY, int floorWidth,
        int floorHeight, int dungeonDepth)
    {
        // Two cells are kept free before the door's size is known, so a wide door can't run into
        // the corner. On a floor 5 wide the offset is 0 to 3, and a wide door at 3 covers cells 3
        // and 4.
        var widest = Settings.MaxroomSize > 1 ? 2 : Settings.MaxroomSize;
        if (exit.Direction is DungeonGeneratorDirectionId.Top or DungeonGeneratorDirectionId.Bottom)
        {
            if (floorWidth < 2)
                widest = 1;
            exit.X = floorX + Randomizer.Next(0, floorWidth - widest + 1);
            exit.Y = exit.Direction == DungeonGeneratorDirectionId.Top ? floorY - 1 : floorY + floorHeight;
            // Where there is no space for two cells the door is narrow, even before a big boss's
            // hall.
            exit.Width = widest < 2 ? 1 : CalculatedRandomDoorSize(dungeonDepth);
            exit.Height = 1;
        }
        else
        {
            if (floorHeight < 2)
                widest = 1;
            exit.X = exit.Direction == DungeonGeneratorDirectionId.Right ? floorX + floorWidth : floorX - 1;
            exit.Y = floorY + Randomizer.Next(0, floorHeight - widest + 1);
            exit.Width = 1;
            exit.Height = widest < 2 ? 1 : CalculatedRandomDoorSize(dungeonDepth);
        }
    }

    /// <summary>Turns are likelier than going on in the same direction a third and fourth time.</summary>
    private DungeonGeneratorDirectionId CalculateRandomDirection(List<DungeonGeneratorDirectionId> allowedDirections)
    {
        // A direction is listed as often as its weight. After the exits Right, Right, Top, a
        // choice of Left, Right and Top lists them 30, 10 and 20 times. The three past exits count
        // one by one, so a repeat lowers the weight even with a turn in between.
        List<DungeonGeneratorDirectionId> weighted = [];
        foreach (var direction in allowedDirections)
        {
            var weight = IsRecentExit(direction, 1) ? ExitWeight - WeightLostPerRepeat : ExitWeight;
            weight -= IsRecentExit(direction, 2) ? WeightLostPerRepeat : 0;
            weight -= IsRecentExit(direction, 3) ? WeightLostPerRepeat : 0;
            // Enumerable.Repeat throws on a negative count, which larger losses per repeat could
            // bring about.
            weighted.AddRange(Enumerable.Repeat(direction, Math.Max(weight, 0)));
        }
        // The list is empty when the directions left were all taken three times running, as can
        // happen behind a boss's hall with its single way on. The choice then falls back to the
        // unweighted list.
        return weighted.Count > 0 ? AnyOf(weighted) : AnyOf(allowedDirections);
    }

    private bool IsRecentExit(DungeonGeneratorDirectionId direction, int fromEnd) =>
        OrderOfExitDirections.Count >= fromEnd && OrderOfExitDirections[^fromEnd] == direction;

    /// <summary>The doors out of the room before a big boss's hall are wide; others mostly narrow.</summary>
    private int CalculatedRandomDoorSize(int dungeonDepth) =>
        dungeonDepth == 2 && Settings.HasFinalBigBoss ? 2 : IsRandomChance(80) ? 1 : 2;

    /// <summary>A barrel hiding a secret door in the last room that has a free place by a wall.</summary>
    private void GenerateSecretDoorToBigBossRoom()
    {
        // Boxes stand in the order they were added, so this starts from the newest. If no cell in
        // them fits, nothing is placed.
        for (var index = AreaBoundingBoxes.Count - 1; index >= 0; index--)
        {
            foreach (var (x, y) in AreaBoundingBoxes[index].Cells())
            {
                // Keeping away from doors stops the barrel from standing in a way through.
                if (!HasEmptyFloorAt(x, y) || HasDoorAround(x, y)
                    || !(Wall(x + 1, y) || Wall(x - 1, y) || Wall(x, y + 1) || Wall(x, y - 1)))
                    continue;

                Place(x, y, RandomFamilyTileId.Barrel).ScriptRefs = ["BreakBarrelEmpty", "RevealBigBossSecretRoomMultiplayer"];
                // The secret door shares the barrel's cell. Its name and link are written
                // unchanged into the XML, where it becomes a "Teleporter".
                var door = Place(x, y, RandomFamilyTileId.SecretDoor);
                door.Name = "bigBossMultiplayerDoor";
                door.LinkToObject = "bigBossRoomExitDoor";
                return;
            }
        }
    }

    private void GenerateAttachedRooms()
    {
        // A copy, taken before rooms are added: attached rooms join AreaBoundingBoxes but never
        // become hosts themselves.
        List<RandomDungeonAreaBoundingBox> candidates = [.. AreaBoundingBoxes.Where(box => box.TypeId is
            not (RandomDungeonAreaTypeId.BigBossRoom or RandomDungeonAreaTypeId.ExitRoom
            or RandomDungeonAreaTypeId.ManualRoom or RandomDungeonAreaTypeId.StartRoom
            or RandomDungeonAreaTypeId.BlockingRoom))];
        // The share is taken of the count of boxes, including the start, manual and blocking ones
        // that can't be hosts. An attempt is used up even when no room fits.
        var attempts = AppHelpers.Percent(AreaBoundingBoxes.Count, Settings.AttachedRoomRatio);
        for (var attempt = 0; attempt < attempts && candidates.Count > 0; attempt++)
            TryAttachRoom(Pick(candidates));
    }

    private void TryAttachRoom(RandomDungeonAreaBoundingBox host)
    {
        var points = DoorPointsOf(host);
        while (points.Count > 0)
        {
            // The loop relies on Pick taking the point out of the list; otherwise a point that
            // doesn't fit could be tried for ever.
            var point = Pick(points);
            if (!GenerateNextEnclosedSpace(point, point.DungeonDepth, hasExit: false, isAttachedRoom: true))
                continue;

            // Builds the room and opens its wall, but not the host's, which is done below. The
            // result is always null here because hasExit is false.
            BuildEnclosedSpace(point, NextEnclosedSpaceX, NextEnclosedSpaceY, NextEnclosedSpaceWidth,
                NextEnclosedSpaceHeight, point.DungeonDepth, hasExit: false, isAttachedRoom: true);
            // Set before the door is made with this point, since GenerateDoorTriggers later finds
            // doors to attached rooms by this flag.
            point.LeadsToAttachedRoom = true;
            ClearTilesAt(point.X, point.Y, 1, 1);
            SetTilesAt(point.X, point.Y, 1, 1, 1, 1, RandomFamilyTileId.Floor, RandomSpecificTileId.DoorFloor,
                point.Direction, outLineOnly: false, point);
            SetTilesAt(point.X, point.Y, 1, 1, 1, 1, RandomFamilyTileId.Door, RandomSpecificTileId.None,
                point.Direction, outLineOnly: false, point);
            return;
        }
    }

    /// <summary>Every wall cell of the box with floor on its inner side, away from other doors.</summary>
    private List<RandomDungeonLinkedRoomConnectionPoint> DoorPointsOf(RandomDungeonAreaBoundingBox box)
    {
        List<RandomDungeonLinkedRoomConnectionPoint> points = [];
        foreach (var (x, y) in box.Cells())
        {
            if (HasDoorAround(x, y) || !Wall(x, y))
                continue;

            // The door leads away from the floor: with floor to the right of the wall cell, the
            // new room goes to the left. A corner has no floor beside it, only diagonally, so it
            // stays Unknown and is dropped.
            var direction = Floor(x + 1, y) ? DungeonGeneratorDirectionId.Left
                : Floor(x - 1, y) ? DungeonGeneratorDirectionId.Right
                : Floor(x, y + 1) ? DungeonGeneratorDirectionId.Top
                : Floor(x, y - 1) ? DungeonGeneratorDirectionId.Bottom
                : DungeonGeneratorDirectionId.Unknown;
            if (direction != DungeonGeneratorDirectionId.Unknown)
            {
                points.Add(new RandomDungeonLinkedRoomConnectionPoint
                {
                    X = x,
                    Y = y,
                    Width = 1,
                    Height = 1,
                    Direction = direction,
                    DungeonDepth = box.DungeonDepth,
                });
            }
        }
        return points;
    }
}
