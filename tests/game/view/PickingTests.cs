/*
 * Checks what the pointer picks in the dungeon, and the ray tests for triangles and skeletons. The
 * pointer tests stack views on the world origin, which lies under the middle of the screen, and
 * differ only in depth, layer and flags. The camera looks along positive Z, so a smaller depth is
 * nearer. The input comes from DungeonInput disabled, and each test asks it directly for the
 * topmost object.
 */
namespace Ravenmoor.Game.Tests;

public sealed class PickingTests : ViewFixture
{
    [Fact]
    public void ThePointerPicksByLayerThenDepthThenHitOrder()
    {
        var input = DungeonInput();
        Host.MovePointer(Screen.Size / 2);

        var far = Stacked(MapObjectType.Chest, depth: 1);
        // This floor is by far the nearest, but its sorting layer is lower, and the layer is
        // compared before depth.
        Stacked(MapObjectType.Floor, depth: -5).Active.Require<Renderer>().SortingLayer = SortingLayer.Floor;
        Assert.Equal(far.SceneObject, input.GetTopMostObjectAtPointer());

        var near = Stacked(MapObjectType.Chest, depth: 0);
        Stacked(MapObjectType.Chest, depth: 0.5f);
        Assert.Equal(near.SceneObject, input.GetTopMostObjectAtPointer());

        // Same layer and same depth as the one before, so the hit order decides and the later view
        // wins.
        var level = Stacked(MapObjectType.Chest, depth: 0);
        Assert.Equal(level.SceneObject, input.GetTopMostObjectAtPointer());
    }

    [Fact]
    public void ThePointerPassesOverWhatATapCannotMean()
    {
        var input = DungeonInput();
        Host.MovePointer(Screen.Size / 2);
        var floor = Stacked(MapObjectType.Floor, depth: 1);
        var door = Stacked(MapObjectType.Door, depth: 0);
        // These four are all nearer than the door, and each is passed over for its own reason: its
        // type, its collision flag, its intersection flag, or being for the editor only.
        Stacked(MapObjectType.Decoration, depth: -1);
        Stacked(MapObjectType.Chest, depth: -1).IgnoreGameCollision = true;
        Stacked(MapObjectType.Chest, depth: -1).AllowIntersectionTest = false;
        Stacked(MapObjectType.Special, depth: -1).MapObjectRef.EditorOnly = true;
        Assert.Equal(door.SceneObject, input.GetTopMostObjectAtPointer());

        // An open door no longer takes the tap, so the floor behind it is picked.
        door.MapObjectRef.IsOpen = true;

        Assert.Equal(floor.SceneObject, input.GetTopMostObjectAtPointer());
    }

    [Fact]
    public void TheMouseOverTheInterfacePicksNothing()
    {
        var input = DungeonInput();
        // The floor lies under the pointer too, so a null result can come only from the panel in
        // front.
        Stacked(MapObjectType.Floor, depth: 0);
        new SceneObject("Hud").Add<Canvas>().SceneObject.AddChild("Panel").Add<Picture>();

        Host.MovePointer(Screen.Size / 2);

        Assert.Null(input.GetTopMostObjectAtPointer());
    }

    /// <summary>
    /// The triangle has its corners at 0, 0 and 0, 1 and 1, 0, so a point is inside while x + y is
    /// at most 1: 0.5 + 0.5 lies on the edge and hits, 0.6 + 0.5 misses. The last case only
    /// reverses the ray, which then leads away from the triangle.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, false, true)]
    [InlineData(0.5f, 0.5f, false, true)]
    [InlineData(0, 0.5f, false, true)]
    [InlineData(0.6f, 0.5f, false, false)]
    [InlineData(0.25f, 0.5f, true, false)]
    public void ATriangleIsHitOnItsFrontAndEdges(float x, float y, bool fromBehind, bool expected)
    {
        var ray = new Ray(new Vector3(x, y, -3), fromBehind ? -Vector3.UnitZ : Vector3.UnitZ);

        var isHit = Intersections.TestIntersection(
            Vector3.Zero, Vector3.UnitY, Vector3.UnitX, ray, out var distance, out var weights);

        Assert.Equal(expected, isHit);
        // The weights belong to the second and third corners, hence y before x. A miss gives an
        // infinite distance and zero weights.
        Assert.Equal(expected ? (3, new Vector2(y, x)) : (float.PositiveInfinity, Vector2.Zero), (distance, weights));
    }

    [Theory]
    [InlineData(0, -0.3f, true)]
    [InlineData(0, 0.3f, false)]
    [InlineData(180, 0.3f, true)]
    [InlineData(180, -0.3f, false)]
    public void ASkeletonIsHitOnlyWhereItIsPainted(float turn, float x, bool expected)
    {
        const int Width = 40;
        // Four bytes make a pixel, so 2 * 40 bytes of 255 are 20 opaque pixels, followed by 20
        // clear ones.
        var leftHalf = new Texture(
            Width, 1, () => [.. Enumerable.Repeat((byte)255, 2 * Width), .. new byte[2 * Width]]);
        var skin = new Skin(SkeletonData.DefaultSkinName);
        skin.Add(0, new RegionAttachment("body", new(Vector2.Zero, Vector2.One), Vector2.Zero, Vector2.One));
        var body = new SceneObject { LocalAngles = new Vector3(0, turn, 0) };
        body.Add(new MeshRenderer { SharedMaterial = new Material(leftHalf) });
        var skeleton = body.Add<SkeletonAnimation>();
        skeleton.Data = new SkeletonData
        {
            Atlas = new TextureAtlas(leftHalf, new Dictionary<string, AtlasRegion>()),
            Bones = [new BoneData("root", -1, Vector2.Zero)],
            Slots = [new SlotData("body", 0, "body")],
            Skins = [skin],
            Clips = [],
        };

        // The picture is one unit wide and centred, so x = -0.3 reads at 0.2 of its width, which
        // is painted, and 0.3 at 0.8, which is clear. Half a turn mirrors it and swaps the two
        // results, and the skeleton can still be hit from its back.
        Assert.Equal(expected, Intersections.IntersectSkeleton(skeleton, new Ray(new(x, 0, -9), Vector3.UnitZ)));
    }

    private static WorldObjectScript Stacked(MapObjectType type, float depth)
    {
        var view = View(type);
        // This replaces the position that View worked out from the cell.
        view.SceneObject.Position = new Vector3(0, 0, depth);
        return view;
    }
}
