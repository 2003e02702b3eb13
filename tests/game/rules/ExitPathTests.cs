/*
 * Plays a two-room dungeon whose exit, drawn as 1, lies directly below the hero, and checks which
 * room he is in after a tap. ExitCell finds the exit by its script and fails if the sketch no
 * longer puts it at column 0, row 3.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>An exit on the way to a tapped cell is walked round; only a tap on the exit itself takes it.</summary>
public sealed class ExitPathTests
{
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

        // From (0, 2) the way round by column 1 takes three steps, as many as the way through the
        // exit. The length alone proves nothing, so the cells walked are checked too.
        dungeon.Act(1, 4);

        Assert.Equal("Gate", dungeon.Hero.MapAreaRef.Id);
        Assert.Equal(new GridCell(1, 4), dungeon.Hero.Position with { Z = 0 });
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

    private static GridCell ExitCell(Dungeon dungeon)
    {
        var exit = Assert.Single(dungeon.Area.MapObjects, tile => tile.Carries<rvScriptConnectRooms>());
        Assert.Equal((0, 3), (exit.Position.X, exit.Position.Y));
        return exit.Position with { Z = 0 };
    }
}
