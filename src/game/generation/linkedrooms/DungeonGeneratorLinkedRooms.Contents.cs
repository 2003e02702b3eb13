/*
 * Fills areas that are already laid out with tables, chests, corpses, monsters, traps, loot
 * scripts, torches and debris. The passes share a pattern: CellsWhere lists the cells of a box
 * that meet a condition, Pick draws one and takes it off the list, and Place puts the object
 * there. Because picked cells leave the list, the loops end and one list does not yield the same
 * entry twice. GenerateScripts works on the tiles themselves, so it has to run after the passes
 * that place chests, barrels, monsters and corpses.
 */
namespace AdventureEditor.RandomDungeonGenerators;

public sealed partial class DungeonGeneratorLinkedRooms
{
    private const int LuckyStars = 3;
    private const int EscortPerFreeCells = 7;

    private static readonly RandomSpecificTileId[] BossEscort =
        [RandomSpecificTileId.OrcDrums, RandomSpecificTileId.GoblinArcher, RandomSpecificTileId.GoblinWarlock];

    private static readonly RandomSpecificTileId[] RoomMonsters =
    [
        RandomSpecificTileId.GoblinWarrior, RandomSpecificTileId.GoblinAssasin, RandomSpecificTileId.OrcDrums,
        RandomSpecificTileId.GoblinArcher, RandomSpecificTileId.GoblinWarlock,
    ];

    private static readonly RandomSpecificTileId[] DebrisKinds =
    [
        RandomSpecificTileId.Debris1, RandomSpecificTileId.Debris2, RandomSpecificTileId.Debris3,
        RandomSpecificTileId.Debris4, RandomSpecificTileId.Debris5, RandomSpecificTileId.Debris6,
        RandomSpecificTileId.Debris7, RandomSpecificTileId.Debris8, RandomSpecificTileId.Debris9,
        RandomSpecificTileId.Debris10,
    ];

    private void GenerateFurniture()
    {
        foreach (var box in AreaBoundingBoxes)
        {
            if (box.TypeId == RandomDungeonAreaTypeId.BigBossRoom)
            {
                // Centres the table, with the odd cell left over on the far side: a hall at X = 10
                // with Width 12 gives 10 + 9 / 2 = 14, so columns 14 to 16 are taken, with 4 free
                // before them and 5 after.
                Place(box.X + (box.Width - 3) / 2, box.Y + (box.Height - 3) / 2, RandomFamilyTileId.BigTable,
                    width: 3, height: 3);
            }
            else if (box.TypeId == RandomDungeonAreaTypeId.Room && Randomizer.Next(1, 3) == 1
                && CellsWhere(box, IsPlaceForSmallTable) is { Count: > 0 } places)
            {
                var (x, y) = Pick(places);
                Place(x, y, RandomFamilyTileId.SmallTable, width: 2, height: 2);
            }
        }
    }

    /// <summary>Four empty floors, with no door or narrow passage right round them.</summary>
    private bool IsPlaceForSmallTable(int x, int y) =>
        !HasObjectInArea(x - 1, y - 1, 4, 4, RandomFamilyTileId.Door) && !HasCorridorEntryExitInArea(x - 1, y - 1, 4, 4)
        && IsEmptySquareOfFour(x, y);

    private bool IsEmptySquareOfFour(int x, int y) => HasEmptyFloorAt(x, y) && HasEmptyFloorAt(x + 1, y)
        && HasEmptyFloorAt(x, y + 1) && HasEmptyFloorAt(x + 1, y + 1);

    private void GenerateTreasures()
    {
        foreach (var box in AreaBoundingBoxes.Where(box => box.TypeId == RandomDungeonAreaTypeId.Room))
        {
            var first = Randomizer.Next(1, 5);
            var second = Randomizer.Next(1, 9);
            // The draws are independent, at 1 in 4 and 1 in 8, so a room gets no chest in 21 of 32
            // cases, one in 10 and two in 1.
            var chests = (first == 1 ? 1 : 0) + (second == 1 ? 1 : 0);
            if (chests == 0)
                continue;

            // The places are judged once, before the first chest stands. With a wall at (6, 5), a
            // chest at (5, 5) needs (4, 4), (4, 5) and (4, 6) empty; the cells beside it along the
            // wall are not tested.
            var places = CellsWhere(box, IsPlaceForChest);
            for (var chest = 0; chest < chests && places.Count > 0; chest++)
            {
                var (x, y) = Pick(places);
                Place(x, y, RandomFamilyTileId.Chest);
            }
        }

        foreach (var box in AreaBoundingBoxes.Where(box => box.TypeId is not (RandomDungeonAreaTypeId.ExitRoom
            or RandomDungeonAreaTypeId.Corridor)))
        {
            // The draw comes first, so the box is searched only in the 1 case in 4 that wants a
            // corpse. The picked cell is the lowest X and Y of its 2 by 2 square.
            if (Randomizer.Next(1, 5) == 1 && CellsWhere(box, IsEmptySquareOfFour) is { Count: > 0 } places)
            {
                var (x, y) = Pick(places);
                Place(x, y, RandomFamilyTileId.SkeletonCorpse, width: 2, height: 2);
            }
        }
    }

