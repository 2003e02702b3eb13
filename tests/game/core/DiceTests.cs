/*
 * Pins the game's random numbers, so that a seed replays the same rolls. The tests compare
 * CustomRandom with fixed values and with the library's Random, then check the two kinds of roll
 * built on it through a session.
 */
using CsCheck;

namespace Ravenmoor.Game.Tests;

public sealed class DiceTests : CoreFixture
{
    [Fact]
    public void A_seed_fixes_the_sequence()
    {
        var dice = new CustomRandom(0);
        Assert.Equal([1559595546, 1755192844, 1649316166], new[] { dice.Next(), dice.Next(), dice.Next() });

        // Seeded again, so the first double comes from the same draw as the first integer:
        // 1559595546 / 2147483647 is about 0.726.
        dice = new CustomRandom(0);
        Assert.Equal([0.7262432699679598, 0.8173253595909687], new[] { dice.Sample(), dice.NextDouble() });
    }

    // The base library's seeded generator is the same algorithm, written independently.
    [Fact]
    public void Long_sequences_match_the_reference_for_any_seed() =>
        Gen.OneOf(Gen.Int, Gen.Const(int.MinValue), Gen.Const(int.MaxValue)).Sample(seed =>
        {
            var (dice, reference) = (new CustomRandom(seed), new Random(seed));
            for (var draw = 0; draw < 200; draw++)
                Assert.Equal(reference.Next(1, 11), dice.Next(1, 11));
        });

    [Fact]
    public void Equal_bounds_use_a_draw_and_refused_bounds_do_not()
    {
        var dice = new CustomRandom(0);
        Assert.Throws<ArgumentOutOfRangeException>("minValue", () => dice.Next(2, 1));
        Assert.Throws<ArgumentOutOfRangeException>("maxValue", () => dice.Next(-1));
        Assert.Equal(3, dice.Next(3, 3));
        // This is the second number of seed 0: Next(3, 3) used the first, and the two refused
        // calls used none.
        Assert.Equal(1755192844, dice.Next());
    }

    [Fact]
    public void A_windowed_roll_succeeds_once_in_every_window()
    {
        AppData.Session = new GameSession { Random = new CustomRandom(7) };
        var roller = new PseudoRandom(1, 4);
        // 80 rolls make 20 windows of four.
        var windows = Enumerable.Range(0, 80).Select(_ => roller.Roll()).Chunk(4).ToList();

        Assert.All(windows, window => Assert.Single(window, success => success));
        // The success must turn up at each of the four positions somewhere, so a fixed place would
        // fail.
        Assert.Equal(4, windows.Select(window => Array.IndexOf(window, true)).Distinct().Count());
    }

    [Fact]
    public void A_handful_of_dice_counts_the_low_faces_with_one_draw_each()
    {
        // Seed 0 shows 8, 9, 8, 6, 3, 6.
        var session = new GameSession { Random = new CustomRandom(0) };
        // No dice means no draw, so the next roll still begins at 8.
        Assert.Equal(0, session.RollDice(0, 10, 10));
        // The dice show 8, 9 and 8; two are at most 8. The fourth number, 6, is then next.
        Assert.Equal(2, session.RollDice(3, 8, 10));
        Assert.Equal(6, session.Random.Next(1, 11));
    }
}
