namespace RavenmoorSilverlight;

/// <summary>Keeps a canvas that stands in the world facing the camera, scaled by its distance.</summary>
public sealed class WorldSpaceCanvas : Component
{
    /// <summary>The value of the depth test that lets every pixel pass.</summary>
    private const float AlwaysPass = 8;

    public float scale = 1;

    /// <summary>The interface's material, made to draw over the world at any depth.</summary>
    public static Material material => field ??= CreateMaterial();

    public void SetMaterial()
    {
        foreach (var graphic in SceneObject.GetAllInDescendants<Graphic>())
            graphic.Material = material;
    }

    public void UpdateTransform(Camera? camera)
    {
        if (camera is null)
            return;

        SceneObject.Angles = camera.SceneObject.Angles;
        SceneObject.LocalScale = new Vector3(scale * camera.WorldToScreen(SceneObject.Position).Z);
    }

    protected override void OnStart() => SetMaterial();

    protected override void OnLateFrame() => UpdateTransform(Camera.Main);

    private static Material CreateMaterial()
    {
        var overWorld = new Material();
        overWorld.SetFloat("_DepthTest", AlwaysPass);
        return overWorld;
    }
}
