using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>
/// Puts a pass's batches in an order that draws the same picture in fewer calls: a batch moves back to join the latest
/// earlier one of its state when nothing drawn between them overlaps it. Where pictures overlap their order stands,
/// and elsewhere it makes no difference. The interface gains most, where labels and the pictures behind them alternate.
/// </summary>
internal sealed class BatchGathering
{
    /// <summary>How many groups a batch may pass on its way back, which bounds the work on a busy screen.</summary>
    private const int MostGroupsPassed = 32;

    /// <summary>A pixel's margin, so that neighbours that merely touch keep their order too.</summary>
    private const float Margin = 1;

    private readonly ValueList<Group> groups = new();
    private readonly ValueList<Box> bounds = new();
    private readonly List<int> next = [];
    private readonly List<int> order = [];

    /// <summary>The pass's batches, by their index in the list, in the order to draw them.</summary>
    public ReadOnlySpan<int> Order(DrawList list, in DrawPass pass)
    {
        Clear();
        var batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
        for (var member = 0; member < batches.Length; member++)
            Place(member, batches[member].State, BoundsOf(list, batches[member]));

        foreach (ref readonly var group in groups.AsSpan())
        {
            for (var member = group.First; member >= 0; member = next[member])
                order.Add(pass.FirstBatch + member);
        }
        return CollectionsMarshal.AsSpan(order);
    }

    private void Clear()
    {
        groups.Clear();
        bounds.Clear();
        next.Clear();
        order.Clear();
    }

    /// <summary>Adds a batch to the latest group of its state that it can reach, or else starts a group.</summary>
    private void Place(int member, in DrawState state, Box box)
    {
        bounds.Add(box);
        next.Add(-1);
        var groupSpan = groups.AsSpan();
        for (var g = groupSpan.Length - 1; g >= Math.Max(0, groupSpan.Length - MostGroupsPassed); g--)
        {
            ref var group = ref groupSpan[g];
            if (group.State.Equals(state))
            {
                next[group.Last] = member;
                (group.Last, group.Bounds) = (member, Union(group.Bounds, box));
                return;
            }
            if (Overlaps(group, box))
                break;
        }
        groups.Add(new Group(state, member, member, box));
    }

    /// <summary>Whether any batch of the group lies over the box, or so near that a pixel could be shared.</summary>
    private bool Overlaps(in Group group, Box box)
    {
        if (!IsNear(group.Bounds, box))
            return false;
        for (var member = group.First; member >= 0; member = next[member])
        {
            if (IsNear(bounds[member], box))
                return true;
        }
        return false;
    }

    private static bool IsNear(Box a, Box b) =>
        a.X < b.X + b.Width + Margin && b.X < a.X + a.Width + Margin
        && a.Y < b.Y + b.Height + Margin && b.Y < a.Y + a.Height + Margin;

    private static Box Union(Box a, Box b) => Box.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Box BoundsOf(DrawList list, in DrawBatch batch)
    {
        var vertices = list.Vertices;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            (min, max) = (Vector2.Min(min, vertices[index].Position), Vector2.Max(max, vertices[index].Position));
        return Box.Between(min, max);
    }

    /// <summary>Batches of one state, drawn one after another: the first, the last, and the box round them all.</summary>
    private record struct Group(DrawState State, int First, int Last, Box Bounds);
}
