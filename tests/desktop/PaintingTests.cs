namespace Ravenmoor.Desktop.Tests;

/// <summary>What OpenGL makes of a scene, read back pixel by pixel. A world unit is one pixel here.</summary>
public sealed class PaintingTests : IDisposable
{
    private const int Side = 64;

    /// <summary>How many frames the device keeps a picture that is not drawn.</summary>
    private const int FramesKeptUnused = 3600;

    private readonly HeadlessHost host = new() { ScreenSize = (Side, Side) };
    private readonly GlWindow surface = GlWindow.Offscreen(Side, Side);
    private readonly Camera camera =
        new SceneObject("Camera").Add(new Camera { Size = Side / 2, Background = Color.Blue });

    public void Dispose()
    {
        surface.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("Default", 0x000000)]
    [InlineData("Additive", 0x0000FF)]
    [InlineData("Interface/Grey", 0x4C4C4C)]
    [InlineData("Quillmark/WorldTileColorShader", 0x808000)]
    public void ARedTextureUnderAGreenMaterialTakesItsShader(string shader, int expected)
    {
        var material = new Material(Shader.Find(shader), Texture.Solid(Color.Red)) { Color = Color.Green };
        material.SetFloat(Shader.EffectAmount, 0.5f);
        Square(material, Side);

        AssertPixel(Color.FromRgb(expected), 32, 32);
    }

    [Fact]
    public void ALightBrightensWhatIsBeneathInProportion()
    {
        Square(new Material(Texture.Solid(Color.FromRgb(0x400040))), Side);
        Square(new Material(Shader.Light, Texture.Solid(Color.FromRgb(0xFFFF00))), Side);

        AssertPixel(Color.FromRgb(0x800040), 32, 32);
    }

    [Fact]
    public void TheColorOfTransparentTexelsLeavesNoHalo()
    {
        Square(new Material(new Texture(2, 1, () => [255, 0, 0, 255, 0, 255, 0, 0])), Side);

        AssertPixel(new Color(0.5f, 0, 0.5f), 32, 32);
    }

    [Theory]
    [InlineData(TextureWrap.Clamp, 0xFF0000)]
    [InlineData(TextureWrap.Repeat, 0x00FF00)]
    public void AnOffsetSlidesTheTextureUpToItsEdgeOrRoundAgain(TextureWrap wrap, int expected)
    {
        var redOverGreen = new Texture(1, 2, () => [255, 0, 0, 255, 0, 255, 0, 255], wrap);
        Square(new Material(redOverGreen) { Offset = new(0, 0.5f) }, Side);

        AssertPixel(Color.Red, 32, 16);
        AssertPixel(Color.FromRgb(expected), 32, 48);
    }

    /// <summary>
    /// A checkerboard of single red and green texels: drawn at its own size each pixel is one texel, and drawn at a
    /// seventh of it each is a mean of many, as the coarser levels hold, never the texel that happens to be hit.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 32, 0x00FF00)]
    [InlineData(64, 33, 32, 0xFF0000)]
    [InlineData(7, 32, 32, 0x808000)]
    [InlineData(5, 31, 33, 0x808000)]
    public void APictureDrawnSmallerThanItsTexelsShowsTheirMean(int side, int x, int y, int expected)
    {
        Square(new Material(Checkers()), side);

        AssertPixel(Color.FromRgb(expected), x, y);
    }

    /// <summary>
    /// A picture first drawn at its own size is spared its mip levels, which it must have once it is drawn smaller.
    /// </summary>
    [Fact]
    public void APictureFirstDrawnAtItsOwnSizeShowsTheMeanOnceDrawnSmaller()
    {
        var square = Square(new Material(Checkers()), Side);
        AssertPixel(Color.Green, 32, 32);
        var heldAtItsOwnSize = surface.TextureBytes;

        square.LocalScale = new Vector3(7f / Side);
        AssertPixel(Color.FromRgb(0x808000), 32, 32);
        Assert.Equal(4 * (32 * 32 + 16 * 16 + 8 * 8), surface.TextureBytes - heldAtItsOwnSize);
    }