    /// <summary>A corner, or a wall at the back with three empty floors in front, away from doors and passages.</summary>
    private bool IsPlaceForChest(int x, int y) =>
        HasEmptyFloorAt(x, y) && !HasDoorAround(x, y) && !HasCorridorEntryExitInArea(x - 1, y - 1, 3, 3)
        && (IsInCornerAndSurroundedByEmptyFloors(x, y)
            || Wall(x + 1, y) && AreEmpty((x - 1, y), (x - 1, y + 1), (x - 1, y - 1))
            || Wall(x - 1, y) && AreEmpty((x + 1, y), (x + 1, y + 1), (x + 1, y - 1))
            || Wall(x, y + 1) && AreEmpty((x, y - 1), (x + 1, y - 1), (x - 1, y - 1))
            || Wall(x, y - 1) && AreEmpty((x, y + 1), (x + 1, y + 1), (x - 1, y + 1)));

    private bool AreEmpty(params (int X, int Y)[] cells) => Array.TrueForAll(cells, cell => HasEmptyFloorAt(cell.X, cell.Y));

    private void GenerateMonsters()
    {
        foreach (var box in AreaBoundingBoxes)
        {
            // A fresh list for each box, which the placing methods use up as they go.
            var free = CellsWhere(box, HasEmptyFloorAt);
            switch (box.TypeId)
            {
                case RandomDungeonAreaTypeId.BigBossRoom:
                    PlaceBigBoss(free);
                    break;
                case RandomDungeonAreaTypeId.Room:
                    PlaceMonsters(free, MonstersForRoom(free.Count), RoomMonsters);
                    break;
                // The guard tests for free cells before it draws, so a full corridor costs no
                // draw. One in ten of the others gets a single monster.
                case RandomDungeonAreaTypeId.Corridor when free.Count > 0 && Randomizer.Next(1, 11) == 1:
                    var (x, y) = AnyOf(free);
                    Place(x, y, RandomFamilyTileId.Monster, AnyOf(RoomMonsters));
                    break;
            }
        }
    }

    /// <summary>The krusher stands on the first picked cell with room for him; his escort grows with the hall.</summary>
    private void PlaceBigBoss(List<(int X, int Y)> free)
    {
        while (free.Count > 0)
        {
            var (a, b) = Pick(free);
            // A cell that fails is already off the list, so the escort cannot use it either. If no
            // cell fits, the list runs empty and there is neither boss nor escort.
            if (!IsEmptySquareOfFour(a, b))
                continue;

            Place(a, b, RandomFamilyTileId.Monster, RandomSpecificTileId.OrcKrusher, width: 2, height: 2);
            // Pick has removed only (a, b); the other three cells under the boss must go too, or
            // the escort could be placed on him.
            free.RemoveAll(cell => cell == (a + 1, b) || cell == (a, b + 1) || cell == (a + 1, b + 1));
            break;
        }
        // Counted from what is left: with 60 free cells and a first pick that fits, 60 - 4 = 56
        // cells remain and 56 / 7 = 8 guards are placed.
        if (free.Count >= EscortPerFreeCells)
            PlaceMonsters(free, free.Count / EscortPerFreeCells, BossEscort);
    }

    /// <summary>The band's first entry is never drawn.</summary>
    private int MonstersForRoom(int freeCells)
    {
        List<int> bands = [1, 2, 3];
        if (freeCells > 5)
            bands.AddRange([4, 5]);
        if (freeCells > 10)
            bands.AddRange([6, 7, 8]);
        if (freeCells > 15)
            bands.Add(9);
        if (freeCells > 20)
            bands.Add(10);

        // Each band is as likely as the next. With 5 free cells or fewer the draw is between 2 and
        // 3, so three times in four the room stays empty. With 12 it is one of 2 to 8, for at most
        // 3 monsters. Above 20 cells, 1 draw in 9 gives band 10, with 5 to 10 monsters.
        return bands[Randomizer.Next(1, bands.Count)] switch
        {
            3 => Randomizer.Next(0, 2),
            4 or 5 => Randomizer.Next(1, 3),
            6 or 7 or 8 => Randomizer.Next(2, 4),
            9 => Randomizer.Next(3, 7),
            10 => Randomizer.Next(5, 11),
            _ => 0,
        };
    }

    /// <summary>Up to that many: a room whose cells are all taken gets no more, and no further draw is made.</summary>
    private void PlaceMonsters(List<(int X, int Y)> free, int count, RandomSpecificTileId[] kinds)
    {
        for (var monster = 0; monster < count && free.Count > 0; monster++)
        {
            var (x, y) = Pick(free);
            Place(x, y, RandomFamilyTileId.Monster, AnyOf(kinds));
        }
    }

