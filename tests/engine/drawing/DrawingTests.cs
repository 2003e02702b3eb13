/*
 * Exercises what a composed frame holds: paint order, culling, batching, cameras, outlines and the
 * cutting of hidden backdrops, along with materials and texture pixels. Scene tests build objects
 * under a headless host, mostly through Square, then call Painted or BatchOf, which compose a
 * frame and report batches by texture name. Objects that share a batch show up as one name. The
 * camera sees 5 units above and below its centre, so a unit is 72 pixels on the 720-pixel-high
 * screen. Several texture tests need no scene and count how often a decoding delegate runs.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in order, so the host exists before this object is made. The camera
    /// looks along positive z, so a smaller z is nearer to it, down to its own -100.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera") { Position = new(0, 0, -100) }.Add<Camera>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void RenderersArePaintedByLayerThenOrderThenDepthThenHierarchy()
    {
        // The squares are made out of paint order, and their depths argue against it: the two at z
        // 30 are farthest away yet come last by layer and by order, while the floor at -90 is
        // nearest and comes first.
        Square("overhead", z: 30).SortingLayer = SortingLayer.Overhead;
        Square("ordered", z: 30).SortingOrder = 1;
        // Nearer than the next two by just 0.0001, which must still put it after them although it
        // was made before them. Those two tie in depth and keep the order they were made in.
        Square("near", z: -80.0001f);
        Square("first", z: -80);
        Square("second", z: -80);
        Square("floor", z: -90).SortingLayer = SortingLayer.Floor;

        Assert.Equal(["floor", "first", "second", "near", "ordered", "overhead"], Painted());
    }

    [Fact]
    public void OnlyLiveRenderersInViewArePainted()
    {
        Square("shown");
        // The view reaches 640 / 72, about 8.9 units, to either side, so 50 is far outside it.
        Square("off screen").SceneObject.Position = new(50, 0, 0);
        Square("disabled").IsEnabled = false;
        Square("inactive").SceneObject.IsActive = false;
        Square("destroyed").SceneObject.Destroy();
        Square("bare").SharedMaterial = null;
        // A mesh without vertices has nothing to paint and must leave no batch behind.
        Square("empty").Require<MeshFilter>().Mesh = new Mesh();
        Square("portrait").SceneObject.Layer = Layers.Portrait;

        Assert.Equal(["shown"], Painted());
    }

    [Fact]
    public void MaterialsThatDifferOnlyInColorOrOffsetShareABatch()
    {
        var first = Square("tile");
        var second = Square("other");
        // Reading Material gives the renderer a copy of the shared material, so these changes stay
        // off the first square while both keep the same texture.
        second.SharedMaterial = first.SharedMaterial;
        (second.Material.Color, second.Material.Offset) = (new Color(1, 0, 0, 0.5f), new Vector2(0.25f, 0));

        Assert.Equal(["tile"], Painted());
        // Vertices 0 to 3 belong to the first square, so 4 is the second one's bottom left corner:
        // 640 - 36 and 360 - 36. Colour and offset travel in the vertex, which is what lets the
        // two share a state. The colour packs alpha in the top byte and red in the lowest, so
        // half-clear red is 0x800000FF.
        Assert.Equal(new DrawVertex(new(604, 324), new(0.25f, 0), 0x800000FF), Graphics.Frame.Vertices[4]);
    }

    /// <summary>
    /// A tinted square, then a plain one, at the middle of the screen or across or beyond one of its edges: a square
    /// with any part on the screen keeps every corner where it was projected, with its colour and texture coordinates,
    /// and one wholly off it adds none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(-8.875f, 0, 8)]
    [InlineData(0, 5, 8)]
    [InlineData(10, 0, 4)]
    [InlineData(0, -6, 4)]
    public void AFigureWithAnyPartOnTheScreenKeepsAllItsCorners(float x, float y, int corners)
    {
        var tinted = Square("tinted");
        tinted.SceneObject.Position = new(x, y, 0);
        tinted.Material.Color = new Color(1, 0, 0, 0.5f);
        tinted.Material.Offset = new Vector2(0.25f, 0);
        Square("plain");

        var frame = Graphics.Compose();

        // The centred square starts at (604, 324) and moves 72 pixels a unit. At x = -8.875 it
        // spans -35 to 37 and still shows; at x = 10 it starts at 1324, past the right edge at
        // 1280. At y = 5 it spans 684 to 756 and shows, while at y = -6 it ends at -36, below the
        // screen.
        var (left, bottom) = (604 + x * 72, 324 + y * 72);
        // Corners run bottom left, top left, top right, bottom right. The offset of 0.25 is added
        // to u, so u ends at 1.25 and is not wrapped.
        DrawVertex[] tintedCorners =
        [
            new(new(left, bottom), new(0.25f, 0), 0x800000FF), new(new(left, bottom + 72), new(0.25f, 1), 0x800000FF),
            new(new(left + 72, bottom + 72), new(1.25f, 1), 0x800000FF), new(new(left + 72, bottom), new(1.25f, 0), 0x800000FF),
        ];
        DrawVertex[] plainCorners =
        [
            new(new(604, 324), Vector2.Zero, 0xFFFFFFFF), new(new(604, 396), Vector2.UnitY, 0xFFFFFFFF),
            new(new(676, 396), Vector2.One, 0xFFFFFFFF), new(new(676, 324), Vector2.UnitX, 0xFFFFFFFF),
        ];
        // Both squares lie at the same depth, so the tinted one, made first, also comes first in
        // the vertices.
        Assert.Equal(corners == 8 ? [.. tintedCorners, .. plainCorners] : plainCorners, frame.Vertices.ToArray());
    }

    /// <summary>
    /// A strip of three quads whose corners fade from clear to black, as the fog does over a revealed room: a triangle
    /// with any corner that shows is painted, one wholly clear is not, and a mesh wholly clear leaves no batch.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, 0)]
    [InlineData(new[] { 0f, 0f, 0.5f, 1f }, 4)]
    [InlineData(new[] { 1f, 0f, 0f, 0f }, 2)]
    [InlineData(new[] { 1f, 1f, 1f, 1f }, 6)]
    public void TrianglesWhoseCornersAreAllClearAreLeftOut(float[] alphas, int painted)
    {
        var strip = Square("fog");
        // Each alpha is used twice, for the bottom and the top vertex of one column.
        var colors = alphas.SelectMany(alpha => new[] { new Color(0, 0, 0, alpha), new Color(0, 0, 0, alpha) });
        // Column i stands at x = i with vertices 2i below and 2i + 1 above, and each pair of
        // neighbouring columns makes two triangles. With alphas 0, 0, 0.5, 1 the first quad is
        // wholly clear and the other two give 4 triangles; with 1, 0, 0, 0 both triangles of the
        // first quad touch column 0, which gives 2.
        strip.Require<MeshFilter>().Mesh = new Mesh
        {
            Positions = [.. alphas.Index().SelectMany(at => new Vector3[] { new(at.Index, 0, 0), new(at.Index, 1, 0) })],
            Colors = [.. colors],
            Uvs = [.. alphas.SelectMany(_ => new Vector2[] { Vector2.Zero, Vector2.One })],
            Triangles = [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4, 4, 5, 7, 4, 7, 6],
        };

        var batches = Graphics.Compose().Batches.ToArray();
        Assert.Equal(painted, batches.Sum(batch => batch.IndexCount) / 3);
        Assert.Equal(painted == 0 ? 0 : 1, batches.Length);
    }

    [Fact]
    public void ACameraWithATargetDrawsItsLayerBeforeTheScreen()
    {
        var portrait = new SceneObject("Portrait").Add<Camera>();
        (portrait.Target, portrait.LayerMask) = (new RenderTexture(64, 64), 1 << Layers.Portrait);
        Square("world");
        Square("hero").SceneObject.Layer = Layers.Portrait;

        // The world square was made before the hero, so it is the order of the passes that puts
        // the hero first.
        Assert.Equal(["hero", "world"], Painted());
        Assert.Same(portrait.Target, Graphics.Frame.Passes[0].Target);
        // A camera that draws into a target must not take the place of the main one, even when it
        // was added later.
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void ChangingAnOwnMaterialReachesNeitherTheSharedOneNorAClone()
    {
        var renderer = Square("unit");
        var shared = renderer.SharedMaterial!;
        // The first read of Material makes the renderer's own copy, and the clone below makes
        // another from that one. Hence shared stays at 1, the renderer has 0.5 and the clone 0.5 /
        // 2 = 0.25.
        renderer.Material.Alpha = 0.5f;
        var clone = renderer.SceneObject.Clone().Require<Renderer>();
        clone.Material.Alpha /= 2;

        Assert.Same(renderer.Material, renderer.SharedMaterial);
        Assert.Equal((1, 0.5f, 0.25f), (shared.Alpha, renderer.Material.Alpha, clone.Material.Alpha));

        // A material assigned here counts as the renderer's own, so reading it back gives the same
        // object and no copy. A clone must still take a copy of it, or its alpha of 0 would show
        // up in shared.
        renderer.Material = shared;
        renderer.SceneObject.Clone().Require<Renderer>().Material.Alpha = 0;
        Assert.Same(shared, renderer.Material);
        Assert.Equal(1, shared.Alpha);
    }

    [Fact]
    public void TheCameraConvertsBothWaysAndSurvivesASizeOfNothing()
    {
        camera.SceneObject.Position = new(2, 1, -100);
        // The top middle of the screen is 5 units above the camera's centre, so the ray starts at
        // y = 1 + 5 = 6 and keeps the camera's x and z.
        var ray = camera.ScreenToRay(new(640, 720));

        Assert.Equal(new Ray(new(2, 6, -100), Vector3.UnitZ), ray);
        // The way back: 100 along the ray lies at z = 0, and depth leaves the viewport position at
        // half the width and the full height.
        Assert.Equal(new Vector2(0.5f, 1), camera.WorldToViewport(ray.PointAt(100)).XY());

        // A size of 0 would make the scale a division by zero, so the conversion has to guard
        // against infinity and NaN.
        camera.Size = 0;
        Assert.True(float.IsFinite(camera.WorldToViewport(Vector3.One).X));
    }

    [Fact]
    public void AnOutlineShowsItsStrongestMode()
    {
        var outline = Square("unit").SceneObject.Add<Outline>();
        outline.ShowConstantly(Color.Blue, fadeSeconds: 1);
        // Fifteen steps are half a second at the host's 30 steps a second, so a fade of one second
        // is half done.
        host.Step(15);
        Assert.Equal(0.5f, outline.CurrentColor.A, 0.01f);

        // Both ends of the flash are the same colour, so the result does not depend on where in
        // its cycle the flash is.
        outline.StartFlashing(Color.Green, Color.Green);
        outline.ShowThisFrame(Color.Red);
        Assert.Equal(Color.Red, outline.CurrentColor);
        // The colour for this frame outranks the flash but lasts one step, after which the flash
        // outranks the constant blue.
        host.Step();
        Assert.Equal(Color.Green, outline.CurrentColor);

        outline.StopFlashing();
        outline.HideConstantly();
        // The constant outline fades out instead of vanishing, so the rim leaves the batches once
        // that time has run.
        host.RunFor(Outline.DefaultFadeSeconds);
        Assert.Equal(["unit"], Painted());
    }

    [Theory]
    [InlineData(false, new[] { "unit", "unit", "rim", "wall" })]
    [InlineData(true, new[] { "unit", "unit", "wall", "rim" })]
    public void OnlyASeeThroughOutlineIsPaintedOverWhatStandsInFront(bool seeThrough, string[] expected)
    {
        var outline = Square("unit").SceneObject.Add<Outline>();
        // At z = -1 the wall is nearer to the camera and is painted after the unit. An ordinary
        // rim goes with its unit and is painted over by the wall; a see-through one waits until
        // the wall is done.
        Square("wall", z: -1);
        outline.SeeThrough = seeThrough;
        outline.StartFlashing(Color.Red, Color.Red);

        Assert.Equal(expected, Painted());
    }

    [Fact]
    public void TexelAlphaIsReadFromTheBottomLeftAndClamped()
    {
        // Pixels are given from the top row down, so the solid texel is the bottom one.
        var texture = new Texture(1, 2, () => [0, 0, 0, 0, 0, 0, 0, 255]);

        // The column is clamped to 0 in both calls. Row 0 is the bottom, with alpha 1, and row 9
        // is clamped to 1, the clear top.
        Assert.Equal((1, 0), (texture.GetAlpha(-3, 0), texture.GetAlpha(5, 9)));
        Assert.Throws<InvalidOperationException>(() => new RenderTexture(1, 1).GetAlpha(0, 0));
    }

    /// <summary>Alpha read once is read for its caller alone; what picking reads is kept, and shared with such a caller.</summary>
    [Fact]
    public void AlphaReadOnceIsNotKeptAndAlphaReadForPickingIs()
    {
        var decoded = 0;
        var texture = new Texture(2, 1, () =>
        {
            decoded++;
            return [0, 0, 0, 255, 0, 0, 0, 0];
        });

        // Decoding is counted: this read costs one and the first GetAlpha a second, because
        // nothing was kept. From then on the kept alpha serves both kinds of read, so the count
        // stays at 2. The points sampled are the centres of the two texels.
        var once = texture.ReadAlphaOnce();
        var (left, right) = (once(new Vector2(0.25f, 0.5f)), once(new Vector2(0.75f, 0.5f)));
        texture.GetAlpha(0, 0);
        var afterPicking = decoded;
        texture.ReadAlphaOnce();
        texture.GetAlpha(1, 0);

        Assert.Equal((1f, 0f, 2, 2), (left, right, afterPicking, decoded));
    }

    /// <summary>
    /// Sizes that end inside a block of the kept alpha, over clear and solid stretches, a soft edge and a texel that
    /// differs alone, so that every kind of block is read back.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 8)]
    [InlineData(21, 13)]
    [InlineData(64, 3)]
    public void TexelAlphaReadsBackExactlyWhatThePixelsHeld(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (x, row) = (i % width, i / width);
            // The left third is clear, the middle solid and the rest uneven. The cast keeps the
            // low eight bits, so x = 63 in row 0 gives 2331, stored as 27. At width 1 both thirds
            // are empty and the uneven rule applies throughout.
            pixels[i * 4 + 3] = x < width / 3 ? (byte)0 : x < width * 2 / 3 ? (byte)255 : (byte)(x * 37 + row * 11);
        }
        // The last byte is the alpha of the bottom right texel.
        pixels[^1] = 7;
        var texture = new Texture(width, height, () => pixels);

        // GetAlpha counts y from the bottom while the pixels start at the top, so y = 0 is
        // compared with row height - 1.
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                Assert.Equal(pixels[((height - 1 - y) * width + x) * 4 + 3] / 255f, texture.GetAlpha(x, y));
        }
    }

    [Fact]
    public void PreloadedPixelsAreDecodedOnceAndLetGoOnceTheHostHasThem()
    {
        var decoded = 0;
        // The alpha byte carries the number of the decoding, so a copy tells which run it came
        // from.
        var texture = new Texture(1, 1, () => [1, 2, 3, (byte)++decoded]);

        texture.Preload();

        // The first copy takes the preloaded pixels of run 1. They are gone afterwards, so the
        // second copy has to decode again.
        Assert.Equal((1, 2), (HostsCopy(texture)[3], HostsCopy(texture)[3]));
    }

    /// <summary>
    /// An effect made again once its frames are on the device must not decode them again, nor keep them: nothing would
    /// take them. Once the device lets them go, the next one is decoded ahead again.
    /// </summary>
    [Fact]
    public void PixelsTheHostHoldsAreNotPreloadedAgainUntilItLetsThemGo()
    {
        var decoded = 0;
        var texture = new Texture(1, 1, () => [1, 2, 3, (byte)++decoded]);
        texture.Preload();
        // Taking the copy marks the pixels as held by the host, which makes the next Preload do
        // nothing.
        HostsCopy(texture);

        texture.Preload();
        var whileHeld = decoded;
        texture.NoteHostLetGo();
        texture.Preload();

        // The copy comes from run 2, the one decoded ahead after the host let go; a 3 would mean
        // that preload had been lost.
        Assert.Equal((1, 2, 2), (whileHeld, decoded, HostsCopy(texture)[3]));
    }

    /// <summary>Two animations wait for the same frames, and then one and then the other is destroyed unshown.</summary>
    [Fact]
    public void PreloadedPixelsAreLetGoOnceNothingWaitsForThem()
    {
        var decoded = 0;
        var texture = new Texture(1, 1, () => [1, 2, 3, (byte)++decoded]);

        // Each Preload counts as one that waits and needs its own ReleasePreload. After one
        // release the pixels of run 1 are still there; after the second, reading Pixels decodes
        // anew and gives 2.
        texture.Preload();
        texture.Preload();
        texture.ReleasePreload();
        var whileOneWaits = texture.Pixels[3];
        texture.ReleasePreload();

        Assert.Equal((1, 2), (whileOneWaits, texture.Pixels[3]));
    }

    /// <summary>
    /// An effect's frames are decoded ahead each time it is made after the device has let them go; on the collector's
    /// heap each would be a large object, and a few of them bring on a full collection in the middle of a mission.
    /// </summary>
    [Fact]
    public void PreloadedPixelsLieOutsideTheCollectorsHeap()
    {
        var texture = new Texture(512, 512, pixels => pixels.Fill(7));

        var before = GC.GetAllocatedBytesForCurrentThread();
        texture.Preload();
        // Measured before HostsCopy, whose own array of 4 * 512 * 512 = 1048576 bytes would
        // otherwise be counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var taken = HostsCopy(texture);

        Assert.InRange(allocated, 0, 4096);
        Assert.Equal(7, taken[4 * 512 * 512 - 1]);
    }

    [Fact]
    public void ABackdropIsLeftOutOnlyWhereAnOpaqueRendererCoversIt()
    {
        var backdrop = Backdrop();
        var floor = Square("floor");
        (floor.Coverage, floor.SceneObject.LocalScale) = (Coverage.Whole, new Vector3(10, 5, 1));
        var screen = new Box(Vector2.Zero, Screen.Size);
        // The floor is 10 by 5 units, so 720 by 360 pixels about the middle of the screen.
        var covered = new Box(new Vector2(640 - 360, 360 - 180), new Vector2(720, 360));

        var drawn = BatchOf("mist");
        foreach (var point in PixelsOf(screen))
        {
            // A cut need not follow the floor's edge exactly: in a band of 48 pixels inside it the
            // backdrop may remain or be gone. Outside the floor it must be there exactly once, so
            // the pieces may neither leave gaps nor overlap.
            var isDeepInside = covered.Contains(point - new Vector2(48)) && covered.Contains(point + new Vector2(48));
            var times = TimesCovered(drawn, point);
            if (!covered.Contains(point))
                Assert.Equal(1, times);
            else if (isDeepInside)
                Assert.Equal(0, times);
            else
                Assert.InRange(times, 0, 1);
        }

        // The pieces map the picture as the whole rectangle did.
        foreach (var corner in drawn.Corners)
        {
            Assert.Equal(corner.Position.X / Screen.Width, corner.Uv.X, 0.0001f);
            Assert.Equal(corner.Position.Y / Screen.Height, corner.Uv.Y, 0.0001f);
        }
        Assert.Equal(backdrop.SharedMaterial!.Texture, drawn.State.Texture);
    }

    [Theory]
    [InlineData("translucent")]
    [InlineData("not opaque")]
    [InlineData("faded corners")]
    [InlineData("behind")]
    public void ABackdropIsDrawnWholeWhereNothingSurelyHidesIt(string why)
    {
        Backdrop();
        var floor = Square("floor");
        (floor.Coverage, floor.SceneObject.LocalScale) = (Coverage.Whole, new Vector3(10, 5, 1));
        // Each case spoils one condition of the cut in a scene that would otherwise have a hole
        // under the floor.
        switch (why)
        {
            case "translucent":
                floor.Material.Alpha = 0.99f;
                break;
            case "not opaque":
                floor.Coverage = Coverage.None;
                break;
            case "faded corners":
                floor.Require<MeshFilter>().Mesh!.Colors = [Color.White, Color.White, Color.White, Color.Clear];
                break;
            case "behind":
                floor.SortingLayer = SortingLayer.Background;
                // In the backdrop's own layer a lower order is painted earlier, so the floor ends
                // up beneath it.
                floor.SortingOrder = -1;
                break;
        }

        var drawn = BatchOf("mist");
        // Four corners are a single uncut rectangle.
        Assert.Equal(4, drawn.Corners.Length);
        Assert.All(PixelsOf(new Box(Vector2.Zero, Screen.Size)), point => Assert.Equal(1, TimesCovered(drawn, point)));
    }

    [Fact]
    public void APictureHidesTheBackdropOnlyWhereItIsSolidAndOnceItHasBeenRead()
    {
        Backdrop();
        var house = Square("house");
        (house.Coverage, house.SceneObject.LocalScale) = (Coverage.WhereOpaque, new Vector3(8, 4, 1));
        // At 8 by 4 units the house is 576 by 288 pixels, one texel a pixel. The window is a
        // square of 48 in the middle of the screen, and in the picture its corner is at (616 -
        // 352, 336 - 216) = (264, 120).
        var window = new Box(new Vector2(640 - 24, 360 - 24), new Vector2(48));
        using var decoded = new ManualResetEventSlim();
        house.SharedMaterial!.Texture = PictureWithHole(576, 288, window.Min - new Vector2(640 - 288, 360 - 144), decoded);
        var walls = new Box(new Vector2(640 - 288, 360 - 144), new Vector2(576, 288));

        // The painter asks for the alpha to be read aside; until the pixels are decoded it has none to cut by.
        Assert.Equal(4, BatchOf("mist").Corners.Length);

        // The event must be set before GetAlpha, which needs the decoded pixels and would
        // otherwise wait for ever on this thread.
        decoded.Set();
        house.SharedMaterial.Texture!.GetAlpha(0, 0);
        host.Step();
        var drawn = BatchOf("mist");
        Assert.Equal(1, TimesCovered(drawn, window.Center));
        Assert.Equal(0, TimesCovered(drawn, walls.Min + new Vector2(100)));
        Assert.Equal(0, TimesCovered(drawn, walls.Max - new Vector2(100)));
        // The backdrop may survive near the edges of the walls, so points there are not checked;
        // outside the walls and in the window it must be whole.
        foreach (var point in PixelsOf(new Box(Vector2.Zero, Screen.Size)))
        {
            if (!walls.Contains(point) || window.Contains(point))
                Assert.Equal(1, TimesCovered(drawn, point));
        }
    }

    /// <summary>
    /// An opaque picture with a clear square of 48 texels, its bottom left where given, whose pixels are decoded only
    /// once the test says so.
    /// </summary>
    private static Texture PictureWithHole(int width, int height, Vector2 hole, ManualResetEventSlim decoded)
    {
        var pixels = Enumerable.Repeat((byte)255, width * height * 4).ToArray();
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows are stored from the top, while the hole is placed from the bottom.
                var fromBottom = height - 1 - row;
                if (x >= hole.X && x < hole.X + 48 && fromBottom >= hole.Y && fromBottom < hole.Y + 48)
                    pixels[(row * width + x) * 4 + 3] = 0;
            }
        }
        return new Texture(width, height, () =>
        {
            // Holds up whichever thread decodes until the test sets the event.
            decoded.Wait();
            return pixels;
        })
        { Name = "house" };
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.99f, 0, true)]
    [InlineData(1, 300, true)]
    public void WhatLiesWhollyUnderASolidPanelIsLeftOut(float alpha, float panelShift, bool isShown)
    {
        Square("unit");
        var canvas = new SceneObject("Canvas").Add(new Canvas { ReferenceResolution = Screen.Size });
        var panel = canvas.SceneObject.AddChild("Panel");
        panel.Rect.AnchorMin = panel.Rect.AnchorMax = Vector2.Zero;
        // The canvas has the screen's size, so units are pixels. The panel spans 440 to 840 by 160
        // to 560 and encloses the unit at 604 to 676 by 324 to 396. Shifted by 300 it starts at
        // 740 and leaves the unit uncovered.
        panel.Rect.SetOffsets(new Vector2(440 + panelShift, 160), new Vector2(840 + panelShift, 560));
        panel.Add(new Picture { Color = Color.Black.WithAlpha(alpha) });

        var painted = Painted();
        Assert.Equal(isShown, painted.Contains("unit"));
        Assert.Equal("", painted[^1]);
    }

    /// <summary>A picture that fills the screen, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    private static MeshRenderer Backdrop()
    {
        var backdrop = Square("mist");
        backdrop.SortingLayer = SortingLayer.Background;
        // Dividing by 72 pixels a unit makes the one-unit square as large as the screen.
        backdrop.SceneObject.LocalScale = new Vector3(Screen.Size / 72, 1);
        return backdrop;
    }

    private static (DrawState State, DrawVertex[] Corners, int[] Triangles) BatchOf(string name)
    {
        var list = Graphics.Compose();
        // Single throws when no batch, or more than one, has the name, so a picture split over two
        // batches fails the test here.
        var batch = list.Batches.ToArray().Single(batch => batch.State.Texture.Name == name);
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
        // Indices refer to the whole frame's vertices. They are rebased on the lowest one, so that
        // 4, 5, 7 become 0, 1, 3 and fit the corners cut out beside them.
        var first = indices.Min();
        return (batch.State, list.Vertices[first..(indices.Max() + 1)].ToArray(), [.. indices.Select(i => i - first)]);
    }

    /// <summary>
    /// Takes the pixels as a host would. The call changes the texture's state, because preloaded
    /// pixels are given up to it, so its place among the other calls matters.
    /// </summary>
    private static byte[] HostsCopy(Texture texture)
    {
        var pixels = new byte[4 * texture.Width * texture.Height];
        texture.DecodeInto(pixels);
        return pixels;
    }

    /// <summary>Pixel centres across the box, eight pixels apart.</summary>
    private static IEnumerable<Vector2> PixelsOf(Box box) =>
        from y in Enumerable.Range(0, (int)box.Height / 8)
        from x in Enumerable.Range(0, (int)box.Width / 8)
        select box.Min + new Vector2(x * 8 + 4.5f, y * 8 + 4.5f);

    /// <summary>How many of the batch's triangles hold the point.</summary>
    private static int TimesCovered((DrawState, DrawVertex[] Corners, int[] Triangles) batch, Vector2 point)
    {
        var count = 0;
        for (var i = 0; i < batch.Triangles.Length; i += 3)
        {
            var (a, b, c) = (batch.Corners[batch.Triangles[i]].Position, batch.Corners[batch.Triangles[i + 1]].Position,
                batch.Corners[batch.Triangles[i + 2]].Position);
            // Each cross product tells on which side of an edge the point lies. Equal signs mean
            // inside, for either winding; a point exactly on an edge gives 0 and is not counted.
            float[] sides = [Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c)];
            count += sides.All(side => side > 0) || sides.All(side => side < 0) ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// Makes a one-unit square centred on its position. It gets a texture of its own, named after
    /// it, so that squares fall into separate batches which Painted can tell apart.
    /// </summary>
    private static MeshRenderer Square(string name, float z = 0)
    {
        var square = new SceneObject(name) { Position = new(0, 0, z) };
        square.Add<MeshFilter>().Mesh = Mesh.Quad(1, 1);
        var texture = Texture.Solid(Color.White);
        texture.Name = name;
        return square.Add(new MeshRenderer { SharedMaterial = new Material(texture) });
    }

    /// <summary>
    /// Composes a new frame, which Graphics.Frame then holds for further checks. Rims are reported
    /// by their shading instead of their texture.
    /// </summary>
    private static string[] Painted() =>
    [
        .. Graphics.Compose().Batches.ToArray()
            .Select(batch => batch.State.Shading == Shading.Rim ? "rim" : batch.State.Texture.Name),
    ];
}
