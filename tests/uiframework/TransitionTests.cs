/*
 * Plays transitions on a popup whose text caption shows the faded alpha, and checks values part
 * way, events and the final state. The constructor builds the popup afresh for each test, with
 * "Hiding" as a faded but active stage that moves on to "Hidden" when its transition completes. A
 * frame lasts 1/16 second and a Link without a length lasts 8 frames, which is what the Host.Step
 * counts rest on. SetActiveState switches at once and raises no transition events, while the
 * player tweens and raises them.
 */
namespace UIFramework.Tests;

public sealed class TransitionTests : ControlFixture
{
    private readonly SceneObject popup;
    private readonly SceneObject caption;
    private readonly UIStateManager states;
    private readonly UITransitions player;

    public TransitionTests()
    {
        popup = UIControlLibrary.CreateContainer(Root, "Popup");
        caption = UIControlLibrary.CreateText(popup, "Caption");
        states = GiveStates(popup, "Hidden", "Visible", "Hiding");
        player = popup.Require<UITransitions>();

        Look(popup, "Hidden").Visibility.SetOwnValue(UIVisibility.Hidden);
        Look(popup, "Hidden").Alpha.SetOwnValue(0);
        Look(popup, "Hiding").Alpha.SetOwnValue(0);
        // Normal is left without links, which a later test relies on. Hidden to Hiding needs its
        // record so that hiding an already hidden popup still completes and returns to "Hidden".
        Link(popup, "Hidden", "Visible");
        Link(popup, "Hiding", "Visible");
        Link(popup, "Visible", "Hiding");
        Link(popup, "Hidden", "Hiding");

        // The popup is switched off by this action and not by the fade: "Hiding" is only
        // transparent, and "Hidden" carries the visibility.
        var hide = Note<UIEventTriggerTransitionCompleted>(popup, "hid", "Hiding")
            .AddAction<UIEventActionChangeState>();
        (hide.StateObject, hide.NewState) = (states, states.GetState("Hidden"));
        Note<UIEventTriggerTransitionStarted>(popup, "showing", "Visible");
        Note<UIEventTriggerTransitionCompleted>(popup, "shown", "Visible");
        // This comes last so that the values written above are in place when the state is applied.
        states.SetActiveState("Hidden");
    }

    [Fact]
    public void ADelayHoldsAfterTheTweenAndARunningTransitionIsNotRestarted()
    {
        player.GetTransitionBetweenStates("Hidden", "Visible")!.Delay.Value = 0.25f;
        player.TransitionToState("Visible");
        Host.Step(4);
        // Asking again for the running transition must change nothing. A restart would put the
        // alpha back to 0.
        player.TransitionBetweenStates("Hidden", "Visible");
        Assert.Equal(0.5f, ShownAlpha(caption));

        // The tween takes 8 frames and the delay of 0.25 another 4, so after 11 frames the alpha
        // is full but the transition still runs, and the twelfth completes it.
        Host.Step(7);
        Assert.Equal((1, true), (ShownAlpha(caption), UIHelpers.IsTransitioning(popup)));
        Host.Step();
        Assert.Equal(["showing", "shown"], Fired);
    }

    [Fact]
    public void AReversedTransitionTurnsWhereItIsAndEndsHidden()
    {
        player.TransitionToState("Visible");
        Host.Step(4);
        // Turned at alpha 0.5, the new tween starts from there and takes its full 8 frames, so 4
        // frames later it is at 0.25. "shown" must not fire for the part that was cut off.
        player.TransitionToState("Hiding");
        Host.Step(4);
        Assert.Equal(0.25f, ShownAlpha(caption));

        Host.Step(4);
        Assert.Equal(("Hidden", false), (states.ActiveState, popup.IsActive));
        Assert.Equal(["showing", "hid"], Fired);
    }

    [Fact]
    public void AnInterruptedTransitionNeverCompletes()
    {
        states.SetActiveState("Visible");
        player.TransitionToState("Hiding");
        Host.Step(4);
        states.SetActiveState("Visible");
        // Ten frames outlast the 8 of the dropped transition. Had it lived on, it would have
        // raised "hid" and switched the popup off.
        Host.Step(10);

        Assert.Equal((1, true), (ShownAlpha(caption), popup.IsActive));
        Assert.Empty(Fired);
    }

    [Fact]
    public void HoweverItIsToggledAPopupEndsFullyShownOrGone()
    {
        // The fixed seed repeats the same toggles on each run. Rounds carry on from the state the
        // last one left, and a pause of 0 frames puts two toggles in one frame.
        var random = new Random(1);
        for (var round = 0; round < 200; round++)
        {
            var isWanted = false;
            for (var toggle = random.Next(1, 5); toggle > 0; toggle--)
            {
                isWanted = random.Next(2) == 0;
                if (random.Next(3) == 0)
                    states.SetActiveState(isWanted ? "Visible" : "Hidden");
                else
                    player.TransitionToState(isWanted ? "Visible" : "Hiding");
                Host.Step(random.Next(10));
            }

            // Nine frames cover the 8 of a tween begun by the last toggle, with one to spare.
            Host.Step(9);
            Assert.Equal(isWanted, popup.IsActive);
            Assert.True(!isWanted || ShownAlpha(caption) == 1, $"Round {round} left alpha {ShownAlpha(caption)}.");
        }
    }

    [Fact]
    public void ATextThatFadedOutUnseenShowsAgainWithoutAFade()
    {
        states.SetActiveState("Visible");
        player.TransitionToState("Hiding");
        Host.Step(7);
        // The caption is switched off with an eighth of the fade left, so it misses the switch
        // back to "Visible". No frame follows, so its alpha must jump to 1 rather than tween.
        caption.IsActive = false;
        states.SetActiveState("Visible");
        caption.Require<UIText>().UpdateLayerAlpha();

        Assert.Equal(1, ShownAlpha(caption));
    }

