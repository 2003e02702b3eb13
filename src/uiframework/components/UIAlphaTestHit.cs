namespace UIFramework;

/// <summary>Lets the pointer pass through the see-through parts of a plain picture.</summary>
public sealed class UIAlphaTestHit : Component, IHitFilter
{
    /// <summary>The least alpha that counts as a hit.</summary>
    public float Alpha = 0.2f;

    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) => IsAlphaHitTestSuccesfull(screenPoint, camera, Alpha);

    public bool IsAlphaHitTestSuccesfull(Vector2 screenPoint, Camera? camera, float alphaRef) =>
        AlphaSampling.IsSolidAt(SceneObject, screenPoint, camera, alphaRef);

    protected override void OnCreated() => Get<Picture>()?.MinimumHitAlpha = Alpha;
}
