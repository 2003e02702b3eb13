/*
 * Checks where controls end up on a screen of 1280 by 720, by setting placements or layout
 * settings and reading the resulting rects. Tests of layout components step the Host before they
 * read, while alignment changes and child removal are checked with no frame in between. AddItems
 * makes the children and CornerOf turns their bounds into offsets from the parent's top left
 * corner.
 */
namespace UIFramework.Tests;

public sealed class LayoutTests : ControlFixture
{
    [Fact]
    public void AnAlignmentChangeKeepsThePlaceAndStretchingUsesTheMargins()
    {
        var control = UIControlLibrary.CreateContainer(Root, "Control");
        var place = Place(control);
        (place.Pivot.Value, place.Y.Value) = (Vector2.Zero, 30);
        place.HorizontaAlignment.Value = UIHorizontaAlignmentId.Left;
        place.VerticalAlignment.Value = UIVerticalAlignmentId.Top;
        // Bounds count y upward, so the top edge is at 230 + 100 = 330. Measured down from the top
        // of the screen that is 720 - 330 = 390, the new Y, while X becomes 640 from the left.
        Assert.Equal(new Box(640, 230, 100, 100), control.Rect.ScreenBounds());
        Assert.Equal((640, 390), (place.X.Value, place.Y.Value));

        // Stretching takes the width from the margins, 1280 - 10 - 70 = 1200, and leaves the
        // vertical place alone.
        place.HorizontaAlignment.Value = UIHorizontaAlignmentId.Stretch;
        (place.MarginLeft.Value, place.MarginRight.Value) = (10, 70);
        Assert.Equal(new Box(10, 230, 1200, 100), control.Rect.ScreenBounds());
    }

    [Fact]
    public void ARowSkipsInactiveChildren()
    {
        var row = UIControlLibrary.CreateHorizontalLayout(Root, "Row");
        var items = AddItems(row, 4);
        foreach (var (item, width) in items.Zip([50, 60, 999, 70]))
            Place(item).Width.Value = width;
        items[2].IsActive = false;
        Host.Step(2);

        // The gap is 10, so the corners are 0, 50 + 10 = 60 and 60 + 60 + 10 = 130. The inactive
        // item adds neither its 999 nor a gap.
        Assert.Equal([0, 60, 130], items.Where(item => item.IsActive).Select(item => CornerOf(item).X));
    }

    /// <summary>
    /// One cell step is 120. By count, a line holds three items. By size, a step that lands exactly
    /// on the edge already wraps: 240 + 120 reaches the width of 360, so rows hold two, and 120 +
    /// 120 reaches the height of 240, so columns hold one.
    /// </summary>
    [Theory]
    [InlineData(true, false, "0,0 120,0 240,0 0,120")]
    [InlineData(false, false, "0,0 0,120 0,240 120,0")]
    [InlineData(true, true, "0,0 120,0 0,120 120,120")]
    [InlineData(false, true, "0,0 120,0 240,0 360,0")]
    public void AGridWrapsByCountOrWhereAStepReachesTheEdge(bool inRows, bool fitsSize, string corners)
    {
        var grid = UIControlLibrary.CreateGridLayout(Root, "Grid");
        (Place(grid).Width.Value, Place(grid).Height.Value) = (360, 240);
        var settings = grid.Require<UIGridLayout>().GetActiveState();
        (settings.HorizontalOrVerticalStack.Value, settings.FitSizeOrStack.Value) = (inRows, fitsSize);
        var items = AddItems(grid, 4);
        Host.Step(2);

        Assert.Equal(corners, string.Join(' ', items.Select(CornerOf).Select(corner => $"{corner.X},{corner.Y}")));
    }

    [Fact]
    public void ASettledScreenAllocatesNothing()
    {
        var items = AddItems(UIControlLibrary.CreateGridLayout(Root, "Grid"), 6);
        Host.Drawing += () => Graphics.Compose();
        Host.Step(2);
        Host.Click(items[0]);
        Host.Step(2);

        // The frames and the click above come first so that one-time allocations are not counted.
        // After this point a single allocation on this thread fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AControlFollowsItsTextsHeight()
    {
        var panel = UIControlLibrary.CreateContainer(Root, "Panel");
        var label = panel.AddChild("Text").Add(new Label { Text = "a\nb", Font = Font.Fallback, FontSize = 50 });
        panel.Add(new AdjustRectTransformBaseOnObjectHeight { Target = label.Rect, Padding = 10 });
        Host.Step();

        Assert.Equal(118, panel.Rect.Size.Y, 0.001f);
    }

    [Fact]
    public void DestroyedChildrenLeaveAtOnce()
    {
        var items = AddItems(Root, 3);
        // No frame is stepped before the checks, so the children must be detached and marked
        // destroyed within this call.
        UIHelpers.DestroyChildren(Root);

        Assert.Empty(Root.Children);
        Assert.All(items, item => Assert.True(item is { Parent: null, IsDestroyed: true }));
    }

    private static List<SceneObject> AddItems(SceneObject parent, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => UIControlLibrary.CreateImage(parent, "Item"))];

    /// <summary>The top left corner from the parent's, with y downward.</summary>
    private static Vector2 CornerOf(SceneObject item)
    {
        var (box, parent) = (item.Rect.ScreenBounds(), item.Parent!.Rect.ScreenBounds());
        // Screen bounds have y upward, so the distance down is the parent's top edge minus the
        // item's.
        return new Vector2(box.X - parent.X, parent.Max.Y - box.Max.Y);
    }
}
