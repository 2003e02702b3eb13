namespace Ravenmoor.Engine;

/// <summary>An orthographic view along its object's z axis. Nothing is clipped by depth.</summary>
public sealed class Camera : Component
{
    /// <summary>Keeps the arithmetic finite when a zoom reaches nothing.</summary>
    private const float SmallestSize = 1e-4f;

    private static readonly List<Camera> Enabled = [];

    /// <summary>The first live camera that draws to the screen.</summary>
    public static Camera? Main => Enabled.Find(camera => camera is { IsLive: true, Target: null });

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>What the picture starts as; null to draw over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>The layers whose objects it draws.</summary>
    public int LayerMask { get; set; } = Layers.World;

    /// <summary>Cameras with a lower order draw first.</summary>
    public int Order { get; set; }

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / 2 / (MathF.Abs(Size) < SmallestSize ? SmallestSize : Size);

    /// <summary>Gives pixels from the bottom left in x and y, and the distance ahead of the camera in z.</summary>
    public Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.Transpose(Orientation)
        * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
        * Matrix4x4.CreateTranslation(new Vector3(PixelSize / 2, 0));

    private Matrix4x4 Orientation => OrientationOf(SceneObject);

    public Vector3 WorldToScreen(Vector3 point) => Vector3.Transform(point, WorldToScreenMatrix);

    /// <summary>Gives 0..1 across the picture from the bottom left in x and y, and the distance ahead in z.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(PixelSize, 1);

    /// <summary>The point under a screen position, level with the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        SceneObject.Position + Vector3.Transform(new Vector3((point - PixelSize / 2) / PixelsPerUnit, 0), Orientation);

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point), Vector3.Transform(Vector3.UnitZ, Orientation));

    /// <summary>Takes over another camera's settings and its place in the world.</summary>
    public void CopyFrom(Camera other)
    {
        (Size, Background, LayerMask) = (other.Size, other.Background, other.LayerMask);
        (Order, Target) = (other.Order, other.Target);
        SceneObject.Position = other.SceneObject.Position;
        SceneObject.Angles = other.SceneObject.Angles;
    }

    /// <summary>Draws now, even when disabled, optionally with one shader in place of every material's.</summary>
    public void Render(Shader? replacement = null) => Graphics.Render(this, replacement);

    protected override void OnEnabled() => Enabled.Add(this);

    protected override void OnDisabled() => Enabled.Remove(this);

    private static Matrix4x4 OrientationOf(SceneObject? sceneObject) =>
        sceneObject is null ? Matrix4x4.Identity : sceneObject.Rotation * OrientationOf(sceneObject.Parent);
}
