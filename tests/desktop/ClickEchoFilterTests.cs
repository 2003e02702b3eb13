namespace Ravenmoor.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const ulong Millisecond = 1_000_000;

    // Each step is a button, down or up, and its time in milliseconds; the answer is which steps reach the game.
    [Theory]
    [InlineData("0 down 0, 0 up 90, 0 down 90.13, 0 up 90.17", "1100")]
    [InlineData("0 down 0, 0 up 90, 0 down 350, 0 up 420", "1111")]
    [InlineData("0 down 0, 0 up 90, 1 down 90.1, 1 up 150", "1111")]
    [InlineData("0 down 0, 0 up 90, 0 down 90.1, 0 up 95, 0 down 300, 0 up 380", "110011")]
    [InlineData("2 down 1, 2 up 2, 2 down 2.5, 2 up 3, 2 down 4, 2 up 5", "110000")]
    public void OnlyAClickThatFollowsTooCloseForAHandIsDropped(string steps, string reaching)
    {
        var filter = new ClickEchoFilter();
        var passed = steps.Split(", ").Select(step => step.Split(' ')).Select(step => filter.IsEcho(
            int.Parse(step[0]), step[1] == "down", (ulong)(double.Parse(step[2]) * Millisecond)) ? '0' : '1');
        Assert.Equal(reaching, string.Concat(passed));
    }
}
