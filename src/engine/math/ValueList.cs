using System.Runtime.CompilerServices;

namespace Ravenmoor.Engine;

/// <summary>
/// A growable array of the engine's own values, for the lists that drawing and text fill in every frame. It is ours,
/// not the framework's, so that its code over our vertices, states and letters is compiled with the game and not at
/// start. It hands out its items by reference and as spans, and grows by doubling, as the framework's list does.
/// </summary>
public sealed class ValueList<T>
{
    // Null until the first item: the framework's shared empty array would be one more thing compiled per type.
    private T[]? items;

    public int Count { get; private set; }

    private int Capacity => items?.Length ?? 0;

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index), index, $"The list holds {Count}.");
            return ref items![index];
        }
    }

    public Span<T> AsSpan() => new(items, 0, Count);

    public Span<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    public void Add(in T item)
    {
        if (Count == Capacity)
            Grow(Count + 1);
        items![Count++] = item;
    }

    public void AddRange(params ReadOnlySpan<T> more)
    {
        var first = Count;
        SetCount(first + more.Length);
        for (var i = 0; i < more.Length; i++)
            items![first + i] = more[i];
    }

    /// <summary>Makes room for this many items in all, so that adding up to them allocates no more.</summary>
    public void EnsureCapacity(int capacity)
    {
        if (capacity > Capacity)
            Grow(capacity);
    }

    /// <summary>
    /// Makes the list this long. Items that it gains are for the caller to write, since they may hold what was there
    /// before, as with the framework's list; items past the count let go of what they refer to.
    /// </summary>
    public void SetCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count > Capacity)
            Grow(count);
        else if (count < Count && RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Array.Clear(items!, count, Count - count);
        Count = count;
    }

    public void Clear() => SetCount(0);

    private void Grow(int least)
    {
        var grown = new T[Math.Max(least, Math.Max(4, Capacity * 2))];
        for (var i = 0; i < Count; i++)
            grown[i] = items![i];
        items = grown;
    }
}
