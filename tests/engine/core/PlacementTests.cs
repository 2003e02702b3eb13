/*
 * Checks how positions, angles and scales pass between parent and child, using a half turn and a
 * mirrored parent without depth.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHalfTurnReadsBackExactlyAndMirrorsItsChildren()
    {
        var wall = new SceneObject();
        var torch = new SceneObject("torch", wall) { LocalPosition = new Vector3(1, 2, 3) };
        Assert.Equal(new Vector3(1, 2, 3), torch.Position);

        // The angles read back as 0, 180 and 0. The position is compared exactly, so the tiny
        // remainder that the sine of a rounded pi leaves must not reach it.
        wall.LocalAngles = new Vector3(0, -180, 360);

        Assert.Equal(new Vector3(0, 180, 0), wall.LocalAngles);
        Assert.Equal(new Vector3(-1, 2, -3), torch.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementUnderAFlatMirroredParent()
    {
        var parent = new SceneObject { Position = new Vector3(4, 4, 0), LocalScale = new Vector3(-2, 2, 0) };
        var child = new SceneObject { Position = new Vector3(6, 8, 0) };

        // The local scale becomes 1 / -2 and 1 / 2. The parent's Z scale of 0 cannot be divided
        // by, so Z keeps its 1.
        child.SetParent(parent);

        Assert.Equal(new Vector3(6, 8, 0), child.Position);
        Assert.Equal(new Vector3(-0.5f, 0.5f, 1), child.LocalScale);
    }
}
