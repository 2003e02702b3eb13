/*
 * Puts tiles on the grid and takes them off again. The two-dimensional SetTilesAt forms hand their
 * arguments on to the one that takes a connection point; that one, the form with a height level
 * and SetTilesNewAt walk RectangleCells, create each tile with NewTile and enter it with
 * ListAtFootprint. SingleTiles and TilesPerCell hold the same tile objects, so a placement has to
 * reach both. Nothing here checks what already lies in a cell: tiles pile up until ClearTilesAt is
 * called, which is why callers clear an opening before they lay something else in it.
 */
using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

public partial class RandomDungeonGeneratorBase
{
    /// <summary>
    /// With a footprint of one cell the repeats are simply the size in cells. An outline of 4 by 3
    /// places 10 tiles, the 12 cells less the 2 inside.
    /// </summary>
    public void SetTilesAt(int x, int y, int repeatWidth, int repeatHeight, RandomFamilyTileId id, bool outLineOnly) =>
        SetTilesAt(x, y, repeatWidth, repeatHeight, 1, 1, id, outLineOnly);

    public void SetTilesAt(
        int x, int y, int repeatWidth, int repeatHeight, RandomFamilyTileId id, RandomSpecificTileId specificId,
        bool outLineOnly) =>
        SetTilesAt(x, y, repeatWidth, repeatHeight, 1, 1, id, specificId, DungeonGeneratorDirectionId.Unknown,
            outLineOnly);

    /// <summary>
    /// The variant stays None, so a floor laid through this form is not a dungeon floor and
    /// HasEmptyFloorAt rejects its cell.
    /// </summary>
    public void SetTilesAt(
        int x, int y, int repeatWidth, int repeatHeight, RandomFamilyTileId id,
        DungeonGeneratorDirectionId roomDirection, bool outLineOnly) =>
        SetTilesAt(x, y, repeatWidth, repeatHeight, 1, 1, id, RandomSpecificTileId.None, roomDirection, outLineOnly);

    /// <summary>
    /// Repeats advance by one cell, not by one footprint. Two repeats of a tile 2 wide at x = 5 are
    /// anchored at 5 and 6, cover 5 to 7, and are both listed at 6.
    /// </summary>
    public void SetTilesAt(
        int x, int y, int repeatWidth, int repeatHeight, int objectWidth, int objectHeight, RandomFamilyTileId id,
        bool outLineOnly) =>
        SetTilesAt(x, y, repeatWidth, repeatHeight, objectWidth, objectHeight, id, RandomSpecificTileId.None,
            DungeonGeneratorDirectionId.Unknown, outLineOnly);

    public void SetTilesAt(
        int x, int y, int repeatWidth, int repeatHeight, int objectWidth, int objectHeight, RandomFamilyTileId id,
        RandomSpecificTileId specificTileId, DungeonGeneratorDirectionId roomDirection, bool outLineOnly) =>
        SetTilesAt(x, y, repeatWidth, repeatHeight, objectWidth, objectHeight, id, specificTileId, roomDirection,
            outLineOnly, null);

    /// <summary>
    /// Repeats a tile over a rectangle, or only round its border. A negative repeat runs towards smaller X or Y; the
    /// footprint of each tile always runs towards larger X and Y.
    /// </summary>
    /// <returns>The last tile placed.</returns>
    public RandomDungeonTileObject? SetTilesAt(
        int x, int y, int repeatWidth, int repeatHeight, int objectWidth, int objectHeight, RandomFamilyTileId id,
        RandomSpecificTileId specificTileId, DungeonGeneratorDirectionId roomDirection, bool outLineOnly,
        RandomDungeonLinkedRoomConnectionPoint? connectionPoint)
    {
        // Stays null only when a repeat is 0. Place repeats once each way, so it can rely on a
        // tile coming back.
        RandomDungeonTileObject? placed = null;
        foreach (var (cellX, cellY) in RectangleCells(x, y, repeatWidth, repeatHeight, outLineOnly))
        {
            placed = NewTile(id, cellX, cellY, 0);
            placed.XSize = objectWidth;
            placed.YSize = objectHeight;
            placed.RoomDirection = roomDirection;
            placed.SpecificId = specificTileId;
            placed.ConnectionPoint = connectionPoint;
            // Listed at level 0 alone, which is the level that the two-dimensional queries read.
            ListAtFootprint(placed, objectWidth, objectHeight, 1);
        }
        return placed;
    }

    /// <summary>
    /// Lays one tile per cell, anchored at level z and listed on objectZHeight levels from there
    /// upwards: z = 2 with a height of 3 is listed at 2, 3 and 4. A height of 0 or less still adds
    /// the tile to SingleTiles but lists it in no cell.
    /// </summary>
    public void SetTilesAt(
        int x, int y, int z, int repeatWidth, int repeatHeight, int repeatZ, int objectWidth, int objectHeight,
        int objectZHeight, RandomFamilyTileId id, RandomSpecificTileId specificTileId)
    {
        foreach (var (cellX, cellY) in RectangleCells(x, y, repeatWidth, repeatHeight, outLineOnly: false))
        {
            var tile = NewTile(id, cellX, cellY, z);
            tile.ZHeight = objectZHeight;
            tile.XSize = objectWidth;
            tile.YSize = objectHeight;
            tile.SpecificId = specificTileId;
            ListAtFootprint(tile, objectWidth, objectHeight, objectZHeight);
        }
    }

