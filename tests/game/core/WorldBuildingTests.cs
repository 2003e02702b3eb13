/*
 * Tests how map XML becomes a playable map, with areas, their grids and the objects in them. Build
 * and BuildArea make the game's map, whereas Helpers.CreatePrefabFromXmlDataWithChildren makes the
 * editor's scene objects without a model behind them. Much of the rest covers bad input: a single
 * bad value or object is logged and the building goes on, but an area of impossible size or text
 * that is no map is refused with an exception. The last test damages the sample map to look for
 * other failures.
 */
using System.Text;
using System.Xml;
using CsCheck;

namespace Ravenmoor.Game.Tests;

public sealed class WorldBuildingTests : CoreFixture
{
    /// <summary>
    /// Covers the cases that the first three tests look at: negative positions, a floor inside
    /// Background, script values that override the template, array elements without content and an
    /// area with nothing in it.
    /// </summary>
    private const string Room = $"""
        <Map><MapSettings MaxPlayers="2" MapType="Standalone" />
        <Area Id="Hall" Zoom="4.5" CameraPosition="(3.5, -2.0)">
          <MapRegion Name="Nook" Position="1,1" />
          <MapObject Id="{Floor}" Position="-2,5" PrefabIndex="1" />
          <Background><MapObject Id="{Floor}" Position="-2,5" /></Background>
          <MapObject Id="{Ogre}" Name="Grub" Position="0,6,1" Gold="30">
            <Script Id="MapObjectDataScript" Name="Life" Value="12" />
            <Script Id="MapObjectDataScript" Name="MapObjectsToRevealOnTrigger">
              <ArrayElement Value="Gate" /><ArrayElement />
            </Script>
            <Script Id="MapObjectDataScript" Name="UpgradesAvailable">
              <ArrayElement><ArrayElementData Name="Gold" Value="5" /></ArrayElement><ArrayElement />
            </Script>
          </MapObject>
        </Area><Area Id="Empty" /></Map>
        """;

    [Fact]
    public void A_map_text_becomes_areas_whose_grids_fit_their_objects()
    {
        var map = Build(Room);
        var (hall, empty) = (map.Areas[0], map.Areas[1]);

        Assert.Equal((2, MapTypeId.Standalone), (map.Settings.MaxPlayers, map.Settings.MapType));
        Assert.Equal((4.5f, new Vector2(3.5f, -2), "Nook"), (hall.Zoom, hall.CameraPosition, hall.Regions[0].Name));
        // The origin is the smallest position, -2,5. The ogre at 0,6 covers two cells on each
        // axis, so X runs from -2 to 1 and Y from 5 to 7, which gives 4 and 3.
        Assert.Equal((-2, 5, 4, 3, 3), (hall.X, hall.Y, hall.XLength, hall.YLength, hall.ZLength));
        // The floor inside Background is not among the objects of the map.
        Assert.Equal([Floor, Ogre], hall.MapObjects.Select(mapObject => mapObject.Id));
        // PrefabIndex counts from zero, so 1 picks the second view.
        Assert.Equal("Second", hall.MapObjects[0].View.Active.Name);
        // The ogre is entered in each column that it covers, two by two, and not only in the one
        // at its position.
        Assert.Equal(4, hall.Tiles.Cast<List<MapObject>>().Count(column => column.Contains(hall.MapObjects[1])));
        Assert.Equal((0, 0, 0, null), (empty.X, empty.XLength, empty.Tiles.Length, empty.Zoom));
    }

    [Fact]
    public void Script_elements_override_the_template_for_that_object_alone()
    {
        var ogre = Build(Room).Areas[0].MapObjects[1];

        Assert.Equal(("Grub", 12, 30), (ogre.PrefabInstanceRef.Name, ogre.Health, ogre.Gold));
        // An element without a value still takes its place in the array, as an empty text here and
        // as an upgrade with Gold 0 below.
        Assert.Equal(["Gate", ""], ogre.MapObjectsToRevealOnTrigger!);
        Assert.Equal([5, 0], ogre.Data.UpgradesAvailable!.Select(upgrade => upgrade.Gold));
        // The template must keep its own life of 9, or later ogres would be built with the 12 of
        // this one.
        Assert.Equal(9, MapObjectDataScript.OfTemplate(Ogre)!.Life);
    }

    [Fact]
    public void The_editors_reader_builds_backgrounds_too_but_no_model()
    {
        var (root, settings) = (new SceneObject(), new MapSettings());
        Helpers.CreatePrefabFromXmlDataWithChildren(Parse(Room), root, null, settings);
        var hall = root.FindChild("Hall")!;

        // Here the floor from Background is built as a child too, unlike in the game's map. The
        // region makes no child.
        Assert.Equal(["Floor1", "Floor2", "Grub"], hall.Children.Select(child => child.Name));
        Assert.Equal((2, new Vector2(3.5f, -2)), (settings.MaxPlayers, hall.Require<MapAreaScript>().CameraPosition));
        Assert.Null(hall.Children[2].Require<WorldObjectScript>().MapObjectRef);
    }

