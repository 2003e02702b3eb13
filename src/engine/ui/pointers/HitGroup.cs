namespace Ravenmoor.Engine.UI;

/// <summary>Can make its whole subtree unhittable, as the picture that follows a drag must be.</summary>
public sealed class HitGroup : Component, IHitFilter
{
    public bool IsHittable { get; set; } = true;

    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) => IsHittable;
}
