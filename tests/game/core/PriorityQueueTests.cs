/*
 * Tests the queue used by path finding: its order after an element is changed in place, and its
 * order among equals. Both tests finish by draining the queue and comparing the whole sequence.
 */
using CsCheck;

namespace Ravenmoor.Game.Tests;

public sealed class PriorityQueueTests
{
    [Fact]
    public void Elements_come_out_in_order_even_after_one_has_changed() =>
        Gen.Select(Gen.Int[0, 20].Array[1, 60], Gen.Int[0, 59], Gen.Int[-5, 25]).Sample((values, index, changed) =>
        {
            var queue = new PriorityQueueB<int>();
            Array.ForEach(values, value => queue.Push(value));
            // The modulo keeps the index inside arrays shorter than 60. Setting an element must
            // also move it to its new place.
            queue[index % values.Length] = changed;
            // Read after the change and before Drain empties the queue.
            var expected = queue.InnerList.Order().ToList();

            Assert.Equal(expected, Drain(queue));
        });

    // These orders decide which of several equally short paths a unit takes.
    [Theory]
    [InlineData(new[] { 5, 3, 3, 1 }, new[] { 3, 1, 2, 0 })]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, new[] { 0, 4, 3, 2, 1 })]
    [InlineData(new[] { 1, 2, 2, 9 }, new[] { 0, 1, 2, 3 })]
    public void Ties_break_the_same_way_every_time(int[] costs, int[] expectedCells)
    {
        var grid = Array.ConvertAll(costs, cost => new PathFinderNodeFast { F = cost });
        // The queue holds cell numbers, compared by their F cost in the grid. Costs 5, 3, 3, 1
        // give cells 3, 1, 2, 0; five equal costs give 0, 4, 3, 2, 1, so ties do not simply follow
        // insertion.
        var queue = new PriorityQueueB<int>(new ComparePFNodeMatrix(grid));
        for (var cell = 0; cell < costs.Length; cell++)
            queue.Push(cell);

        Assert.Equal(expectedCells, Drain(queue));
    }

    private static List<int> Drain(PriorityQueueB<int> queue) =>
        [.. Enumerable.Range(0, queue.Count).Select(_ => queue.Pop())];
}