    /// <summary>
    /// Each fragment continues the opening tag of the object and closes it itself, so a script row
    /// starts with the closing bracket.
    /// </summary>
    [Theory]
    [InlineData("""PrefabIndex="x">""", "PrefabIndex")]
    [InlineData("""WallFlipped="maybe">""", "WallFlipped")]
    [InlineData("""><Script Id="MapObjectDataScript" Name="Life" Value="many" />""", "Life")]
    [InlineData("""><Script Id="MapObjectDataScript" Name="Size" Value="9,9" />""", "cannot be set")]
    [InlineData("""><Script Id="MapObjectDataScript" Name="SceneObject" />""", "cannot be set")]
    [InlineData("""><Script Id="MapObjectDataScript" Name="SkillsAndPowersToLearn"><A /></Script>""", "cannot make")]
    [InlineData("""><Script Id="System.String" Name="Life" />""", "Failed to find script/component: System.String")]
    [InlineData("""FloorShading="Up">""", "has no floor tile for its FloorShading")]
    [InlineData("""FloorShadingStrength="dark">""", "FloorShadingStrength")]
    public void A_bad_value_is_logged_and_the_object_keeps_its_defaults(string rest, string complaint)
    {
        var area = BuildArea($"""<MapObject Id="{Ogre}" MaterialIndex="9" {rest}</MapObject>""");

        // The template's health of 9 and the ogre's width of 2 show that the object was still
        // built and placed.
        Assert.Equal((9, 2), (area.MapObjects[0].Health, area.XLength));
        // Exactly one line is expected, so the MaterialIndex of 9 that every row carries must not
        // cause a complaint.
        Assert.Contains(complaint, Assert.Single(Logged));
    }

    [Theory]
    [InlineData("""<Area><MapObject Id="Prefabs/Nothing" /></Area>""")]
    [InlineData("""<Area><MapObject Id="Prefabs/Powers/Fireball" /></Area>""")]
    [InlineData("""<Area><MapObject Id="Scenery" /></Area>""")]
    [InlineData($"""<Area><MapObject Id="{Floor}" Position="here" /></Area>""")]
    [InlineData($"""<MapObject Id="{Floor}" /><Area />""")]
    [InlineData("""<MapRegion /><Area />""")]
    public void What_cannot_be_placed_is_logged_and_skipped(string content)
    {
        // This object destroys itself while it is being built, so nothing is left to place for the
        // row that uses it.
        RegisterObject("Scenery", data => data.DestroyNow());
        // The last two rows have an element directly under Map. It is skipped, and the first area
        // is then the empty one after it.
        var area = Build($"<Map>{content}</Map>").Areas[0];

        Assert.Empty(area.MapObjects);
        Assert.Empty(area.MapAreaInstanceRef.Children);
        Assert.Single(Logged);
    }

    /// <summary>
    /// With a floor at 0,0 the rows ask for 65536 columns in one line, for 1001 * 1001 columns, and
    /// for extents that do not fit an Int32, which must be noticed rather than wrap round to a
    /// small size.
    /// </summary>
    [Theory]
    [InlineData("65535,0")]
    [InlineData("1000,1000")]
    [InlineData("2147483647,-2147483648")]
    public void An_area_that_is_too_large_is_refused(string corner) => Assert.Throws<InvalidDataException>(
        () => BuildArea($"""<MapObject Id="{Floor}" /><MapObject Id="{Floor}" Position="{corner}" />"""));

    [Fact]
    public void A_large_monster_spawned_at_the_edge_enters_the_columns_that_exist()
    {
        var area = BuildArea($"""<MapObject Id="{Floor}" Position="3,3" />""");
        // The single floor gives a grid of one column, and the ogre reaches one cell further on X
        // and Y. Three of its four columns do not exist and have to be left out.
        var ogre = AppSupportFunctions.CreateMapObject(Ogre, area, new GridCell(3, 3, 1));

        Assert.Contains(ogre, area.Tiles[0, 0]);
        // An unknown id gives null instead of an exception, so callers have to check the result.
        Assert.Null(AppSupportFunctions.CreateMapObject("Prefabs/Nothing", area, new GridCell(3, 3, 1)));
    }

    [Fact]
    public void A_damaged_map_is_built_as_far_as_it_goes_or_refused_as_bad_data() =>
        Damage.To(Encoding.UTF8.GetBytes(Room)).Sample(
            damaged => Damage.WithoutHugeAllocation(() =>
            {
                var failure = Record.Exception(() =>
                {
                    // A null root means that there is nothing to build, which counts as a pass.
                    if (Helpers.LoadMapFromBytes(damaged) is { } root)
                        Build(root);
                });
                // Damaged bytes may fail as XML or as invalid data. Any other exception would mean
                // that a bad value got past the checks.
                Assert.True(failure is null or XmlException or InvalidDataException, failure?.ToString());
            }),
            iter: 1000,
            threads: 1);
}
