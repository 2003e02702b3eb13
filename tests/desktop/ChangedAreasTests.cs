/*
 * Checks how changed places on a screen are clipped, joined or given up for a full repaint. Areas
 * are written as text, added one by one, and compared in order with what Gather leaves.
 */
namespace Ravenmoor.Desktop.Tests;

public sealed class ChangedAreasTests
{
    /// <summary>
    /// The screen has 500,000 pixels. One area of 300,000 is already too much; 400 by 400 and the
    /// strip that overlaps it cover far less, but their joint box of 1000 by 400 does not.
    /// </summary>
    private const int Width = 1000, Height = 500;

    /// <summary>Each area is "left bottom right top"; the answer is the areas kept, or "whole" for the whole screen.</summary>
    [Theory]
    [InlineData("0 0 10 10, 5 5 20 20", "0 0 20 20")]
    [InlineData("0 0 10 10, 500 0 510 10", "0 0 10 10, 500 0 510 10")]
    [InlineData("0 0 10 10, 100 0 110 10, 300 0 310 10, 600 0 610 10, 900 0 910 10", "0 0 110 10, 300 0 310 10, 600 0 610 10, 900 0 910 10")]
    [InlineData("-20 -20 10 10, 990 490 1100 600", "0 0 10 10, 990 490 1000 500")]
    [InlineData("0 0 1000 300", "whole")]
    [InlineData("0 0 400 400, 390 0 1000 10", "whole")]
    public void NearAreasAreJoinedAndTooMuchIsDrawnWhole(string changed, string expected)
    {
        var areas = new ChangedAreas();
        foreach (var area in Parse(changed))
            areas.Add(area, Width, Height);

        var isInPlaces = areas.Gather(Width, Height);

        Assert.Equal(expected == "whole", !isInPlaces);
        // The areas are compared only when Gather returns true; "whole" is no list of numbers and
        // Parse would throw on it.
        if (isInPlaces)
            Assert.Equal(Parse(expected), Enumerable.Range(0, areas.Count).Select(i => areas[i]));
    }

    private static PixelArea[] Parse(string areas) =>
    [
        .. areas.Split(", ").Select(area => area.Split(' ').Select(int.Parse).ToArray())
            .Select(sides => new PixelArea(sides[0], sides[1], sides[2], sides[3])),
    ];
}
