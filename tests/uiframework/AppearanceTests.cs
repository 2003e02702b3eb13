/*
 * Checks how the look of a control reaches what is drawn: alpha passed down to children, changes
 * of state, textures, gradients and scripts that run over time. The tests build small trees under
 * the fixture's Root, change them through Look or a state manager, and mostly read the result from
 * the graphic. ShownAlpha multiplies the graphic's own alpha by its renderer's, so it sees both
 * ways of fading.
 */
namespace UIFramework.Tests;

public sealed class AppearanceTests : ControlFixture
{
    [Fact]
    public void AlphaMultipliesDownAnUnbrokenChain()
    {
        var panel = UIControlLibrary.CreateContainer(Root, "Panel");
        var icon = UIControlLibrary.CreateImage(panel, "Icon");
        var bridged = icon.AddChild("Bridged").Add<Picture>().SceneObject;
        // A bare Picture joins the chain through this component, which adds a factor of 0.5.
        bridged.Add(new UIToolkitLayerAlpha { DesiredAlpha = 0.5f });
        var cutOff = UIControlLibrary.CreateImage(panel.AddChild("Plain"), "Cut off");
        Look(icon).Alpha.Value = 0.5f;
        Look(panel).Alpha.Value = 0.5f;

        // The icon shows 0.5 * 0.5 = 0.25 and the bridged picture half of that, 0.125. "Cut off"
        // stays at 1 because the plain object above it passes nothing on.
        Assert.Equal([0.25f, 0.125f, 1], new[] { icon, bridged, cutOff }.Select(ShownAlpha));
    }

    [Fact]
    public void ALabelBrightensWhenItsButtonIsEnabledAgainButAnUnchangedStatePushesNothing()
    {
        var button = UIControlLibrary.CreateImage(Root, "Button");
        var label = UIControlLibrary.CreateText(button, "Label");
        var states = GiveStates(button, "Disabled");
        Look(button, "Disabled").Alpha.SetOwnValue(0.5f);
        foreach (var (state, alpha) in new[] { ("Disabled", 0.5f), ("Normal", 1), ("Disabled", 0.5f), ("Normal", 1) })
        {
            states.SetActiveState(state);
            Assert.Equal(alpha, ShownAlpha(label));
        }

        var bridge = button.AddChild("Bridge").Add<UIToolkitLayerAlpha>();
        bridge.ObjectAlpha = 0.3f;
        // The button is already in "Normal", so setting it again must not reach the new bridge,
        // whose last layer alpha still reads 1.
        states.SetActiveState("Normal");
        Assert.Equal(1, bridge.lastSetLayerAlpha);
    }

    [Fact]
    public void ALabelSwitchedOnByHandFollowsItsPanelAgain()
    {
        var panel = UIControlLibrary.CreateContainer(Root, "Panel");
        var label = UIControlLibrary.CreateText(panel, "Label");
        label.IsActive = false;
        // The panel fades while the label is off, so the label has to catch up when it is switched
        // on.
        Look(panel).Alpha.Value = 0.5f;
        label.IsActive = true;
        Assert.Equal(0.5f, ShownAlpha(label));

        Look(panel).Alpha.Value = 1;
        Assert.Equal(1, ShownAlpha(label));
    }

    [Fact]
    public void SwitchingAnObjectByHandRewritesItsStateButHidingItsParentDoesNot()
    {
        var control = UIControlLibrary.CreateContainer(Root, "Control");
        Note<UIEventTriggerControlDisabled>(control, "off");
        Root.IsActive = false;
        Assert.Equal(UIVisibility.Visible, Look(control).Visibility.Value);

        Root.IsActive = true;
        control.IsActive = false;
        Assert.Equal(UIVisibility.Hidden, Look(control).Visibility.Value);
        // The trigger fires both times, for the hidden parent and for the control itself, though
        // only the second changed the visibility.
        Assert.Equal(["off", "off"], Fired);
    }

    [Fact]
    public void ShowingATextureSwapsTheGraphicAndKeepsTheTint()
    {
        var image = UIControlLibrary.CreateImage(Root, "Image");
        var state = image.Require<UIImage>().GetActiveState();
        state.Color.Value = Color.Red;
        state.SetImage(Texture.White);

        // A single graphic means that the raw picture replaced the sprite's and was not added
        // beside it.
        var shown = Assert.IsType<RawPicture>(Assert.Single(image.GetAll<Graphic>()));
        Assert.Equal((Texture.White, Color.Red), (shown.Texture, shown.Color));
        Assert.Equal(["Attempting to set sprite on a texture"], Logged);
    }

    /// <summary>
    /// The alphas follow the order of the vertices. A corner gradient runs from 255 to 127 at the
    /// opposite corner, and the two between get the middle, 191.
    /// </summary>
    [Theory]
    [InlineData(UIGradientDirection.Vertical, 127, 255, 255, 127)]
    [InlineData(UIGradientDirection.Horizontal, 127, 127, 255, 255)]
    [InlineData(UIGradientDirection.TopLeftCorner, 191, 255, 191, 127)]
    [InlineData(UIGradientDirection.BottomLeftCorner, 255, 191, 127, 191)]
    public void AGradientTintsEachCorner(UIGradientDirection direction, params int[] alphas)
    {
        var image = UIControlLibrary.CreateImage(Root, "Image");
        image.Require<UIImage>().GetActiveState().Color.Value = UIHelpers.Color(255, 128, 0);
        var gradient = image.AddAuthored<UIGradientEffect>().GetActiveState();
        // Read once before the gradient is on, so vertices kept from this read would show up below
        // as untinted.
        _ = image.Require<Picture>().Vertices;
        (gradient.EffectEnabled.Value, gradient.Direction.Value) = (true, direction);

        Assert.Equal(
            alphas.Select(alpha => new ByteColor(255, 128, 0, (byte)alpha)),
            image.Require<Picture>().Vertices.ToArray().Select(vertex => vertex.Color));
    }

    [Fact]
    public void ThePulseTurnsAtItsLimitsAndTheDotsWipeLongerTexts()
    {
        var glow = Root.AddChild("Glow").Add<Picture>();
        glow.SceneObject.Add(new AlphaPulseLoopScript { AlphaSpeed = 3.2f });
        var dots = Root.AddChild("Dots").Add(new Label { Text = "Loading" });
        dots.SceneObject.Add<Animate3DotsScript>();
        // A frame moves the alpha by 3.2 * 0.0625 = 0.2. From 0.8 that would give 0.6, but it
        // stops at 0.7 and turns; from 0.9 it stops at 1 and turns again.
        foreach (var alpha in new[] { 0.8f, 0.7f, 0.9f, 1, 0.8f })
        {
            Host.Step();
            Assert.Equal(alpha, glow.Color.A, 1e-5f);
        }

        // After five frames the longer text is wiped; 17 more, 1.375 seconds in all, bring three
        // dots.
        Assert.Equal("", dots.Text);
        Host.Step(17);
        Assert.Equal("...", dots.Text);
    }
}
