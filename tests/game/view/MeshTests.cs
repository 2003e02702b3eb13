/*
 * Checks the meshes that the floor, wall and fog generators build: corner positions, texture
 * coordinates, vertex colours, and which fog vertices start to fade and in what order. Each test
 * hands a generator to Generator, calls Regenerate or CreateMesh, and then reads the built Mesh or
 * the generator's own Temp lists. A floor has three by three vertices numbered row by row, so 0,
 * 2, 8 and 6 are its left, top, right and bottom corners. The map fog tests flag their views and
 * put them under a MapScript object before Regenerate, because the fog grid is laid out at that
 * point.
 */
namespace Ravenmoor.Game.Tests;

public sealed class MeshTests : ViewFixture
{
    [Fact]
    public void AFloorIsADiamondShowingItsAtlasSlot()
    {
        var tile = Generator(new CustomMeshScript());
        tile.Regenerate();

        var mesh = tile.Require<MeshFilter>().Mesh!;
        AssertCorner(mesh, 0, new(-1.28f, 0), new(1 / 6f, 2 / 3f));
        AssertCorner(mesh, 2, new(0, 0.64f), new(1 / 3f, 5 / 6f));
        AssertCorner(mesh, 8, new(1.28f, 0), new(1 / 2f, 2 / 3f));
        AssertCorner(mesh, 6, new(0, -0.64f), new(1 / 3f, 1 / 2f));
        Assert.Same(mesh, tile.Require<MeshCollider>().Mesh);
    }

    [Fact]
    public void AWallRunsUpItsShearedColumn()
    {
        var wall = Generator(new WallMeshScript { WallHeight = 2 });
        wall.Regenerate();

        // Two levels of 1.28 make the left edge 2.56 high. The right edge is just as high but sits
        // 0.64 lower, and the texture follows: 4/9 of its height for two levels, with the right
        // edge 1/9 lower.
        var mesh = wall.Require<MeshFilter>().Mesh!;
        AssertCorner(mesh, 0, new(-1.28f, 0), new(0, 3 / 9f));
        AssertCorner(mesh, 1, new(-1.28f, 2.56f), new(0, 7 / 9f));
        AssertCorner(mesh, 2, new(0, 1.92f), new(1 / 3f, 6 / 9f));
        AssertCorner(mesh, 3, new(0, -0.64f), new(1 / 3f, 2 / 9f));
    }

    [Fact]
    public void AWallTileShowsTheSameAsOneLevelOfAWall()
    {
        var tile = Generator(
            new CustomMeshScript { MeshType = CustomMeshType.Wall, TextureSlotX = 2, TextureSlotY = 1 });
        // Starting at 1 with a WallHeight of 2 leaves one level, raised by 1.28, which the
        // position check below takes off again.
        var wall = Generator(new WallMeshScript { ColumnOffset = 2, StartHeight = 1, WallHeight = 2 });
        tile.Regenerate();
        wall.Regenerate();

        foreach (var (corner, vertex) in new[] { 0, 2, 8, 6 }.Index())
        {
            AssertNear(wall.TempUVs[corner], tile.TempUVs[vertex]);
            AssertNear(wall.TempPositions[corner] - Vector3.UnitY * 1.28f, tile.TempPositions[vertex]);
        }
    }

    // One character to a vertex, row by row: # is dark, + partly dark.
    [Theory]
    [InlineData("###+++...", ShadingSideId.TopLeft)]
    [InlineData("#+.#+.#+.", ShadingSideId.BottomLeft)]
    [InlineData("....#....", ShadingSideId.Middle)]
    [InlineData(".+#++####", ShadingSideId.TopRightCornerBottomRight)]
    [InlineData("#+.#++###", ShadingSideId.BottomRightCornerBottomLeft)]
    [InlineData("#+#++#.+#", ShadingSideId.TopLeft, ShadingSideId.TopRight)]
    [InlineData(".........", ShadingSideId.None)]
    public void ShadingDarkensEdgesAndShowsWithTheNextBuild(string expected, params ShadingSideId[] sides)
    {
        var tile = Generator(new CustomMeshScript());
        tile.Regenerate();

        foreach (var side in sides)
            tile.SetShading(side, 0.5f);
        // SetShading leaves the built mesh alone, so several sides can be set before one BuildMesh
        // shows them together.
        Assert.Equal(".........", Shown());

        tile.BuildMesh();
        // Sides are applied in turn and a later one can lighten a vertex. TopLeft alone makes
        // vertex 1 dark, but TopRight after it leaves that vertex partly dark.
        Assert.Equal(expected, Shown());
        // ActiveShades keeps the sides in call order, and even None is recorded although it
        // darkens nothing.
        Assert.Equal(sides, tile.ActiveShades);

        string Shown() => string.Concat(tile.Require<MeshFilter>().Mesh!.Colors
            .Select(color => color.R switch { 1 => '.', 0.5f => '#', _ => '+' }));
    }

