/*
 * Starts the material at white and lowers its alpha by 0.8 a second, for 1.25 seconds.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades its object out, then switches the parent off.</summary>
public sealed class TestEditMeshColors2 : Component
{
    private const float AlphaPerSecond = 0.8f;

    private Material Material => Require<Renderer>().Material;

    protected override void OnStart() => Material.Color = Color.White;

    protected override void OnFrame()
    {
        Material.Alpha = MathF.Max(Material.Alpha - AlphaPerSecond * GameTime.Delta, 0);
        // An exact comparison works here because the clamp above stops at 0 itself.
        if (Material.Alpha == 0)
            SceneObject.Parent?.IsActive = false;
    }
}
