/*
 * Starts the material at Color.Clear and raises its alpha by 0.8 a second up to 1, so the fade
 * takes 1.25 seconds.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades its object in, in black.</summary>
public sealed class TestEditMeshColors : Component
{
    private const float AlphaPerSecond = 0.8f;

    private Material Material => Require<Renderer>().Material;

    protected override void OnStart() => Material.Color = Color.Clear;

    protected override void OnFrame() =>
        Material.Alpha = MathF.Min(Material.Alpha + AlphaPerSecond * GameTime.Delta, 1);
}
