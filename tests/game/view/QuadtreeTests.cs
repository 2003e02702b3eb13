/*
 * Checks the tree that files scene objects by position and answers rays. Build must come first
 * because it lays out the nodes, then objects are added, and BuildColliders runs before a Raycast.
 */
namespace Ravenmoor.Game.Tests;

public sealed class QuadtreeTests : ViewFixture
{
    private readonly QuadtreeScript tree;

    /// <summary>
    /// The body of this constructor runs after the fixture's own, so Host already exists.
    /// </summary>
    public QuadtreeTests() => tree = new SceneObject("Map").Add<QuadtreeScript>();

    /// <summary>
    /// A node splits into four while a side is longer than 10. A width of 21 halves to 10.5, which
    /// splits once more: 1 + 4 + 16 = 21.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10.01f, 5)]
    [InlineData(21, 21)]
    public void NodesSplitUntilTheyAreSmallEnough(float width, int nodes)
    {
        tree.Build(0, 0, width, 10);

        Assert.Equal(nodes, tree.SceneObject.GetAllInDescendants<QuadtreeScript>().Count);
    }

    [Fact]
    public void ObjectsAreFiledByTheirCornerWhileCharactersAndStraysStayAtTheRoot()
    {
        tree.Build(0, 0, 20, 20);

        // A unit square centred on 10.5 has its left edge exactly on 10, the line between two
        // children, and goes to the one on the right.
        var onSharedEdge = Add(MapObjectType.Chest, 10.5f, 3);
        var hero = Add(MapObjectType.Character, 3, 3);
        var stray = Add(MapObjectType.Chest, -8, 3);

        Assert.Equal([onSharedEdge], tree.Children![2].AllObjects);
        Assert.Equal([hero, stray], tree.AllObjects);
        Assert.Single(Host.Lines, line => line.Text == "Should never happen!!!@");
    }

    [Fact]
    public void ARayFindsTheShownObjectsUnderIt()
    {
        tree.Build(0, 0, 20, 20);
        var chest = Add(MapObjectType.Chest, 15, 15);
        var hero = Add(MapObjectType.Character, 15.2f, 15);
        Add(MapObjectType.Chest, 15, 15).IsActive = false;
        Add(MapObjectType.Chest, 3, 3);
        tree.BuildColliders();

        var ray = new Ray(new Vector3(15, 15, -9), Vector3.UnitZ);
        List<RayHit> hits = [];
        tree.Raycast(ray, Intersections.MirroredInDepth(ray), hits);

        // The root's own objects are tested before those of its children, so the hero comes first
        // although the chest was added earlier. A hit names the variation, whose parent is the
        // view.
        Assert.Equal([hero, chest], hits.Select(hit => hit.SceneObject.Parent));
        // A node that holds nothing gets no box.
        Assert.Null(tree.Children![1].BoxCollider);
    }

    private SceneObject Add(MapObjectType type, float x, float y)
    {
        var added = View(type).SceneObject;
        added.Position = new Vector3(x, y, 0);
        tree.Add(added);
        return added;
    }
}