    private void GenerateTraps()
    {
        // One pool for all the boxes, so the ratio holds for the dungeon as a whole and a single
        // room may get many traps or none.
        List<(int X, int Y)> free = [.. AreaBoundingBoxes
            .Where(box => box.TypeId is not (RandomDungeonAreaTypeId.StartRoom or RandomDungeonAreaTypeId.ManualRoom
                or RandomDungeonAreaTypeId.ExitRoom or RandomDungeonAreaTypeId.BlockingRoom))
            .SelectMany(box => CellsWhere(box, HasEmptyFloorAt))];
        var traps = RavenmoorSilverlight.AppHelpers.Percent(free.Count, Settings.TrapsRatio);
        for (var trap = 0; trap < traps && free.Count > 0; trap++)
        {
            var (x, y) = Pick(free);
            Place(x, y, RandomFamilyTileId.SpearTrap);
        }
    }

    /// <summary>Loot for chests, barrels, monsters and corpses; a few chests and barrels also hold a lucky star.</summary>
    private void GenerateScripts()
    {
        List<RandomDungeonTileObject> starCandidates = [];
        // Tiles that already have scripts are passed over: they keep what they have and cannot win
        // a star. A second run would therefore leave chests and barrels as they are.
        foreach (var tile in SingleTiles.Where(tile => tile.ScriptRefs is null))
        {
            switch (tile.Id)
            {
                case RandomFamilyTileId.Chest:
                    var drops = Randomizer.Next(3, 5);
                    tile.ScriptRefs = ["OpenChestManualDrops", .. Enumerable.Repeat("DropMultiplayerChest", drops)];
                    starCandidates.Add(tile);
                    break;
                case RandomFamilyTileId.Barrel:
                    starCandidates.Add(tile);
                    tile.ScriptRefs = ["BreakBarrelEmpty", "DropMultiplayerChest"];
                    break;
                case RandomFamilyTileId.Monster:
                    tile.ScriptRefs = ["MonsterDeathLootMultiplayer"];
                    break;
                case RandomFamilyTileId.SkeletonCorpse:
                    tile.ScriptRefs = ["DropMultiplayerSearch"];
                    break;
            }
        }

        // Runs after the loop, when each candidate has its script list to add to. Pick removes the
        // winner, so a container holds at most one star, and with fewer than three containers
        // fewer stars are given.
        for (var star = 0; star < LuckyStars && starCandidates.Count > 0; star++)
            Pick(starCandidates).ScriptRefs!.Add("DropLuckyStar");
    }

    private void GenerateDebris()
    {
        List<RandomDungeonAreaBoundingBox> boxes = [.. AreaBoundingBoxes
            .Where(box => box.TypeId != RandomDungeonAreaTypeId.BlockingRoom)];
        // In a wall that runs along X, a torch needs floor at y - 1 or y + 1, and the other
        // direction is then not tried. A cell with wall or void on all four sides therefore gets
        // none.
        foreach (var box in boxes)
            PlaceTorches(CellsWhere(box, IsPlaceForTorch));

        List<(int X, int Y)> everywhere = [];
        foreach (var box in boxes)
        {
            var floors = CellsWhere(box, (x, y) => HasTileTypeAt(x, y, RandomFamilyTileId.Floor,
                RandomSpecificTileId.DungeonFloor));
            // Must come before the scatter, which takes cells out of this box's list. The final
            // round thus draws from the full set of floors, including cells that already have
            // debris.
            everywhere.AddRange(floors);
            ScatterDebris(floors, RavenmoorSilverlight.AppHelpers.Percent(floors.Count, 32));
        }
        ScatterDebris(everywhere, RavenmoorSilverlight.AppHelpers.Percent(everywhere.Count, 15));
    }

    /// <summary>A straight stretch of wall, away from doors, with floor on one side of it.</summary>
    private bool IsPlaceForTorch(int x, int y) => Wall(x, y) && !HasDoorAround(x, y)
        && (HasWallOrVoidAt(x - 1, y) && HasWallOrVoidAt(x + 1, y)
            ? Floor(x, y - 1) || Floor(x, y + 1)
            : HasWallOrVoidAt(x, y + 1) && HasWallOrVoidAt(x, y - 1) && (Floor(x - 1, y) || Floor(x + 1, y)));

    private void PlaceTorches(List<(int X, int Y)> places)
    {
        if (places.Count == 0)
            return;

        // The divisor is 9 or 10, and the 1 ensures a torch wherever there is a place: 25 places
        // give 2 + 1 = 3 either way, while 9 places give 2 or 1. The count is fixed before Pick
        // shortens the list.
        var torches = places.Count / Randomizer.Next(9, 11) + 1;
        for (var torch = 0; torch < torches && places.Count > 0; torch++)
        {
            var (x, y) = Pick(places);
            Place(x, y, RandomFamilyTileId.Torch);
        }
    }

    /// <summary>The picture is drawn before the place.</summary>
    private void ScatterDebris(List<(int X, int Y)> places, int count)
    {
        for (var piece = 0; piece < count && places.Count > 0; piece++)
        {
            var kind = AnyOf(DebrisKinds);
            var (x, y) = Pick(places);
            Place(x, y, RandomFamilyTileId.Debris, kind);
        }
    }
}
