namespace RavenmoorSilverlight;

/// <summary>
/// Holds the settings for showing a screen canvas in a headset. The game runs on none, so the canvas stays as it is.
/// </summary>
public sealed class ScreenSpaceCanvas : Component
{
    /// <summary>Whether the canvas scales with the screen's width (0) or its height (1).</summary>
    public float matchWidthOrHeight;

    /// <summary>How far in front of the camera the canvas would float.</summary>
    public float distance = 1;
    public Canvas? canvas;
    public LayoutRect? rt;
    public Vector2 referenceResolution;

    protected override void OnCreated() => (canvas, rt) = (Get<Canvas>(), SceneObject.Rect);
}
