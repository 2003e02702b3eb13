/*
 * Checks a growable list that hands out its items in place: order while growing and shrinking,
 * bounds, emptiness and the release of dropped items. SetCount is central, since it cuts the list
 * short while the array behind it keeps its room. Bounds must therefore follow the count, and
 * slots past it must not hold on to objects.
 */
using System.Runtime.CompilerServices;

namespace Ravenmoor.Engine.Tests;

public sealed class ValueListTests
{
    [Fact]
    public void ItemsKeepTheirOrderAsTheListGrowsAndShrinks()
    {
        var list = new ValueList<int>();
        for (var i = 0; i < 9; i++)
            list.Add(i);
        list.AddRange(9, 10, 11);
        // This changes the stored item itself, so 0 becomes 100 in the list.
        list[0] += 100;

        Assert.Equal([100, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], list.AsSpan().ToArray());
        Assert.Equal(11, list[^1]);

        list.SetCount(3);
        // After the cut to three items the new one lands at index 3, where the old 3 stood, and
        // nothing beyond it comes back.
        list.Add(-1);
        Assert.Equal([100, 1, 2, -1], list.AsSpan().ToArray());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(2, -1)]
    public void AnIndexOutsideTheCountIsRefusedEvenWhereTheArrayHasRoom(int count, int index)
    {
        var list = new ValueList<Color>();
        list.AddRange(Color.Red, Color.Green, Color.Blue);
        list.SetCount(count);

        Assert.Throws<ArgumentOutOfRangeException>(() => list[index]);
    }

    /// <summary>A list that a frame filled with a mission's things must not keep them alive once it holds fewer.</summary>
    [Fact]
    public void ItemsCutOffTheEndAreLetGo()
    {
        var list = new ValueList<object>();
        var (second, third) = FillWithThree(list);

        list.SetCount(2);
        Collect();
        // The second item is still held by the list and must live, which shows that only the cut
        // slot was emptied.
        Assert.Equal((true, false), (second.IsAlive, third.IsAlive));

        list.Clear();
        Collect();
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void AnEmptyListYieldsNothingAndClearsWithoutItems()
    {
        var list = new ValueList<DrawVertex>();
        // Nothing was ever added, so clearing, taking a span and looping must all cope with a list
        // that has had no items.
        list.Clear();

        Assert.True(list.AsSpan().IsEmpty);
        foreach (var _ in list)
            Assert.Fail("An empty list has no items.");
        Assert.Throws<ArgumentOutOfRangeException>(() => list.SetCount(-1));
    }

    /// <summary>Out of line, so that nothing of the test's own frame holds the items.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Second, WeakReference Third) FillWithThree(ValueList<object> list)
    {
        list.AddRange(new object(), new object(), new object());
        // Weak references let the test watch the objects without keeping them alive. The first
        // item needs none, as it is not checked.
        return (new WeakReference(list[1]), new WeakReference(list[2]));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