    /// <summary>Stacks one-cell tiles on each cell of the rectangle, upwards or, for a negative count, downwards.</summary>
    public void SetTilesNewAt(
        int x, int y, int z, int repeatXLength, int repeatYLength, int repeatZLength, RandomFamilyTileId id,
        RandomSpecificTileId specificTileId)
    {
        foreach (var (cellX, cellY) in RectangleCells(x, y, repeatXLength, repeatYLength, outLineOnly: false))
        {
            // A count of -3 from z = 0 gives the levels 0, -1 and -2; a count of 0 places nothing.
            // Each cell's stack is finished before the next cell starts, which settles the tiles'
            // names and order.
            for (var level = 0; level < Math.Abs(repeatZLength); level++)
            {
                var tile = NewTile(id, cellX, cellY, z + level * Math.Sign(repeatZLength));
                (tile.XSize, tile.YSize, tile.ZSize) = (1, 1, 1);
                tile.SpecificId = specificTileId;
                ListAtFootprint(tile, 1, 1, 1);
            }
        }
    }

    /// <summary>
    /// Takes away the tiles anchored in the rectangle and empties its cells. Cells that a removed tile covers outside
    /// the rectangle keep listing it, and a tile anchored outside stays although its cells inside were emptied.
    /// </summary>
    protected void ClearTilesAt(int x, int y, int width, int height)
    {
        // Anchored tiles are gathered first and removed in one pass at the end, so SingleTiles is
        // not changed while it is searched and the remaining tiles keep their order.
        HashSet<RandomDungeonTileObject> cleared = [];
        foreach (var (cellX, cellY) in RectangleCells(x, y, width, height, outLineOnly: false))
        {
            cleared.UnionWith(SingleTiles.Where(tile => tile.X == cellX && tile.Y == cellY));
            // The list is emptied but stays in the dictionary. HasWallOrVoidAt depends on this, as
            // it takes a missing list for void and an empty one not.
            TilesPerCell.GetValueOrDefault(new GridCell(cellX, cellY))?.Clear();
        }
        SingleTiles.RemoveAll(cleared.Contains);
    }

    /// <summary>
    /// Yields row by row, starting with the given cell whatever the signs. From x = 5 a repeat of
    /// -3 gives 5, 4, 3; a repeat of 0 yields nothing.
    /// </summary>
    private static IEnumerable<(int X, int Y)> RectangleCells(
        int x, int y, int repeatWidth, int repeatHeight, bool outLineOnly)
    {
        int width = Math.Abs(repeatWidth), height = Math.Abs(repeatHeight);
        int stepX = repeatWidth < 0 ? -1 : 1, stepY = repeatHeight < 0 ? -1 : 1;
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                // Judged by position in the walk, not by coordinate, so it holds for negative
                // repeats too. A rectangle only one or two cells wide or high is all border.
                var isBorder = row == 0 || row == height - 1 || column == 0 || column == width - 1;
                if (!outLineOnly || isBorder)
                    yield return (x + column * stepX, y + row * stepY);
            }
        }
    }

    /// <summary>
    /// Enters the tile in SingleTiles only; the caller must still set its size and pass it to
    /// ListAtFootprint, or no query will find it. The counter goes up with each tile and clearing
    /// does not turn it back, so a name is not used again within a build.
    /// </summary>
    private RandomDungeonTileObject NewTile(RandomFamilyTileId id, int x, int y, int z)
    {
        var tile = new RandomDungeonTileObject { Id = id, X = x, Y = y, Z = z, Name = "Mapobject_" + MapMapobjectCounter };
        MapMapobjectCounter++;
        SingleTiles.Add(tile);
        return tile;
    }

    /// <summary>
    /// Adds the same object to every cell it covers: a 2 by 3 footprint at (4, 7) is listed in the
    /// 6 cells from (4, 7) to (5, 9). The anchor must be final by now, since moving the tile later
    /// would leave these entries behind.
    /// </summary>
    private void ListAtFootprint(RandomDungeonTileObject tile, int width, int height, int zHeight)
    {
        for (var fz = 0; fz < zHeight; fz++)
        {
            for (var fy = 0; fy < height; fy++)
            {
                for (var fx = 0; fx < width; fx++)
                {
                    var cell = new GridCell(tile.X + fx, tile.Y + fy, tile.Z + fz);
                    if (!TilesPerCell.TryGetValue(cell, out var tiles))
                        TilesPerCell[cell] = tiles = [];
                    tiles.Add(tile);
                }
            }
        }
    }
}
