/*
 * Checks where a map plan places trims, hangings and litter that the grid does not spell out. Each
 * test turns the Hall plan into a sketch and compares the cells of one named piece.
 */
using System.Xml.Linq;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

public sealed class DressingTests : IDisposable
{
    private const string Hall = """
        tileset: OldPalace
        hang: [Banner]
        scatter: { Rubble: 99 }
        legend: { =: FloorPattern, P: Pillar, T: Table }
        rooms:
          Hall:
            grid: |
              P.T..
              .==..
              @..~.
        """;

    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("FloorPatternEdge", "1,1 1,1 1,1 2,1 2,1 2,1")]
    [InlineData("WallEnd", "0,-1 5,2")]
    [InlineData("WallCorner", "5,-1")]
    [InlineData("Banner", "1,0 3,0 4,1")]
    public void TrimsAndHangingsFindTheirPlaces(string name, string columns) =>
        Assert.Equal(columns, string.Join(' ', ColumnsOf(name)));

    [Fact]
    public void LitterKeepsOffWaterAndFurniture()
    {
        var littered = ColumnsOf("Rubble");

        // Shows that litter was laid at all; without it the empty intersection would prove
        // nothing.
        Assert.Contains("4,2", littered);
        Assert.Empty(littered.Intersect(["3,2", "0,0", "2,0"]));
    }

    /// <summary>
    /// Returns sorted "column,row" texts and keeps duplicates, so several pieces on one cell are
    /// counted. Ordinal sorting makes the result independent of sketch order.
    /// </summary>
    private static List<string> ColumnsOf(string name) =>
    [
        .. XElement.Parse(new MapPlan(Hall).ToSketch()).Descendants("MapObject")
            .Where(piece => ResourceLibrary.NameOf((string)piece.Attribute("Id")!) == name)
            .Select(piece => ((string)piece.Attribute("Position")!).Split(',', StringSplitOptions.TrimEntries))
            .Select(cell => $"{cell[0]},{cell[1]}")
            .Order(StringComparer.Ordinal),
    ];
}
