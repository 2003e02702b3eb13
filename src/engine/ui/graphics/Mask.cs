namespace Ravenmoor.Engine.UI;

/// <summary>
/// Clips the drawing and the hits of everything below it to its rectangle, and to the shape of its object's
/// picture if that is a simple sprite. Masks nest.
/// </summary>
public sealed class Mask : Component, IHitFilter
{
    private const float EdgeAlpha = 0.5f;

    /// <summary>Whether the object's own graphic is drawn, or only lends its shape.</summary>
    public bool ShowsGraphic { get; set; } = true;

    internal Picture? Shape =>
        SceneObject.LiveGraphic is Picture { Mode: PictureMode.Simple, Sprite: not null } picture ? picture : null;

    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) =>
        !IsLive
        || (SceneObject.Rect.Contains(screenPoint, camera) && (Shape?.Covers(screenPoint, camera, EdgeAlpha) ?? true));

    protected override void OnEnabled() => SceneObject.LiveMask = this;

    protected override void OnDisabled() => SceneObject.LiveMask = null;
}
