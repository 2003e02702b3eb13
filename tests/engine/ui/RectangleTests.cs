/*
 * Checks the arithmetic of rectangles: anchors, pivot and offsets, rotation and scale, the
 * canvas's fit to the screen, and the stack and grid layouts. Expected boxes are worked out by
 * hand from a parent or screen of known size, with y growing upwards. The layout tests read their
 * results without stepping the host, so a layout must be up to date whenever it is read.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class RectangleTests : CanvasFixture
{
    [Fact]
    public void OffsetsAnchorsAndPivotKeepWhatTheyShould()
    {
        var rect = AddRect("Child", default, AddRect("Parent", new Box(100, 100, 400, 200))).Rect;
        rect.Stretch(new Vector2(10, 20));
        // Moving one edge must leave the opposite one alone: the left edge goes to 100 + 50, the
        // right stays at 500 - 10, and the width becomes 340.
        rect.OffsetMin = new Vector2(50, 20);
        Assert.Equal(new Vector2(-10, -20), rect.OffsetMax);
        Assert.Equal(new Box(150, 120, 340, 160), rect.ScreenBounds());

        var (anchored, sizeOffset) = (rect.AnchoredPosition, rect.SizeOffset);
        (rect.Pivot, rect.AnchorMin) = (Vector2.Zero, new Vector2(0.5f, 0));
        Assert.Equal((anchored, sizeOffset), (rect.AnchoredPosition, rect.SizeOffset));
        // Anchored position (20, 0) and size offset (-60, -40) are kept, so the rectangle itself
        // moves: the anchors now span 200 by 200, which gives 140 by 160, starting at 300 + 20.
        Assert.Equal(new Box(320, 100, 140, 160), rect.ScreenBounds());

        rect.SceneObject.Position = new Vector3(300, 110, 0);
        Assert.Equal(new Vector2(0, 10), rect.AnchoredPosition);
    }

    [Fact]
    public void SizeAndPlaceFollowFromTheAnchorsThePivotAndTheOffsets()
    {
        var rect = AddRect("Child", default, AddRect("Parent", new Box(100, 100, 400, 200))).Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.25f, 0.5f), new(0.75f, 1), new(0.25f, 0.75f));
        (rect.AnchoredPosition, rect.SizeOffset) = (new(10, -20), new(40, 40));

        // The anchors span half of each side, 200 by 100, and the size offset adds 40 to both. The
        // pivot's anchor point is (150, 175) in the parent; adding (10, -20) and subtracting the
        // parent's centre (200, 100) gives (-40, 55).
        Assert.Equal(new Vector2(240, 140), rect.Size);
        Assert.Equal(new Vector3(-40, 55, 0), rect.SceneObject.LocalPosition);
        Assert.Equal((new Vector2(0, -50), new Vector2(40, -10)), (rect.OffsetMin, rect.OffsetMax));
        Assert.Equal(new Box(200, 150, 240, 140), rect.ScreenBounds());
    }

    [Fact]
    public void RotationAndScaleActAboutThePivot()
    {
        var bar = AddRect("Bar", new Box(100, 100, 200, 20));
        bar.LocalAngles = new Vector3(0, 0, 90);
        Assert.Equal(new Box(190, 10, 20, 200), bar.Rect.ScreenBounds());
        // The first corner is the bar's own lower left, (-100, -10) from the pivot, which a
        // quarter turn carries to (10, -100).
        Assert.Equal(new Vector3(210, 10, 0), bar.Rect.WorldCorners()[0]);
        Assert.Equal(new Vector2(90, 0), bar.Rect.ScreenToLocal(new Vector2(200, 200)));
        Assert.False(bar.Rect.Contains(new Vector2(290, 110)));

        // At zero scale the bar has no area, so even the point at its pivot is outside.
        bar.LocalScale = Vector3.Zero;
        Assert.False(bar.Rect.Contains(new Vector2(200, 110)));
    }

    /// <summary>
    /// Height sets the scale, 1080 / 720 = 1.5, unless the width would fall short of 1200 units; a
    /// screen 600 wide therefore gets 600 / 1200 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 720, 1)]
    [InlineData(600, 720, 0.5f)]
    public void ACanvasFollowsTheScreenButIsNeverNarrowerThanAsked(int width, int height, float scale)
    {
        var corner = AddRect("Corner", new Box(0, 0, 100, 100));
        Canvas.MinimumWidth = 1200;
        Host.ScreenSize = (width, height);
        Host.Step();

        Assert.Equal(new Box(0, 0, 100 * scale, 100 * scale), corner.Rect.ScreenBounds());
        Assert.Equal(height / scale, Canvas.ReferenceResolution.Y, 0.01f);
    }

    [Fact]
    public void AStackIsRightAfterEveryChangeAndAVisitorShiftsNobody()
    {
        var stack = AddRect("Stack", new Box(0, 600, 200, 100));
        stack.Rect.Pivot = Vector2.UnitY;
        // The new pivot is the upper left corner, and setting it shifts the rectangle, so the
        // position is set afterwards. With the top held at 700 the stack grows downwards: 30, a
        // gap of 5, then 40 ends at 625.
        stack.Position = new Vector3(0, 700, 0);
        stack.Add(new VerticalStack { Spacing = 5, FitsHeight = true });
        var first = stack.AddChild("First").Add<LayoutElement>();
        var second = stack.AddChild("Second").Add<LayoutElement>();
        (first.MinimumHeight, second.PreferredHeight) = (30, 40);
        Assert.Equal(new Box(0, 625, 200, 40), second.SceneObject.Rect.ScreenBounds());
        Assert.Equal(75, stack.Rect.Size.Y);

        AddRect("Visitor", new Box(0, 0, 10, 10)).SetParent(stack);
        Assert.Equal(new Box(0, 625, 200, 40), second.SceneObject.Rect.ScreenBounds());

        // An inactive child gives up its height and its gap, so the second moves up to 700 - 40.
        first.SceneObject.IsActive = false;
        Assert.Equal(660, second.SceneObject.Rect.ScreenBounds().Y);
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndTakesItsContentsHeight()
    {
        var grid = AddRect("Grid", new Box(0, 0, 170, 10));
        // Three cells and two gaps fill the 170 exactly, so the fourth starts a second row and the
        // height becomes 50 + 10 + 50.
        grid.Add(new CellGrid { CellSize = new Vector2(50), Spacing = new Vector2(10) });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("Cell")).ToList();

        Assert.Equal(110, grid.Rect.Size.Y);
        Assert.Equal(new Vector2(0, -60), cells[3].Position.XY() - cells[0].Position.XY());
    }
}
