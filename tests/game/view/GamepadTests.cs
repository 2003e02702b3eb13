/*
 * Feeds raw axis and button values to a gamepad component and checks which button ids it raises.
 * The constructor attaches the pad to player 2 and collects each id in order. Tilt runs one frame
 * per call, so the tests count frames exactly.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace Ravenmoor.Game.Tests;

public sealed class GamepadTests : ViewFixture
{
    private const int StickX = 1;
    private const int StickY = 2;
    private const int ArrowsX = 6;
    private const int ArrowsY = 7;

    private readonly GamepadInput pad;
    private readonly List<GamepadButtonId> raised = [];

    public GamepadTests()
    {
        pad = new SceneObject("Pad").Add(new GamepadInput { GamepadPlayerIndex = 2 });
        pad.OnButtonDownEvent.Add((id, _) => raised.Add(id));
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(0.21f, 0.21f)]
    public void AxesHaveADeadZone(float raw, float expected)
    {
        Tilt(StickX, raw);

        // A tilt of exactly 0.2 still counts as rest. Beyond that the raw value passes through
        // unscaled, so 0.21 stays 0.21.
        Assert.Equal(expected, pad.LeftStick.X);
    }

    [Theory]
    [InlineData(StickY, -0.5f, UP)]
    [InlineData(ArrowsY, -0.6f, DOWN)]
    [InlineData(StickX, 0.5f, RIGHT)]
    [InlineData(ArrowsX, -0.6f, LEFT)]
    public void AHeldDirectionFiresAtOnceAndThenRepeats(int axis, float value, GamepadButtonId expected)
    {
        Tilt(axis, value);
        // Tilt has already run the first frame, so this makes six with one firing. The seventh
        // frame brings the repeat.
        Host.Step(5);
        Assert.Equal([expected], raised);

        Host.Step();
        Assert.Equal([expected, expected], raised);
    }

    [Fact]
    public void AFreshPressOfTheDirectionPadDoesNotWaitButHoldsTheStickBack()
    {
        Tilt(ArrowsX, 1);
        Tilt(ArrowsX, 0);
        Tilt(ArrowsX, 1);
        Tilt(ArrowsX, 0);
        Tilt(StickX, -1);
        Tilt(StickY, 1);
        // The arrows fired in frames 1 and 3 without waiting. The stick moved in frames 5 and 6
        // but stays silent, being within six frames of the last firing.
        Assert.Equal([RIGHT, RIGHT], raised);

        // Frame 9 is six after the last arrow press, and both stick directions come through.
        Host.Step(3);
        Assert.Equal([RIGHT, RIGHT, LEFT, DOWN], raised);
    }

    [Fact]
    public void ButtonsOfThisPadAreRaisedInMappingOrderAndLogged()
    {
        // B goes down before A, yet A is raised first. The button on pad 1 must be ignored.
        InputFeed.SetPadButton(2, 1, true);
        InputFeed.SetPadButton(2, 0, true);
        InputFeed.SetPadButton(1, 3, true);
        Host.Step(2);

        Assert.Equal([A, B], raised);
        Assert.Equal(["Joystick2Button0:DOWN ->A", "Joystick2Button1:DOWN ->B"], Host.Lines.Select(line => line.Text));
    }

    [Fact]
    public void ThereIsNoMappingForANinthPad() =>
        Assert.Throws<ArgumentException>(() => GamepadInput.GamepadButtonMapping.CreatePS4ButtonsForDevice(9));

    private void Tilt(int axis, float value)
    {
        InputFeed.SetPadAxis(2, axis, value);
        Host.Step();
    }
}
