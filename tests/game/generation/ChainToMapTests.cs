/*
 * Runs the converter that turns a random dungeon into map objects inside a headless game, and
 * checks walls, floors, shading, furnishings, the floor beneath and the fog. The constructor sets
 * up one map with one area and a session whose dice have a fixed seed. A test then has the
 * converter make a dungeon, load its templates and build into that area, in this order, and reads
 * the result from the area or the scene. BuildSimpleRoom bundles those three calls. xUnit makes a
 * new instance for each test, so converter and area start fresh.
 */
using Ravenmoor.Harness;
using Kind = RavenmoorSilverlight.RNGMapObject.RNGMapObjectId;

namespace Ravenmoor.Game.Tests;

public sealed class ChainToMapTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is already up when the
    /// constructor loads the map template.
    /// </summary>
    private readonly HeadlessHost host = HeadlessGame.Start();
    private readonly RandomDungeonToMapConverter converter = new();
    private readonly MapArea area;

    /// <summary>
    /// Joins the objects that a build reads: the session holds the map, the area refers back to the
    /// map, and both share one scene instance cloned from the template, so that a test changes a
    /// clone.
    /// </summary>
    public ChainToMapTests()
    {
        var instance = ResourceLibrary.Require<SceneObject>(Map.TemplatePath).Clone();
        var map = new Map { MapInstanceRef = instance.Require<MapScript>() };
        AppData.Session = new GameSession { Map = map, Random = new CustomRandom(1) };
        area = new MapArea { Id = "Chain", MapRef = map, MapAreaInstanceRef = instance };
        map.Areas.Add(area);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_level_of_a_wall_becomes_a_map_object_that_shows_only_its_lower_faces()
    {
        BuildSimpleRoom();

        var walls = area.MapObjects.Where(mapObject => mapObject.View.Id == "Prefabs/FinalEnviroment/Wall").ToList();
        // The room has 18 wall cells, and each is 4 levels high with one map object per level: 72
        // objects. The next check takes the cell (4, 2) and finds its levels at Z 1 to 4, which
        // leaves Z 0 to the floor.
        Assert.Equal(18 * 4, walls.Count);
        Assert.Equal([1, 2, 3, 4], walls.Where(wall => (wall.Position.X, wall.Position.Y) == (4, 2)).Select(wall => wall.Position.Z));
        // Variations also lists the faces that are switched off, so the filter on IsActive is what
        // shows which sides of a wall can be seen.
        Assert.All(walls, wall => Assert.Equal(
            [WorldObjectFacingOrientationId.BottomLeft, WorldObjectFacingOrientationId.BottomRight],
            wall.View.Variations.Where(face => face.IsActive)
                .Select(face => face.Require<OrientationScript>().FacingDirection)));
        Assert.Equal(81, area.MapObjects.Count(mapObject => mapObject.View.Id == "Prefabs/FinalEnviroment/Floor"));
        // Membership is kept on both sides: an object names its room, and that room must list the
        // object.
        Assert.All(area.MapObjects, mapObject => Assert.Contains(mapObject, mapObject.RoomRef!.MapObjects));
    }

    [Fact]
    public void A_floor_darkens_the_edges_and_corners_that_walls_stand_beside()
    {
        BuildSimpleRoom();

        Assert.Equal(
            [ShadingSideId.BottomLeft, ShadingSideId.TopLeft, ShadingSideId.BottomLeftCornerTopLeft,
                ShadingSideId.BottomRightCornerBottomLeft, ShadingSideId.TopLeftCornerTopRight],
            FloorMeshAt(5, 0).ActiveShades);
        // A floor with no wall beside it must stay wholly unshaded, which shows that shading comes
        // from the neighbours and is not simply switched on everywhere.
        Assert.Empty(FloorMeshAt(7, 5).ActiveShades);
        Assert.Equal(
            [ShadingSideId.TopRight, ShadingSideId.TopRightCornerBottomRight, ShadingSideId.TopLeftCornerTopRight],
            FloorMeshAt(3, 4).ActiveShades);
    }

    /// <summary>
    /// The slot axes are crossed against the cell axes: slot X is y modulo 3 and slot Y is x modulo
    /// 3. Only the last row tells them apart: the cell (2, 3) gives slot X 3 % 3 = 0 and slot Y 2 %
    /// 3 = 2. In the other rows both remainders are equal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(4, 7, 1, 1)]
    [InlineData(8, 5, 2, 2)]
    [InlineData(2, 3, 0, 2)]
    public void Floor_texture_slots_cycle_every_three_cells(int x, int y, int slotX, int slotY)
    {
        BuildSimpleRoom();

        var mesh = FloorMeshAt(x, y);
        Assert.Equal((slotX, slotY), (mesh.TextureSlotX, mesh.TextureSlotY));
    }

    [Fact]
    public void Wall_faces_take_slots_in_range_on_negative_cells_and_shade_towards_the_floor_and_the_next_wall()
    {
        BuildSimpleRoom();

        // The wall row at y = -1 is the case to watch, because in C# -1 % 3 is -1. A plain
        // remainder could thus leave the range 0 to 2 and point outside the texture slots.
        var edge = FacesOfWallAt(2, -1, 1);
        Assert.Equal((1, 1), (edge[WorldObjectFacingOrientationId.BottomLeft].TextureSlotX,
            edge[WorldObjectFacingOrientationId.BottomLeft].TextureSlotY));
        Assert.Equal((0, 1), (edge[WorldObjectFacingOrientationId.BottomRight].TextureSlotX,
            edge[WorldObjectFacingOrientationId.BottomRight].TextureSlotY));
        Assert.Equal([ShadingSideId.BottomLeft], edge[WorldObjectFacingOrientationId.BottomRight].ActiveShades);
        Assert.Empty(edge[WorldObjectFacingOrientationId.BottomLeft].ActiveShades);
        Assert.Equal([ShadingSideId.TopLeft], FacesOfWallAt(4, 0, 2)[WorldObjectFacingOrientationId.BottomLeft].ActiveShades);
    }

    [Fact]
    public void The_area_spans_the_dungeon_and_the_quadtree_holds_every_view()
    {
        BuildSimpleRoom();

        // The origin has Y = -1 because walls stand one row before the first floor row.
        Assert.Equal((0, -1, 0), (area.X, area.Y, area.Z));
        Assert.Equal((9, 10, 6), (area.XLength, area.YLength, area.ZLength));
        // Gathers what is filed in the quadtrees at or below the map root; nodes without such a
        // script add nothing. Equal counts together with the membership check rule out both a
        // missing view and a surplus one.
        var filed = area.MapRef.MapInstanceRef.SceneObject.SelfAndDescendants()
            .SelectMany(node => node.Get<QuadtreeScript>()?.AllObjects ?? []).ToList();
        Assert.Equal(area.MapObjects.Count, filed.Count);
        Assert.All(area.MapObjects, mapObject => Assert.Contains(mapObject.PrefabInstanceRef, filed));
    }

    [Fact]
    public void The_floor_beneath_reaches_one_tile_past_the_dungeon_and_the_fog_covers_it()
    {
        BuildSimpleRoom();
        // Counted before the extra layers are built, to show below that the underfloor tiles do
        // not join the area's own map objects.
        var objects = area.MapObjects.Count;

        converter.BuildUnderFloor(area);
        converter.BuildFogPlane(area);

        var tiles = Scenes.FindObject("Underfloor")!.Children;
        // One more than the area's 9 by 10 cells in each direction, so 110 tiles.
        Assert.Equal(10 * 11, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(-6, tile.Require<WorldObjectScript>().Cell.Z));
        Assert.Equal(objects, area.MapObjects.Count);
        var fog = area.MapRef.MapInstanceRef.Fog!;
        // Comes to 16 by 15 squares. The 6 matches the depth of the underfloor at Z -6, and the
        // rest is the area's own span.
        Assert.Equal((6 + 9 - (0 - 1), 6 + 9 - 0), (fog.GridSquaresX, fog.GridSquaresY));
        Assert.Equal(Layers.Named("FogPlane"), fog.SceneObject.Layer);
    }

    [Fact]
    public void Furnishings_take_their_names_links_and_facing_and_kinds_without_a_template_are_skipped()
    {
        converter.CreateNewRngDungeon();
        converter.LoadResources();
        // This has to follow LoadResources, which fills the table, and precede BuildGameObjects,
        // which reads it.
        converter.PrefabForId[(int)Kind.Barrel] = null;

        converter.BuildGameObjects(area);

        // Makes sure that the dungeon really asked for a barrel; without one, the next check would
        // pass whatever the converter did.
        Assert.Contains(converter.AllMapObjects, source => source.Prefab == Kind.Barrel);
        Assert.DoesNotContain(area.MapObjects, mapObject => mapObject.View.Id == "Prefabs/LineArt/barrelUp");
        // MapObjectCreated leads from a source to the object built for it and stays null for a
        // skipped one, so only built sources are compared.
        var furnishings = converter.AllMapObjects.Where(source => source.MapObjectCreated is not null).ToList();
        Assert.NotEmpty(furnishings);
        Assert.All(furnishings, source =>
        {
            Assert.Equal(source.UniqueName, source.MapObjectCreated!.Name);
            Assert.Equal(source.LinkTo, source.MapObjectCreated.LinkToObject);
        });
        Assert.DoesNotContain(area.MapObjects, mapObject => mapObject.View.Id == "Prefabs/FinalEnviroment/Celing");
    }

    [Fact]
    public void Every_kind_but_floors_walls_and_ceilings_has_a_template_of_its_own()
    {
        converter.LoadResources();

        // The table is indexed by the numeric value of the kind, so values from Count upwards are
        // filtered out before the lookup. GetValues returns them in numeric order, which is the
        // order expected here.
        Assert.Equal([Kind.None, Kind.Floor, Kind.Wall, Kind.Ceiling],
            Enum.GetValues<Kind>().Where(kind => kind < Kind.Count && converter.PrefabForId[(int)kind] is null));
        Assert.Equal("Prefabs/LineArt/coinsFloor", converter.PrefabForId[(int)Kind.CoinsLoot]!.Require<WorldObjectScript>().Id);
    }

    /// <summary>
    /// The dungeon and the templates must both be there before the build, since BuildGameObjects
    /// combines them.
    /// </summary>
    private void BuildSimpleRoom()
    {
        converter.CreateSimpleRoom();
        converter.LoadResources();
        converter.BuildGameObjects(area);
    }

    /// <summary>
    /// Returns all faces of one wall level, hidden ones included, keyed by direction. Single throws
    /// if the cell has no wall at that level or more than one, and ToDictionary throws if two faces
    /// look the same way.
    /// </summary>
    private Dictionary<WorldObjectFacingOrientationId, CustomMeshScript> FacesOfWallAt(int x, int y, int z) => area.MapObjects
        .Single(mapObject => mapObject.Position == new GridCell(x, y, z)
            && mapObject.View.Id == "Prefabs/FinalEnviroment/Wall")
        .View.Variations.ToDictionary(
            face => face.Require<OrientationScript>().FacingDirection, face => face.Require<CustomMeshScript>());

    /// <summary>
    /// Floors lie at Z 0, so x and y are enough to find one. The mesh is taken from the variation
    /// that is active.
    /// </summary>
    private CustomMeshScript FloorMeshAt(int x, int y) => area.MapObjects
        .Single(mapObject => mapObject.Position == new GridCell(x, y, 0)
            && mapObject.View.Id == "Prefabs/FinalEnviroment/Floor")
        .View.Active!.Require<CustomMeshScript>();
}
