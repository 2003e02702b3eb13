/*
 * Checks which objects hear of pointer and touch input, and in what order. The listeners at the
 * end write their object's name and the event into one shared list, a test drives the host's
 * pointer or the input feed over two separate panels, and the whole list is then compared, so an
 * extra, missing or misplaced event fails.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// The first two points are the centres of the panels that the constructor places; the third
    /// lies outside both.
    /// </summary>
    private static readonly Vector2 OnLeft = new(150, 150);
    private static readonly Vector2 OnRight = new(350, 150);
    private static readonly Vector2 Nowhere = new(900, 600);

    private readonly List<string> heard = [];
    private readonly SceneObject left;
    private readonly SceneObject right;

    public PointerTests()
    {
        left = AddPanel("left", new Box(100, 100, 100, 100));
        right = AddPanel("right", new Box(300, 100, 100, 100));
    }

    /// <summary>
    /// The release goes to the panel that was pressed, although the pointer is over the other one
    /// by then, and only a release over the pressed panel adds a click.
    /// </summary>
    [Fact]
    public void AReleaseElsewhereIsNoClick()
    {
        left.Add(new Presses(heard));
        Host.Click(OnLeft);
        Host.Drag(OnLeft, OnRight);

        Assert.Equal(["left press", "left release", "left click", "left press", "left release"], heard);
    }

    [Fact]
    public void ADragEndsWithReleaseThenDropThenEnd()
    {
        left.Add(new Presses(heard));
        left.Add(new Drags(heard));
        right.Add(new Drags(heard));
        // A single frame of movement gives a single drag event, which keeps the expected list
        // exact.
        Host.Drag(OnLeft, OnRight, frames: 1);

        Assert.Equal(
            ["left press", "left start", "left drag", "left release", "right drop of left", "left end"], heard);
    }

    /// <summary>
    /// The press lands on the button, while the listener for drags is on its parent. Nine units of
    /// movement are still a click; eleven start a drag, and the button is released at once without
    /// a click. The drop then lands on the button and passes up to the parent, which therefore
    /// hears a drop of itself.
    /// </summary>
    [Theory]
    [InlineData(9, "button press,button release,button click")]
    [InlineData(11, "button press,left start,button release,left drag,left drop of left,left end")]
    public void AnAncestorsDragTakesThePressAway(float distance, string expected)
    {
        left.Add(new Drags(heard));
        AddPanel("button", new Box(0, 0, 100, 100), left).Add(new Presses(heard));
        Host.Drag(OnLeft, OnLeft + new Vector2(distance, 0), frames: 1);

        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void EnterAndLeaveFollowTheChainEvenUnderAStillPointer()
    {
        left.Add(new Hovers(heard));
        var child = AddPanel("child", new Box(0, 0, 100, 100), left);
        child.Add(new Hovers(heard));
        Host.MovePointer(OnLeft);
        // The child stops being hit while the pointer rests, so the next step alone must notice
        // that it was left. The parent is still under the pointer and hears nothing until the
        // pointer moves away.
        child.Require<Picture>().IsHitTarget = false;
        Host.Step();
        Host.MovePointer(Nowhere);

        Assert.Equal(["child enter", "left enter", "child leave", "left leave"], heard);
    }

    [Fact]
    public void ARefusalPassesThePointOnAndADisabledListenerPassesTheEventUp()
    {
        left.Add(new Presses(heard));
        AddPanel("off", new Box(0, 0, 100, 100), left).Add(new Presses(heard)).IsEnabled = false;
        var group = AddRect("group", default);
        // The group refuses for everything below it, so the cover is passed over although it fills
        // the screen. The point then reaches the child named off, whose disabled listener lets the
        // event rise to the left panel.
        group.Add(new HitGroup { IsHittable = false });
        AddPanel("cover", new Box(0, 0, 1280, 720), group).Add(new Presses(heard));
        Host.Click(OnLeft);

        Assert.Equal(["left press", "left release", "left click"], heard);
    }

    [Fact]
    public void APressOnAControlThatHidesItselfStaysOverTheInterfaceThroughItsRelease()
    {
        left.Add(new Presses(heard));
        Host.MovePointer(OnLeft);
        Host.SetMouseButton(true);
        // Hiding the panel between press and release means that it hears neither the release nor a
        // click, but the pointer counts as over the interface until the step after the release.
        left.IsActive = false;
        Host.SetMouseButton(false);
        Assert.True(Pointers.IsOverUI);

        Host.Step();
        Assert.False(Pointers.IsOverUI);
        Assert.Equal(["left press"], heard);
    }

    [Fact]
    public void FingersActOnceEachAndLeaveNothingHovered()
    {
        left.Add(new Presses(heard));
        left.Add(new Hovers(heard));
        right.Add(new Presses(heard));
        // Both fingers go down before the step, so they are handled in the same frame and told
        // apart by their ids. Finger 4 lifts where it pressed and clicks; finger 7 lifts elsewhere
        // and only releases.
        InputFeed.SetTouch(4, OnLeft, true);
        InputFeed.SetTouch(7, OnRight, true);
        Host.Step();
        Assert.True(Pointers.IsPointerOverUI(7));

        InputFeed.SetTouch(4, OnLeft, false);
        InputFeed.SetTouch(7, Nowhere, false);
        // Further frames after the lift show that no event is repeated.
        Host.Step(3);
        Assert.Equal(
            ["left enter", "left press", "right press", "left release", "left click", "right release", "left leave"],
            heard);
        Assert.False(Pointers.IsOverUI);
    }

    [Fact]
    public void TheHostRefusesToClickACoveredControl()
    {
        AddPanel("cover", new Box(0, 0, 1280, 720));
        Assert.Contains("cover", Assert.Throws<InvalidOperationException>(() => Host.Click("left")).Message);
    }

    private sealed class Presses(List<string> heard) : Component, IPressListener, IClickListener
    {
        public void OnPressed(PointerEvent pointer) => heard.Add($"{Name} press");

        public void OnReleased(PointerEvent pointer) => heard.Add($"{Name} release");

        public void OnClicked(PointerEvent pointer) => heard.Add($"{Name} click");
    }

    private sealed class Drags(List<string> heard) : Component, IDragListener, IDropListener
    {
        public void OnDragStarted(PointerEvent pointer) => heard.Add($"{Name} start");

        public void OnDragged(PointerEvent pointer) => heard.Add($"{Name} drag");

        public void OnDragEnded(PointerEvent pointer) => heard.Add($"{Name} end");

        /// <summary>
        /// The name comes from the dragged object, not from the one that receives the drop.
        /// </summary>
        public void OnDropped(PointerEvent pointer) => heard.Add($"{Name} drop of {pointer.Dragged?.Name}");
    }

    private sealed class Hovers(List<string> heard) : Component, IHoverListener
    {
        public void OnPointerEntered(PointerEvent? pointer) => heard.Add($"{Name} enter");

        public void OnPointerLeft(PointerEvent? pointer) => heard.Add($"{Name} leave");
    }
}
