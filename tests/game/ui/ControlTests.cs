/*
 * Builds small scenes of controls in a headless host and works them with simulated clicks, wheel,
 * drags and typing. Each test passes a build callback to Show, which registers and opens a scene,
 * and afterwards the test steps the host so that transitions can run. The canvas and the tally are
 * fields shared between Show, the callbacks and the checks.
 */
using Ravenmoor.Content;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();
    /// <summary>
    /// Set by Show just before the build callback runs, so neither this nor the tally can be used
    /// earlier.
    /// </summary>
    private SceneObject canvas = null!;
    private Tally tally = null!;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Visible", true)]
    [InlineData("Visible Hiding", false)]
    [InlineData("Visible Hiding Visible", true)]
    [InlineData("Visible Hiding Visible Hiding", false)]
    [InlineData("Visible Hiding Hiding", false)]
    [InlineData("Hiding", false)]
    [InlineData("Hiding Visible", true)]
    public void APopupEndsAsLastAskedHoweverItIsInterrupted(string requests, bool endsOpen)
    {
        Popup popup = null!;
        // The popup is created inside the callback, so the local is filled only once Show has
        // opened the scene.
        Show(() => popup = canvas.AddPopup("Popup", "Tavern", 800, 600));

        foreach (var state in requests.Split(' '))
        {
            popup.Root.Require<UIStateManager>().SetActiveStateWithTransitionIfAny(state);
            // Two frames are meant to fall short of a whole transition, so the next request
            // interrupts the one before.
            host.Step(2);
        }

        host.RunFor(1);
        // Hiding is only asked for as a way out: a popup that ends closed must have come to rest
        // in Hidden, not in Hiding.
        Assert.Equal(endsOpen ? States.Visible : States.Hidden, popup.Root.Require<UIStateManager>().ActiveState);
        Assert.Equal(endsOpen, popup.Root.IsActive);
        // An open popup has to catch the pointer even at the very corner of the screen, and a
        // closed one must let it pass there.
        Assert.Equal(endsOpen, Pointers.HitAt(Vector2.One) is not null);
        Assert.Equal(endsOpen, host.Shows("Tavern"));
        Assert.Equal(endsOpen ? 1 : 0, popup.Window.Require<Picture>().Color.A);
    }

    [Fact]
    public void AClosingPopupLetsThePointerThroughAtOnceAndComesBackWhole()
    {
        Popup popup = null!;
        Show(() => popup = canvas.AddPopup("Popup", "Tavern", 800, 600));
        // GoTo returns an action and does nothing until it is invoked, which is why the same call
        // can also serve as a click handler.
        popup.Root.GoTo(States.Visible).Invoke();
        host.RunFor(1);

        host.Click("Close");
        // Checked before any more time runs: the root is still active while it fades, yet nothing
        // at the middle of the screen takes the pointer.
        Assert.True(popup.Root.IsActive);
        Assert.Null(Pointers.HitAt(Screen.Size / 2));

        host.RunFor(1);
        popup.Root.StartIn(States.Visible);
        var parts = popup.Window.GetAllInDescendants<Graphic>();
        // What is seen is the product of the two alphas, so either one left below 1 by the fade
        // would show as a part that stays faint.
        Assert.All(parts, part => Assert.Equal(1, part.Color.A * part.RendererAlpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADisabledButtonDoesNotReact(bool isByState)
    {
        SceneObject button = null!;
        Show(() => button = canvas.AddButton("Craft", tally.Count));

        Enable(false);
        host.Click(Screen.Size / 2);
        host.RunFor(0.5f);
        // The untouched scale matters as much as the count: a disabled button must not even swell
        // under the pointer.
        Assert.Equal((0, Vector3.One), (tally.Total, button.LocalScale));

        Enable(true);
        host.ClickText("Craft");
        host.RunFor(0.5f);
        Assert.Equal(1, tally.Total);
        Assert.True(button.LocalScale.X > 1);

        // Disables in one of two ways, through the button's state or through its event component
        // alone. Both have to block clicks and be reversible.
        void Enable(bool isEnabled)
        {
            if (isByState)
                button.StartIn(isEnabled ? States.Normal : States.Disabled);
            else
                button.Require<UIInteractiveEvents>().IsEnabled = isEnabled;
        }
    }

    [Fact]
    public void PagesFollowTheirControllerAndKeepTheirBindings()
    {
        Show(() =>
        {
            var book = canvas.AddContainer("Book").WithStates("Map", "Bag");
            // Each page's click leads to the other, so the page just shown is the one the loop
            // clicks next.
            book.AddPanel("Map").ShownIn(book, "Map").OnClick(book.GoTo("Bag"));
            book.AddPanel("Bag").ShownIn(book, "Bag").OnShown(tally.Count).OnClick(book.GoTo("Map"));
        });

        // The book starts on Map, so the clicks lead to Bag, Map, Bag, Map. Bag is shown twice,
        // and the total is 2. The cast gives the collection expression a type, which foreach
        // needs.
        foreach (var page in (string[])["Map", "Bag", "Map", "Bag"])
            host.Click(page);
        Assert.Equal(2, tally.Total);
    }

    [Fact]
    public void AListScrollsByTheWheelOverItsButtonsAndByItsBar()
    {
        ScrollView list = null!;
        Show(() =>
        {
            list = canvas.AddScrollList("List");
            // Forty rows are there to make the content taller than the list, so that there is
            // something to scroll.
            for (var i = 0; i < 40; i++)
                list.Content.AddButton($"Row {i}");
        });

        // The wheel turns over a button, not over bare list, so the button must let the scroll
        // reach the list. One notch moves it by one WheelStep.
        host.Scroll(host.FindControl("Row 3"), -1);
        Assert.Equal(list.WheelStep, list.Offset.Y, 0.01f);

        var track = host.ScreenBoundsOf(host.FindControl("Track"));
        // Screen y grows upward, so Min is the lower end of the track, and dragging there must
        // reach the end of the range.
        host.Drag(track.Center, track.Min);
        Assert.Equal(list.Range.Y, list.Offset.Y, 0.01f);
    }

    [Fact]
    public void DropdownsAndFieldsTakeInputInsideAPopup()
    {
        Dropdown speed = null!;
        TextField name = null!;
        Show(() =>
        {
            var (root, window) = canvas.AddPopup("Popup", "Options", 800, 600);
            speed = window.AddDropdown("Speed", "Slow", "Fast");
            name = window.AddTextField("Name", "Your name");
            name.SceneObject.Place(Anchor.Bottom, 0, 80);
            root.StartIn(States.Visible);
        });

        host.Choose(speed, "Fast");
        host.Click("Name");
        host.Type("Wren");
        // The hint "Your name" must be gone once the field holds text.
        Assert.Equal(("Fast", "Wren", false), (speed.Text, name.Text, host.Shows("Your name")));
    }

    [Fact]
    public void PlacementCountsInwardAndSurvivesAChangeOfState()
    {
        SceneObject corner = null!, bar = null!;
        // Set before the scene is built, since the expected boxes are worked out for this size.
        host.ScreenSize = (1920, 1080);
        Show(() =>
        {
            corner = canvas.AddButton("Corner").Place(Anchor.BottomRight, 10, 20, 200, 50);
            bar = canvas.AddButton("Bar").Dock(Anchor.Top, 60, inset: 30, margin: 100);
        });

        // Offsets count inward from the anchored corner: x is 1920 - 10 - 200 = 1710, and y is 20
        // from the bottom.
        Assert.Equal(new Box(1710, 20, 200, 50), host.ScreenBoundsOf(corner.StartIn(States.Disabled)));
        // The margin comes off both ends, so the width is 1920 - 2 * 100 = 1720. The inset counts
        // down from the top, so y is 1080 - 30 - 60 = 990.
        Assert.Equal(new Box(100, 990, 1720, 60), host.ScreenBoundsOf(bar.StartIn(States.Disabled)));
    }

    [Theory]
    [InlineData("Row", Anchor.Left)]
    [InlineData("Column", Anchor.Top)]
    [InlineData("Grid", Anchor.TopLeft)]
    [InlineData("Container", Anchor.Center)]
    public void APictureStartsWhereItsParentsLayoutWillPutIt(string kind, Anchor side)
    {
        // Read as built, before the layout's first frame would put the picture right anyway.
        (Vector2, Vector2, Vector2) picture = default, expected = default;
        Show(() =>
        {
            var parent = kind switch
            {
                "Row" => canvas.AddRow("Parent"),
                "Column" => canvas.AddColumn("Parent"),
                "Grid" => canvas.AddGrid("Parent", columns: 3, 100, 100),
                _ => canvas.AddContainer("Parent"),
            };
            picture = Corners(parent.AddImage("Picture", Surface.Frame).Rect);
            // A plain container placed by hand on the given side serves as the model: the picture
            // must have the same anchors and pivot.
            expected = Corners(canvas.AddContainer("Expected").Place(side).Pivoted(Anchor.Center).Rect);
        });

        Assert.Equal(expected, picture);

        static (Vector2, Vector2, Vector2) Corners(LayoutRect rect) => (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
    }

    /// <summary>
    /// Registers the scene and then opens it. The canvas and the tally are made before the build
    /// callback, which may therefore use both.
    /// </summary>
    private void Show(Action build)
    {
        Scenes.Register("Controls", () =>
        {
            canvas = Controls.NewCanvas("Canvas");
            tally = canvas.Add<Tally>();
            build();
        });
        host.Open("Controls");
    }

    /// <summary>
    /// Counts calls. Tests hand its Count method to controls as a handler and read the total
    /// afterwards.
    /// </summary>
    private sealed class Tally : Component
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }
}
