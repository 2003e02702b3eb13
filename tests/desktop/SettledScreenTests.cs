namespace Ravenmoor.Desktop.Tests;

/// <summary>What the painter does once a screen that brought in many pictures stands still.</summary>
[Collection(nameof(CollectorModeTests))]
public sealed class SettledScreenTests : IDisposable
{
    private const int Side = 64;

    /// <summary>More than the painter brings in before it gives back the heaps' free room.</summary>
    private const int PictureSide = 4096;

    private readonly HeadlessHost host = new() { ScreenSize = (Side, Side) };
    private readonly GlWindow surface = GlWindow.Offscreen(Side, Side);

    public SettledScreenTests() =>
        new SceneObject("Camera").Add(new Camera { Size = Side / 2, Background = Color.Blue });

    public void Dispose()
    {
        surface.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// A full collection stalls the frame that it lands in, which the player sees: the game runs one behind its
    /// loading screens instead.
    /// </summary>
    [Fact]
    public void AScreenThatSettlesAfterManyNewPicturesStallsNoFrameForACollection()
    {
        var picture = new Texture(PictureSide, PictureSide, pixels => pixels.Fill(byte.MaxValue));
        var square = new SceneObject("Square");
        square.Add(new MeshFilter { Mesh = Mesh.Quad(Side, Side) });
        square.Add(new MeshRenderer { SharedMaterial = new Material(picture) });
        PaintFrame();

        var collections = GC.CollectionCount(GC.MaxGeneration);
        for (var frame = 0; frame < 60; frame++)
            PaintFrame();

        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
    }

    private void PaintFrame()
    {
        Graphics.Frame.Clear();
        surface.Paint(Graphics.Compose());
    }
}
