namespace RavenmoorSilverlight;

/// <summary>
/// A node of a quadtree over a map's views, which narrows a ray test down to the objects near the ray. Build it, add
/// the objects, then build the colliders.
/// </summary>
public sealed class QuadtreeScript : Component
{
    public const float WorldWidthPerQuad = 10;
    public const float WorldHeightPerQuad = 10;

    /// <summary>The objects filed at this node.</summary>
    public List<SceneObject> AllObjects = [];
    public float WorldMinX;
    public float WorldMinY;
    public float WorldWidth;
    public float WorldHeight;

    /// <summary>The four quarters, or null for a leaf.</summary>
    public QuadtreeScript[]? Children;
    public QuadtreeScript? Parent;
    public bool IsVisibleThisFrame;
    public BoxCollider? BoxCollider;
    public int QuadtreeMask;

    public static int VisibleTrees { get; set; }

    public static int CulledTrees { get; set; }

    /// <summary>Covers a world rectangle, quartering it until the leaves are small enough.</summary>
    public void Build(float x, float y, float width, float height)
    {
        (WorldMinX, WorldMinY, WorldWidth, WorldHeight) = (x, y, width, height);
        if (width <= WorldWidthPerQuad && height <= WorldHeightPerQuad)
            return;

        var (w, h) = (width / 2, height / 2);
        Children =
        [
            BuildChild(x, y, w, h),
            BuildChild(x, y + h, w, height - h),
            BuildChild(x + w, y, width - w, h),
            BuildChild(x + w, y + h, width - w, height - h),
        ];
    }

    /// <summary>Files a view under the leaf that holds its lower-left corner. Characters move, so stay here.</summary>
    public void Add(SceneObject presentator)
    {
        if (Children is not null && presentator.Get<MapObjectDataScript>()?.Type != MapObjectType.Character)
        {
            var corner = BoundsOf(presentator).Min;
            if (Array.Find(Children, child => child.Holds(corner.X, corner.Y)) is { } quarter)
            {
                quarter.Add(presentator);
                return;
            }

            Log.Warning("Should never happen!!!@");
        }

        presentator.SetParent(SceneObject);
        AllObjects.Add(presentator);
    }

    /// <summary>Gives the root a collider over its rectangle, and other nodes one round their objects.</summary>
    public void BuildColliders()
    {
        if (SceneObject.Parent is null)
        {
            AddCollider(new Vector2(WorldMinX, WorldMinY), new Vector2(WorldWidth, WorldHeight));
        }
        else if (AllObjects.Count > 0)
        {
            var bounds = AllObjects.Select(BoundsOf).Aggregate((all, next) => all.Union(next));
            AddCollider(bounds.Min.XY(), bounds.Size.XY());
        }

        foreach (var child in Children ?? [])
            child.BuildColliders();
    }

    /// <summary>Appends the nodes that the first ray hits. A node's collider does not enclose its children's.</summary>
    public void RayCastAllQuadTrees(Ray ray, Ray secondRay, List<QuadtreeScript> quadTrees)
    {
        if (BoxCollider?.Cast(ray, out _) == true)
            quadTrees.Add(this);

        foreach (var child in Children ?? [])
            child.RayCastAllQuadTrees(ray, secondRay, quadTrees);
    }

    /// <summary>Appends a hit, by the first ray or else the second, for each shown object of the nodes hit.</summary>
    public void Raycast(Ray ray, Ray secondRay, List<RayHit> hits)
    {
        List<QuadtreeScript> nodes = [];
        RayCastAllQuadTrees(ray, secondRay, nodes);

        foreach (var shown in nodes.SelectMany(node => node.AllObjects).Where(found => found.IsActiveInHierarchy))
        {
            if (shown.Get<WorldObjectScript>()?.Active?.Get<Collider>() is { } collider
                && (collider.Cast(ray, out var hit) || collider.Cast(secondRay, out hit)))
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>The engine leaves out what is off screen by itself, so the tree hides nothing.</summary>
    public void Cull(float scrollX, float scrollY, float screenWidth, float screenHeight)
    {
    }

    private static Bounds BoundsOf(SceneObject view) => view.Require<WorldObjectScript>().GetBoundingBox();

    private bool Holds(float x, float y) =>
        x >= WorldMinX && x < WorldMinX + WorldWidth && y >= WorldMinY && y < WorldMinY + WorldHeight;

    private QuadtreeScript BuildChild(float x, float y, float width, float height)
    {
        var child = new SceneObject("QuadTree", SceneObject).Add<QuadtreeScript>();
        (child.QuadtreeMask, child.Parent) = (QuadtreeMask, this);
        child.Build(x, y, width, height);
        return child;
    }

    private void AddCollider(Vector2 corner, Vector2 size)
    {
        BoxCollider = SceneObject.Add<BoxCollider>();
        (BoxCollider.Center, BoxCollider.Size) = ((corner + size / 2).WithZ(0), size.WithZ(0));
        SceneObject.Layer = Layers.Named("QuadTree");
    }
}
