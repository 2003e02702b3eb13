/*
 * Drives pointer input through the fixture's Host, or raises an action directly, and checks which
 * controls and triggers respond. Triggers made with Note leave their label in Fired, so one
 * assertion covers which of them ran and in what order. Other tests ask Pointers.HitAt directly,
 * which needs no click. Hit settings are written through EventsOf to the state that is active at
 * that moment.
 */
namespace UIFramework.Tests;

public sealed class EventTests : ControlFixture
{
    /// <summary>
    /// The first trigger's own action switches the button to Disabled while the click is still
    /// being handled. With a controller the "disabled" trigger must stay quiet even so, which holds
    /// only if the triggers to run are picked before any action runs. Without one, both fire
    /// whatever their state.
    /// </summary>
    [Theory]
    [InlineData(true, "normal")]
    [InlineData(false, "normal,disabled")]
    public void TriggersKeepToTheirStateOnlyWithAControllerAndAreCollectedFirst(bool hasController, string expected)
    {
        var button = UIControlLibrary.CreateImage(Root, "Button");
        var states = GiveStates(button, "Disabled");
        states.Controller = hasController ? states : null;
        var disable = Note<UIEventTriggerPointerClick>(button, "normal").AddAction<UIEventActionChangeState>();
        (disable.StateObject, disable.NewState) = (states, states.GetState("Disabled"));
        Note<UIEventTriggerPointerClick>(button, "disabled", "Disabled");
        Host.Click(button);

        Assert.Equal(expected.Split(','), Fired);
        Assert.Equal("Disabled", states.ActiveState);
    }

    [Fact]
    public void APressIsHandedUpToAncestorsThatAskAndAreSwitchedOn()
    {
        var parent = Root;
        foreach (var name in new[] { "outer", "off", "inner", "plain", "label" })
        {
            // Each image becomes the parent of the next, so all five lie nested under the screen
            // centre and "label" is the deepest.
            parent = UIControlLibrary.CreateImage(parent, name);
            Note<UIEventTriggerPointerDown>(parent, name);
            // "plain" takes hits for itself but not for its children, so it is passed over when
            // "label" is pressed. "off" asks for them but is disabled, and the climb goes on past
            // both to "inner" and "outer".
            EventsOf(parent).HitTest.Value = name == "plain" ? UIHitTestType.Yes : UIHitTestType.YesIncludingChildren;
            parent.Require<UIEvents>().IsEnabled = name != "off";
        }

        Host.Click(ScreenCenter);
        Assert.Equal(["label", "inner", "outer"], Fired);
    }

    /// <summary>
    /// A distance of exactly 2 still counts as not moved, and 2.01 counts as moved. At 200 the
    /// pointer has moved as well, yet the "moved inside" trigger stays quiet because the release is
    /// off the button.
    /// </summary>
    [Theory]
    [InlineData(2, "still inside")]
    [InlineData(2.01f, "moved inside")]
    [InlineData(200, "outside")]
    public void AReleaseIsSortedByPlaceAndMovement(float distance, string expected)
    {
        var button = UIControlLibrary.CreateImage(Root, "Button");
        Note<UIEventTriggerPointerUp>(button, "still inside").MouseMoveRequiredStatus = UIMouseMoveStatus.HasNotMoved;
        Note<UIEventTriggerPointerUp>(button, "moved inside").MouseMoveRequiredStatus = UIMouseMoveStatus.HasMoved;
        Note<UIEventTriggerPointerUp>(button, "outside").PointerLocation = UIMouseLocationId.Outside;
        Host.Drag(ScreenCenter, ScreenCenter + new Vector2(distance, 0), frames: 1);

        Assert.Equal([expected], Fired);
    }

    /// <summary>
    /// The button under the refusing container would otherwise be hit at the centre, so finding
    /// "Behind" shows that the refusal covers the whole branch.
    /// </summary>
    [Fact]
    public void AContainerThatRefusesHitsShutsOutItsDescendants()
    {
        var behind = UIControlLibrary.CreateImage(Root, "Behind");
        var container = UIControlLibrary.CreateContainer(Root, "Container");
        UIControlLibrary.CreateImage(container, "Button");
        EventsOf(container).HitTest.Value = UIHitTestType.No;

        Assert.Equal(behind, Pointers.HitAt(ScreenCenter));
    }

