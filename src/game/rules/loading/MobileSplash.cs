namespace RavenmoorSilverlight;

/// <summary>The first scene: shows the splash picture for a frame, then opens the title menu.</summary>
public sealed class MobileSplash : Component
{
    private const float WidestUnscaledAspect = 1.79f;
    private const float PaintedAspect = 1.777777f;
    private const int FrameRate = 30;

    [Wired] public LayoutRect BackgroundWithNoLogo = null!;
    public LayoutRect? Logo;

    /// <summary>The background's scale on a screen just wider than it was painted for.</summary>
    public float BaseScale = 1.9f;

    /// <summary>How fast the scale grows with the screen's aspect beyond that.</summary>
    public float Multiplier = 1;

    private int counter;

    public void ApplyResolution()
    {
        if (Screen.Aspect <= WidestUnscaledAspect)
            return;

        var scale = BaseScale + (Screen.Aspect - PaintedAspect) * Multiplier;
        BackgroundWithNoLogo.SceneObject.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnCreated() => ApplyResolution();

    protected override void OnStart() => Application.TargetFrameRate = FrameRate;

    protected override void OnFrame()
    {
        if (++counter == 2)
            Scenes.Load(SceneNames.Village);
    }
}
