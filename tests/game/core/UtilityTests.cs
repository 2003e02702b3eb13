/*
 * Checks the small helpers that game code builds on: grid cells, value modifiers, integer
 * arithmetic, the object pool, the stopwatch and singletons. The tests are independent of each
 * other and mostly fix edge cases, such as rounding, reversed bounds and equal hash codes, that
 * callers could come to depend on. Time moves only when a test sets Host.UtcNow.
 */
namespace Ravenmoor.Game.Tests;

public sealed class UtilityTests : CoreFixture
{
    /// <summary>
    /// A modifier made from a text prints that text again, with the percent sign deciding its kind.
    /// Without a kind, the double modifier prints plain numbers.
    /// </summary>
    public static TheoryData<object, string> TextForms => new()
    {
        { new GridCell(-4, 0, 2), "-4,0,2" },
        { new ValueModifier(15, ValueModifierId.Percentage), "15%" },
        { new ValueModifier("-2"), "-2" },
        { new ValueModifier("15%"), "15%" },
        { new DoubleValue(1, 2), "1, 2" },
        { new DoubleValueModifier(1, 2, ValueModifierId.Percentage), "1%, 2%" },
        { new DoubleValueModifier(1, 2), "1, 2" },
    };

    [Theory]
    [MemberData(nameof(TextForms))]
    public void Values_have_a_short_text_form(object value, string text) => Assert.Equal(text, value.ToString());

    [Fact]
    public void Cells_compare_every_axis_and_are_no_total_order()
    {
        GridCell a = new(1, 5, 0), b = new(2, 3, 0);

        // The first cell is smaller on X but larger on Y, so no comparison holds in either
        // direction. Code must not take a false < to mean >=, nor sort cells with these operators.
        Assert.False(a < b || a > b || a <= b || a >= b);
        Assert.True(new GridCell(1, 1, 1) < new GridCell(2, 2, 2));
        // One equal axis, here Z, is enough to make < false.
        Assert.False(new GridCell(1, 1, 2) < new GridCell(2, 2, 2));
        Assert.True(new GridCell(5, 7, 0) != new GridCell(5, 7, 1));
        // Unequal cells may share a hash code, so only Equals tells them apart.
        Assert.Equal(GridCell.Zero.GetHashCode(), new GridCell(1, 2, 3).GetHashCode());
        // Division rounds towards zero on each axis: -7 / 2 gives -3, not -4.
        Assert.Equal(new GridCell(3, -3, 1), new GridCell(7, -7, 3) / 2);
        Assert.Equal(new GridCell(2, 3, 0), new GridCell(2.9, 3.1, 0));
    }

    [Fact]
    public void Distances_measure_the_axes_that_they_name()
    {
        GridCell far = new(2, -3, 1);

        // The first sums all three axes, 2 + 3 + 1, and the second leaves out Z.
        Assert.Equal((6, 5), (GridCell.Distance(GridCell.Zero, far), GridCell.DistanceXY(GridCell.Zero, far)));
        Assert.Equal(5f, GridCell.FloatDistanceXY(GridCell.Zero, new GridCell(3, 4, 9)));
        // One axis has to exceed the limit by itself: 2 is not greater than 2, although the sum of
        // 3 would be. With a limit of 1, the 2 on X is enough.
        Assert.False(GridCell.IsDistanceOnXandYGreaterThan(GridCell.Zero, new GridCell(2, 1, 0), 2));
        Assert.True(GridCell.IsDistanceOnXandYGreaterThan(GridCell.Zero, new GridCell(2, 1, 0), 1));
    }

    [Fact]
    public void Arithmetic_truncates_and_clamps_as_the_rules_expect()
    {
        // The exact results are 0.99, 3.5 and -3.5, and the fraction is cut off towards zero.
        Assert.Equal((0, 3, -3), (AppHelpers.Percent(3, 33), AppHelpers.Percent(7, 50), AppHelpers.Percent(-7, 50)));
        Assert.Equal(30f, AppHelpers.Percent(200f, 15));
        // The remainder of -3 by 2 is -1 in C#, so a test for a remainder of 1 would miss negative
        // numbers.
        Assert.True(AppHelpers.IsOdd(-3));

        int[] values = [5, -1, 11];
        // The lower bound is above the upper one here, and the result is the upper bound, 0,
        // without an exception.
        AppHelpers.Clamp(ref values[0], 10, 0);
        AppHelpers.Clamp(ref values[1], 0, 10);
        AppHelpers.Clamp(ref values[2], 0, 10);
        Assert.Equal([0, 0, 10], values);

        // The byte form cuts 12.5 down to 12. Going twice the way from 10 to 0 would reach -10,
        // which must end at 0 instead of wrapping round.
        Assert.Equal((12.5f, (byte)12, (byte)0), (AppHelpers.Lerp(10, 20, 0.25f),
            AppHelpers.Lerp((byte)10, (byte)20, 0.25f), AppHelpers.Lerp((byte)10, (byte)0, 2f)));
        Assert.Equal((0, 3), (AppHelpers.Log(1, 0), AppHelpers.Log(8, 2)));
        Assert.True(double.IsNaN(AppHelpers.Log(2, 1)));
        Assert.Equal(new GridCell(3, 0, 0), AppHelpers.RotateCell(0, 0, 0, 0, 4, 4));
    }

    [Fact]
    public void A_pool_hands_out_the_last_freed_object_first()
    {
        var pool = new MemoryPool<List<int>>(3);
        // One more than the size of 3 given to the pool: an exhausted pool makes a new object
        // rather than failing.
        var made = Enumerable.Range(0, 4).Select(_ => pool.Get()).ToList();
        Assert.Equal(4, made.Distinct().Count());

        pool.Free(made[1]);
        pool.Free(made[3]);
        Assert.Equal([made[3], made[1]], [pool.Get(), pool.Get()]);
        Assert.NotSame(new MemoryPool<List<int>>(0).Get(), made[3]);
    }

    [Fact]
    public void A_stopwatch_goes_on_from_where_it_was_stopped()
    {
        // This stopwatch follows the host's clock, so the test advances time by hand. The 5
        // seconds between Stop and Start do not count, which leaves 2 + 1 = 3.
        var watch = Stopwatch.StartNew();
        Host.UtcNow += TimeSpan.FromSeconds(2);
        watch.Stop();
        Host.UtcNow += TimeSpan.FromSeconds(5);
        watch.Start();
        Host.UtcNow += TimeSpan.FromSeconds(1);
        Assert.Equal(3000, watch.ElapsedMilliseconds);

        watch.Stop();
        Host.UtcNow += TimeSpan.FromSeconds(9);
        Assert.Equal(TimeSpan.FromSeconds(3), watch.Elapsed);

        watch.Reset();
        Assert.Equal((TimeSpan.Zero, false), (watch.Elapsed, watch.IsRunning));
    }

    [Fact]
    public void Destroying_any_singleton_forgets_the_one_in_use()
    {
        var first = new SceneObject().Add<Probe>();
        var second = new SceneObject().Add<Probe>();
        Assert.Same(second, Probe.Instance);

        // Destroys the older component while the newer one is in use. Instance still becomes null,
        // as the clearing does not look at which of them goes.
        first.SceneObject.DestroyNow();
        Assert.Null(Probe.Instance);
    }

    private sealed class Probe : SingletonComponent<Probe>;
}
