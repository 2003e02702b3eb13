namespace UIFramework;

/// <summary>
/// Lets a plain toolkit graphic fade with the controls above it, and passes the fade on to its children.
/// </summary>
public sealed class UIToolkitLayerAlpha : Component
{
    /// <summary>The graphic's own opacity factor.</summary>
    public float DesiredAlpha = 1;

    /// <summary>A second factor, for screens to set. It shows at the next <see cref="UpdateLayerAlpha"/>.</summary>
    public float ObjectAlpha = 1;

    public float lastSetLayerAlpha = -1;

    public void UpdateLayerAlpha()
    {
        if (!SceneObject.IsActive)
            return;

        var finalAlpha = UIHelpers.LayerAlphaOf(SceneObject) * DesiredAlpha * ObjectAlpha;
        if (finalAlpha == lastSetLayerAlpha)
            return;

        lastSetLayerAlpha = finalAlpha;
        UpdateMyAlpha(finalAlpha);
        foreach (var child in SceneObject.Children)
        {
            child.Get<UIToolkitLayerAlpha>()?.UpdateLayerAlpha();
            child.Get<UIAppearence>()?.GetActiveState().OnModifiedAlpha();
        }
    }

    public void UpdateMyAlpha(float finalAlpha)
    {
        if (Get<Graphic>() is { } graphic)
            graphic.Color = graphic.Color with { A = finalAlpha };
    }

    public static Color BuildColor(float r, float g, float b, float a, float alpha) => new(r, g, b, alpha);

    protected override void OnEnabled() => UpdateLayerAlpha();
}
