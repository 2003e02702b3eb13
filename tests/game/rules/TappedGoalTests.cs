/*
 * Checks where the hero ends up after an order to a cell: past an exit, onto it, or at a piece of
 * furniture. The first two use Act on the Gate map; the furniture test uses Tap, after the camera
 * has had time to settle.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>Where a tap sends the hero: round the exits on his way, and up to the furniture that stands on a cell.</summary>
public sealed class TappedGoalTests
{
    private const float CameraSettles = 3;

    /// <summary>
    /// The hero starts at (0, 2) with the exit right below him, so the way down his own column
    /// leads through it.
    /// </summary>
    private const string Gate = """
        rooms:
          Gate:
            grid: |
              ....
              ....
              @...
              1...
              ....
          Yard:
            grid: |
              ...
              ..1
              ...
        """;

    [Fact]
    public void AWalkPastAnExitGoesRoundItAndStaysInTheRoom()
    {
        using var dungeon = Dungeon.Play(Gate);
        var exit = ExitCell(dungeon);

        dungeon.Act(1, 4);

        Assert.Equal("Gate", dungeon.Hero.MapAreaRef.Id);
        Assert.Equal(new GridCell(1, 4), dungeon.Hero.Position with { Z = 0 });
        // Going down through the exit would also take three steps, so the length can't tell the
        // two ways apart; the next check does.
        Assert.Equal(3, dungeon.Hero.LastPathWalked.Count - 1);
        Assert.DoesNotContain(dungeon.Hero.LastPathWalked, cell => cell.X == exit.X && cell.Y == exit.Y);
    }

    [Fact]
    public void ATapOnTheExitStillLeavesTheRoom()
    {
        using var dungeon = Dungeon.Play(Gate);

        dungeon.Act(ExitCell(dungeon));

        Assert.Equal("Yard", dungeon.Hero.MapAreaRef.Id);
    }

    [Theory]
    [InlineData("Chair")]
    [InlineData("General/Table")]
    [InlineData("Pillar")]
    public void APointerTapOnFurnitureWalksTheHeroUpToIt(string furniture)
    {
        using var dungeon = Dungeon.Play($$"""
            tileset: OldRuins
            rooms:
              Room:
                grid: |
                  .....
                  @..f.
                  .....
                legend:
                  f: {{furniture}}
            """);
        dungeon.Host.RunFor(CameraSettles);

        dungeon.Tap(new GridCell(3, 1));

        // The furniture stands at (3, 1), and the hero comes from the left and stops on the cell
        // before it.
        Assert.Equal(new GridCell(2, 1), dungeon.Hero.Position with { Z = 0 });
    }

    private static GridCell ExitCell(Dungeon dungeon)
    {
        // Also confirms that the map has its one exit at (0, 3), on which the detour test relies.
        var exit = Assert.Single(dungeon.Area.MapObjects, tile => tile.Carries<rvScriptConnectRooms>());
        Assert.Equal((0, 3), (exit.Position.X, exit.Position.Y));
        return exit.Position with { Z = 0 };
    }
}
