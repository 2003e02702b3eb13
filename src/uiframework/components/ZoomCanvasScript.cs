namespace UIFramework;

/// <summary>Holds the zoom of a canvas, which stays at 1.</summary>
public sealed class ZoomCanvasScript : Component
{
    public float CameraZoomNow;
    public float CameraZoomNext;

    protected override void OnStart() => CameraZoomNow = CameraZoomNext = 1;
}
