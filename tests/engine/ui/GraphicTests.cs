/*
 * Tests how interface graphics become vertices and batches: picture modes, masks, canvas order,
 * world canvases, rebuilding and idle cost. The fixture supplies the host and a canvas on which a
 * unit is a pixel. Tests lay out rectangles on it, then either read a graphic's Vertices, which
 * rebuilds the mesh if something changed, or compose a frame through Draw or Graphics.Compose.
 * Hits are checked through Pointers against the same layout.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class GraphicTests : CanvasFixture
{
    private static readonly Sprite Frame = new(new Texture(40, 40, () => new byte[40 * 40 * 4]))
    {
        Borders = new SpriteBorders(10, 10, 10, 10),
    };

    /// <summary>
    /// Sliced at 100 wide gives three columns by three rows, the first 10 wide. At 10 wide the two
    /// side borders shrink to 5 each and the middle column vanishes, leaving 2 by 3. Tiles of 40
    /// need three columns and two rows to fill 100 by 60. A quarter filled is 25 wide.
    /// </summary>
    [Theory]
    [InlineData(PictureMode.Simple, 100, 1, 100)]
    [InlineData(PictureMode.Sliced, 100, 9, 10)]
    [InlineData(PictureMode.Sliced, 10, 6, 5)]
    [InlineData(PictureMode.Tiled, 100, 6, 40)]
    [InlineData(PictureMode.Filled, 100, 1, 25)]
    public void APictureCoversItsRectangleAsItsModeSays(PictureMode mode, float width, int quads, float firstWidth)
    {
        var picture = AddRect("Picture", new Box(0, 0, width, 60))
            .Add(new Picture { Sprite = Frame, Mode = mode, FillAmount = 0.25f });

        var vertices = picture.Vertices;
        Assert.Equal(4 * quads, vertices.Length);
        // Vertices 0 and 2 are opposite corners of the first quad, so their difference in x is its
        // width.
        Assert.Equal(firstWidth, vertices[2].Position.X - vertices[0].Position.X);
    }

    [Fact]
    public void NestedMasksClipDrawingAndHitsOfTurnedContent()
    {
        var outer = AddPanel("Outer", new Box(100, 100, 100, 100));
        outer.Add(new Mask { ShowsGraphic = false });
        var inner = AddRect("Inner", new Box(50, -50, 200, 100), outer);
        inner.Add<Mask>();
        var content = AddPanel("Content", new Box(-400, -400, 900, 900), inner);
        content.LocalAngles = new Vector3(0, 0, 25);

        var drawn = Around(Draw().Select(vertex => Vector2.Round(vertex.Position)));
        // The outer mask covers 100 to 200 both ways. The inner one, placed from the outer's
        // corner, covers 150 to 350 by 50 to 150. They share 150 to 200 by 100 to 150, and the
        // turned content is large enough to fill that.
        Assert.Equal(new Box(150, 100, 50, 50), drawn);
        Assert.Equal(content, Pointers.HitAt(new Vector2(175, 125)));
        // This point is inside the inner mask but outside the outer one, so both must limit hits.
        Assert.Null(Pointers.HitAt(new Vector2(225, 125)));
    }

    [Fact]
    public void CanvasesDrawBySortOrderAndRendererAlphaIsNotInherited()
    {
        // Made after the fixture's canvas but drawn before it, because its sort order is lower.
        var below = new SceneObject("Below").Add(new Canvas { SortOrder = -1 });
        below.SceneObject.Add(new Picture { Color = Color.Red });
        var parent = AddPanel("Parent", new Box(0, 0, 10, 10));
        parent.Require<Picture>().RendererAlpha = 0.5f;
        AddPanel("Child", new Box(0, 0, 10, 10), parent).LocalPosition += new Vector3(0, 0, 50);

        // Distinct reduces each picture's vertices to one colour, in drawing order. The parent is
        // at half alpha and the child at full, and the child's shift of 50 in depth does not move
        // it in the order.
        Assert.Equal([0xFF0000FF, 0x80FFFFFF, 0xFFFFFFFF], Draw().Select(vertex => vertex.Rgba).Distinct());
    }

    [Fact]
    public void AWorldCanvasIsSeenThroughTheCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 3.6f });
        var bubble = new SceneObject("Bubble");
        bubble.Add(new Canvas { IsInWorld = true });
        bubble.Add<Picture>().Rect.Size = Vector2.One;
        camera.SceneObject.Position = new Vector3(1, 0, -10);

        // A size of 3.6 shows 7.2 units in 720 pixels, so 100 pixels a unit. The camera stands 1
        // to the right, which puts the bubble's centre at 640 - 100 = 540 and its left edge at
        // 490.
        Assert.Equal(new Box(490, 310, 100, 100), Around(Draw().Select(vertex => Vector2.Round(vertex.Position))));
        Assert.Equal(bubble, Pointers.HitAt(new Vector2(500, 360)));
    }

    /// <summary>
    /// A change of any look rebuilds the mesh, and setting a look to what it is leaves it: as numbers compare, a NaN
    /// is the same as a NaN and minus zero as zero.
    /// </summary>
    [Fact]
    public void AGraphicIsRebuiltWhenALookChangesAndOnlyThen()
    {
        var label = AddLabel("Some text", new Box(0, 0, 200, 100));
        var picture = AddPanel("Panel", new Box(0, 0, 100, 100)).Require<Picture>();
        (Action Set, Graphic Graphic, bool Rebuilds)[] steps =
        [
            (() => label.Style = FontStyle.Italic, label, true),
            (() => label.Style = FontStyle.Italic, label, false),
            (() => label.Alignment = TextAlignment.Center, label, true),
            (() => label.Alignment = TextAlignment.Center, label, false),
            (() => label.HorizontalOverflow = HorizontalOverflow.Overflow, label, true),
            (() => label.HorizontalOverflow = HorizontalOverflow.Overflow, label, false),
            (() => label.VerticalOverflow = VerticalOverflow.Overflow, label, true),
            (() => label.VerticalOverflow = VerticalOverflow.Overflow, label, false),
            (() => label.LineSpacing = float.NaN, label, true),
            (() => label.LineSpacing = float.NaN, label, false),
            (() => label.LineSpacing = 0, label, true),
            (() => label.LineSpacing = -0f, label, false),
            (() => label.Color = Color.Red, label, true),
            (() => label.Color = new Color(1, 0, 0), label, false),
            (() => picture.Mode = PictureMode.Filled, picture, true),
            (() => picture.Mode = PictureMode.Filled, picture, false),
            (() => picture.FillOrigin = FillOrigin.Top, picture, true),
            (() => picture.FillOrigin = FillOrigin.Top, picture, false),
            (() => picture.FillAmount = 0.5f, picture, true),
            (() => picture.FillAmount = 0.5f, picture, false),
            (() => picture.DetailScale = float.NaN, picture, true),
            (() => picture.DetailScale = float.NaN, picture, false),
        ];
        var rebuilds = new Dictionary<Graphic, RebuildCounter>
        {
            [label] = label.SceneObject.Add<RebuildCounter>(),
            [picture] = picture.SceneObject.Add<RebuildCounter>(),
        };
        // The first read builds each mesh, so that this build is not counted against the first
        // step.
        _ = label.Vertices;
        _ = picture.Vertices;

        for (var step = 0; step < steps.Length; step++)
        {
            var (set, graphic, rebuildsAfter) = steps[step];
            var before = rebuilds[graphic].Count;
            set();
            // A setter's effect is seen once Vertices is read, so the counter is compared after
            // this.
            _ = graphic.Vertices;
            // The step's number is in both tuples so that a failure shows which step it was.
            Assert.Equal((step, rebuildsAfter ? 1 : 0), (step, rebuilds[graphic].Count - before));
        }
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        var panel = AddPanel("Panel", new Box(0, 0, 300, 300));
        panel.Add<Mask>();
        panel.Add<VerticalStack>();
        var label = AddLabel("Some <i>rich</i> text", new Box(0, 0, 200, 200), panel);
        (label.Outline, label.MinimumFontSize) = (new TextOutline(Color.Black), 10);
        panel.Add(new TextField { Label = AddLabel("", new Box(0, 0, 200, 200), panel), Text = "abc" }).Focus();
        // Composing is part of every host step from here on, so the measured steps include drawing
        // as well as layout and the focused field.
        Host.Drawing += () => Graphics.Compose();
        Host.MovePointer(new Vector2(50, 200));
        // Lets what is allocated once, at the start or on the first frames, happen before the
        // measurement.
        Host.RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A leaf, bark to its right, then another leaf from the given left edge.</summary>
    [Theory]
    [InlineData(350, new[] { "leaf", "bark" })]
    [InlineData(250, new[] { "leaf", "bark", "leaf" })]
    [InlineData(300.5f, new[] { "leaf", "bark", "leaf" })]
    public void PicturesOfOneKindShareACallUnlessWhatLiesBetweenIsNearThem(float secondLeaf, string[] painted)
    {
        // The two sprites have different textures, so they can never share a batch. The second
        // leaf may join the first leaf's batch, ahead of the bark, if that cannot change the
        // picture: at 350 it is clear of the bark, which ends at 300; at 250 it overlaps it; at
        // 300.5 the gap of half a pixel is still too small.
        var (leaf, bark) = (new Sprite(Texture.Solid(Color.Green)), new Sprite(Texture.Solid(Color.Red)));
        leaf.Texture.Name = "leaf";
        bark.Texture.Name = "bark";
        AddRect("Leaf", new Box(0, 0, 100, 100)).Add(new Picture { Sprite = leaf });
        AddRect("Bark", new Box(200, 0, 100, 100)).Add(new Picture { Sprite = bark });
        AddRect("Second leaf", new Box(secondLeaf, 0, 100, 100)).Add(new Picture { Sprite = leaf });

        Graphics.Frame.Clear();
        var list = Graphics.Compose();
        Assert.Equal(painted, list.Batches.ToArray().Select(batch => batch.State.Texture.Name));
        // Three quads of six indices: merging batches must not lose any.
        Assert.Equal(18, list.Indices.Length);
    }

    /// <summary>
    /// Counts rebuilds by being called during each one, and leaves the vertices as they are.
    /// </summary>
    private sealed class RebuildCounter : MeshEffect
    {
        public int Count { get; private set; }

        public override void ModifyMesh(ValueList<GraphicVertex> vertices) => Count++;
    }
}
