/*
 * Picks a box by a flat face through its centre: the four corners go to the base class, which
 * moves them into the world and tests them against the ray's x and y.
 */
namespace Ravenmoor.Engine;

/// <summary>A box that can be picked, given in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds =>
        Bounds.Around([Corner(-1, -1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, -1, -1)], SceneObject);

    private protected override bool Intersect(Vector2 point, out RayHit hit)
    {
        ReadOnlySpan<Vector3> face = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return Intersect(point, face, DrawList.QuadTriangles, textured: null, out hit);
    }

    /// <summary>
    /// Each argument is a sign: with Center.X 5 and Size.X 2, -1 gives 4 and 1 gives 6, while 0
    /// stays at the centre.
    /// </summary>
    private Vector3 Corner(int x, int y, int z = 0) => Center + Size * new Vector3(x, y, z) / 2;
}