    /// <summary>
    /// A picture drawn so small that its finest level is never sampled is held without it; drawn at its own size
    /// afterwards, it shows its single texels again. Turned, it is held whole at a size where a rasteriser that
    /// approximates its texel steps would sample the finest level after all.
    /// </summary>
    [Theory]
    [InlineData(21, 0, false)]
    [InlineData(26, 0, false)]
    [InlineData(26, 45, true)]
    [InlineData(18, 45, false)]
    public void APictureDrawnSmallIsHeldWithoutItsFinestLevelUntilDrawnAtItsOwnSize(int side, float turn, bool whole)
    {
        var square = Square(new Material(Checkers()), Side);
        (square.LocalScale, square.LocalAngles) = (new Vector3((float)side / Side), new Vector3(0, 0, turn));
        var before = surface.TextureBytes;
        AssertPixel(Color.FromRgb(0x808000), 32, 32);
        Assert.Equal(4 * ((whole ? 64 * 64 : 0) + 32 * 32 + 16 * 16 + 8 * 8), surface.TextureBytes - before);

        (square.LocalScale, square.LocalAngles) = (Vector3.One, Vector3.Zero);
        AssertPixel(Color.Green, 32, 32);
        AssertPixel(Color.Red, 33, 32);
    }

    /// <summary>A blur reads the finest level by name, so a picture blurred however small it is drawn is held whole.</summary>
    [Fact]
    public void ABlurredPictureDrawnSmallIsHeldWhole()
    {
        Square(new Material(Shader.Blur, Checkers()), 21);
        var before = surface.TextureBytes;

        PaintFrame();

        Assert.Equal(4 * (64 * 64 + 32 * 32 + 16 * 16 + 8 * 8), surface.TextureBytes - before);
    }

    /// <summary>
    /// A picture drawn as a distance field is held as its alpha alone: drawn another way afterwards, it shows its
    /// colour, and drawn as a field, its edge lies where it did.
    /// </summary>
    [Fact]
    public void APictureHeldAsAFieldShowsItsColourWhenDrawnPlainly()
    {
        var field = new Texture(2, 1, () => [255, 0, 0, 255, 255, 0, 0, 0]);
        var square = Square(new Material(Shader.Text, field) { Color = Color.Green }, Side).Require<MeshRenderer>();
        AssertPixel(Color.Green, 8, 32);
        AssertPixel(Color.Blue, 56, 32);

        square.SharedMaterial = new Material(field);
        AssertPixel(Color.Red, 8, 32);
    }

    /// <summary>A field's alpha is taken from its picture row by row, which must come out the way up that it went in.</summary>
    [Fact]
    public void AFieldKeepsItsTopRowAtTheTop()
    {
        var field = new Texture(1, 2, () => [255, 0, 0, 255, 255, 0, 0, 0]);
        Square(new Material(Shader.Text, field) { Color = Color.Green }, Side);

        AssertPixel(Color.Green, 32, 56);
        AssertPixel(Color.Blue, 32, 8);
    }

    /// <summary>
    /// While the device holds a picture, an effect made again does not decode it ahead; once the device has let it go,
    /// long unused, the next effect must decode it ahead again, or its first frame would stall on the decoding.
    /// </summary>
    [Fact]
    public void APictureTheDeviceLetGoIsDecodedAheadAgain()
    {
        var decoded = 0;
        var picture = new Texture(1, 1, pixels =>
        {
            decoded++;
            ((ReadOnlySpan<byte>)[255, 0, 0, 255]).CopyTo(pixels);
        });
        var square = Square(new Material(picture), Side);
        AssertPixel(Color.Red, 32, 32);
        picture.Preload();
        var whileHeld = decoded;

        square.IsActive = false;
        for (var frame = 0; frame < FramesKeptUnused; frame++)
            PaintFrame();
        picture.Preload();

        Assert.Equal((1, 2), (whileHeld, decoded));
    }

