namespace Ravenmoor.Engine;

/// <summary>A shape that can be picked. Only a ray's x and y count: it hits at any depth, from both sides.</summary>
public abstract class Collider : Component
{
    /// <summary>How far outside, as a share of a triangle, still counts as on its edge.</summary>
    private const float EdgeTolerance = 1e-5f;

    /// <summary>The box round the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Tests this collider alone. One that is disabled or on an inactive object is never hit.</summary>
    public bool Cast(Ray ray, out RayHit hit)
    {
        hit = default;
        return IsLive && Intersect(ray.Origin.XY(), out hit);
    }

    /// <summary>
    /// Tests triangles in the object's own space. They are taken to the world, as its matrix may not invert.
    /// </summary>
    private protected bool Intersect(
        Vector2 point, ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> triangles, Mesh? textured, out RayHit hit)
    {
        var toWorld = SceneObject.WorldMatrix;
        for (int i = 0; i + 3 <= triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            Vector3 origin = Vector3.Transform(corners[a], toWorld);
            var toB = Vector3.Transform(corners[b], toWorld) - origin;
            var toC = Vector3.Transform(corners[c], toWorld) - origin;
            if (WeightsOf(point - origin.XY(), toB.XY(), toC.XY()) is not var (u, v))
                continue;

            var uv = textured is null
                ? default
                : textured.UvAt(a) * (1 - u - v) + textured.UvAt(b) * u + textured.UvAt(c) * v;
            hit = new RayHit(this, origin + toB * u + toC * v, uv);
            return true;
        }
        hit = default;
        return false;
    }

    private protected abstract bool Intersect(Vector2 point, out RayHit hit);

    /// <summary>How much of each edge leads to the point, or null when it lies outside their triangle.</summary>
    private static (float U, float V)? WeightsOf(Vector2 point, Vector2 edgeU, Vector2 edgeV)
    {
        float area = Vector2.Cross(edgeU, edgeV);
        if (area == 0)
            return null;

        float u = Vector2.Cross(point, edgeV) / area, v = Vector2.Cross(edgeU, point) / area;
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance ? (u, v) : null;
    }
}
