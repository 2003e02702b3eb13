/*
 * Answers true to both hit tests, whatever the point, camera or alpha, so it blocks no hit.
 */
namespace UIFramework;

/// <summary>A hit filter that never refuses.</summary>
public sealed class AlphaTestUI : Component, IHitFilter
{
    public float MinimumAlpha = 0.5f;

    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) => true;

    public bool IsAlphaHitTestSuccesfull(Vector2 screenPoint, Camera? camera, float alphaRef) => true;
}