    /// <summary>
    /// The bench tells first frames apart by what the device built for them: each program once, and each way of drawing
    /// once, as another wrap, shading, mask or plain white is, however often it is drawn again.
    /// </summary>
    [Fact]
    public void EachProgramAndWayOfDrawingIsCountedOnce()
    {
        var clamped = Texture.Solid(Color.Red);
        var repeated = new Texture(1, 1, () => [0, 255, 0, 255], TextureWrap.Repeat);
        var square = Square(new Material(clamped), Side).Require<MeshRenderer>();
        (Material Material, int Programs, int Ways)[] steps =
        [
            (new Material(clamped), 1, 1),
            (new Material(repeated), 0, 1),
            (new Material(Shader.Find("Additive"), clamped), 1, 1),
            (new Material(Shader.Find("Additive"), repeated), 0, 1),
            (new Material(clamped), 0, 0),
            (new Material(Texture.White), 1, 1),
        ];
        foreach (var (material, programs, ways) in steps)
            AssertBuilt(programs, ways, () => square.SharedMaterial = material);

        // The same red, drawn inside a shaped mask.
        AssertBuilt(1, 1, () =>
        {
            var window = new SceneObject("Canvas").Add<Canvas>().SceneObject.AddChild("Window");
            window.Add(new Picture { Sprite = new Sprite(clamped) });
            window.Add(new Mask { ShowsGraphic = false });
            window.AddChild("Inside").Add(new Picture { Sprite = new Sprite(clamped) });
        });

        void AssertBuilt(int programs, int ways, Action change)
        {
            var tally = surface.Tally;
            var (programsBefore, waysBefore) = (tally.ProgramsBuilt, tally.NewWaysOfDrawing);
            change();
            PaintFrame();
            Assert.Equal((programs, ways), (tally.ProgramsBuilt - programsBefore, tally.NewWaysOfDrawing - waysBefore));
        }
    }

    /// <summary>Single red and green texels by turns, over the whole side.</summary>
    private static Texture Checkers()
    {
        var checkers = new byte[Side * Side * 4];
        for (var texel = 0; texel < Side * Side; texel++)
        {
            var isRed = (texel % Side + texel / Side) % 2 == 0;
            (checkers[texel * 4], checkers[texel * 4 + 1], checkers[texel * 4 + 3]) = (isRed ? (byte)255 : (byte)0,
                isRed ? (byte)0 : (byte)255, 255);
        }
        return new Texture(Side, Side, () => checkers);
    }

    [Fact]
    public void AnOutlineLiesRoundTheSilhouetteAndNotOnIt()
    {
        Square(new Material(Texture.Solid(Color.Red)), 20).Add<Outline>().ShowThisFrame(Color.Green);

        AssertPixel(Color.Red, 41, 32);
        AssertPixel(Color.Green, 42, 32);
        AssertPixel(Color.Blue, 46, 32);
    }

    [Fact]
    public void ARenderTextureIsUprightAndTransparentWhereNothingWasDrawn()
    {
        PortraitOfARedHero();

        AssertPixel(Color.Red, 32, 48);
        AssertPixel(Color.Blue, 32, 16);
    }

    /// <summary>A still backdrop is kept as a picture after some frames: what moves over it, and what changes it, show.</summary>
    [Fact]
    public void WhatMovesOverAStillBackdropLeavesNoTrailAndAChangeToTheBackdropShowsAtOnce()
    {
        var backdrop = Square(new Material(Texture.White) { Color = Color.Red }, Side).Require<MeshRenderer>();
        var mark = Square(new Material(Texture.Solid(Color.Green)), 8);
        mark.Position = new Vector3(-24, 0, -1);
        for (var frame = 0; frame < 40; frame++)
        {
            mark.Position += Vector3.UnitX;
            PaintFrame();
        }

        AssertPixel(Color.Red, 8, 32);
        AssertPixel(Color.Green, 48, 32);
        backdrop.Material.Color = Color.Gray;
        AssertPixel(Color.Gray, 8, 32);
    }

