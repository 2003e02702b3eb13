/*
 * Checks how two fogs fade over time: one that covers a whole map and one that covers a single
 * tile. The map fog blends a discovered tile and clears it fully only once all its neighbours are
 * discovered, so the tests compare tiles inside a block with tiles at its edge. The single tile
 * fades by its FadeState and keeps some fog on a shaded side.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The fogs that no map uses: the self-contained tile fog and the fading fog tile.</summary>
public sealed class SpareFogTests : ViewFixture
{
    [Fact]
    public void A_tile_fog_clears_a_discovered_block_but_keeps_blending_at_its_edge_and_ignores_cells_off_the_map()
    {
        var fog = Generator(new FogOfWarScript { MapWidth = 4, MapHeight = 4 });
        Host.Step();
        // Both cells lie outside the four by four map, and the count of 9 below shows that they
        // were ignored.
        fog.SetVisibleTile(-1, 0);
        fog.SetVisibleTile(4, 4);
        for (var cell = 0; cell < 9; cell++)
            fog.SetVisibleTile(cell % 3, cell / 3);

        Host.RunFor(1.5f);

        Assert.Equal(FogOfWarScript.FogTileStateId.Clear, fog.FogTileState[1 + 1 * 4]);
        Assert.Equal(FogOfWarScript.FogTileStateId.BlendingOut, fog.FogTileState[0]);
        Assert.Equal(FogOfWarScript.FogTileStateId.Covered, fog.FogTileState[3 + 3 * 4]);
        Assert.Equal(9, fog.tilesDiscovered.Count(discovered => discovered));
        // Tiles share their border vertices, so four tiles need 2 * 4 + 1 = 9 vertices to a row,
        // and this is the centre of tile 1, 1.
        Assert.Equal(0, fog.FogAlphas[(2 * 1 + 1) * 9 + 2 * 1 + 1]);
    }

    [Fact]
    public void A_discovered_tile_at_the_edge_of_the_map_goes_on_blending_as_a_fan_of_eight()
    {
        // The only tile has no neighbours on the map, so it can never become clear.
        var fog = Generator(new FogOfWarScript { MapWidth = 1, MapHeight = 1 });
        Host.Step();
        var covered = fog.Require<MeshFilter>().Mesh!.Triangles.Length;
        fog.SetVisibleTile(0, 0);

        Host.RunFor(1.5f);

        Assert.Equal(FogOfWarScript.FogTileStateId.BlendingOut, fog.FogTileState[0]);
        Assert.Equal(6, covered);
        // A covered tile is two triangles, 6 indices. A blending one is a fan of eight around its
        // centre, 8 * 3 = 24.
        Assert.Equal(24, fog.Require<MeshFilter>().Mesh!.Triangles.Length);
    }

    [Theory]
    [InlineData(ShadingSideId.None, 0, 0)]
    [InlineData(ShadingSideId.TopLeft, 1, 0.5f)]
    [InlineData(ShadingSideId.BottomRightCornerBottomLeft, 1, 0.5f)]
    public void A_fading_fog_tile_keeps_its_shaded_side(ShadingSideId side, float onEdge, float inMiddle)
    {
        var tile = Generator(new NewFogTileScript { Shading = side });
        tile.Regenerate();
        tile.FadeState = NewFogTileScript.FadeStateId.FadingOut;

        Host.RunFor(2.5f);

        // Vertex 1 lies in the middle of the TopLeft edge, and vertex 3 in the middle of the
        // BottomLeft one.
        var edgeVertex = side == ShadingSideId.TopLeft ? 1 : 3;
        Assert.Equal(NewFogTileScript.FadeStateId.FadedOut, tile.FadeState);
        Assert.Equal(onEdge, tile.Require<MeshFilter>().Mesh!.Colors[edgeVertex].A);
        Assert.Equal(inMiddle, tile.TempColors[4].A);
    }
}