    [Theory]
    [InlineData(UIDragAxisId.Both, 200, 50)]
    [InlineData(UIDragAxisId.X, 200, 0)]
    [InlineData(UIDragAxisId.Y, 0, 50)]
    public void ADraggedControlStaysInItsRegionAndWhereItWasDropped(UIDragAxisId axis, float x, float y)
    {
        var region = Root.AddChild("Region").Rect;
        region.Size = new Vector2(300);
        var window = UIControlLibrary.CreateImage(Root, "Window");
        var start = window.Add<UIEventTriggerDragBegin>().AddAction<UIEventActionStartMovingControlOnScreen>();
        (start.Axis, start.ConfinedBounds) = (axis, region);
        // The drag asks for 400 sideways, which the region of 300 cuts to 200, while the 50
        // vertically passes unchanged. An axis that is not chosen stays at 0.
        Host.Drag(ScreenCenter, ScreenCenter + new Vector2(400, 50), frames: 2);
        // Applying the state writes its stored placement back to the rect, so the window stays put
        // only if the drop was saved in the state.
        window.Require<UIStateManager>().ApplyCurrentState();

        Assert.Equal(new Vector2(x, y), window.Rect.AnchoredPosition);
    }

    [Fact]
    public void ANamedTriggerFiresWhateverTheState()
    {
        var target = UIControlLibrary.CreateContainer(Root, "Target");
        GiveStates(target, "Other");
        Note<UIEventTriggerManual>(target, "manual", "Other");
        Note<UIEventTriggerEmpty>(target, "empty");
        // The trigger type is matched by its class name, so the UIEventTriggerEmpty on the same
        // target stays silent. The manual trigger belongs to "Other", which this test never
        // activates.
        var action = Root.Add<UIEventActionTriggerEvent>();
        (action.TriggerType, action.TriggerObject) = (nameof(UIEventTriggerManual), target.Require<UIEvents>());
        action.Raise(UIEventArgs.None);

        Assert.Equal(["manual"], Fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePointerPassesThroughFaintTexels(bool byState)
    {
        var image = UIControlLibrary.CreateImage(Root, "Image");
        // The fourth and eighth bytes are the alphas of the left and right texel. 50 lets the
        // pointer through and 51 stops it, so the two points 20 either side of the centre pin the
        // limit.
        var faintThenFirm = new Texture(2, 1, () => [0, 0, 0, 50, 0, 0, 0, 51]);
        image.Require<UIImage>().GetActiveState().SetSprite(new Sprite(faintThenFirm));
        if (byState)
            EventsOf(image).HitAlphaTest.Value = true;
        else
            image.Add<UIAlphaTestHit>();

        Assert.Null(Pointers.HitAt(ScreenCenter - new Vector2(20, 0)));
        Assert.Equal(image, Pointers.HitAt(ScreenCenter + new Vector2(20, 0)));
    }

    [Fact]
    public void APictureThatCannotBeReadTakesThePointerAndSaysSoEachTime()
    {
        var image = UIControlLibrary.CreateImage(Root, "Image");
        image.Require<UIImage>().GetActiveState().SetImage(new RenderTexture(2, 1));
        EventsOf(image).HitAlphaTest.Value = true;

        Assert.Equal(image, Pointers.HitAt(ScreenCenter));
        // The repeat is needed: a complaint logged once per texture would pass the hit checks but
        // leave a count of 1.
        Assert.Equal(image, Pointers.HitAt(ScreenCenter));
        const string complaint = "You must enable Read/Write settings on texture to have alpha test performed";
        Assert.Equal(2, Logged.Count(line => line == complaint));
    }

    private static UIEventsState EventsOf(SceneObject control) => control.Require<UIEvents>().GetActiveState();
}
