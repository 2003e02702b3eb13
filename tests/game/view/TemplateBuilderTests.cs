/*
 * Checks objects built from the game's real content: how a monster template is put together, what
 * a click picks on its drawn picture, how a pick shape is traced, and how a map element's shading
 * is read. The constructor registers the content, tests may add monsters of their own, and Place
 * or Load turns a template into a live object on a cell. Templates live in a static library, so
 * every test ends by restoring it.
 */
using Ravenmoor.Content;

namespace Ravenmoor.Game.Tests;

public sealed class TemplateBuilderTests : ViewFixture
{
    private const string Floor = "Prefabs/Tilesets/OldRuins/Floor";
    private const string Arrow = "Prefabs/Tilesets/General/FloorArrow";

    public TemplateBuilderTests() => GameContent.Register();

    /// <summary>
    /// Clearing first drops the monsters that a test added, and registering again leaves the full
    /// content for the tests that follow.
    /// </summary>
    protected override void TearDown()
    {
        ResourceLibrary.Clear();
        GameContent.Register();
    }

    [Fact]
    public void AMonstersAttackComesFirstAndItsLootLast()
    {
        MapObjects.Monster("Brute", Kin.Orc, unit => unit
            .With<rvScriptRessurectOnDeath>()
            .AttacksWith(new rvScriptExecutionerAttack())
            .Large());

        var brute = Place(ResourcePaths.Characters + "Brute", 0, 0, 1);

        // The attack is declared after the resurrection script and still has to come first.
        Assert.IsType<rvScriptExecutionerAttack>(brute.SceneObject.GetAll<rvScript>()[0]);
        Assert.IsType<rvScriptMonsterDeathLoot>(brute.SceneObject.GetAll<rvScript>()[^1]);
        Assert.Single(brute.SceneObject.GetAll<rvAI>());
        Assert.Equal(0, brute.Require<MapObjectDataScript>().SaveVsDeath);
        Assert.Equal(brute.Variations, brute.SceneObject.Children.Take(4));
        Assert.All(brute.Variations, body =>
        {
            Assert.Equal(new GridCell(2, 2, 1), body.Require<OrientationScript>().Size);
            // A large body covers two by two cells, so its middle is half a cell on in both x and
            // y: 1.28 * (0.5 + 0.5) = 1.28.
            Assert.Equal(1.28f, body.Require<Collider>().Bounds.Center.X, 3);
        });
    }

    [Theory]
    [InlineData(1280, 720, 5.26f)]
    [InlineData(1920, 1080, 6.26f)]
    [InlineData(1024, 768, 7.26f)]
    public void AClickPicksWhatIsDrawnUnderIt(int width, int height, float zoom)
    {
        MapObjects.Monster("Imp", Kin.Goblin, unit => unit.Height(1.9f));
        Host.ScreenSize = (width, height);
        var input = DungeonInput();
        input.WorldCamera.Size = zoom;
        // The index is x + 3 * y, so floors[6] is the cell under the imp at 0, 2 and floors[5] is
        // the cell at 2, 1.
        var floors = Enumerable.Range(0, 9).Select(i => Place(Floor, i % 3, i / 3, 0)).ToList();
        var imp = Place(ResourcePaths.Characters + "Imp", 0, 2, 1);
        // A tile reaches 1.28 sideways and 0.64 up or down, and a point is on it while the two
        // shares add up to at most 1. The last click below, at 0.7 and -0.36, gives 0.55 + 0.56,
        // just over the edge towards the next cell in y.
        var arrow = Place(Arrow, 2, 0, 1);

        // A point 1.5 up is within the imp's height of 1.9, while 0.8 to the side misses its body
        // but is still on its tile.
        Assert.Equal(imp, PickAt(imp, 0, 1.5f));
        Assert.Equal(floors[6], PickAt(imp, 0.8f, 0));
        Assert.Equal(arrow, PickAt(arrow, 0, 0));

        // Inside the arrow's picture, but on the next tile.
        Assert.Equal(floors[5], PickAt(arrow, 0.7f, -0.36f));

        WorldObjectScript? PickAt(WorldObjectScript view, float x, float y)
        {
            // The world point is converted through the camera, so the same offsets hold for each
            // screen size and zoom.
            Host.MovePointer(input.WorldCamera.WorldToScreen(view.SceneObject.Position + new Vector3(x, y, 0)).XY());
            return input.GetTopMostObjectAtPointer()?.Require<WorldObjectScript>();
        }
    }

    /// <summary>
    /// A prop's pick shape is traced from its picture's alpha, which the picture must not keep after: the dungeon picks
    /// by the shape, and the props and monsters of every mission played would each keep theirs for good.
    /// </summary>
    [Fact]
    public void TracingAPickShapeLeavesThePictureHoldingNoAlpha()
    {
        var decoded = 0;
        var picture = new Sprite(new Texture(16, 16, () =>
        {
            decoded++;
            return Enumerable.Repeat((byte)255, 16 * 16 * 4).ToArray();
        }));

        var shape = PickShape.Around(picture);
        // The first decoding served the trace. Asking for alpha again must decode a second time,
        // which shows that the pixels were let go.
        picture.Texture.GetAlpha(0, 0);

        Assert.Equal(2, decoded);
        Assert.Equal(WorldPictures.QuadOf(picture).Positions.Max(corner => corner.Y), shape.Positions.Max(corner => corner.Y), 4);
    }

    [Fact]
    public void ShadingFromAMapSkipsWhatNamesNoSideAndWhatHasNoTile()
    {
        // Names are matched whatever their case and surrounding spaces, the empty entry is
        // skipped, and the unknown one is logged while the rest still apply.
        var floor = Load($"""<MapObject Id="{Floor}" Position="2,3" FloorShading="TopLeft, Sideways,, bottomright" />""");
        var imp = Load($"""<MapObject Id="{ResourcePaths.Characters}GoblinWarrior" Position="1,1,1" FloorShading="Top" />""");

        var colours = floor.Active.Require<MeshFilter>().Mesh!.Colors.Select(colour => MathF.Round(colour.R, 2));
        // The two shaded sides are the first and last rows, and the row between them is partly
        // darkened.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.83f, 0.83f, 0.83f, 0.5f, 0.5f, 0.5f], colours);
        Assert.Equal([ShadingSideId.TopLeft, ShadingSideId.BottomRight], floor.Active.Require<CustomMeshScript>().ActiveShades);
        Assert.Contains(Host.Lines, line => line.Text.Contains("Sideways"));
        Assert.Equal(new GridCell(1, 1, 1), imp.Cell);

        static WorldObjectScript Load(string element) =>
            Helpers.CreatePrefabFromXmlData(Helpers.LoadMapFromBytes(System.Text.Encoding.UTF8.GetBytes(element))!, null)!
                .Require<WorldObjectScript>();
    }

    private static WorldObjectScript Place(string path, int x, int y, int z)
    {
        // The clone keeps the registered template unchanged when the test moves or alters its
        // object.
        var instance = ResourceLibrary.Require<SceneObject>(path).Clone();
        Helpers.SetObjectPosition(x, y, z, instance);
        return instance.Require<WorldObjectScript>();
    }
}
