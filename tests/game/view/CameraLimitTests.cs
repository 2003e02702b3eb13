/*
 * Checks how the camera position is held inside a map area. InputShowing sets up an input with a
 * 20 by 10 view and an area of the given corners, and the tests then ask it for a capped position
 * or centre it directly.
 */
namespace Ravenmoor.Game.Tests;

public sealed class CameraLimitTests : ViewFixture
{
    // The view is 20 by 10, and the margins are 1 all round.
    [Theory]
    [InlineData(100, 50.126f, 50.13f, 50.126f)]
    [InlineData(100, -40, 9, 4)]
    [InlineData(100, 400, 91, 96)]
    [InlineData(6, 400, 3, 3)]
    public void TheViewStaysWithinTheAreaAndASmallAreaIsCentred(float size, float wanted, float x, float y)
    {
        var input = InputShowing(Vector3.Zero, new Vector3(size));

        // For an area of 100, the lowest x is 0 - 1 + 10 = 9 and the highest 100 + 1 - 10 = 91.
        // For y the half view is 5, which gives 4 and 96. An area of 6 is 8 with its margins,
        // smaller than the view, so both axes go to its middle, 3.
        AssertNear(new Vector3(x, y, -100), input.CapScrollingPosition(new Vector3(wanted, wanted, -100)));
    }

    [Fact]
    public void AnAreaWithoutFloorsSetsNoLimits()
    {
        // The minimum lies above the maximum, an inverted range that stands for an area without
        // floors. The camera must then go exactly where it is sent.
        var input = InputShowing(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        input.CenterTo(new Vector3(7, 8, -100), instant: true, isRoomTransition: true, scrollSpeed: 5);

        Assert.Equal(new Vector3(7, 8, -100), input.WorldCamera.SceneObject.Position);
        Assert.Equal((0, 0), (input.AbsoluteCameraLimitLeftX, input.AbsoluteCameraLimitTopY));
    }

    private InputScript InputShowing(Vector3 min, Vector3 max)
    {
        // The 2 to 1 screen is what makes the view twice as wide as it is high.
        Host.ScreenSize = (1000, 500);
        var input = DungeonInput();
        input.WorldPaddingLeft = input.WorldPaddingRight = input.WorldPaddingTop = input.WorldPaddingBottom = 1;
        input.ActiveMapArea = new SceneObject("Room");
        input.ActiveMapArea.Add<MapAreaScript>().MapAreaRef = new MapArea { MinPosition = min, MaxPosition = max };
        return input;
    }
}
