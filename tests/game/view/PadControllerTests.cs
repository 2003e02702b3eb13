/*
 * Drives the in-game pad controller inside a small played dungeon with three heroes and one
 * goblin. The constructor starts the dungeon, lets it run, and adds a pad object carrying both a
 * GamepadInput and a GamepadPlayer. Each test sets the state it needs, sends buttons through
 * Press, and checks the selected hero, his position, the turn or the options popup.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.GamepadButtonId;

namespace Ravenmoor.Game.Tests;

/// <summary>The dungeon's pad controller, handed presses as a subscribed pad would hand them.</summary>
public sealed class PadControllerTests : IDisposable
{
    private const string Hall = """
        legend: { g: GoblinWarrior }
        rooms:
          Hall:
            grid: |
              .........
              .@.@.@...
              .........
              .......g.
        """;

    private readonly Dungeon game = Dungeon.Play(
        Hall, () => [Party.Hero("Barbarian"), Party.Hero("HealerKnight"), Party.Hero("Dwarf")]);

    private readonly GamepadInput pad;

    public PadControllerTests()
    {
        game.Host.RunFor(1);
        var holder = new SceneObject("Pad");
        pad = holder.Add(new GamepadInput { GamepadPlayerIndex = 2 });
        holder.Add(new GamepadPlayer { CursorRef = new SceneObject("Pad cursor") });
    }

    /// <summary>
    /// The instance is looked up on each use and exists only while a dungeon is running.
    /// </summary>
    private static InGameControllerPad Controller => InGameControllerPad.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Selection wraps round, so the left bumper goes from hero 0 to hero 2. Hidden heroes are
    /// skipped, and if no other hero is left the current one stays selected.
    /// </summary>
    [Theory]
    [InlineData(RIGHTBUMPER, new int[0], 1)]
    [InlineData(LEFTBUMPER, new int[0], 2)]
    [InlineData(LEFTBUMPER, new[] { 2 }, 1)]
    [InlineData(RIGHTBUMPER, new[] { 1 }, 2)]
    [InlineData(RIGHTBUMPER, new[] { 1, 2 }, 0)]
    public void TheBumpersSelectTheNearestHeroStillInPlayThatWay(
        GamepadButtonId bumper, int[] absent, int expected)
    {
        var heroes = game.Heroes.ToList();
        Assert.Same(heroes[0], game.Hero);
        foreach (var index in absent)
            heroes[index].IsHidden = true;

        Press(bumper);

        Assert.Same(heroes[expected], game.Hero);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.49f, false)]
    public void AEndsTheHerosTurnWhileTheTriggerIsHeldAndElseActsOnThePadsCell(float trigger, bool endsTurn)
    {
        var (hero, turn) = (game.Hero, game.Session.Turn);
        var start = hero.Position;
        var cell = start with { Y = start.Y + 1 };
        // The pad's cell is set by hand, because no stick moves the cursor here.
        pad.Require<GamepadPlayer>().CellCoordinates = cell;
        // The pad number must match GamepadPlayerIndex in the constructor. The step after it lets
        // the game take in the new axis value before the press, and 0.5 already counts as held.
        InputFeed.SetPadAxis(2, 8, trigger);
        game.Host.Step();

        Press(A);

        Assert.Equal(endsTurn, game.Session.Turn != turn);
        // Copying Z from the target leaves height out of the comparison.
        Assert.Equal(endsTurn ? start : cell, hero.Position with { Z = cell.Z });
    }

    [Fact]
    public void OptionsOpensAndClosesThePopupWhichTakesEveryOtherPressMeanwhile()
    {
        var options = game.Hud.OptionsScreen.Require<UIOptionsScript>();
        var (hero, cell) = (game.Hero, game.Hero.Position);
        // A free cell next to the hero gives the A press something to do, so a hero who stays put
        // shows that the popup took the press.
        pad.Require<GamepadPlayer>().CellCoordinates = cell with { Y = cell.Y + 1 };

        Press(OPTIONS);
        Assert.True(options.IsVisible());

        Press(A);
        Press(RIGHTBUMPER);
        Assert.Equal(cell, hero.Position);
        Assert.Same(hero, game.Hero);

        Press(OPTIONS);
        Assert.False(options.IsVisible());
    }

    private void Press(GamepadButtonId id)
    {
        // The press goes straight to the controller, and the game then settles and runs on so that
        // walks and popups are finished before a test looks.
        Controller.OnButtonPress(id, pad);
        game.Settle();
        game.Host.RunFor(1);
    }
}
