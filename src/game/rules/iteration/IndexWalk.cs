namespace RavenmoorSilverlight;

/// <summary>A <c>foreach</c> that reads the count afresh at each step, so the list may change under it.</summary>
public struct IndexWalk<T>(IReadOnlyList<T> list)
{
    private int index = -1;

    public readonly T Current => list[index];

    public readonly IndexWalk<T> GetEnumerator() => new(list);

    public bool MoveNext() => ++index < list.Count;
}