    [Fact]
    public void SizeIsTweenedOnTheAxesThatAreNotStretched()
    {
        Place(popup).VerticalAlignment.Value = UIVerticalAlignmentId.Stretch;
        Place(popup).MarginTop.Value = 20;
        Place(popup, "Visible").Width.SetOwnValue(300);
        Place(popup, "Visible").Height.SetOwnValue(5);
        states.SetActiveState("Hidden");
        states.ApplyCurrentState();

        player.TransitionToState("Visible");
        // Stretched vertically, the height comes from the margin, 720 - 20 = 700, and the 5 stored
        // for "Visible" is ignored. The width has not moved yet and is halfway from 100 to 300
        // after 4 frames.
        Assert.Equal(new Vector2(100, 700), popup.Rect.Size);
        Host.Step(4);
        Assert.Equal(new Vector2(200, 700), popup.Rect.Size);
    }

    [Fact]
    public void ATextAndAPictureSwitchWhatTheyShowAtOnceAndFadeTheirTint()
    {
        var (text, image) = (UIControlLibrary.CreateText(Root, "Text"), UIControlLibrary.CreateImage(Root, "Image"));
        GiveStates(text, "Large");
        GiveStates(image, "Marked");
        var large = text.Require<UIText>().GetState("Large")!;
        large.FontSize.SetOwnValue(30);
        large.Text.SetOwnValue("Large");
        large.Color.SetOwnValue(Color.Red);
        var marked = image.Require<UIImage>().GetState("Marked")!;
        // Both sprites use the same texture, so Assert.Same on the object is what tells them
        // apart.
        var after = new Sprite(Texture.White);
        image.Require<UIImage>().DefaultState.SetSprite(new Sprite(Texture.White));
        marked.Sprite.SetOwnValue(after);
        marked.Color.SetOwnValue(Color.White.WithAlpha(0));
        var tint = image.Require<Picture>().Material = new Material();
        Link(text, "Normal", "Large", length: 1);
        Link(image, "Normal", "Marked", length: 1);

        text.TransitionTo("Large");
        image.TransitionTo("Marked");
        Assert.Equal((30, "Large"), (text.Require<Label>().FontSize, text.Require<Label>().Text));
        // Eight of 16 frames is half way: green falls from 1 in white to 0 in red, and the
        // picture's alpha from 1 to 0. The material's tint has to follow the picture.
        Host.Step(8);
        Assert.Same(after, image.Require<Picture>().Sprite);
        Assert.Equal(0.5f, text.Require<Label>().Color.G);
        Assert.Equal((0.5f, 0.5f), (image.Require<Picture>().Color.A, tint.Color.A));
    }

    [Fact]
    public void ATransitionOfNoLengthLandsOnItsEnd()
    {
        player.GetTransitionBetweenStates("Hidden", "Visible")!.Length.Value = 0;
        Place(popup, "Visible").X.SetOwnValue(40);
        player.TransitionToState("Visible");
        // One frame must both land on the end and complete, without dividing by the zero length.
        Host.Step();

        Assert.Equal((1, 40), (ShownAlpha(caption), popup.Rect.AnchoredPosition.X));
        Assert.Equal(["showing", "shown"], Fired);
    }

    [Fact]
    public void ThePresentStateIsNoTransitionAndAPairWithoutARecordSwitchesAtOnce()
    {
        player.TransitionToState("Hidden");
        Assert.Null(player.ActiveTransition);

        // No link leads to "Normal", so the state is applied in full within the call and nothing
        // is left running.
        player.TransitionToState("Normal");
        Assert.Equal(("Normal", true, 1), (states.ActiveState, popup.IsActive, ShownAlpha(caption)));
        Assert.Null(player.ActiveTransition);

        // The active state is "Normal" and not "Hiding", so the request is dropped, and ten frames
        // later nothing has started.
        player.TransitionToStateIfActiveStateIs("Hiding", "Visible");
        Host.Step(10);
        Assert.Equal("Normal", states.ActiveState);
        Assert.Empty(Fired);
    }

    [Fact]
    public void AManagedControlWithoutAPlayerIsSwitchedAtOnceAndNamedInTheLog()
    {
        var page = UIControlLibrary.CreateContainer(Root, "Page");
        page.Require<UIStateManager>().ChangeStateManagerTo(states);
        page.Require<UITransitions>().RemoveComponent();
        Place(page, "Visible").Y.SetOwnValue(80);
        player.TransitionToState("Visible");

        // Y counts downward while the rect's position counts upward, hence -80. The page is at its
        // end before any frame, and the popup's own tween still runs its 8 frames.
        Assert.Equal(("Visible", -80), (page.Require<UIStateManager>().ActiveState, page.Rect.AnchoredPosition.Y));
        Assert.Equal(["No transition manager on object Page"], Logged);
        Host.Step(8);
        Assert.Equal(["showing", "shown"], Fired);
    }

    [Fact]
    public void AManagedControlPlaysItsOwnRecord()
    {
        var page = UIControlLibrary.CreateContainer(Root, "Page");
        page.Require<UIStateManager>().ChangeStateManagerTo(states);
        Place(page, "Visible").Y.SetOwnValue(80);
        Link(page, "Hidden", "Visible", length: 1);
        player.TransitionToState("Visible");
        Host.Step(4);

        // The page's record lasts 16 frames, so 4 frames cover a quarter of 80. At the popup's
        // pace it would already be at -40.
        Assert.Equal(-20, page.Rect.AnchoredPosition.Y);
    }
}
