namespace RavenmoorSilverlight;

/// <summary>Ray tests that go by what is drawn: a ray passes through the transparent parts of a picture.</summary>
public static class Intersections
{
    /// <summary>The smallest determinant that counts as a hit.</summary>
    public const float epsilon = 0.0001f;

    private const int TexelReach = 2;
    private const float FaintestVisibleAlpha = 0.05f;

    /// <summary>The hits of a ray, followed by those of its mirror image in depth.</summary>
    public static IEnumerable<RayHit> CastBothWays(Ray ray) =>
        [.. Picking.CastAll(ray), .. Picking.CastAll(MirroredInDepth(ray))];

    public static Ray MirroredInDepth(Ray ray) =>
        new(ray.Origin with { Z = -ray.Origin.Z }, ray.Direction with { Z = -ray.Direction.Z });

    /// <summary>Whether a ray meets a visible part of a character in the pose last drawn.</summary>
    public static bool IntersectSkeleton(SkeletonAnimation? skeleton, Ray ray)
    {
        if (skeleton?.Mesh is not { } mesh)
            return false;

        // A half turn reverses the winding, and the triangle test would cull every part.
        var body = skeleton.SceneObject;
        var (second, third) = body.Angles.Y != 0 ? (2, 1) : (1, 2);
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            var (a, b, c) = (mesh.Triangles[first], mesh.Triangles[first + second], mesh.Triangles[first + third]);
            if (!TestIntersection(Corner(a), Corner(b), Corner(c), ray, out _, out var weights))
                continue;

            var uv = mesh.Uvs[a] + (mesh.Uvs[b] - mesh.Uvs[a]) * weights.X + (mesh.Uvs[c] - mesh.Uvs[a]) * weights.Y;
            if (IsPixelAreaVisibleEnough(body, uv))
                return true;
        }

        return false;

        Vector3 Corner(int vertex) => body.LocalToWorld(mesh.Positions[vertex]);
    }

    /// <summary>
    /// Whether a ray meets a visible part of what a renderer draws, from either side and in either depth, whatever its
    /// collider. Slow beside a collider, so kept for single clicks.
    /// </summary>
    public static bool IntersectDrawing(MeshRenderer renderer, Ray ray)
    {
        var source = renderer.SceneObject.Get<IMeshSource>();
        if (source?.Mesh is not { } mesh || renderer.SharedMaterial is not { } material
            || (material.Texture ?? source.Texture) is not { } texture)
            return false;

        var body = renderer.SceneObject;
        foreach (var line in new[] { ray, MirroredInDepth(ray) })
        {
            for (var first = 0; first < mesh.Triangles.Length; first += 3)
            {
                var (a, b, c) = (mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
                if (IsDrawnAt(a, b, c) || IsDrawnAt(a, c, b))
                    return true;

                bool IsDrawnAt(int p0, int p1, int p2)
                {
                    if (!TestIntersection(Corner(p0), Corner(p1), Corner(p2), line, out _, out var weights))
                        return false;
                    var uv = mesh.Uvs[p0] + (mesh.Uvs[p1] - mesh.Uvs[p0]) * weights.X
                        + (mesh.Uvs[p2] - mesh.Uvs[p0]) * weights.Y;
                    return IsPixelAreaVisibleEnough(texture, uv, material.Offset);
                }
            }
        }

        return false;

        Vector3 Corner(int vertex) => body.LocalToWorld(mesh.Positions[vertex]);
    }

    /// <summary>The Möller–Trumbore test of a line against a triangle's front. Edges count as hits.</summary>
    public static bool TestIntersection(
        Vector3 p0, Vector3 p1, Vector3 p2, Ray ray, out float distance, out Vector2 barycentric)
    {
        (distance, barycentric) = (float.PositiveInfinity, Vector2.Zero);

        var (edge1, edge2) = (p1 - p0, p2 - p0);
        var p = Vector3.Cross(ray.Direction, edge2);
        var determinant = Vector3.Dot(edge1, p);
        if (determinant < epsilon)
            return false;

        var t = ray.Origin - p0;
        var q = Vector3.Cross(t, edge1);
        var (u, v) = (Vector3.Dot(t, p), Vector3.Dot(ray.Direction, q));
        if (u < 0 || v < 0 || u + v > determinant)
            return false;

        distance = Vector3.Dot(edge2, q) / determinant;
        barycentric = new Vector2(u, v) / determinant;
        return true;
    }

    /// <summary>Whether an object's picture shows anything within two texels of a texture coordinate.</summary>
    public static bool IsPixelAreaVisibleEnough(SceneObject sceneObject, Vector2 uv)
    {
        if (sceneObject.Get<TracedFromPicture>() is { Texture: { } traced })
            return IsPixelAreaVisibleEnough(traced, uv, Vector2.Zero);
        return sceneObject.Get<Renderer>()?.SharedMaterial is { Texture: { } texture } material
            && IsPixelAreaVisibleEnough(texture, uv, material.Offset);
    }

    private static bool IsPixelAreaVisibleEnough(Texture texture, Vector2 uv, Vector2 offset)
    {
        if (!texture.IsReadable)
        {
            Log.Warning($"{texture.Name}, RGBA");
            return false;
        }

        var centre = (uv + offset) * texture.Size;
        return Around((int)centre.X, texture.Width)
            .Any(x => Around((int)centre.Y, texture.Height).Any(y => texture.GetAlpha(x, y) > FaintestVisibleAlpha));

        static IEnumerable<int> Around(int texel, int length) =>
            Enumerable.Range(texel - TexelReach, 2 * TexelReach + 1).Where(near => near >= 0 && near < length);
    }
}
