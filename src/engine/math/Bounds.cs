namespace Ravenmoor.Engine;

/// <summary>An axis-aligned box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// The smallest box in the world round points of an object's own space; without any, round its origin.
    /// </summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points, SceneObject space)
    {
        var first = space.LocalToWorld(points.IsEmpty ? Vector3.Zero : points[0]);
        var bounds = new Bounds(first, first);
        foreach (var point in points)
            bounds = bounds.Union(new Bounds(space.LocalToWorld(point), space.LocalToWorld(point)));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