    [Fact]
    public void FogClearsOverRevealedFloorsAndBetweenThem()
    {
        var map = new SceneObject("Map").Add<MapScript>().SceneObject;
        var floors = Enumerable.Range(0, 20).Select(i => View(MapObjectType.Floor, new(i % 5, i / 5, 0), map)).ToList();
        floors.ForEach(floor => floor.IsFogGeometry = true);
        var fog = Generator(new FogTileManagerScript());
        fog.Regenerate();
        Assert.Equal((19, 17), (fog.totalGridPointsX, fog.totalGridPointsY));

        foreach (var floor in new[] { floors[0], floors[0], floors[1], floors[19] })
            fog.RevealObject(floor.SceneObject);
        // With 19 points to a row, the floor at x, y owns column 2x + 1 of row 2y + 5: the first
        // is 5 * 19 + 1 = 96 and the last, at 4, 3, is 11 * 19 + 9 = 218. Revealing the first
        // floor twice adds one fade. The second floor adds its own 98 and then 97, the point
        // between two revealed neighbours.
        Assert.Equal([96, 98, 97, 218], fog.TileUpdates.Select(fade => fade.Index));

        Host.Step(16);
        // A finished fade leaves TileUpdates, so the list empties only on the step that completes
        // the fades.
        Assert.NotEmpty(fog.TileUpdates);
        Host.Step();
        Assert.Empty(fog.TileUpdates);
        Assert.Equal(4, fog.Require<MeshFilter>().Mesh!.Colors.Count(color => color.A == 0));
    }

    // A wall two levels high clears two vertices beside each of the three fog cells it rises through.
    [Theory]
    [InlineData(0, new[] { 155, 173, 119, 137, 83, 101 })]
    [InlineData(-180, new[] { 175, 193, 139, 157, 103, 121 })]
    public void AWallClearsTheFogUpItsWholeHeight(float turn, int[] expected)
    {
        var map = new SceneObject("Map").Add<MapScript>().SceneObject;
        var floors = Enumerable.Range(0, 20).Select(i => View(MapObjectType.Floor, new(i % 5, i / 5, 0), map)).ToList();
        var wall = View(MapObjectType.Wall, new(2, 1, 0), map);
        wall.Active.Add(new WallMeshScript { WallHeight = 2 });
        wall.Active.LocalAngles = new Vector3(0, turn, 0);
        floors.Append(wall).ToList().ForEach(view => view.IsFogGeometry = true);
        var fog = Generator(new FogTileManagerScript());
        fog.Regenerate();
        Assert.Equal((19, 17), (fog.totalGridPointsX, fog.totalGridPointsY));

        fog.RevealObject(wall.SceneObject);

        // The wall's own cell is vertex 7 * 19 + 5 = 138, and the middle pair lies beside it: 119
        // and 137 unturned, 139 and 157 when turned. The turn adds 20 to every index, one row and
        // one column, which moves the cleared strip to the other side of the wall.
        Assert.Equal(expected, fog.TileUpdates.Select(fade => fade.Index));
    }

    [Fact]
    public void AMapWithoutFogGeometryGetsNoFog()
    {
        new SceneObject("Map").Add<MapScript>();
        var fog = Generator(new FogTileManagerScript());

        fog.Regenerate();

        // With nothing to measure a grid from, Regenerate must come through without failing and
        // leave no vertices.
        Assert.Empty(fog.TempPositions);
    }

    [Fact]
    public void TheFogPlaneClearsACornerOnlyWhenAllFourSquaresAreVisible()
    {
        var fog = Generator(new FogScript { GridSquaresX = 2, GridSquaresY = 2 });
        fog.CreateMesh();
        // Two squares a side give five vertices a side, so the middle one is 2 * 5 + 2.
        const int Middle = 12;

        fog.RevealSquare(0, 0);
        fog.RevealSquare(1, 0);
        fog.RevealSquare(0, 1);
        // Three squares clear their three centres and the two edge points between neighbours,
        // which makes 5. The fourth square adds its centre, two more edge points and the middle,
        // which makes 9, while the outer border stays covered.
        Assert.Equal((5, 1f), (fog.TempColors.Count(color => color.A == 0), fog.TempColors[Middle].A));

        fog.RevealSquare(1, 1);
        Assert.Equal((9, 0f), (fog.TempColors.Count(color => color.A == 0), fog.TempColors[Middle].A));
    }

    private static void AssertCorner(Mesh mesh, int vertex, Vector2 position, Vector2 uv)
    {
        AssertNear(position, mesh.Positions[vertex].XY());
        AssertNear(uv, mesh.Uvs[vertex]);
    }
}
