/*
 * Checks the tile grid beneath the linked rooms generator on its own, without a game or a finished
 * dungeon. Tiles are placed with SetTilesAt and then read from two records: SingleTiles, with one
 * entry per tile, and TilesPerCell, which lists a tile under each cell that it covers. A small
 * subclass passes the protected queries on to the tests.
 */
using AdventureEditor.RandomDungeonGenerators;

namespace Ravenmoor.Game.Tests;

public sealed class LinkedRoomsGridTests
{
    private static readonly RandomFamilyTileId Floor = RandomFamilyTileId.Floor;

    /// <summary>
    /// An outline counts each corner once: 6 by 10 gives 2 * (6 + 10) - 4 = 28. Negative sizes run
    /// backwards and count by their absolute value, so -4 by -3 gives 2 * (4 + 3) - 4 = 10, and a
    /// zero size places nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, 10, true, 28)]
    [InlineData(0, 0, 1, 5, true, 5)]
    [InlineData(0, 0, 3, 3, false, 9)]
    [InlineData(0, 0, 0, 4, false, 0)]
    [InlineData(0, 0, -4, -3, true, 10)]
    public void A_rectangle_or_its_outline_places_one_tile_per_cell(
        int x, int y, int width, int height, bool outlineOnly, int tiles)
    {
        var grid = new Grid();
        grid.SetTilesAt(x, y, width, height, RandomFamilyTileId.Wall, outlineOnly);

        Assert.Equal(tiles, grid.SingleTiles.Count);
        // Shows that no cell got two tiles, as a corner drawn by both of its sides would.
        Assert.Equal(tiles, grid.SingleTiles.Select(tile => (tile.X, tile.Y)).Distinct().Count());
    }

    [Fact]
    public void A_negative_repeat_runs_back_while_the_footprint_runs_on()
    {
        // The counter starts at 40 so that the names from Mapobject_1 onwards prove that
        // BuildRandomDungeon sets it back.
        var grid = new Grid { MapMapobjectCounter = 40 };
        grid.BuildRandomDungeon();
        // Repeats three times towards lower x with a footprint 2 wide. The anchors are 10, 9 and
        // 8, but each chest still covers its anchor and the cell to the right, so cell 11 holds
        // the first chest and cell 10 the first two.
        grid.SetTilesAt(10, 0, -3, 1, 2, 1, RandomFamilyTileId.Chest, outLineOnly: false);

        Assert.Equal([(10, "Mapobject_1"), (9, "Mapobject_2"), (8, "Mapobject_3")],
            grid.SingleTiles.Select(tile => (tile.X, tile.Name)));
        Assert.Equal([grid.SingleTiles[0]], grid.TilesPerCell[new GridCell(11, 0)]);
        Assert.Equal([grid.SingleTiles[0], grid.SingleTiles[1]], grid.TilesPerCell[new GridCell(10, 0)]);
    }

    [Fact]
    public void Clearing_goes_by_anchor_and_leaves_an_emptied_cell_apart_from_an_untouched_one()
    {
        var grid = new Grid();
        grid.SetTilesAt(5, 5, 1, 1, 2, 2, RandomFamilyTileId.SmallTable, outLineOnly: false);
        var table = grid.SingleTiles[0];
        Assert.All((GridCell[])[new(5, 5), new(6, 5), new(5, 6), new(6, 6)],
            cell => Assert.Equal([table], grid.TilesPerCell[cell]));

        // The table is anchored at (5, 5), so clearing (6, 6) empties that cell's list but leaves
        // the table among the tiles.
        grid.Clear(6, 6, 1, 1);
        Assert.Equal([table], grid.SingleTiles);
        Assert.Empty(grid.TilesPerCell[new GridCell(6, 6)]);

        // Clearing the anchor cell removes the table itself, while the cells outside the cleared
        // rectangle still list it.
        grid.Clear(5, 5, 1, 1);
        Assert.Empty(grid.SingleTiles);
        Assert.Equal([table], grid.TilesPerCell[new GridCell(6, 5)]);

        // Cell (6, 6) now has an empty list and (30, 30) has no entry at all. Both count as Void
        // for HasTileTypeAt, but only the cell without an entry counts for HasWallOrVoidAt.
        Assert.True(grid.Has(6, 6, RandomFamilyTileId.Void));
        Assert.True(grid.Has(30, 30, RandomFamilyTileId.Void));
        Assert.False(grid.WallOrVoid(6, 6));
        Assert.True(grid.WallOrVoid(30, 30));
    }

    [Theory]
    [InlineData(RandomSpecificTileId.DungeonFloor, null, true)]
    [InlineData(RandomSpecificTileId.DungeonFloor, RandomFamilyTileId.Debris, true)]
    [InlineData(RandomSpecificTileId.DungeonFloor, RandomFamilyTileId.Monster, false)]
    [InlineData(RandomSpecificTileId.DoorFloor, null, false)]
    [InlineData(RandomSpecificTileId.None, null, false)]
    public void Only_a_dungeon_floor_with_nothing_but_debris_on_it_is_empty(
        RandomSpecificTileId floor, RandomFamilyTileId? onTop, bool isEmpty)
    {
        var grid = new Grid();
        grid.SetTilesAt(0, 0, 1, 1, Floor, floor, outLineOnly: false);
        // A null row places nothing, which leaves the floor bare.
        if (onTop is { } id)
            grid.SetTilesAt(0, 0, 1, 1, id, outLineOnly: false);

        Assert.Equal(isEmpty, grid.EmptyFloor(0, 0));
        // A cell that was never given a tile is not an empty floor.
        Assert.False(grid.EmptyFloor(1, 0));
    }

    /// <summary>The bare grid, its queries opened for the tests.</summary>
    private sealed class Grid() : RandomDungeonGeneratorBase(new CustomRandom(1), new())
    {
        public void Clear(int x, int y, int width, int height) => ClearTilesAt(x, y, width, height);

        public bool Has(int x, int y, RandomFamilyTileId id) => HasTileTypeAt(x, y, id);

        public bool WallOrVoid(int x, int y) => HasWallOrVoidAt(x, y);

        public bool EmptyFloor(int x, int y) => HasEmptyFloorAt(x, y);
    }
}
