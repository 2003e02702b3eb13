/*
 * Searches the canvases from last to first and each tree depth first, children before parents and
 * later siblings before earlier ones, so the first match is the topmost.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>Finds the topmost graphic that takes a screen point.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 screenPoint)
    {
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].SceneObject, screenPoint, canvases[i].Camera) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point, Camera? camera)
    {
        if (!node.IsActive)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, camera) is { } hit)
                return hit;
        }

        var isUnder = node.LiveGraphic is { IsLive: true, IsHitTarget: true } graphic
            && graphic.Contains(point, camera);
        // An object that a filter refuses yields null, so the search goes on to whatever lies
        // behind it.
        return isUnder && PassesFilters(node, point, camera) ? node : null;
    }

    private static bool PassesFilters(SceneObject hit, Vector2 point, Camera? camera)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // Disabled filters are asked too and decide for themselves: Mask accepts every
                // point while it is not live.
                if (node.Components[i] is { IsDestroyed: false } and IHitFilter filter
                    && !filter.AcceptsHit(point, camera))
                    return false;
            }
        }

        return true;
    }
}
