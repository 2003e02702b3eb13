using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

/// <summary>How a movie's layer stands at one moment. Its position is the anchored position of its rectangle.</summary>
public readonly record struct MovieKey(float Time, Vector2 Position = default, float Alpha = 1, float Scale = 1, float Angle = 0);

/// <summary>
/// A painted layer of a movie, with all that lies below it. It is on screen from its first key to its last, and glides
/// from each to the next.
/// </summary>
public sealed class MovieLayer : Component
{
    /// <summary>In order of time.</summary>
    public List<MovieKey> Keys = [];

    /// <summary>Poses the layer and those below it, whose alphas multiply with its own.</summary>
    internal static void Show(SceneObject node, float time, float alpha)
    {
        if (node.Get<MovieLayer>() is { } layer)
        {
            node.IsActive = time >= layer.Keys[0].Time && time <= layer.Keys[^1].Time;
            if (!node.IsActive)
                return;

            alpha *= layer.Pose(time);
        }

        node.Get<Graphic>()?.RendererAlpha = alpha;
        for (var i = 0; i < node.Children.Count; i++)
            Show(node.Children[i], time, alpha);
    }

    private float Pose(float time)
    {
        var next = 0;
        while (Keys[next].Time < time)
            next++;

        var (from, to) = (Keys[Math.Max(0, next - 1)], Keys[next]);
        var weight = (time - from.Time) / (to.Time - from.Time);
        SceneObject.Rect.AnchoredPosition = Lerp.Between(from.Position, to.Position, weight);
        SceneObject.LocalScale = new Vector3(Lerp.Between(from.Scale, to.Scale, weight));
        SceneObject.LocalAngles = new Vector3(0, 0, Lerp.Between(from.Angle, to.Angle, weight));
        return Lerp.Between(from.Alpha, to.Alpha, weight);
    }
}
