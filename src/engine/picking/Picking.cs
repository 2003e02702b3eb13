namespace Ravenmoor.Engine;

/// <summary>Finds the colliders under a ray.</summary>
public static class Picking
{
    /// <summary>Every collider of the world's layers that holds the ray's x and y, in hierarchy order.</summary>
    public static List<RayHit> CastAll(Ray ray) => CastAll(ray, Layers.World);

    public static List<RayHit> CastAll(Ray ray, int layerMask)
    {
        List<RayHit> hits = [];
        CastAll(ray, layerMask, hits);
        return hits;
    }

    /// <summary>Adds the hits to a list that the caller keeps, for casts made every frame.</summary>
    public static void CastAll(Ray ray, int layerMask, List<RayHit> hits) => Visit(Scenes.Roots, ray, layerMask, hits);

    private static void Visit(IReadOnlyList<SceneObject> objects, Ray ray, int layerMask, List<RayHit> hits)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var sceneObject = objects[i];
            if (!sceneObject.IsActive)
                continue;

            for (int j = 0; j < sceneObject.Components.Count && Layers.IsInMask(sceneObject.Layer, layerMask); j++)
            {
                if (sceneObject.Components[j] is Collider collider && collider.Cast(ray, out var hit))
                    hits.Add(hit);
            }
            Visit(sceneObject.Children, ray, layerMask, hits);
        }
    }
}