    /// <summary>
    /// Once the screen has stood still, its first batches are copied from a picture: a picture that takes another
    /// texture without moving, and one that moves, must each show at once, and leave nothing of what was there before.
    /// </summary>
    [Fact]
    public void WhatChangesOnAStillScreenShowsAndLeavesNothingBehind()
    {
        Square(new Material(Texture.White) { Color = Color.Red }, Side);
        var sliding = Square(new Material(Texture.Solid(Color.Green)), 8);
        sliding.Position = new Vector3(-24, -24, -1);
        var turning = Square(new Material(Texture.Solid(Color.Green)), 8);
        turning.Position = new Vector3(24, 24, -3);
        for (var frame = 0; frame < 40; frame++)
            PaintFrame();

        // The first change makes the still picture anew; the frames after it copy that one.
        sliding.Position += new Vector3(8, 0, 0);
        PaintFrame();
        turning.Require<MeshRenderer>().SharedMaterial = new Material(Texture.Solid(Color.Blue));
        sliding.Position += new Vector3(8, 0, 0);

        AssertPixel(Color.Blue, 56, 56);
        AssertPixel(Color.Red, 16, 8);
        AssertPixel(Color.Green, 24, 8);
    }

    /// <summary>
    /// While the screen holds the frame before, only the places that changed are painted again: pictures that move,
    /// that take another texture (so that one batch becomes two, and two one again), that go and that come back must
    /// leave the very pixels that painting the whole frame gives, on the backdrop and off it.
    /// </summary>
    [Fact]
    public void AFramePaintedWhereItChangedIsTheFramePaintedWhole()
    {
        Square(new Material(Texture.White) { Color = Color.Red }, Side - 16);
        var (green, yellow) = (new Material(Texture.Solid(Color.Green)), new Material(Texture.Solid(Color.Yellow)));
        var gliding = Square(green, 8);
        gliding.Position = new Vector3(-28, -30, -1);
        var turning = Square(green, 8);
        turning.Position = new Vector3(20, 20, -2);
        var blinking = Square(new Material(Texture.Solid(Color.Blue)) { Color = new Color(1, 1, 1, 0.5f) }, 6);
        blinking.Position = new Vector3(0, 24, -3);
        for (var frame = 0; frame < 60; frame++)
        {
            gliding.Position += new Vector3(0.7f, 0.3f, 0);
            turning.Require<MeshRenderer>().SharedMaterial = frame % 6 < 3 ? green : yellow;
            blinking.IsActive = frame % 10 < 7;
            PaintFrame();
            var changed = surface.ReadPixels();

            surface.Present();
            PaintFrame();
            Assert.True(surface.ReadPixels().AsSpan().SequenceEqual(changed), $"Frame {frame} differs from its whole.");
        }
    }

    [Fact]
    public void AStillPictureOfARenderTextureShowsWhatIsDrawnIntoItNow()
    {
        var hero = PortraitOfARedHero();
        for (var frame = 0; frame < 40; frame++)
            PaintFrame();

        hero.Position = new Vector3(0, -16, 0);
        AssertPixel(Color.Blue, 32, 48);
        AssertPixel(Color.Red, 32, 16);
    }

    /// <summary>A red square drawn by a camera of its own into a render texture, shown over the whole view.</summary>
    private SceneObject PortraitOfARedHero()
    {
        var portrait = new SceneObject("Portrait").Add<Camera>();
        portrait.CopyFrom(camera);
        (portrait.Target, portrait.Background) = (new RenderTexture(Side, Side), Color.Clear);
        portrait.LayerMask = 1 << Layers.Portrait;
        var hero = Square(new Material(Texture.Solid(Color.Red)), 20);
        (hero.Layer, hero.Position) = (Layers.Portrait, new Vector3(0, 16, 0));
        Square(new Material(portrait.Target), Side);
        return hero;
    }

    private static SceneObject Square(Material material, float side)
    {
        var square = new SceneObject("Square");
        square.Add(new MeshFilter { Mesh = Mesh.Quad(side, side) });
        square.Add(new MeshRenderer { SharedMaterial = material });
        return square;
    }

    private void PaintFrame()
    {
        Graphics.Frame.Clear();
        surface.Paint(Graphics.Compose());
    }

    private void AssertPixel(Color expected, int x, int y)
    {
        PaintFrame();
        var pixel = surface.ReadPixels().AsSpan(((Side - 1 - y) * Side + x) * 4);
        var actual = Color.FromBytes(pixel[0], pixel[1], pixel[2]);

        var error = new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B).Length();
        Assert.True(error < 0.04f, $"Expected {expected} at ({x}, {y}), but found {actual}.");
    }
}
