namespace RavenmoorSilverlight;

/// <summary>Picking by visible pixels and by depth alone, as the prototypes do it.</summary>
internal static class PrototypePicking
{
    /// <summary>The nearest object that shows something under the pointer; of equals, the last.</summary>
    public static SceneObject? TopMostAtPointer(Camera camera)
    {
        var ray = camera.ScreenToRay(Input.PointerPosition);
        return Intersections.CastBothWays(ray)
            .Where(hit => Counts(hit, ray))
            .Select(hit => hit.SceneObject)
            .Reverse()
            .MinBy(part => part.Position.Z);
    }

    private static bool Counts(RayHit hit, Ray ray)
    {
        var part = hit.SceneObject;
        if (part.Get<SkeletonAnimation>() is { } skeleton)
            return Intersections.IntersectSkeleton(skeleton, ray);

        var view = part.Get<WorldObjectScript>() ?? part.Parent?.Get<WorldObjectScript>();
        return Intersections.IsPixelAreaVisibleEnough(part, hit.Uv) && (view is not null || part.Parent is null);
    }
}
